using Ponder.Engine.Scene;

namespace Abroad_Common;

/// <summary>A logging front that writes only while the ads manager is in test mode.</summary>
public static class Debuger
{
    public static bool isTestMode =>
        (object?)Stage.Current != null && Stage.Current.Root.GetBehavioursInChildren<MyAdsManager>().FirstOrDefault() is { isTestMode: true };

    public static void Log(string text)
    {
        if (isTestMode) Ponder.Engine.Logging.Log.Info(text);
    }

    public static void Warring(string text)
    {
        if (isTestMode) Ponder.Engine.Logging.Log.Warning(text);
    }

    public static void Error(string text)
    {
        if (isTestMode) Ponder.Engine.Logging.Log.Error(text);
    }
}
