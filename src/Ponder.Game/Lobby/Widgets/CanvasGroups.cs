using Ponder.Engine.Scene;

namespace Ponder.Game.Lobby.Widgets;

/// <summary>Shows or hides a part of a canvas view as one group: drawn and touchable, or neither.</summary>
public static class CanvasGroups
{
    public static void Set(Node group, bool isShow)
    {
        group.Alpha = isShow ? 1 : 0;
        group.Touchable = isShow;
    }
}
