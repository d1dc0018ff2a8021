using Ponder.Engine.Drawing;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using SkiaSharp;

namespace Ponder.Game.Tests.Shell;

/// <summary>Opens the shell's windows on a fixture's stage, and writes pictures of the screen in each theme.</summary>
public static class ShellScreens
{
    public static readonly string[] Themes = ["NORMAL", "CHRISTMAS", "NIGHT", "WASTELAND"];

    /// <summary>Where the pictures go (under the system's temporary folder).</summary>
    public static string Folder { get; } = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "ponder-shell")).FullName;

    /// <summary>Registers the window table and loads the packages the shell's windows use.</summary>
    public static void Prepare()
    {
        WinTool.Table ??= WindowTable.Rows;
        WinTool.RegisteWindows();
        foreach (var (binder, package, rows) in ShellRows())
        {
            foreach (var row in rows) WindowManager.Unregister(row.windowId);
            WinTool.InitWindowPackage(binder, package, rows);
        }
        foreach (var package in new[] { UIPackageName.COMMON, UIPackageName.LOBBY, "Mission", "Brain" })
            UITool.LoadUIPackage(package, false);
    }

    /// <summary>Forgets the table's registrations, so that other tests may put their stand-ins in place.</summary>
    public static void Release()
    {
        foreach (var (_, _, rows) in ShellRows())
            foreach (var row in rows) WindowManager.Unregister(row.windowId);
    }

    static readonly Type[] ShellBinders = [typeof(UI.Common.CommonBinder), typeof(UI.Lobby.LobbyRewardBinder), typeof(UI.Mission.MissionBinder), typeof(UI.Brain.BrainBinder)];

    /// <summary>The rows of the shell's own windows (other tests put stand-ins in the place of some of them).</summary>
    static IEnumerable<WinTool.WindowPackage> ShellRows() =>
        WindowTable.Rows().Where(r => ShellBinders.Contains(r.binderType));

    /// <summary>Opens a window and lets its opening animations run.</summary>
    public static WindowExtend Open(ShellFixture game, WindowId id, params object?[] args)
    {
        Prepare();
        WindowManager.Open(id, args);
        game.Seconds(1.5);
        return WindowManager.GetWindow(id) ?? throw new InvalidOperationException($"{id} did not open");
    }

    /// <summary>Writes the screen in every theme, side by side at half size, as "{name}.png"; returns the file.</summary>
    public static string Shoot(ShellFixture game, string name)
    {
        const float scale = 0.5f;
        int w = (int)(Stage.ScreenWidth * scale), h = (int)(Stage.ScreenHeight * scale), gap = 8;
        using var sheet = new SKBitmap(Themes.Length * (w + gap) - gap, h);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0xC8, 0xCA, 0xD6));
            for (int i = 0; i < Themes.Length; i++)
            {
                SetTheme(game.Stage.Root, Themes[i]);
                game.Frames(1);
                using var shot = game.Stage.Snapshot(scale);
                using var image = SKImage.FromBitmap(shot);
                canvas.DrawImage(image, i * (w + gap), 0, SKSamplingOptions.Default);
            }
        }
        SetTheme(game.Stage.Root, "NORMAL");
        game.Frames(1);
        var file = Path.Combine(Folder, name + ".png");
        using (var data = sheet.Encode(SKEncodedImageFormat.Png, 100)) File.WriteAllBytes(file, data.ToArray());
        return file;
    }

    /// <summary>
    /// In every theme, each part draws in its region (it changes when the part is taken away) and the theme's
    /// roles are colours on the screen.
    /// </summary>
    public static void AssertDrawInEachTheme(ShellFixture game, IReadOnlyList<Node> parts, params string[] roles)
    {
        try
        {
            foreach (var theme in Themes)
            {
                SetTheme(game.Stage.Root, theme);
                game.Frames(1);
                using var shot = game.Stage.Snapshot();
                foreach (var part in parts)
                {
                    double own = ScreenCheck.DrawnShare(game.Stage, part, shot);
                    Assert.True(own >= 0.05, $"{theme}: {part.Name} draws {own:P1} of its region");
                }
                ScreenCheck.AssertRolesOnScreen(shot, Palette.Current, roles);
            }
        }
        finally
        {
            SetTheme(game.Stage.Root, "NORMAL");
            game.Frames(1);
        }
    }

    static void SetTheme(Node root, string theme)
    {
        var palette = Palette.Load(theme) ?? Palette.Current;
        Palette.Current = palette;
        foreach (var node in root.Descendants().ToList())
        {
            if (node is Component c && c.GetController("ctrlTheme") is { } ctrl) ctrl.SelectedPage = theme;
            if (node.Palette != null) node.Palette = palette;
        }
    }
}
