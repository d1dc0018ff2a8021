namespace Ponder.Game.Shell.Catalogue;

/// <summary>Orders briefs by game number, so that each brief sits at the index of its number.</summary>
public sealed class SortGameBrief : IComparer<GameBrief>
{
    public int Compare(GameBrief? x, GameBrief? y) => (x?.name ?? 0).CompareTo(y?.name ?? 0);
}
