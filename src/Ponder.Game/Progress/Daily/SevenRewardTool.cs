using Ponder.Game.Services.Extended;
using Ponder.Engine.Host;
using Ponder.Game.Progress.Char;
using Ponder.Game.Services;

namespace Ponder.Game.Progress.Daily;

/// <summary>Whether today's seven-day reward can still be taken.</summary>
public sealed class SevenRewardTool
{
    public const string VIDEO_SCENE = "scn_video_login";

    public static SevenRewardTool inst { get; } = new();

    /// <summary>True when the last reward was taken on another calendar date and a video can be shown.</summary>
    public bool IsGetReward()
    {
        var today = DateOnly.FromDateTime(HostServices.Now);
        var model = CharModel.inst;
        bool takenToday = model.lastRewardDay > 0
            && CalendarDay.FromDayOfYear(model.lastRewardDay, model.lastRewardYear, today) == today;
        return !takenToday && ADTrader.IsAvaiable(VIDEO_SCENE);
    }
}
