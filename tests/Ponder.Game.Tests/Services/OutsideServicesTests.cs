/*
 * Covers helpers around the outside services: the ThirdEvent bus, the deep link kept by ThirdInit,
 * the printed form of ServiceSettings and the SdkToast animation. The first three are plain
 * objects built in the test, while the toast needs a running ServiceStage and is moved on by hand
 * with Advance.
 */
using Kestro;
using Ponder.Game.Services;
using ThirdSdk;

namespace Ponder.Game.Tests.Services;

[Collection("services")]
public sealed class OutsideServicesTests
{
    [Fact]
    public void The_bus_keeps_a_listener_once_and_reaches_it_only_through_the_main_thread_hook()
    {
        var bus = new ThirdEvent();
        var heard = new List<object?>();
        Action<object?> listener = heard.Add;

        bus.SendEvent(THIRD_EVENT_TYPE.TET_FB_INVITE, "before any hook");
        bus.AddListener(THIRD_EVENT_TYPE.TET_FB_INVITE, listener);
        bus.AddListener(THIRD_EVENT_TYPE.TET_FB_INVITE, listener);
        // This event has a listener but no hook. It is dropped, not saved for later, which is why
        // only "hooked" is heard at the end.
        bus.SendEvent(THIRD_EVENT_TYPE.TET_FB_INVITE, "no hook yet");
        var queued = new List<Action>();
        bus.Init(queued.Add);
        bus.SendEvent(THIRD_EVENT_TYPE.TET_FB_INVITE, "hooked");
        Assert.Empty(heard);
        // Sending only queues the work; the listener runs when the hook's owner runs the queued
        // action.
        queued.ForEach(a => a());

        Assert.Equal(["hooked"], heard);
        bus.RemoveListener(THIRD_EVENT_TYPE.TET_FB_INVITE, listener);
        // One removal is enough because the second AddListener added nothing.
        Assert.False(bus.HasListener(THIRD_EVENT_TYPE.TET_FB_INVITE));
    }

    [Theory]
    [InlineData("game://level/5", "level/5")]
    [InlineData("a://b://c", "b://c")]
    [InlineData("level/5", "level/5")]
    [InlineData("", "kept")]
    [InlineData(null, "kept")]
    public void A_deep_link_keeps_what_follows_its_scheme(string? url, string kept)
    {
        var init = new ThirdInit();
        init.OnFacebookDeepLinkUrlEvent("kept");

        init.OnFacebookDeepLinkUrlEvent(url);

        Assert.Equal(kept, init.FbDeepLinkUrl);
    }

    [Fact]
    public void Printing_the_settings_shows_addresses_but_never_a_secret()
    {
        var settings = new ServiceSettings
        {
            StoreListingId = "com.example.ponder",
            TestPassword = "hunter2-password",
            EncryptedStoreSecret = "s3cret-store-key",
            AttributionDevKey = "dev-key-22-characters",
        };

        var text = settings.ToString();

        Assert.Contains("StoreListingId = com.example.ponder", text);
        Assert.Contains("TestPassword = (set)", text);
        Assert.Contains("AnalyticsAppKey = (not set)", text);
        foreach (var secret in new[] { "hunter2-password", "s3cret-store-key", "dev-key-22-characters" }) Assert.DoesNotContain(secret, text);
    }

    [Fact]
    public void A_toast_grows_in_shows_for_its_duration_fades_and_a_new_one_restarts_it()
    {
        using var game = new ServiceStage();
        var toast = SdkToast.GetToast();

        int first = toast.ShowToast("one", true, 0);
        toast.Advance(0.075f);
        // Scale and alpha rise together and are halfway at 0.075 seconds.
        Assert.Equal((0.5f, 0.5f), (toast.RectToast!.ScaleX, toast.CanvasGroup!.Alpha));
        toast.Advance(0.4f);
        Assert.True(toast.IsShow && toast.CanvasGroup.Touchable);
        int second = toast.ShowToast("two", false, 1);
        Assert.Equal((first + 1, 0f, "two"), (second, toast.PlayingTime, toast.Content));
        // Time counts afresh from the second toast: it is still up at 1.6 seconds and gone by
        // 1.66.
        toast.Advance(1.6f);
        Assert.True(toast.IsShow);
        toast.Advance(0.06f);
        Assert.False(toast.IsShow);
        Assert.Equal(0, toast.CanvasGroup.Alpha);
    }
}
