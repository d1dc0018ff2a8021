/*
 * Uses up the free hint before any coins; Pay takes its choice from FreeLeft and does not look at
 * the balance itself, so callers ask CanPay first.
 */
using Ponder.Game.Progress.Char;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Completion;

namespace Ponder.Game.Puzzles.Sudoku.Window;

/// <summary>Pays for a hint: the one free hint first, then coins.</summary>
public static class SudokuTipPayment
{
    public const int FREE_TIPS = 1;

    static bool FreeLeft => CharModel.inst.FreeTipCnt < FREE_TIPS;

    public static bool CanPay() => FreeLeft || CharModel.inst.gold >= GlobalData.GAME_TIPS_COST;

    public static void Pay()
    {
        if (FreeLeft) CharModel.inst.CostFreeTipOnce();
        else CharModel.inst.UseGold(GlobalData.GAME_TIPS_COST);
        GamePlayMonitor.UseTipOnce();
    }
}
