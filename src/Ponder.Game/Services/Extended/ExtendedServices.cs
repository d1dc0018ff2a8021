using Kestro;

namespace Ponder.Game.Services.Extended;

/// <summary>Forgets what the extended services keep for the process, for another run in the same one.</summary>
public static class ExtendedServices
{
    public static void Reset()
    {
        ADTrader.Reset();
        ZephCloudArchive.ResetSyncTime();
        CallBackHandler.Reset();
        SessionInvoker.Reset();
        SdkPreference.Reset();
        ZephSetting.Development = false;
    }
}
