using Ponder.Engine.Scene;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Editor;

/// <summary>The editor scene's entry: loads the packages and opens the editor window; drops the model when it goes.</summary>
public sealed class TangramEditorManager : Behaviour
{
    TangramModel? _modelTangram;
    List<string>? _lstResource;
    int _loadedCount;

    protected override void Start()
    {
        _modelTangram = TangramModel.inst;
        // The editor starts without a level, whatever the game's model last held.
        _modelTangram.Dispose();
        _lstResource = ["Common", UI.Tangram.TangramBinder.PACKAGE];
        _loadedCount = 0;
        foreach (var name in _lstResource.ToList()) UITool.LoadUIPackage(name, OnUILoaded, true, "");
    }

    void OnUILoaded()
    {
        _loadedCount++;
        if (_lstResource == null || _loadedCount < _lstResource.Count) return;
        _lstResource = null;
        WindowManager.Open(WindowId.TANGRAM_EDITOR);
    }

    protected override void OnDestroy()
    {
        _lstResource?.Clear();
        _lstResource = null;
        // The model may never have held a level; disposing it is safe either way.
        _modelTangram?.Dispose();
    }
}
