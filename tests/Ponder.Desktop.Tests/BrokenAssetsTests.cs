/*
 * Damages one asset in a private copy of the built program, starts that copy and expects exit code
 * 1 with a single error line naming the damaged path. Each row of Damage pairs a label, which
 * picks the kind of damage, with a path below the assets folder. ProgramCopy is built anew for
 * each row, so the damage reaches neither the test output folder nor the next row.
 */
namespace Ponder.Desktop.Tests;

/// <summary>The program started from a copy of its folder whose assets were damaged as a broken install would be.</summary>
public class BrokenAssetsTests(XvfbDisplay display) : IClassFixture<XvfbDisplay>
{
    /// <summary>A copy of the program's folder with its own assets; the large native libraries are linked, not copied.</summary>
    sealed class ProgramCopy : IDisposable
    {
        readonly TempFolder _folder = new();

        public ProgramCopy()
        {
            foreach (var entry in new DirectoryInfo(AppContext.BaseDirectory).EnumerateFileSystemInfos())
            {
                string target = Path.Combine(_folder.Path, entry.Name);
                // The copy shares the real runtimes folder through this link, so a test must not
                // change anything beneath it.
                if (entry.Name == "runtimes") Directory.CreateSymbolicLink(target, entry.FullName);
                else if (entry is DirectoryInfo dir) CopyTree(dir, target);
                else File.Copy(entry.FullName, target);
            }
        }

        public string Program => Path.Combine(_folder.Path, "Ponder.dll");

        public string Assets => Path.Combine(_folder.Path, "assets");

        /// <summary>
        /// The target folder is made before its files because CopyTo does not create missing
        /// folders.
        /// </summary>
        static void CopyTree(DirectoryInfo from, string to)
        {
            Directory.CreateDirectory(to);
            foreach (var file in from.EnumerateFiles()) file.CopyTo(Path.Combine(to, file.Name));
            foreach (var dir in from.EnumerateDirectories()) CopyTree(dir, Path.Combine(to, dir.Name));
        }

        public void Dispose()
        {
            // The link goes first, so that nothing of the program it points at is removed with the copy.
            Directory.Delete(Path.Combine(_folder.Path, "runtimes"));
            _folder.Dispose();
        }
    }

    /// <summary>
    /// Keeps the first half of the bytes, rounded down: a file of 101 bytes is left with 50. The
    /// read has finished before the write replaces the file.
    /// </summary>
    static void CutShort(string file) => File.WriteAllBytes(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]);

    /// <summary>
    /// A label without a case of its own in the test's switch means "cut short", so a new kind of
    /// damage needs a case there too.
    /// </summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "no assets folder", "" },
        { "home layout cut short", "prefabs/FakeUI/FakeUI_ViewMain.xml" },
        { "game card layout cut short", "prefabs/FakeUI/GameCell.xml" },
        { "catalogue garbage", "cfg/GameCfg.json" },
        { "home layout missing", "prefabs/FakeUI/FakeUI_ViewMain.xml" },
    };

    [XvfbTheory]
    [MemberData(nameof(Damage))]
    public void Assets_that_cannot_make_a_home_end_the_program_with_one_line_naming_the_file(string damage, string file)
    {
        using var copy = new ProgramCopy();
        using var data = new TempFolder();
        string path = damage == "no assets folder" ? copy.Assets : Path.Combine(copy.Assets, file);
        switch (damage)
        {
            case "no assets folder": Directory.Delete(copy.Assets, true); break;
            case "catalogue garbage": File.WriteAllText(path, "\u0000\u0001 not a catalogue {"); break;
            case "home layout missing": File.Delete(path); break;
            default: CutShort(path); break;
        }

        // Disposal runs in reverse order: the run goes before the data folder and the program copy
        // it uses.
        using var run = ProgramRun.StartAt(copy.Program, display.Name, new Dictionary<string, string>(), "--data", data.Path);
        int code = run.WaitForExit(TimeSpan.FromSeconds(30));

        Assert.Equal(1, code);
        // Blank lines are dropped before counting, so a trailing newline is harmless while a stack
        // trace below the message fails the test.
        string line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.StartsWith("Ponder cannot start: ", line);
        Assert.Contains(damage == "no assets folder" ? copy.Assets : path, line);
    }
}
