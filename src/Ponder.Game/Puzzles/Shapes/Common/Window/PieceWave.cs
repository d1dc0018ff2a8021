using System.Numerics;
using Ponder.Engine.Animation;
using Ponder.Engine.Scene;

namespace Ponder.Game.Puzzles.Shapes.Common.Window;

/// <summary>The flourish of a won board: each piece in turn swells a little and settles again.</summary>
public static class PieceWave
{
    const float STEP = 0.06f, SWELL = 1.06f, UP = 0.12f, DOWN = 0.16f;

    public static void Play(IEnumerable<Node> pieces, Node owner)
    {
        int i = 0;
        foreach (var piece in pieces)
            new Sequence().SetTarget(owner)
                .AppendInterval(STEP * i++)
                .Append(piece.TweenScale(new Vector2(SWELL, SWELL), UP).SetEase(EaseType.QuadOut))
                .Append(piece.TweenScale(Vector2.One, DOWN).SetEase(EaseType.QuadIn));
    }
}
