using Ponder.Engine.Scene;
using UI.Common;

namespace Ponder.Game.Puzzles.Shapes.Common.Window;

/// <summary>The shine of a won board: the common finish effect sweeps once over what its mask lets through.</summary>
public static class WinShine
{
    /// <summary>Brings the effect over the pieces, masks it and runs its shine; it hides again when the shine is over.</summary>
    public static void Play(UIFinishEffectFrame finish, IClipShape mask)
    {
        if (finish.Parent is { } parent) parent.SetChildIndex(finish, parent.ChildCount - 1);
        finish.Mask = mask;
        finish.Visible = true;
        finish.tliuguang.Play(() => finish.Visible = false);
    }
}
