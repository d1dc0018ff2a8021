using Ponder.Engine.Scene;

namespace Ad;

/// <summary>Where native adverts are placed: over the windows' layer of the screen.</summary>
public static class AdCamera
{
    public static Node? FetchMainCamera() => (object?)Stage.Current == null ? null : Stage.Current.UI;
}
