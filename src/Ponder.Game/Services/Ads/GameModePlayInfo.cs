namespace Abroad_Common;

/// <summary>How often and how long one game was played since the last report.</summary>
public sealed class GameModePlayInfo
{
    public int count;
    public float time;
}
