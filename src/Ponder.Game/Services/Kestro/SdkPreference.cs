using System.Globalization;
using Ponder.Engine.Host;
using Ponder.Game.Services;

namespace Kestro;

/// <summary>
/// The answers the services give while the game runs inside a development tool rather than on a device. A device
/// never reads them; the one value used everywhere is the platform's test user, which comes from the settings or is
/// made once from the device and the time.
/// </summary>
public static class SdkPreference
{
    public static bool HasVideoFlag = true;
    public static bool HasBigNativeFlag = true;
    public static bool HasIntersFlag = true;
    public static bool VideoWatchSuccess = true;
    public static int LocalHostCloudArchiveServerSaveTime = 30;
    public static int ChannelName = -1;
    public static string CountryIso = "CN";
    public static DeviceType DeviceType = DeviceType.UnKnown;
    public static string SDKUserID = "kestro_sdk_test_user_id";
    public static bool UseReachabilityForNetwork = true;
    public static NetworkType NetworkType = NetworkType.UnKnown;
    public static string RemoteConfig = "";
    public static bool HasMoreGame = true;
    public static bool UseTestArea = true;
    public static bool GetAreaReturn = true;
    public static AreaData AreaData = DefaultAreaData();
    public static bool GetSpecialGameSwitchResult = true;
    public static bool CanRecord = true;
    public static bool IsEnterFromSidebar = true;
    public static bool ShareRecordResult = true;
    public static bool IsSupportShortcut = true;
    public static bool CreateShortcutReturnSuccess = true;
    public static bool HasCustomerService = true;
    public static bool OpenCustomerServiceResult = true;
    public static bool WXShareResult = true;
    public static MPushContent[] MPushContents = DefaultMPushContents();
    public static bool MPushReqItemFlag = true;
    public static bool MPushClickItemFlag = true;
    public static string ZephApi_UserName = "";

    public static string GetZephApiUserName()
    {
        if (ZephApi_UserName.Length == 0) ZephApi_UserName = ServiceSettings.Current.TestUserName;
        if (ZephApi_UserName.Length == 0) ZephApi_UserName = ZephApiNewTestUser();
        return ZephApi_UserName;
    }

    /// <summary>"test_dev_", the device's identifier, "_" and the UTC time as fourteen digits.</summary>
    public static string ZephApiNewTestUser()
    {
        var device = HostServices.HasHost ? HostServices.Current.Device.DeviceId : "";
        return "test_dev_" + device + "_" + ServiceClock.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
    }

    public static void ResetAreaData() => AreaData = DefaultAreaData();

    // The archive server and the messages exist only inside a development tool.
    public static void PingCloudArchiveServer() { }

    public static void ClearCloudArchiveServer() { }

    public static void ShowMessage(string content, Action? success, Action? fail) { }

    /// <summary>Forgets the test user made in this process.</summary>
    public static void Reset() => ZephApi_UserName = "";

    static AreaData DefaultAreaData() => new() { country = "海外", ip = "127.0.0.1", code = 200, desc = "success" };

    static MPushContent[] DefaultMPushContents() =>
    [
        new() { name = "互推广告-测试1", icon = "icon_1", content_id = 1001 },
        new() { name = "互推广告-测试2", icon = "icon_2", content_id = 1002 },
        new() { name = "互推广告-测试3", icon = "icon_3", content_id = 1003 },
    ];
}
