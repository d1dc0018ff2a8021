/*
 * Exercises the preference store against real files in temporary folders: exact values, saving,
 * damaged files, backups, failing writes, the folder lock and symbolic links. A typical test opens
 * a store, changes it, saves through Flush, SaveIfChanged or disposal, and reads the JSON back
 * with OnDisk, past the store's memory. A folder admits one open store at a time, so a store must
 * be closed before its folder is opened again, unless the refusal is what is tested. SaveIfChanged
 * is given its clock, so tests pick the seconds instead of waiting.
 */
using Ponder.Engine.Logging;
using Ponder.Engine.Storage;

namespace Ponder.Engine.Tests.Storage;

public class PreferenceFileTests
{
    static readonly int[] Ints = [int.MinValue, -1, 0, 7, int.MaxValue];

    /// <summary>
    /// Chosen for what a text format loses easily: the sign of -0, the last digits of a third, and
    /// the smallest and largest magnitudes.
    /// </summary>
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
            // Keys that differ only in case must stay two entries. Turkish lowercasing would turn
            // the first into "tıtle", which is looked up below and must be absent.
            prefs.SetInt("TITLE", 1);
            prefs.SetInt("title", 2);
        }

        using (new CultureScope(reader))
        using (var prefs = PreferenceFile.Open(folder.Path))
        {
            // The fallback 99 is none of the stored values, so a missing key cannot pass for a
            // good one.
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
        // The decimal point carries the kind: 3f is written as 3.0 and reads back as a float,
        // while 7 without a point is an int.
        Assert.Contains("\"float3\": 3.0,", text);
        Assert.Contains("\"float0\": 0.1,", text);
        // -1234.5678f has no exact float, and the shorter text -1234.5677 leads back to the same
        // bits.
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
        // Until a save, the value lives in memory alone.
        Assert.False(File.Exists(prefs.FilePath));

        prefs.SaveIfChanged(realSeconds: 1);
        Assert.Equal(new() { ["gold"] = 150, ["Pass"] = "[1,2,3]" }, OnDisk(prefs.FilePath));

        prefs.DeleteKey("Pass");
        prefs.SetFloat("volume", 0.25f);
        Assert.False(prefs.HasKey("Pass"));
        prefs.SaveIfChanged(realSeconds: 2);
        Assert.Equal(new() { ["gold"] = 150, ["volume"] = 0.25f }, OnDisk(prefs.FilePath));
        // The backup is the file as it stood before the latest save, so it still has "Pass" and
        // lacks "volume".
        Assert.Equal(new() { ["gold"] = 150, ["Pass"] = "[1,2,3]" }, OnDisk(prefs.BackupPath));

        prefs.DeleteAll();
        Assert.True(prefs.Flush());
        Assert.Empty(OnDisk(prefs.FilePath));
        Assert.Equal(0, prefs.GetInt("gold"));
    }

    /// <summary>
    /// The first five do not parse as a JSON object. In the later ones the backup, where gold is an
    /// int, helps tell what is wrong: "130" and 130.0 are readable values, only of another kind.
    /// 1e39 is beyond the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  \n")]
    [InlineData("{\"gold\": 130, \"Pass")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("[130]")]
    // It parses, but a value cannot be read as what it was: a number turned text, a float, a value of no kind
    // beside one that reads, or all gone.
    [InlineData("{\"gold\": \"130\"}")]
    [InlineData("{\"gold\": 130.0}")]
    [InlineData("{\"gold\": null, \"Pass\": \"[1]\"}")]
    [InlineData("{\"gold\": true, \"Pass\": \"[1]\"}")]
    [InlineData("{\"gold\": [130], \"Pass\": \"[1]\"}")]
    [InlineData("{\"gold\": {\"n\": 130}, \"Pass\": \"[1]\"}")]
    [InlineData("{\"gold\": 1e39, \"Pass\": \"[1]\"}")]
    [InlineData("{\"gold\": null, \"Pass\": null}")]
    [InlineData("{}")]
    public void A_damaged_file_is_set_aside_untouched_and_the_previous_good_one_is_used(string damaged)
    {
        using var folder = new TempFolder();
        var main = folder.File(PreferenceFile.DefaultFileName);
        // Leaves 130 in the main file and 120 in the backup, so reading 120 below proves the
        // backup was used.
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
        // The backup keeps 120, the state recovered from it, and does not take over the damaged
        // content when 140 is saved.
        Assert.Equal(120, OnDisk(main + ".bak")["gold"]);
    }

    [Fact]
    public void A_byte_order_mark_is_read_as_the_start_of_a_good_file()
    {
        using var folder = new TempFolder();
        var main = folder.File(PreferenceFile.DefaultFileName);
        SaveStates(folder.Path, 120, 130);
        File.WriteAllBytes(main, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(main)]);

        // Had the mark counted as damage, the backup's 120 would come back instead of 130.
        using (var prefs = PreferenceFile.Open(folder.Path)) Assert.Equal(130, prefs.GetInt("gold"));

        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    [Fact]
    public void A_value_read_as_another_kind_is_logged_and_its_file_kept_when_no_backup_knows_better()
    {
        using var folder = new TempFolder();
        var main = folder.File(PreferenceFile.DefaultFileName);
        const string handWritten = "{\"gold\": \"50\", \"uuid\": \"a\"}";
        File.WriteAllText(main, handWritten);

        using (var log = new LogCapture("'gold'"))
        using (var prefs = PreferenceFile.Open(folder.Path))
        {
            Assert.Equal(0, prefs.GetInt("gold"));
            // The second read repeats the first on purpose: the error may be logged once per bad
            // value, not once per read, which Assert.Single checks next.
            Assert.Equal(0, prefs.GetInt("gold"));
            var error = Assert.Single(log.Entries, e => e.Type == LogType.Error);
            Assert.Contains(main + ".damaged-1", error.Message);
            prefs.SetInt("gold", 10);
            Assert.True(prefs.Flush());
        }

        Assert.Equal(handWritten, File.ReadAllText(main + ".damaged-1"));
        // Only the key that was set changes; "uuid" is carried over from the hand-written file.
        Assert.Equal(new() { ["gold"] = 10, ["uuid"] = "a" }, OnDisk(main));
    }

    [Fact]
    public void The_backup_is_not_replaced_by_a_file_that_lost_values_it_held()
    {
        using var folder = new TempFolder();
        var main = folder.File(PreferenceFile.DefaultFileName);
        using (var prefs = PreferenceFile.Open(folder.Path))
        {
            prefs.SetInt("gold", 120);
            prefs.SetString("PassCOLOR_FILL_EASY", "12");
            Assert.True(prefs.Flush());
            prefs.SetInt("gold", 130);
            Assert.True(prefs.Flush());
        }
        // Cut down by hand: it still reads, but holds less than the backup.
        File.WriteAllText(main, "{\"gold\": 130}");

        using (var prefs = PreferenceFile.Open(folder.Path))
        {
            Assert.Equal(130, prefs.GetInt("gold"));
            prefs.SetInt("gold", 140);
            Assert.True(prefs.Flush());
            // The file replaced by this save held gold 130 but no pass, so moving it into the
            // backup would have dropped the last copy of the pass. The backup therefore stays at
            // the 120 state.
            Assert.Equal(new() { ["gold"] = 120, ["PassCOLOR_FILL_EASY"] = "12" }, OnDisk(prefs.BackupPath));
            // From then on the backup is the state before each save, as always.
            prefs.SetInt("gold", 150);
            Assert.True(prefs.Flush());
            // The file replaced this time was written by the store itself, so it becomes the
            // backup although it holds fewer keys than the old one.
            Assert.Equal(new() { ["gold"] = 140 }, OnDisk(prefs.BackupPath));
        }
    }

    [Fact]
    public void Files_set_aside_earlier_are_never_written_over()
    {
        using var folder = new TempFolder();
        var main = folder.File(PreferenceFile.DefaultFileName);
        SaveStates(folder.Path, 120, 130);
        File.WriteAllText(main + ".damaged-1", "set aside last week");
        // Main file and backup are both cut short, so there is nothing to fall back on and the
        // store opens without gold.
        File.WriteAllText(main, "{\"gold\": 1");
        File.WriteAllText(main + ".bak", "{\"gold\": 2");

        using (var prefs = PreferenceFile.Open(folder.Path)) Assert.False(prefs.HasKey("gold"));

        Assert.Equal("set aside last week", File.ReadAllText(main + ".damaged-1"));
        // Each file counts its own free numbers: the main file's first is taken, so it gets 2,
        // while the backup still gets 1.
        Assert.Equal("{\"gold\": 1", File.ReadAllText(main + ".damaged-2"));
        Assert.Equal("{\"gold\": 2", File.ReadAllText(main + ".bak.damaged-1"));
    }

    public static TheoryData<string> Faults()
    {
        var faults = new TheoryData<string> { "unwritable" };
        // /dev/full is a Linux device that opens normally and fails each write for lack of space.
        // Where it does not exist, the theory runs with the one remaining fault.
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
        var told = new List<bool>();
        // Records changes of the failing state, not attempts, so the whole test expects one true
        // followed by one false.
        prefs.SavingFailsChanged += told.Add;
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
        Assert.True(prefs.SavingFails);
        Assert.Equal([true], told);
        Assert.Equal((20, "[1]"), (prefs.GetInt("gold"), prefs.GetString("Pass")));
        // The failed save happens on the temporary file, so the main file still holds the last
        // good state.
        Assert.Equal(new() { ["gold"] = 10 }, OnDisk(prefs.FilePath));

        // Only the directory is cleared away here. After the disk-full fault the test removes no
        // link, so the store has to get past it by itself for the retry to succeed.
        if (Directory.Exists(prefs.TempPath)) Directory.Delete(prefs.TempPath);
        // The delay counts from the failure at second 100: halfway through it nothing is tried,
        // and at its end the save goes ahead.
        prefs.SaveIfChanged(realSeconds: 100 + PreferenceFile.RetryDelaySeconds / 2);
        Assert.True(prefs.HasUnsavedChanges);
        prefs.SaveIfChanged(realSeconds: 100 + PreferenceFile.RetryDelaySeconds);

        Assert.False(prefs.HasUnsavedChanges);
        Assert.False(prefs.SavingFails);
        Assert.Equal([true, false], told);
        Assert.Equal(new() { ["gold"] = 20, ["Pass"] = "[1]" }, OnDisk(prefs.FilePath));
        Assert.Equal(new() { ["gold"] = 10 }, OnDisk(prefs.BackupPath));
        // The failure was logged once and the later success added no error.
        Assert.Single(log.Entries, e => e.Type == LogType.Error);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_lets_go()
    {
        using var folder = new TempFolder();
        // Not a using declaration, because the first store must let go in the middle of the test.
        // Its disposal also saves the 5 that the second one reads.
        var first = PreferenceFile.Open(folder.Path);
        first.SetInt("gold", 5);

        var refused = Assert.Throws<DataFolderInUseException>(() => PreferenceFile.Open(folder.Path));
        Assert.Equal(Path.GetFullPath(folder.Path), refused.Folder);

        first.Dispose();
        using var second = PreferenceFile.Open(folder.Path);
        Assert.Equal(5, second.GetInt("gold"));
    }

    [Fact]
    public void Closing_while_saves_fail_answers_that_the_last_changes_are_lost()
    {
        using var folder = new TempFolder();
        var prefs = PreferenceFile.Open(folder.Path);
        prefs.SetInt("gold", 10);
        // Blocks the temporary file, so the save that Close attempts fails and gold was never on
        // the disk.
        Directory.CreateDirectory(prefs.TempPath);

        Assert.False(prefs.Close());
        Assert.False(File.Exists(prefs.FilePath));
    }

    [Fact]
    public void A_symbolic_link_is_saved_through_to_its_target()
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var target = elsewhere.File("state.json");
        File.WriteAllText(target, "{\"gold\": 5}");
        var link = folder.File(PreferenceFile.DefaultFileName);
        File.CreateSymbolicLink(link, target);

        using (var prefs = PreferenceFile.Open(folder.Path))
        {
            Assert.Equal(5, prefs.GetInt("gold"));
            prefs.SetInt("gold", 6);
            Assert.True(prefs.Flush());
            prefs.SetInt("gold", 7);
            Assert.True(prefs.Flush());
        }

        // Renaming a new file over the link would have replaced it with a plain file and left the
        // target at its old state.
        Assert.Equal(target, File.ResolveLinkTarget(link, returnFinalTarget: true)?.FullName);
        Assert.Equal(new() { ["gold"] = 7 }, OnDisk(target));
        // The backup lies beside the target, not beside the link.
        Assert.Equal(new() { ["gold"] = 6 }, OnDisk(target + ".bak"));
        using (var prefs = PreferenceFile.Open(folder.Path)) Assert.Equal(7, prefs.GetInt("gold"));
    }

    [Fact]
    public void A_data_folder_removed_while_playing_stays_held_or_this_copy_stops_saving_and_says_so()
    {
        using var folder = new TempFolder();
        using var prefs = PreferenceFile.Open(folder.Path);
        prefs.SetInt("gold", 10);
        prefs.SaveIfChanged(realSeconds: 1);

        // Removed, and the next frame's end comes before a second copy starts: the lock is taken again.
        Directory.Delete(folder.Path, recursive: true);
        prefs.SaveIfChanged(realSeconds: 2 + PreferenceFile.LockCheckSeconds);
        Assert.Throws<DataFolderInUseException>(() => PreferenceFile.Open(folder.Path));
        // Nothing had changed since the last save, yet the file is back: the store writes its
        // state again when its folder has vanished.
        Assert.Equal(new() { ["gold"] = 10 }, OnDisk(prefs.FilePath));

        // Removed, and a second copy starts first: this one saves nothing more over it.
        var told = new List<bool>();
        prefs.SavingFailsChanged += told.Add;
        Directory.Delete(folder.Path, recursive: true);
        using (var second = PreferenceFile.Open(folder.Path))
        {
            second.SetInt("gold", 500);
            Assert.True(second.Flush());
            prefs.SetInt("gold", 20);
            prefs.SaveIfChanged(realSeconds: 4 + PreferenceFile.LockCheckSeconds);
            Assert.True(prefs.SavingFails);
            // Being locked out is reported the same way as a failing write.
            Assert.Equal([true], told);
            Assert.Equal(new() { ["gold"] = 500 }, OnDisk(second.FilePath));
        }
        // The change to 20 was never written, so closing reports a loss even though the second
        // copy has let go by now.
        Assert.False(prefs.Close());
    }

    /// <summary>
    /// Saves each value separately, so the last one ends up in the main file and the one before it
    /// in the backup. The store is closed on return, leaving the folder free to open.
    /// </summary>
    static void SaveStates(string folder, params int[] golds)
    {
        using var prefs = PreferenceFile.Open(folder);
        foreach (var gold in golds)
        {
            prefs.SetInt("gold", gold);
            Assert.True(prefs.Flush());
        }
    }

    /// <summary>
    /// Reads the file without opening a store, so it works while one holds the folder. Values come
    /// back boxed, so comparing them checks the kind too: an int 150 does not equal a float 150.
    /// </summary>
    static Dictionary<string, object> OnDisk(string file) => PreferenceJson.Read(File.ReadAllBytes(file));
}
