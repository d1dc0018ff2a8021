using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;

namespace Ponder.Game.Puzzles.Shapes.Common.Window;

/// <summary>
/// The flourish of a won board: the common shine, where the layout has one, and a wave over the pieces, each in
/// turn swelling a little and settling again.
/// </summary>
public static class WinFlourish
{
    /// <summary>The shine's transition.</summary>
    public const string SHINE = "tliuguang";

    const float STEP = 0.06f, SWELL = 1.06f, UP = 0.12f, DOWN = 0.16f;

    /// <param name="shine">The common effect, a child of <paramref name="frame"/>; null where the layout has none.</param>
    /// <param name="owner">Owns the wave's tweens.</param>
    public static void Play(Component? shine, Node frame, IEnumerable<Node> pieces, Node owner)
    {
        if (shine is not null)
        {
            // The common effect is laid out on the whole screen.
            shine.Position = frame.GlobalToLocal(Vector2.Zero);
            shine.Visible = true;
            shine.GetTransition(SHINE)?.Play();
        }
        Wave(pieces, owner);
    }

    static void Wave(IEnumerable<Node> pieces, Node owner)
    {
        int i = 0;
        foreach (var piece in pieces)
            new Sequence().SetTarget(owner)
                .AppendInterval(STEP * i++)
                .Append(piece.TweenScale(new Vector2(SWELL, SWELL), UP).SetEase(EaseType.QuadOut))
                .Append(piece.TweenScale(Vector2.One, DOWN).SetEase(EaseType.QuadIn));
    }
}
