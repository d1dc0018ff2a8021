/*
 * Has a child process save numbered states until it is killed at a random moment, then reopens its
 * folder here and checks what survived. The rounds share one folder, so each starts from the files
 * the previous kill left and the state number may only stay or grow. RunAndKill returns the last
 * number the child printed, which is the lower bound for the state that ReadWhole finds in the
 * reopened store.
 */
using System.Diagnostics;
using Ponder.Engine.Storage;
using Xunit.Abstractions;

namespace Ponder.Engine.Tests.Storage;

public class KillWhileSavingTests(ITestOutputHelper output)
{
    const int Kills = 30;
    const int MaxDelayMilliseconds = 150;
    const int Seed = 20_260_101;
    static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(20);

    [Fact]
    public void Killed_at_random_moments_while_saving_the_store_reopens_with_a_whole_earlier_or_later_state()
    {
        using var folder = new TempFolder();
        var random = new Random(Seed);
        int last = 0, inTempFile = 0, betweenRenames = 0;
        for (int kill = 1; kill <= Kills; kill++)
        {
            int lastSaved = RunAndKill(folder.Path, TimeSpan.FromMilliseconds(random.Next(MaxDelayMilliseconds)));
            var path = folder.File(PreferenceFile.DefaultFileName);
            // Both checks look at what the kill left behind, so they come before Open. They feed
            // the closing report and fail nothing.
            if (File.Exists(path + ".tmp")) inTempFile++;
            if (!File.Exists(path)) betweenRenames++;

            using var prefs = PreferenceFile.Open(folder.Path);
            int n = NumberedStateWriter.ReadWhole(prefs) ?? 0;
            // A higher number is fine: the child may die after a save but before printing it.
            Assert.True(n >= lastSaved, $"Kill {kill}: state {n} reopened, but state {lastSaved} had been saved.");
            Assert.True(n >= last, $"Kill {kill}: state {n} reopened after state {last}.");
            last = n;
        }
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
        output.WriteLine($"{Kills} kills over {last} saved states; {inTempFile} left a temporary file, " +
            $"{betweenRenames} came between moving the old file aside and renaming the new one.");
    }

    /// <summary>Starts a writer, kills it the given time after its first save, and returns the last state it reported saved.</summary>
    static int RunAndKill(string folder, TimeSpan delay)
    {
        using var child = Process.Start(new ProcessStartInfo(DotnetHost())
        {
            ArgumentList = { typeof(NumberedStateWriter).Assembly.Location, NumberedStateWriter.Command, folder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        // Reading stderr in the background keeps a full pipe from blocking the child.
        var stderr = child.StandardError.ReadToEndAsync();
        var first = child.StandardOutput.ReadLineAsync();
        if (!first.Wait(StartTimeout) || first.Result is null)
        {
            child.Kill();
            Assert.Fail($"The writer saved nothing: {stderr.Result}");
        }
        Thread.Sleep(delay);
        child.Kill(); // SIGKILL: no handler, no flush, no finally
        child.WaitForExit();
        // The first line was already taken from the stream, so it is put back in front; if nothing
        // followed it, it is also the last.
        var lines = (first.Result + "\n" + child.StandardOutput.ReadToEnd()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(lines[^1]);
    }

    static string DotnetHost()
    {
        var current = Environment.ProcessPath;
        if (current is not null && Path.GetFileNameWithoutExtension(current) == "dotnet") return current;
        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
