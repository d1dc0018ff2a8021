/*
 * Relays the outcome of an advert from the side that showed it to whoever subscribed, through one
 * shared static handler per advert kind. Subscribers see the events through one interface and the
 * raising side sees the invokers through the other; ADResultHandler joins the two. Because the
 * handlers are static, a subscription lasts until it is removed and keeps its subscriber alive.
 */
namespace Kestro;

public interface IADResultHandler
{
    event Action? OnShowSuccess;
    event Action? OnShowFail;
    event Action? OnAdClicked;
    event Action? OnAdClosed;
}

public interface IADResultHandlerInvoker
{
    void InvokeOnShowSuccess();
    void InvokeOnShowFail();
    void InvokeOnAdClicked();
    void InvokeOnAdClosed();
}

/// <summary>A named listener of one kind of advert's results.</summary>
public sealed class ADResultHandler(string handlerName) : IADResultHandler, IADResultHandlerInvoker
{
    readonly string _handlerName = handlerName;

    public event Action? OnShowSuccess;
    public event Action? OnShowFail;
    public event Action? OnAdClicked;
    public event Action? OnAdClosed;

    public void InvokeOnShowSuccess() => Raise(" OnShowSuccess", OnShowSuccess);

    public void InvokeOnShowFail() => Raise(" OnShowFail", OnShowFail);

    public void InvokeOnAdClicked() => Raise(" OnAdClicked", OnAdClicked);

    public void InvokeOnAdClosed() => Raise(" OnAdClosed", OnAdClosed);

    /// <summary>
    /// Logs first, so an outcome leaves a trace even with no subscriber; the text carries its own
    /// leading space, giving "VideoHandler OnShowFail".
    /// </summary>
    void Raise(string what, Action? handlers)
    {
        KestroSdk.Log(_handlerName + what);
        handlers?.Invoke();
    }
}

/// <summary>The result listeners of each advert kind.</summary>
public static class KestroADListener
{
    public static readonly ADResultHandler BannerHandler = new("BannerHandler");
    public static readonly ADResultHandler VideoHandler = new("VideoHandler");
    public static readonly ADResultHandler InterHandler = new("InterHandler");
    public static readonly ADResultHandler BigNativeHandler = new("BigNativeHandler");
    public static readonly ADResultHandler FloatIconHandler = new("FloatIconHandler");
}
