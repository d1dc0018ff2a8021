/*
 * Splits what a platform channel can do into small interfaces, so that code can ask for one
 * capability, and joins them in IGoolgeSdk. Show calls return nothing: the outcome of a video or
 * interstitial comes back through the callbacks given to InitializeSdk, which therefore has to run
 * before the first advert.
 */
namespace Kestro;

// The capabilities a platform channel offers the facade; the Google channel has them all.

public interface IBannerAd
{
    void ShowBanner(BannerType type);

    void HideBanner();
}

public interface IIntersAd
{
    bool GetIntersFlag();

    void ShowInters();

    void ShowInters(string sceneName);
}

public interface IVideoAd
{
    bool GetVideoFlag();

    void ShowVideo();

    void ShowVideo(string sceneName);
}

public interface IExit
{
    void Exit();

    bool IsSupportExit();
}

public interface IInitializeSdk
{
    void InitializeSdk(Action<bool> videoCallback, Action<CallBackCode, string?> intersCallback);
}

public interface ISetUserProperty
{
    void SetUserProperty(object?[]? data);
}

public interface IRequestRemoteConfig
{
    /// <summary>
    /// The text arrives through the callback, not as a return value, so the caller must be able to
    /// go on without it.
    /// </summary>
    void RequestRemoteConfig(Action<string> callback);
}

public interface IGetNetworkCountryIso
{
    string GetNetworkCountryIso();
}

public interface IGetNetworkType
{
    NetworkType GetNetworkType();
}

public interface ISetADLoadingState
{
    void SetADLoadingState(bool isOn);
}

public interface IOpenReview
{
    void OpenReview();
}

/// <summary>The Android channel of the maker's native layer.</summary>
public interface IGoolgeSdk : IBannerAd, IIntersAd, IVideoAd, IExit, IShuShuDotEventCaller,
    IInitializeSdk, ISetUserProperty, IRequestRemoteConfig, IGetNetworkCountryIso, IGetNetworkType,
    ISetADLoadingState, IOpenReview;
