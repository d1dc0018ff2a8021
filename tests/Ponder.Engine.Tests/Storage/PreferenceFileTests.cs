using Ponder.Engine.Logging;
using Ponder.Engine.Storage;

namespace Ponder.Engine.Tests.Storage;

public class PreferenceFileTests
{
    static readonly int[] Ints = [int.MinValue, -1, 0, 7, int.MaxValue];

    static readonly float[] Floats = [0.1f, -0f, 1f / 3, 3f, -1234.5678f, 16_777_216f, 1e-7f, float.Epsilon, float.MaxValue, float.MinValue];

    static readonly string[] Strings =
        ["", "İstanbul ıi ß Ärger", "云控顺序：[3,1,2]", "quote \" backslash \\ line\nbreak\ttab", "😀 👩‍👩‍👧", new string('x', 32_256)];

    [Theory]
    [InlineData("", "de-DE")]
    [InlineData("de-DE", "tr-TR")]
    [InlineData("tr-TR", "")]
    public void Every_kind_of_value_reads_back_exactly_whatever_the_locales_of_writing_and_reading(string writer, string reader)
    {
        using var folder = new TempFolder();
        using (new CultureScope(writer))
        using (var prefs = PreferenceFile.Open(folder.Path))
        {
            for (int i = 0; i < Ints.Length; i++) prefs.SetInt("int" + i, Ints[i]);
            for (int i = 0; i < Floats.Length; i++) prefs.SetFloat("float" + i, Floats[i]);
            for (int i = 0; i < Strings.Length; i++) prefs.SetString("string" + i, Strings[i]);
            prefs.SetInt("TITLE", 1);
            prefs.SetInt("title", 2);
        }

        using (new CultureScope(reader))
        using (var prefs = PreferenceFile.Open(folder.Path))
        {
            for (int i = 0; i < Ints.Length; i++) Assert.Equal(Ints[i], prefs.GetInt("int" + i, 99));
            for (int i = 0; i < Floats.Length; i++)
                Assert.Equal(BitConverter.SingleToInt32Bits(Floats[i]), BitConverter.SingleToInt32Bits(prefs.GetFloat("float" + i, 99)));
            for (int i = 0; i < Strings.Length; i++) Assert.Equal(Strings[i], prefs.GetString("string" + i, "absent"));
            Assert.Equal((1, 2), (prefs.GetInt("TITLE"), prefs.GetInt("title")));
            Assert.False(prefs.HasKey("tıtle"));

            // The kinds stay apart: an int is no float, a float no int, a number no text.
            Assert.Equal(-5f, prefs.GetFloat("int3", -5f));
            Assert.Equal(-5, prefs.GetInt("float3", -5));
            Assert.Equal("absent", prefs.GetString("int3", "absent"));
        }

        var text = File.ReadAllText(folder.File(PreferenceFile.DefaultFileName));
        Assert.Contains("\"int3\": 7,", text);
        Assert.Contains("\"float3\": 3.0,", text);
        Assert.Contains("\"float0\": 0.1,", text);
        Assert.Contains("\"float4\": -1234.5677,", text);
    }

    [Fact]
    public void Reads_see_a_write_at_once_and_a_frame_reaches_the_disk_whole_at_its_end()
    {
        using var folder = new TempFolder();
        using var prefs = PreferenceFile.Open(folder.Path);
        prefs.SetInt("gold", 150);
        prefs.SetString("Pass", "[1,2,3]");
        Assert.Equal(150, prefs.GetInt("gold"));
        Assert.False(File.Exists(prefs.FilePath));

        prefs.SaveIfChanged(realSeconds: 1);
        Assert.Equal(new() { ["gold"] = 150, ["Pass"] = "[1,2,3]" }, OnDisk(prefs.FilePath));

        prefs.DeleteKey("Pass");
        prefs.SetFloat("volume", 0.25f);
        Assert.False(prefs.HasKey("Pass"));
        prefs.SaveIfChanged(realSeconds: 2);
        Assert.Equal(new() { ["gold"] = 150, ["volume"] = 0.25f }, OnDisk(prefs.FilePath));
        Assert.Equal(new() { ["gold"] = 150, ["Pass"] = "[1,2,3]" }, OnDisk(prefs.BackupPath));

        prefs.DeleteAll();
        Assert.True(prefs.Flush());
        Assert.Empty(OnDisk(prefs.FilePath));
        Assert.Equal(0, prefs.GetInt("gold"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  \n")]
    [InlineData("{\"gold\": 130, \"Pass")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("[130]")]
    public void A_damaged_file_is_set_aside_untouched_and_the_previous_good_one_is_used(string damaged)
    {
        using var folder = new TempFolder();
        var main = folder.File(PreferenceFile.DefaultFileName);
        SaveStates(folder.Path, 120, 130);
        File.WriteAllText(main, damaged);

        using (var log = new LogCapture(folder.Path))
        using (var prefs = PreferenceFile.Open(folder.Path))
        {
            Assert.Equal(120, prefs.GetInt("gold"));
            Assert.Contains(log.Entries, e => e.Type == LogType.Error && e.Message.Contains(main + ".damaged-1"));
            prefs.SetInt("gold", 140);
        }

        Assert.Equal(damaged, File.ReadAllText(main + ".damaged-1"));
        Assert.Equal(140, OnDisk(main)["gold"]);
        Assert.Equal(120, OnDisk(main + ".bak")["gold"]);
    }

    [Fact]
    public void Files_set_aside_earlier_are_never_written_over()
    {
        using var folder = new TempFolder();
        var main = folder.File(PreferenceFile.DefaultFileName);
        SaveStates(folder.Path, 120, 130);
        File.WriteAllText(main + ".damaged-1", "set aside last week");
        File.WriteAllText(main, "{\"gold\": 1");
        File.WriteAllText(main + ".bak", "{\"gold\": 2");

        using (var prefs = PreferenceFile.Open(folder.Path)) Assert.False(prefs.HasKey("gold"));

        Assert.Equal("set aside last week", File.ReadAllText(main + ".damaged-1"));
        Assert.Equal("{\"gold\": 1", File.ReadAllText(main + ".damaged-2"));
        Assert.Equal("{\"gold\": 2", File.ReadAllText(main + ".bak.damaged-1"));
    }

    public static TheoryData<string> Faults()
    {
        var faults = new TheoryData<string> { "unwritable" };
        if (File.Exists("/dev/full")) faults.Add("disk full");
        return faults;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failed_save_is_logged_and_retried_at_a_later_frame_and_loses_nothing(string fault)
    {
        using var folder = new TempFolder();
        using var log = new LogCapture(folder.Path);
        using var prefs = PreferenceFile.Open(folder.Path);
        prefs.SetInt("gold", 10);
        Assert.True(prefs.Flush());
        // Root may write anywhere, so the fault is made where the new file must go.
        if (fault == "unwritable") Directory.CreateDirectory(prefs.TempPath);
        else File.CreateSymbolicLink(prefs.TempPath, "/dev/full");

        prefs.SetInt("gold", 20);
        prefs.SetString("Pass", "[1]");
        prefs.SaveIfChanged(realSeconds: 100);

        Assert.Contains(log.Entries, e => e.Type == LogType.Error);
        Assert.True(prefs.HasUnsavedChanges);
        Assert.Equal((20, "[1]"), (prefs.GetInt("gold"), prefs.GetString("Pass")));
        Assert.Equal(new() { ["gold"] = 10 }, OnDisk(prefs.FilePath));

        if (Directory.Exists(prefs.TempPath)) Directory.Delete(prefs.TempPath);
        prefs.SaveIfChanged(realSeconds: 100 + PreferenceFile.RetryDelaySeconds / 2);
        Assert.True(prefs.HasUnsavedChanges);
        prefs.SaveIfChanged(realSeconds: 100 + PreferenceFile.RetryDelaySeconds);

        Assert.False(prefs.HasUnsavedChanges);
        Assert.Equal(new() { ["gold"] = 20, ["Pass"] = "[1]" }, OnDisk(prefs.FilePath));
        Assert.Equal(new() { ["gold"] = 10 }, OnDisk(prefs.BackupPath));
        Assert.Single(log.Entries, e => e.Type == LogType.Error);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_lets_go()
    {
        using var folder = new TempFolder();
        var first = PreferenceFile.Open(folder.Path);
        first.SetInt("gold", 5);

        var refused = Assert.Throws<DataFolderInUseException>(() => PreferenceFile.Open(folder.Path));
        Assert.Equal(Path.GetFullPath(folder.Path), refused.Folder);

        first.Dispose();
        using var second = PreferenceFile.Open(folder.Path);
        Assert.Equal(5, second.GetInt("gold"));
    }

    static void SaveStates(string folder, params int[] golds)
    {
        using var prefs = PreferenceFile.Open(folder);
        foreach (var gold in golds)
        {
            prefs.SetInt("gold", gold);
            Assert.True(prefs.Flush());
        }
    }

    static Dictionary<string, object> OnDisk(string file) => PreferenceJson.Read(File.ReadAllBytes(file));
}
