using Ponder.Game.Puzzles.GridFill.ColorFill.Rules;
using Ponder.Game.Puzzles.GridFill.Common.Level;

namespace Ponder.Levels.GridFill;

/// <summary>Plays a ColorFill level through the game's own rules, as a player would: by its answer and by hints.</summary>
public static class ColorFillProof
{
    /// <summary>Draws each colour along its solution by touches, going round the colours until none can go further
    /// (a colour waits while a lock is shut or a tutorial step wants another colour). True when the level is won.</summary>
    public static bool WinsByAnswer(LevelData level)
    {
        var play = ColorFillPlay.ForLevel(level);
        play.CheckGuide();
        bool progress = true;
        while (progress && !play.Tool.IsCompleteLevel())
        {
            progress = false;
            foreach (var (color, solution) in play.Model.lstColorPointTip)
            {
                if (color == ColorType.NONE || play.Tool.IsColorComplete(color)) continue;
                var drawn = play.Model.lstColorPoint[color];
                if (play.TouchBegin(drawn[^1].idx) is null) continue;
                for (int k = drawn.Count; k < solution.Count; k++)
                {
                    if (play.TouchOver(solution[k].idx, 0, 0).Added == 0) break;
                    progress = true;
                    play.CheckGuide();
                }
                play.TouchEnd();
            }
        }
        return play.Tool.IsCompleteLevel();
    }

    /// <summary>Presses hint until the level is won; the number of hints, or null when hints alone do not win.</summary>
    public static int? HintsToWin(LevelData level)
    {
        var play = ColorFillPlay.ForLevel(level);
        play.CheckGuide();
        int colors = play.Model.lstTipOrder.Count;
        for (int presses = 1; presses <= colors + 3; presses++)
        {
            if (!play.OnClickHint()) return null;
            play.CheckGuide();
            if (play.Tool.IsCompleteLevel()) return presses;
        }
        return null;
    }
}
