/*
 * Checks how the answer of the remote configuration becomes state in MyCloudControlManager.
 * Answering builds a ServiceStage whose host returns a given text, StartAdsManager sends the
 * request, and Step or Wait lets frames pass until the answer is handled. The tests then read the
 * manager's fields and the user properties sent to the host. Values inside the answer are
 * themselves text, even lists and numbers, so each has a second parse that can fail on its own.
 */
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Tests.Services;

[Collection("services")]
public sealed class RemoteConfigTests
{
    /// <summary>
    /// A data folder passed in lets a second stage start from what an earlier one stored; the delay
    /// is in seconds.
    /// </summary>
    static ServiceStage Answering(string config, string? dataFolder = null, double delay = 0) =>
        new(dataFolder, host =>
        {
            host.RemoteConfig = config;
            host.RemoteConfigDelay = delay;
        });

    static string[] UserProperties(ServiceStage game) => [.. game.Host.CallsTo("setUserProperty").Select(c => c.Arg)];

    [Fact]
    public void A_game_order_is_cleaned_of_repeats_kept_and_beats_every_later_order()
    {
        string folder;
        using (var first = Answering("""{"model_list":"[3,1,3,2]"}"""))
        {
            folder = first.DataFolder;
            first.StartAdsManager();
            first.Step();

            var cloud = MyCloudControlManager.Instance;
            // The list [3,1,3,2] loses its second 3 and keeps the order of first appearance: 3, 1,
            // 2.
            Assert.Equal([GameName.PLUMBER, GameName.ONE_LINE, GameName.COLOR_FILL], cloud.cloudGameSort);
            Assert.True(cloud.isSkipDifficultyAndLevel);
            Assert.Equal(0, cloud.delayTime);
            // The report carries the list as it was received, repeats included, and an absent key
            // as empty text.
            Assert.Equal(["""{"model_list":"[3,1,3,2]","model_click":"","inters_delay":""}"""], UserProperties(first));
            // The order must be written out before the stage is disposed, since the next stage
            // reads it from the same folder.
            Ponder.Engine.Storage.PreferenceStore.Flush();
        }

        using var next = Answering("""{"model_list":"[5,4]"}""", folder);
        next.StartAdsManager();
        next.Step();

        // The stored order wins over [5,4], though the report below still carries the new answer.
        Assert.Equal([GameName.PLUMBER, GameName.ONE_LINE, GameName.COLOR_FILL], MyCloudControlManager.Instance.cloudGameSort);
        Assert.Equal(["""{"model_list":"[5,4]","model_click":"","inters_delay":""}"""], UserProperties(next));
    }

    /// <summary>
    /// The filler is seven characters repeated 200,000 times, about 1.4 million in all. It is
    /// placed in an unused key, inside a list and as a whole answer that is no JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"model_list":"[3,1,2]","pad":"<fill>"}""")]
    [InlineData("""{"model_list":"[3,1,2<fill>]"}""")]
    [InlineData("<fill>")]
    public void A_huge_answer_with_control_bytes_reaches_the_log_as_a_short_printable_excerpt(string shape)
    {
        var folder = Directory.CreateTempSubdirectory("ponder-remote").FullName;
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), shape.Replace("<fill>", string.Concat(Enumerable.Repeat("ab\0\u001b[2J", 200_000))));
        var lines = new List<string>();
        // The lock keeps the list intact if messages arrive from more than one thread.
        void Capture(string message, string stackTrace, Ponder.Engine.Logging.LogType type) { lock (lines) lines.Add(message); }
        Ponder.Engine.Logging.Log.MessageReceived += Capture;
        try
        {
            using var game = new ServiceStage(folder);
            game.StartAdsManager();
            game.Step();
        }
        finally
        {
            // The event is static, so a handler left on it would go on collecting lines from later
            // tests.
            Ponder.Engine.Logging.Log.MessageReceived -= Capture;
        }

        // Without this line the check below could pass on a log that never mentioned the answer.
        Assert.Contains(lines, l => l.StartsWith("云控成功：", StringComparison.Ordinal));
        Assert.All(lines, l =>
        {
            Assert.InRange(l.Length, 0, 1000);
            Assert.DoesNotContain(l, c => char.IsControl(c));
        });
    }

    /// <summary>
    /// A missing or empty value leaves the skip on. Otherwise only the word true, in either case,
    /// keeps it; "yes" turns it off like "0".
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"model_click":""}""", true)]
    [InlineData("""{"model_click":"TRUE"}""", true)]
    [InlineData("""{"model_click":"true"}""", true)]
    [InlineData("""{"model_click":"false"}""", false)]
    [InlineData("""{"model_click":"0"}""", false)]
    [InlineData("""{"model_click":"yes"}""", false)]
    public void A_tap_on_a_game_skips_its_screens_unless_the_answer_says_otherwise(string config, bool skip)
    {
        using var game = Answering(config);
        game.StartAdsManager();
        game.Step();

        Assert.Equal(skip, MyCloudControlManager.Instance.isSkipDifficultyAndLevel);
    }

    /// <summary>
    /// An unquoted false counts as malformed because values are expected as text, so the skip stays
    /// on. Null values are handled as if their keys were absent.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"model_click":false}""")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("""{"model_list":null,"model_click":null,"暂时等一手Key":null}""")]
    public void A_malformed_answer_changes_nothing_and_the_start_goes_on(string config)
    {
        using var game = Answering(config);
        var ads = game.StartAdsManager();
        game.Step();

        Assert.Null(MyCloudControlManager.Instance.cloudGameSort);
        Assert.True(MyCloudControlManager.Instance.isSkipDifficultyAndLevel);
        Assert.Empty(UserProperties(game));
        // The fake load of two seconds must still finish, which shows that the bad answer did not
        // break the start.
        ads.CallFakeLoad(2, null);
        game.Wait(2.1);
        Assert.True(ads.isFakePreLoadFinish);
    }

    [Fact]
    public void A_delay_that_is_no_number_stops_the_handling_after_the_earlier_steps()
    {
        using var game = Answering("""{"model_click":"false","inters_delay":"soon"}""");
        game.StartAdsManager();
        game.Step();

        // The click setting is applied before the delay is parsed, so it holds although "soon"
        // fails. The user properties come after the delay and are not sent.
        Assert.False(MyCloudControlManager.Instance.isSkipDifficultyAndLevel);
        Assert.Equal(0, MyCloudControlManager.Instance.delayTime);
        Assert.Empty(UserProperties(game));
    }

    [Fact]
    public void A_delay_alone_is_applied_and_reports_no_user_properties()
    {
        using var game = Answering("""{"inters_delay":"2.5"}""");
        game.StartAdsManager();
        game.Step();

        Assert.Equal(2.5f, MyCloudControlManager.Instance.delayTime);
        Assert.Empty(UserProperties(game));
    }

    /// <summary>
    /// The answer arrives after 9 seconds, past the limit of 8. Waiting 10 makes sure it had the
    /// chance to do harm.
    /// </summary>
    [Fact]
    public void An_answer_later_than_eight_seconds_changes_nothing()
    {
        using var game = Answering("""{"model_click":"false","model_list":"[2]"}""", delay: 9);
        game.StartAdsManager();
        game.Wait(10);

        Assert.True(MyCloudControlManager.Instance.isSkipDifficultyAndLevel);
        Assert.Null(MyCloudControlManager.Instance.cloudGameSort);
        Assert.Empty(UserProperties(game));
    }

    [Fact]
    public void A_lock_list_is_read_and_a_broken_one_leaves_the_other_keys_applied()
    {
        using (var game = Answering("""{"暂时等一手Key":"[{\"Index\":2,\"Level\":5,\"Gold\":300},null]"}"""))
        {
            game.StartAdsManager();
            game.Step();
            // The null entry in the list is dropped and the valid one kept.
            Assert.Equal([new GameModeLockInfo(2, 5, 300)], MyCloudControlManager.Instance.GameModeLockInfoList);
        }
        using var broken = Answering("""{"暂时等一手Key":"[{","model_click":"false"}""");
        broken.StartAdsManager();
        broken.Step();
        // A list that cannot be parsed ends up empty, and its failure does not stop model_click
        // from being applied.
        Assert.Empty(MyCloudControlManager.Instance.GameModeLockInfoList);
        Assert.False(MyCloudControlManager.Instance.isSkipDifficultyAndLevel);
    }
}
