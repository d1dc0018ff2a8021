using Ponder.Engine.Scene;

namespace Ponder.Game.Services;

/// <summary>
/// What the services need of the player's models and the lobby. The game sets these once at start-up; a hook that
/// is not set is skipped (and a reader answers its stated default), so the services also run alone, as in tests.
/// </summary>
public static class ServiceHooks
{
    /// <summary>Adds one to the missions that count watched videos (the mission check WATCH_VIDEO_AD).</summary>
    public static Action? CountWatchVideoAdMission;

    /// <summary>Pays coins to the player.</summary>
    public static Action<int>? AddGold;

    /// <summary>The player's coins; 0 when unset.</summary>
    public static Func<int>? Gold;

    /// <summary>The number of levels passed over all games; 0 when unset.</summary>
    public static Func<int>? TotalPassCount;

    /// <summary>The difficulty switches of the advert policy, by name; every switch is off when unset.</summary>
    public static Func<string, bool>? DifficultySwitch;

    /// <summary>Opens the no-network view and answers its object (named "FakeUI_NoNetwork"), or null.</summary>
    public static Func<Node?>? OpenNoNetworkView;

    /// <summary>Shows a short floating message; without it the services' own toast shows the text.</summary>
    public static Action<string>? ShowFloatText;

    /// <summary>
    /// The level being played, for the in-game analytics: the game's analytics name, difficulty and level number.
    /// The difficulty is null when it has no analytics name.
    /// </summary>
    public static Func<(string model, string? difficulty, int levelNumber)>? CurrentPlay;

    /// <summary>Told when a rewarded video becomes available or unavailable.</summary>
    public static Action<bool>? VideoStateChange;

    /// <summary>Starts the local notifications once, at the services' start-up.</summary>
    public static Action? StartNotifications;

    /// <summary>Names of the difficulty switches read through <see cref="DifficultySwitch"/>.</summary>
    public static class Switches
    {
        public const string showResetInsert = nameof(showResetInsert);
        public const string showAwakeInsert = nameof(showAwakeInsert);
        public const string dontShowInsertAdToNewbie = nameof(dontShowInsertAdToNewbie);
        public const string needResetInsertCdAfterWatchFinishVideo = nameof(needResetInsertCdAfterWatchFinishVideo);
    }

    /// <summary>Clears every hook, for a new run in the same process.</summary>
    public static void Reset()
    {
        CountWatchVideoAdMission = null;
        AddGold = null;
        Gold = null;
        TotalPassCount = null;
        DifficultySwitch = null;
        OpenNoNetworkView = null;
        ShowFloatText = null;
        CurrentPlay = null;
        VideoStateChange = null;
        StartNotifications = null;
    }

    internal static bool Switch(string name) => DifficultySwitch?.Invoke(name) ?? false;
}
