namespace Ponder.Engine.Audio;

/// <summary>The two kinds of sound, each with its own mute switch.</summary>
public enum AudioGroup
{
    Music,
    Effects,
}
