using Ponder.Game.Framework.Events;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Shell.Catalogue;
using Ponder.Game.Shell.Road;

namespace Ponder.Game.Puzzles.Lines.OneLine.Entry;

/// <summary>OneLine's entry (also of its extended variant): the packages, then the play window, which loads its level itself.</summary>
public sealed class OneLineManager
{
    // "Common" is loaded here as well as the game's own package: the bottom bar's hint button comes from it, and a
    // level entered straight from start-up may reach this entry before anything else loaded it.
    const int TOTAL_COUT = 2;
    int loadCount;

    public void Start()
    {
        loadCount = 0;
        UITool.LoadUIPackage(UIPackageName.COMMON, OnLoadOneUIComplete, true, "");
        UITool.LoadUIPackage(UIPackageName.ONE_LINE, OnLoadOneUIComplete, true, "");
    }

    void OnLoadOneUIComplete()
    {
        if (++loadCount >= TOTAL_COUT) ShowLevel();
    }

    static void ShowLevel()
    {
        PlayWindows.Open(WindowId.OL_PLAY, (int)GameSltInfo.mode + 1, GameSltInfo.num);
        Message.Send(MsgType.ENTER_GAME);
    }
}
