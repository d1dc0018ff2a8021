namespace Ponder.Desktop;

/// <summary>
/// How many display refreshes the frame loop lets pass before its next frame. While anything moves it is every
/// refresh; once frames have drawn nothing and nothing has moved for <see cref="StillAfterSeconds"/>, it is every
/// <see cref="StillRefreshes"/>th, or sooner for a routine or timer that falls due, so that one runs at the very
/// refresh it would have at full rate. Any event (input, the window's own) brings the next frame back to the next
/// refresh at once.
/// </summary>
sealed class FramePacing
{
    /// <summary>How long nothing must move before frames come less often.</summary>
    public const double StillAfterSeconds = 0.5;

    /// <summary>The most refreshes from one frame to the next on a still screen.</summary>
    public const int StillRefreshes = 3;

    double? _stillSince;

    /// <summary>Whether the screen has stood still long enough for frames to come less often.</summary>
    public bool Still { get; private set; }

    /// <summary>
    /// After the frame that started at <paramref name="now"/> (seconds): whether it drew or anything moves (a tween, a
    /// sound), and the seconds before the next routine or timer falls due, with the display's refresh period. Returns
    /// the refreshes until the next frame.
    /// </summary>
    public int AfterFrame(double now, bool moving, double dueIn, double period)
    {
        if (moving) _stillSince = null;
        else _stillSince ??= now;
        Still = _stillSince is { } since && now - since >= StillAfterSeconds;
        if (!Still) return 1;
        // The first refresh at or after the due moment is the frame that full rate would have run it in.
        double refreshesToDue = Math.Ceiling(dueIn / period - 1e-9);
        return refreshesToDue < StillRefreshes ? Math.Max(1, (int)refreshesToDue) : StillRefreshes;
    }

    /// <summary>An event came: frames come at every refresh again. Returns whether they had come less often.</summary>
    public bool Woken()
    {
        bool wasStill = Still;
        _stillSince = null;
        Still = false;
        return wasStill;
    }
}
