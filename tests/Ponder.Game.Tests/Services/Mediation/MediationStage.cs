/*
 * Sets up the ad mediation for tests with a fake network and recorded effects. The constructor
 * installs the network and the hooks, then deploys a JSON configuration that Config builds from
 * short strings. A test moves the clock with At, lets the mediation send requests, and answers
 * them through Fill, Fail, Close, Expire or Reward. The mediation keeps its state in static
 * members, so stages must not overlap and each has to be disposed.
 */
using Ad;
using Ponder.Game.Services.Extended;

namespace Ponder.Game.Tests.Services.Mediation;

/// <summary>
/// The mediation with a deployed configuration over a scripted AdColony network, on a clock the test sets.
/// Reports, requests and shows are recorded; callbacks of the units run at once.
/// </summary>
public sealed class MediationStage : IDisposable
{
    public const string Scene = "scn_insert_settle";

    readonly ServiceStage _services = new();

    public MediationStage(string? config = null)
    {
        AdColonySdk.Current = Network;
        // The hook that runs an action calls it inline, so its effects are visible as soon as the
        // call returns. Collect receives each report.
        ADUtil.Init(null, null, 1080, 1920, 480, action => action(), null, Collect, "", 160, false, 0);
        // A key that was never shown counts as 0; the hook below raises it by one for each show.
        ADUtil.calleeDailyShowCnt = key => DailyCounts.GetValueOrDefault(key);
        ADUtil.calleeShowOnce4DailySave = key => DailyCounts[key] = DailyCounts.GetValueOrDefault(key) + 1;
        // Comes last, so that what the deployment triggers already reaches the scripted network
        // and the recordings.
        ADTrader.Deploy(config ?? Config());
    }

    public ScriptedAdColony Network { get; } = new();

    public List<(string evt, string unit, string reason, string scene, string group)> Reports { get; } = [];

    public Dictionary<string, int> DailyCounts { get; } = [];

    /// <summary>A document of AdColony interstitials: units "code:weight", groups "code:cooldown:unit,unit", scenes "code:group/policy/weight,...".</summary>
    public static string Config(string[]? units = null, string[]? groups = null, string[]? scenes = null)
    {
        // By default a1 and a2 share group g1 with weights 3 and 1, b1 is alone in g2, and c1 is
        // in g0, which the default scene does not use.
        units ??= ["a1:3", "a2:1", "b1:1", "c1:1"];
        groups ??= ["g1:30:a1,a2", "g2:30:b1", "g0:0:c1"];
        scenes ??= [Scene + ":g1,g2"];
        // "a1:3" becomes code a1, unit zone-a1 and weight 3; a third part, as in
        // "v1:1:reward.video", replaces the interstitial format.
        var unitJson = units.Select(u => u.Split(':')).Select(p =>
            $$"""{"code":"{{p[0]}}","unit":"zone-{{p[0]}}","weight":{{p[1]}},"reqcd":30,"platform":"adcolony","format":"{{(p.Length > 2 ? p[2] : "interstitial")}}"}""");
        var groupJson = groups.Select(g => g.Split(':')).Select(p =>
            $$"""{"code":"{{p[0]}}","cooldown":{{p[1]}},"units":[{{string.Join(",", p[2].Split(',').Select(u => $$"""{"unit":"{{u}}"}"""))}}]}""");
        var sceneJson = scenes.Select(s => s.Split(':')).Select(p =>
            $$"""{"code":"{{p[0]}}","groups":[{{string.Join(",", p[1].Split(',').Select(Brief))}}]}""");
        return $$"""{"adcolonyApp":"app","scenes":[{{string.Join(",", sceneJson)}}],"groups":[{{string.Join(",", groupJson)}}],"units":[{{string.Join(",", unitJson)}}]}""";
    }

    /// <summary>
    /// Missing parts get defaults: "g1" means policy 1 and weight 0, while "g1/2/5" means policy 2
    /// and weight 5.
    /// </summary>
    static string Brief(string text)
    {
        var p = text.Split('/');
        return $$"""{"group":"{{p[0]}}","policy":{{(p.Length > 1 ? p[1] : "1")}},"weight":{{(p.Length > 2 ? p[2] : "0")}}}""";
    }

    /// <summary>
    /// The code must exist in the deployed configuration; for an unknown one the null goes straight
    /// to the caller.
    /// </summary>
    public static ADUnitBase Unit(string code) => ADUnitBase.FetchUnit(code)!;

    /// <summary>
    /// Takes the absolute time, not a step: At(100) followed by At(130) moves thirty seconds.
    /// </summary>
    public void At(float seconds) => ADUtil.OnUpdate(seconds);

    /// <summary>
    /// Keeps five of the ten reported values and drops the source, timings and counters.
    /// </summary>
    void Collect(string strEvent, string source, string unit, string reason, double loadSec, long game, long fcnt, long ftotal, string scene, string group) =>
        Reports.Add((strEvent, unit, reason, scene, group));

    public void Dispose()
    {
        // The services go first, then the process-wide state is reset so that the next test does
        // not inherit it.
        _services.Dispose();
        Ponder.Game.Boot.ProcessReset.All();
    }

    /// <summary>An AdColony network that answers when the test says so.</summary>
    public sealed class ScriptedAdColony : IAdColonyAds
    {
        public event Action<AdColonyInterstitial>? OnRequestInterstitial;
        public event Action<AdColonyInterstitial>? OnClosed;
        public event Action<string>? OnRequestInterstitialFailedWithZone;
        public event Action<AdColonyInterstitial>? OnExpiring;
        public event Action<string, bool, string, int>? OnRewardGranted;

        public List<string> Requests { get; } = [];

        public List<string> Shown { get; } = [];

        /// <summary>
        /// Only records the zone; the load stays open until the test calls Fill or Fail.
        /// </summary>
        public void RequestInterstitialAd(string zoneId) => Requests.Add(zoneId);

        public void ShowAd(AdColonyInterstitial ad) => Shown.Add(ad.ZoneId);

        /// <summary>
        /// Takes the unit's code and adds the "zone-" prefix that Config gave it. Each event
        /// carries a new ad object, so the receiver has to match by zone and not by reference.
        /// </summary>
        public void Fill(string code) => OnRequestInterstitial?.Invoke(new AdColonyInterstitial("zone-" + code));

        public void Fail(string code) => OnRequestInterstitialFailedWithZone?.Invoke("zone-" + code);

        public void Close(string code) => OnClosed?.Invoke(new AdColonyInterstitial("zone-" + code));

        public void Expire(string code) => OnExpiring?.Invoke(new AdColonyInterstitial("zone-" + code));

        public void Reward(string code, bool success) => OnRewardGranted?.Invoke("zone-" + code, success, "coins", 1);
    }
}
