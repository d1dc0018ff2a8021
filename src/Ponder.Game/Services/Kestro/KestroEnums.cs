/*
 * Gives the facade and its channels a shared vocabulary of numbered values; the numbers are
 * written out, so reordering members leaves them unchanged. Member names matter too: the version
 * code takes the first letter of an AppChannel and a BuildType name, so Google with Release ends
 * in "_g_r".
 */
namespace Kestro;

public enum AppChannel
{
    Google = 2,
    IOSInland = 3,
    IOSOverseas = 4,
    ByteDanceMiniGame = 5,
    Test = 6,
    WeChat = 7,
    ByteDanceMiniGameIOS = 8,
    OppoMini = 9,
    VivoMini = 10,
}

public enum BuildType { Base = 0, Alpha = 1, Beta = 2, RC = 3, Release = 4 }

public enum BannerType { Bottom = 0, Top = 1 }

public enum CallBackCode { IntersOnClose = 0 }

public enum DeviceType { UnKnown = 0, Window = 1, Android = 2, Ios = 3, Mac = 4, Devtools = 5 }

public enum EventLevel
{
    Level_0 = 0, Level_1 = 1, Level_2 = 2, Level_3 = 3, Level_4 = 4, Level_5 = 5,
    Level_6 = 6, Level_7 = 7, Level_8 = 8, Level_9 = 9, Level_10 = 10,
}

public enum NetworkType { WIFI = 0, _5G = 1, _4G = 2, _3G = 3, _2G = 4, NO = 5, UnKnown = 6 }

public enum PivotType
{
    UpperLeft = 0, UpperCenter = 1, UpperRight = 2,
    MiddleLeft = 3, MiddleCenter = 4, MiddleRight = 5,
    BottomLeft = 6, BottomCenter = 7, BottomRight = 8,
}

/// <summary>Distribution sub-channels; a desktop build has none.</summary>
public enum ChannelName { Unknown = -1 }
