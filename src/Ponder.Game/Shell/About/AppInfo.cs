using Ponder.Game.Framework.Loading;

namespace Ponder.Game.Shell.About;

/// <summary>
/// What the game says about itself: its name, version and the address that players write to. The store link
/// is a deployment setting of the services. An empty support address leaves the mail's recipient for the
/// player to fill in.
/// </summary>
public sealed record AppInfo
{
    public const string PATH = "cfg/AppInfo";

    static AppInfo? _current;

    public string productName { get; init; } = "Ponder";

    public string version { get; init; } = "1.0";

    public string supportAddress { get; init; } = "";

    public static AppInfo Current
    {
        get => _current ??= AssetManager.Load<AppInfo>(PATH) ?? new AppInfo();
        set => _current = value;
    }
}
