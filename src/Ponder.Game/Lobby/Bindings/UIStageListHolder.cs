/*
 * Shows a single stage page for the mode selected when InitLevels is called, and reports the index
 * to the caller. InitLevels stores the callback before TurnTo, because TurnTo invokes it during
 * that same call.
 */
using Ponder.Game.Framework.Sound;
using Ponder.Engine.Scene;
using Ponder.Game.Framework.Helpers;
using Ponder.Game.Shell.Catalogue;

namespace UI.Lobby;

/// <summary>The stage screen's pages, one per mode; only the page of the mode selected at opening is shown.</summary>
public partial class UIStageListHolder
{
    public const string PAGE_SOUND = "Sound/ui_stagechange";

    /// <summary>
    /// Starting at -1 lets the first turn to index 0 count as a change.
    /// </summary>
    int _curIndex = -1, _maxIndex = -1, _initIdx;
    DelegateDef.calleeInt2Void? OnSelectChange;

    public int CurrentIndex => _curIndex;

    protected override void OnBound() => lstStage.ItemRenderer = RenderPage;

    public void InitLevels(int maxLevels, DelegateDef.calleeInt2Void callee)
    {
        OnSelectChange = callee;
        _maxIndex = maxLevels - 1;
        _initIdx = GameSltInfo.mode == GameMode.DEF ? 0 : (int)GameSltInfo.mode;
        lstStage.NumItems = 1;
        TurnTo(_initIdx, false);
    }

    void TurnTo(int index, bool animate)
    {
        // Math.Clamp throws when its maximum is below its minimum, so zero levels, with _maxIndex
        // at -1, still need an upper bound of 0.
        index = Math.Clamp(index, 0, Math.Max(0, _maxIndex));
        if (index == _curIndex) return;
        _curIndex = index;
        lstStage.ScrollToView(0, animate);
        if (animate) SoundTool.inst.PlaySoundEffect(PAGE_SOUND);
        OnSelectChange?.Invoke(index);
    }

    void RenderPage(int index, Node item)
    {
        // The list has one item, so its index says nothing about the mode.
        if (item is UIStageListRender page) page.InitInfo((GameMode)_initIdx);
    }

    public override void Dispose()
    {
        if (IsDisposed) return;
        OnSelectChange = null;
        base.Dispose();
    }
}
