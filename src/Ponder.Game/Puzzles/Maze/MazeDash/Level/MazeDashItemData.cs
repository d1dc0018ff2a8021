namespace Ponder.Game.Puzzles.Maze.MazeDash.Level;

/// <summary>One effect of an item type.</summary>
public sealed class MazeDashItemEffectData
{
    public MazeDashItemEffect itemEffect { get; set; }
    public MazeDashItemTriggerCondition itemTriggerCondition { get; set; }

    /// <summary>Bitwise or of <see cref="MazeDashItemEffectObject"/> flags.</summary>
    public uint itemEffectObject { get; set; }

    public bool Acts(uint flag) => (itemEffectObject & flag) != 0;
}

/// <summary>One item type of the configuration; level items refer to it by <see cref="itemId"/>.</summary>
public sealed class MazeDashItemData
{
    public uint itemId { get; set; }

    /// <summary>Page of the item view's item controller.</summary>
    public string itemName { get; set; } = "";

    public string idleTransition { get; set; } = "";
    public string disappearEffect { get; set; } = "";
    public EffectType disappearEffectType { get; set; }
    public string disappearSound { get; set; } = "";

    /// <summary>Effects, evaluated in this order.</summary>
    public List<MazeDashItemEffectData> lstItemEffectData { get; set; } = [];

    public bool HasEffect(MazeDashItemEffect effect) => lstItemEffectData.Exists(e => e.itemEffect == effect);

    /// <summary>Stops snakes and never goes away by itself: not a cell to fill.</summary>
    public bool IsPermanentBlocker =>
        HasEffect(MazeDashItemEffect.STOP)
        && !lstItemEffectData.Exists(e => e.itemEffect == MazeDashItemEffect.DISAPPEAR && e.Acts(MazeDashItemEffectObject.SELF));
}

/// <summary>One step of a level's tutorial.</summary>
public sealed class MazeDashGuideData
{
    /// <summary>Page of the window's guide controller; 0 shows no text.</summary>
    public int guideTextId { get; set; }

    /// <summary>The hand transition "tGuide" + id; -1 shows no hand.</summary>
    public int guideTransitionId { get; set; }
}
