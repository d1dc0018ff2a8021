using System.Globalization;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.Shapes.Tangram.Level;
using Ponder.Game.Puzzles.Shapes.Tangram.Rules;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;
using UI.Tangram;

namespace Ponder.Game.Puzzles.Shapes.Tangram.Editor;

/// <summary>
/// The developers' Tangram level editor: loads a level of the game by mode and level, or starts a new one of the
/// given size, and saves it as a level file below the data folder. Every failure shows in the status line.
/// </summary>
public sealed class TangramEditorWindow : WindowExtend
{
    public const string SAVED = "关卡{0}_{1}保存成功！";
    public const string SAVE_FAILED = "保存失败！关卡数据为空！";

    TangramModel _modelTangram = null!;
    UITangramEditorFrame _frmTangramEditor = null!;
    readonly List<UITangramShapeFrame> _lstShapeFrame = [];

    /// <summary>The folder below which level files are written; the data folder by default.</summary>
    public static Func<string> root = () => Engine.Host.HostServices.Current.DataFolder;

    public TangramEditorWindow()
    {
        useModal = true;
        fitType = FitScreen.FullScreen;
    }

    public UITangramEditorFrame Content => _frmTangramEditor;

    protected override void OnInit()
    {
        base.OnInit();
        _modelTangram = TangramModel.inst;
        _frmTangramEditor = (UITangramEditorFrame)ContentPane!;
        _frmTangramEditor.btnConfirm.OnClick.Add(OnConfirmClick);
        _frmTangramEditor.btnSaveLevel.OnClick.Add(OnSaveLevelDataClick);
        _frmTangramEditor.btnRandomShape.OnClick.Add(OnRandomShapeClick);
    }

    void OnConfirmClick(EventContext context) => OnConfirmClick();

    /// <summary>Loads the level at the typed mode and level, or starts a new one of the typed size where there is none.</summary>
    public void OnConfirmClick()
    {
        var f = _frmTangramEditor;
        if (!TryRead(f.txtMode.Text, out int mode) || !TryRead(f.txtLevel.Text, out int level) || mode < 1 || level < 1)
        {
            Show("Mode and level must be whole numbers from 1");
            return;
        }
        // A level without an entry is a new one, as an empty entry is.
        TangramLevelData? record = null;
        try
        {
            TangramIOManager.inst.LoadLevelData(GameName.TANGRAM, (GameMode)(mode - 1), level, loaded => record = loaded, onMissing: () => { });
        }
        catch (System.Text.Json.JsonException e)
        {
            Show($"Level {mode}_{level} cannot be read: {e.Message}");
            return;
        }
        if (record == null)
        {
            if (!TryRead(f.txtRowCount.Text, out int rows) || !TryRead(f.txtColCount.Text, out int columns) || rows < 1 || columns < 1)
            {
                Show($"Level {mode}_{level} is new: give its rows and columns");
                return;
            }
            record = new TangramLevelData { lineCount = rows, columnCount = columns };
            _modelTangram.levelData = record;
            RandomShapes();
        }
        record.mode = mode;
        record.level = level;
        _modelTangram.levelData = record;
        f.txtCurrLevel.Text = $"{mode}_{level}: {record.columnCount} × {record.lineCount}, {record.lstPolygon?.Count ?? 0} pieces";
        Show("");
    }

    void OnRandomShapeClick(EventContext context) => RandomShapes();

    /// <summary>Asks for random pieces; the model's generator makes none.</summary>
    void RandomShapes()
    {
        if (_modelTangram.levelData == null) return;
        if (!TryRead(_frmTangramEditor.txtShapeCount.Text, out int count)) count = 0;
        TangramModelProxy.inst.RandomShapeHandle(count);
    }

    void OnSaveLevelDataClick(EventContext context) => OnSaveLevelDataClick();

    public void OnSaveLevelDataClick()
    {
        var level = _modelTangram.levelData;
        if (level == null)
        {
            Show(SAVE_FAILED);
            return;
        }
        try
        {
            TangramIOManager.inst.SaveLevelData(GameName.TANGRAM, level, root());
            Show(string.Format(CultureInfo.InvariantCulture, SAVED, level.mode, level.level));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Show($"Saving failed: {e.Message}");
        }
    }

    void Show(string state) => _frmTangramEditor.txtEditorState.Text = state;

    static bool TryRead(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public override void Dispose()
    {
        if (IsDisposed) return;
        if (_frmTangramEditor is not null)
        {
            _frmTangramEditor.btnConfirm.OnClick.Remove(OnConfirmClick);
            _frmTangramEditor.btnSaveLevel.OnClick.Remove(OnSaveLevelDataClick);
            _frmTangramEditor.btnRandomShape.OnClick.Remove(OnRandomShapeClick);
        }
        foreach (var frame in _lstShapeFrame) frame.Dispose();
        _lstShapeFrame.Clear();
        base.Dispose();
    }
}
