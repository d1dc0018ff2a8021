namespace Ponder.Game.Progress.Brain;

public static class BrainDefine
{
    /// <summary>Levels per step of brain value.</summary>
    public const int ADD_BRAIN_LEVEL = 10;

    /// <summary>Brain value per step.</summary>
    public const int ONCE_ADD_BRAIN = 2;

    /// <summary>Seconds of the brain effect; the finish window waits this much longer when a value was added.</summary>
    public const float BRAIN_ADD_EFFECT_TIME = 2.5f;
}

public enum BrainEvent
{
    BRAIN_VALUE_UPDATE = 0,
    SELECT_FRIEND_UPDATE = 1,
}

/// <summary>One row of a simulated ranking; the player's own row has no name.</summary>
public sealed record PlayerBrainData(string name, int brain);
