using Ponder.Engine.Scene;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Puzzles.GridFill.Plumber.Rules;
using Ponder.Game.Puzzles.GridFill.Plumber.Views;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Editor;

/// <summary>The object of the Plumber editor's scene: the rules listen, the package loads and the editor shows.</summary>
public sealed class PlmberEidtorInit : Behaviour
{
    UIPlumberEditorFrame? _frame;

    protected override void Awake() => PlumberBinder.BindAll();

    protected override void Start()
    {
        PlumberTool.inst.Init();
        PlumberSolver.Inst.Init();
        UITool.LoadUIPackage(UIPackageName.PLUMBER, Show, true, "");
    }

    void Show()
    {
        _frame = UIPlumberEditorFrame.CreateInstance();
        _frame.SetSize(Stage.ScreenWidth, Stage.ScreenHeight);
        Stage.Current.UI.AddChild(_frame);
    }

    protected override void OnDestroy() => _frame?.Dispose();

    /// <summary>The editor on the screen, once the package has loaded.</summary>
    public UIPlumberEditorFrame? Frame => _frame;
}
