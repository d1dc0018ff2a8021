using Ponder.Engine.Storage;
using Ponder.Game.Framework.Prefs;

namespace Ponder.Game.Puzzles.Lines.OneLine.Window;

/// <summary>The stored count behind the dead-end guide: resets raise it while below 3, hint clicks while at most 4.</summary>
public static class OneLineFailGuide
{
    public static int Counter
    {
        get => PreferenceStore.GetInt(PrefsDef.SHOW_ONE_LINE_FAIL_GUIDE, 0);
        set => PreferenceStore.SetInt(PrefsDef.SHOW_ONE_LINE_FAIL_GUIDE, value);
    }
}
