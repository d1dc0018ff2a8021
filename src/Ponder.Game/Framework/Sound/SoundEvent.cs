namespace Ponder.Game.Framework.Sound;

public enum SoundEvent
{
    /// <summary>A mute switch changed; no parameter.</summary>
    MUTE_UPDATE = 0,
}
