using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Lines.OneLine.Entry;

/// <summary>OneLine's entry (also of its extended variant): the packages, then the play window, which loads its level itself.</summary>
public sealed class OneLineManager : PackageEntry
{
    // "Common" is loaded here as well as the game's own package: the bottom bar's hint button comes from it, and a
    // level entered straight from start-up may reach this entry before anything else loaded it.
    protected override string[] Packages => [UIPackageName.COMMON, UIPackageName.ONE_LINE];

    public void Start() => LoadUI();

    protected override void OnPackagesLoaded() => ShowLevel();

    void ShowLevel() => OpenPlayWindow(WindowId.OL_PLAY, (int)GameSltInfo.mode + 1, GameSltInfo.num);
}
