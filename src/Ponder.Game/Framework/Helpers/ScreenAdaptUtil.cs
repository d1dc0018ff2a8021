using Ponder.Engine.Host;
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Helpers;

/// <summary>
/// Facts about the screen that the ad layer and layouts adapt to: the maker of the device, the height of
/// a camera cut-out, the standard density.
/// </summary>
/// <remarks>
/// The game's screen is 640 x 1136 wherever it runs and is scaled evenly into the window, so one screen pixel
/// is one density-independent pixel and the screen never changes its size or shape.
/// </remarks>
public static class ScreenAdaptUtil
{
    public enum ManufacturerType
    {
        NONE = 0,
        HUAWEI = 1,
        XIAOMI = 2,
        OPPO = 3,
        VIVO = 4,
        SAMSUNG = 5,
        APPLE = 6,
    }

    public const int StandDpi = 160;
    public const int CutoutSizeInXiaomi = 89;
    public const int CutoutSizeInOppo = 80;
    public const int CutoutSizeInVivo = 32;
    public const int CutoutSizeInHuaWei = 0;

    /// <summary>The screen's density: the standard one (see the remarks).</summary>
    public const float ScreenDpi = StandDpi;

    /// <summary>Screen pixels per layout unit.</summary>
    public const float ContentScaleFactor = 1;

    static readonly (string word, ManufacturerType type)[] Makers =
    [
        ("SAMSUNG", ManufacturerType.SAMSUNG),
        ("HUAWEI", ManufacturerType.HUAWEI),
        ("VIVO", ManufacturerType.VIVO),
        ("OPPO", ManufacturerType.OPPO),
        ("XIAOMI", ManufacturerType.XIAOMI),
    ];

    static int _cutoutSize;

    static string DeviceModel => HostServices.HasHost ? HostServices.Current.Device.Model : "n/a";

    public static ManufacturerType manufacturer => ManufacturerOf(DeviceModel);

    public static ManufacturerType ManufacturerOf(string model)
    {
        if (model == "n/a") return ManufacturerType.NONE;
        var upper = model.ToUpperInvariant();
        foreach (var (word, type) in Makers)
            if (upper.Contains(word, StringComparison.Ordinal)) return type;
        return ManufacturerType.NONE;
    }

    public static int CutoutSize => manufacturer switch
    {
        ManufacturerType.XIAOMI => CutoutSizeInXiaomi,
        ManufacturerType.OPPO => CutoutSizeInOppo,
        ManufacturerType.VIVO => CutoutSizeInVivo,
        _ => 0,
    };

    // A desktop window has no cut-out and is neither a tablet nor an ad test device.
    public static bool HasCutoutInScreen => false;
    public static bool HasCutoutInHuaWei => false;
    public static bool HasCutoutInXiaomi => false;
    public static bool HasCutoutInOppo => false;
    public static bool HasCutoutInVivo => false;
    public static bool IsPad => false;
    public static bool IsAS => false;

    /// <summary>Keeps a band of the given height free at the left of the window layer (a cut-out beside the screen).</summary>
    public static void AdaptCutoutScreen(int size)
    {
        _cutoutSize = size;
        ApplyCutout();
    }

    static void ApplyCutout()
    {
        var ui = Stage.Current.UI;
        ui.SetSize(MathF.Ceiling((Stage.ScreenWidth - _cutoutSize) / ContentScaleFactor), MathF.Ceiling(Stage.ScreenHeight / ContentScaleFactor));
        ui.X = _cutoutSize;
        ui.SetScale(ContentScaleFactor, ContentScaleFactor);
    }

    /// <summary>Whether the screen is at least twice as wide as high, so that layouts must fit its width.</summary>
    /// <remarks>The game's screen is portrait, so this never holds and the screen keeps fitting evenly.</remarks>
    public static bool AdaptWidthAspect() => (int)Stage.ScreenWidth / (int)Stage.ScreenHeight >= 2;
}
