/*
 * Tests KestroSdk, the layer between the game and the native host, and the parts around it: ShuShu
 * and ReportDataCreator for analytics, ChannelFactory, and the receivers of host messages. Calls
 * go out through the facade and are read back from the ServiceStage's recorded host calls; answers
 * come in through HostMessages.Send, which picks a receiver by object name and method name.
 * Several tests change static switches or events, so they restore them in a finally block.
 */
using Ad;
using Kestro;
using Ponder.Game.Services.Host;

namespace Ponder.Game.Tests.Services;

[Collection("services")]
public sealed class SdkFacadeTests
{
    /// <summary>
    /// With the layer off, the network type comes from reachability alone: no connection gives NO,
    /// and a local network gives UnKnown because its kind is not known.
    /// </summary>
    [Theory]
    [InlineData(NetworkReachability.NotReachable, NetworkType.NO)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, NetworkType.UnKnown)]
    public void With_the_native_layer_off_every_operation_answers_at_once_and_nothing_reaches_the_host(NetworkReachability reach, NetworkType network)
    {
        using var game = new ServiceStage();
        AppConfig.SDK_ON = false;
        AdReachability.Current = () => reach;
        try
        {
            var sdk = KestroSdk.Instance;
            int videos = 0, closes = 0;
            string? config = null;

            sdk.ShowVideo("Lobby", () => videos++, null);
            sdk.ShowInters("Lobby", () => closes++);
            sdk.RequestRemoteConfig(c => config = c, 8);
            sdk.DotEvent("home", "coin_click", 1, EventLevel.Level_10);
            sdk.SetUserProperty(["model_list", "[1]"]);
            // Half a second leaves room for a late callback or host call to show itself before the
            // checks.
            game.Wait(0.5);

            // The video pays its reward, the interstitial does not call back, and the
            // configuration request, null until then, gets empty text.
            Assert.Equal((1, 0, ""), (videos, closes, config));
            Assert.True(sdk.HasVideo());
            Assert.False(sdk.HasInters());
            Assert.Equal(network, sdk.GetNetworkType());
            Assert.Empty(game.Host.Calls);
        }
        finally
        {
            // Both settings are static and would otherwise leak into the following tests.
            AppConfig.SDK_ON = true;
            AdReachability.Reset();
        }
    }

    /// <summary>
    /// The suffix is one letter for the channel and one for the build type, so Test with Beta ends
    /// in _t_b. The instance itself reports the Google release code.
    /// </summary>
    [Theory]
    [InlineData(AppChannel.Google, BuildType.Release, "1.0.0.230828_g_r")]
    [InlineData(AppChannel.Test, BuildType.Beta, "1.0.0.230828_t_b")]
    [InlineData(AppChannel.WeChat, BuildType.Alpha, "1.0.0.230828_w_a")]
    public void The_version_code_names_the_channel_and_the_build_type(AppChannel channel, BuildType buildType, string expected)
    {
        Assert.Equal(expected, KestroSdk.VersionCode(channel, buildType));
        Assert.Equal("1.0.0.230828_g_r", KestroSdk.Instance.GetVersionCode());
    }

    /// <summary>
    /// The stored callbacks are not cleared after use, so each further answer runs one again. Only
    /// the exact text "1" pays; "0", empty text and "true" all count as failures.
    /// </summary>
    [Fact]
    public void A_repeated_video_answer_runs_the_stored_callback_again_and_only_a_zero_closes_an_interstitial()
    {
        using var game = new ServiceStage();
        var sdk = KestroSdk.Instance;
        int paid = 0, failed = 0, closed = 0;
        sdk.ShowVideo("", () => paid++, () => failed++);
        sdk.ShowInters("", () => closed++);
        game.Step();

        foreach (var answer in new[] { "1", "0", "", "true" })
            HostMessages.Send(GoogleSdkCallBack.ObjectName, "KESTRO_VideoCallBack", answer);
        // An interstitial answer other than "0" leaves the close count at 1.
        HostMessages.Send(GoogleSdkCallBack.ObjectName, "KESTRO_IntersCallBack", "1");

        // Between frames the stand-in paid the video ("1") and closed the interstitial ("0"); then the four answers above.
        Assert.Equal((2, 3, 1), (paid, failed, closed));
    }

    /// <summary>
    /// A text that matches no known type after upper-casing, such as LTE, gives UnKnown instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("wifi", NetworkType.WIFI)]
    [InlineData("5g", NetworkType._5G)]
    [InlineData("2G", NetworkType._2G)]
    [InlineData("no", NetworkType.NO)]
    [InlineData("LTE", NetworkType.UnKnown)]
    [InlineData("UNKNOWN", NetworkType.UnKnown)]
    public void The_hosts_network_text_is_upper_cased_then_mapped(string text, NetworkType type)
    {
        using var game = new ServiceStage(setUp: host => host.NetworkType = text);

        Assert.Equal(type, KestroSdk.Instance.GetNetworkType());
    }

    /// <summary>
    /// The array holds names and values in turn. A repeated name keeps its last value, and a char
    /// is written as text.
    /// </summary>
    [Theory]
    [InlineData(new object[] { "key", 1, "key", 2.5 }, """{"key":2.5}""")]
    [InlineData(new object[] { "a", 1L, "b", true, "c", 1.5f, "d", 'x' }, """{"a":1,"b":true,"c":1.5,"d":"x"}""")]
    [InlineData(new object[] { "key", 1, "odd" }, null)]
    [InlineData(new object[0], null)]
    public void User_properties_go_as_one_object_and_an_odd_array_sends_nothing(object[] data, string? sent)
    {
        using var game = new ServiceStage();

        KestroSdk.Instance.SetUserProperty(data);

        // Null stands for no host call at all, not for a call with an empty object.
        Assert.Equal(sent == null ? [] : [sent], game.Host.CallsTo("setUserProperty").Select(c => c.Arg));
    }

    [Fact]
    public void The_analytics_text_has_the_events_name_its_fields_and_its_level()
    {
        var creator = new ReportDataCreator();
        var relayed = new List<string>();
        var relay = new ShuShu(new RecordingCaller(creator, relayed));

        // An empty value is sent as the number 1, so an event without a value still counts.
        relay.DotEvent("home", "coin_click", "", EventLevel.Level_10);
        // A blank field name leaves the data object empty, but the event is still sent.
        relay.DotEvent("home", " ", "x", EventLevel.Level_3);
        // The later "a" overwrites the first in its place, and the trailing name without a value
        // is dropped. User properties differ here: an odd array there sends nothing.
        relay.DotEvent("game", ["a", 1, "b", true, "c", 1.5f, "a", "again", "trailing"], EventLevel.Level_10);
        relay.DotEvent("game", "t", 0.25f, EventLevel.Level_1);

        Assert.Equal(
        [
            """{"eventName":"home","data":{"coin_click":1},"level":0}""",
            """{"eventName":"home","data":{},"level":3}""",
            """{"eventName":"game","data":{"a":"again","b":true,"c":1.5},"level":10}""",
            """{"eventName":"game","data":{"t":0.25},"level":1}""",
        ], relayed);
        // This form gives the data object alone, without event name or level.
        Assert.Equal("""{"a":1}""", creator.CreateDataReportJson(["a", 1], EventLevel.Level_0));
    }

    [Fact]
    public void Programming_errors_throw_with_the_layers_own_messages()
    {
        using var game = new ServiceStage();
        var sdk = KestroSdk.Instance;

        // ThrowsAny also accepts subclasses of ArgumentException. Its standard Message has the
        // parameter name added when one is given, so these exact texts depend on none being
        // passed.
        Assert.Equal("未处理的类型:9", Assert.ThrowsAny<ArgumentException>(() => sdk.ShowCustomAdPos("x", (PivotType)9, 0, 0)).Message);
        Assert.Equal("version 需要大于0，当前为：0", Assert.ThrowsAny<ArgumentException>(() => sdk.CloudArchive_SetData("k", 0, "")).Message);
        // The size counts two bytes per character: 32257 characters make 64514 bytes, one
        // character over the limit of 64512.
        Assert.StartsWith("超出存储大小64k（size:64514>64512），请拆分成多个key，key:k version:1   content:",
            Assert.ThrowsAny<ArgumentException>(() => sdk.CloudArchive_SetData("k", 1, new string('x', 32257))).Message);
        Assert.Equal("Kestro.WXSdkInstance 不可转为 IGoolgeSdk,请检查是否引入Kestro.WXSdkInstance",
            Assert.Throws<InvalidOperationException>(() => ChannelFactory.Create<IGoolgeSdk>(KestroSdk.WX_SDK_CLASS_NAME, true)).Message);
        // A defined pivot must pass without an exception, in contrast to the 9 above.
        sdk.ShowCustomAdPos("x", PivotType.BottomRight, 0, 0);
    }

    [Fact]
    public void The_ios_receiver_pauses_once_and_restores_the_time_scale_it_found()
    {
        using var game = new ServiceStage();
        // The node must bear this name, because messages from the host find their receiver by it.
        var node = new Ponder.Engine.Scene.Node(IOSSdkCallBack.ObjectName);
        game.Stage.World.AddChild(node);
        var receiver = node.AddBehaviour<IOSSdkCallBack>();
        var events = new List<bool>();
        Action<bool> listen = events.Add;
        KestroSdk.OnIOSPauseGameEvent += listen;
        Ponder.Engine.Scene.Time.TimeScale = 0.5f;
        try
        {
            // A resume with no pause before it is ignored: the first event recorded below is true.
            HostMessages.Send(IOSSdkCallBack.ObjectName, "ResumeGame", null);
            HostMessages.Send(IOSSdkCallBack.ObjectName, "StopGame", null);
            // The second stop must not save the time scale again. It is 0 by now, and the resume
            // would then bring back 0 instead of 0.5.
            HostMessages.Send(IOSSdkCallBack.ObjectName, "StopGame", null);
            Assert.Equal(0, Ponder.Engine.Scene.Time.TimeScale);
            HostMessages.Send(IOSSdkCallBack.ObjectName, "ResumeGame", null);

            Assert.Equal([true, false], events);
            Assert.Equal(0.5f, Ponder.Engine.Scene.Time.TimeScale);
            Assert.False(receiver.IsPausedByHost);
        }
        finally
        {
            // The event and the time scale are static, so both are put back even when a check
            // fails.
            KestroSdk.OnIOSPauseGameEvent -= listen;
            Ponder.Engine.Scene.Time.TimeScale = 1;
        }
    }

    /// <summary>
    /// Stands where the host would be and turns each relayed call into its final text, so one
    /// comparison covers both the overload ShuShu picks and the JSON the creator builds.
    /// </summary>
    sealed class RecordingCaller(ReportDataCreator creator, List<string> sent) : IShuShuDotEventCaller
    {
        public void ShuShuDotEvent(string eventName, string? data, string value, EventLevel level) => sent.Add(creator.CreateReportJson(eventName, data, value, level));

        public void ShuShuDotEvent(string eventName, string? data, float value, EventLevel level) => sent.Add(creator.CreateReportJson(eventName, data, value, level));

        public void ShuShuDotEvent(string eventName, string? data, int value, EventLevel level) => sent.Add(creator.CreateReportJson(eventName, data, value, level));

        public void ShuShuDotEvent(string eventName, object?[] values, EventLevel level) => sent.Add(creator.CreateReportJson(eventName, values, level));
    }
}
