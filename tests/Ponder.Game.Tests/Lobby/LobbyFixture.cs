using System.Numerics;
using Abroad_Common;
using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Scene;
using Ponder.Engine.Text;
using Ponder.Engine.Widgets;
using Ponder.Game.Boot;
using Ponder.Game.Framework.Loading;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Lobby;
using Ponder.Game.Shell.Catalogue;
using UI.Common;
using UI.Lobby;
using Ponder.Game.Lobby.FakeUI;
using Ponder.Game.Shell.Road;
using Ponder.Game.Tests.Shell;
using SkiaSharp;

namespace Ponder.Game.Tests.Lobby;

/// <summary>
/// The lobby on the shipped assets: a fresh profile (the shell's fixture), the canvas layer and the lobby's hooks,
/// and the ads manager in its test mode, whose video panel a test answers.
/// </summary>
public sealed class LobbyFixture : IDisposable
{
    public LobbyFixture(Action? profile = null)
    {
        Shell = new ShellFixture(profile: profile);
        TextWidgets.Register();
        FakeUIViews.Reset();
        ScreenCheck.UseTheme("NORMAL");
        SceneManager.Register(SceneDef.LOBBY, 2, _ => InitLobby.SetHooks());
        SceneManager.LoadScene(SceneDef.LOBBY);
        Ads = MyAdsManager.Instance;
        Ads.isTestMode = true;
        Ads.isFakePreLoadFinish = true;
        UITool.LoadUIPackage(UIPackageName.COMMON, false);
        UITool.LoadUIPackage(UIPackageName.LOBBY, false);
        CommonBinder.BindAll();
        foreach (var (binder, package, rows) in LobbyRows())
        {
            foreach (var row in rows) WindowManager.Unregister(row.windowId);
            WinTool.InitWindowPackage(binder, package, rows);
        }
        foreach (var game in Enum.GetValues<GameName>())
            if (game != GameName.DEF && !GameManager.inst.HasEntry(game))
                GameManager.inst.Register(new GameEntryPoint(() => new object(), _ => Entered.Add((GameSltInfo.gameName, GameSltInfo.mode, GameSltInfo.num))), game);
        Frames(2);
    }

    /// <summary>The levels the road entered, in order: game, mode and level number.</summary>
    public List<(GameName game, GameMode mode, int level)> Entered { get; } = [];

    public ShellFixture Shell { get; }

    public MyAdsManager Ads { get; }

    public Stage Stage => Shell.Stage;

    public MyFakeUIManager Manager => MyFakeUIManager.Instance;

    public void Frames(int count) => Shell.Frames(count);

    public void Seconds(double seconds) => Shell.Seconds(seconds, 1 / 30.0);

    /// <summary>Presses and lets go at the centre of a node, as a finger does.</summary>
    public void Tap(Node node)
    {
        var centre = node.LocalToGlobal(new Vector2(node.Width / 2, node.Height / 2));
        Tap(centre);
    }

    public void Tap(Vector2 screen)
    {
        Stage.Input.PointerDown(screen);
        Frames(1);
        Stage.Input.PointerUp(screen);
        Frames(1);
    }

    /// <summary>Drags from a point by a distance over a few frames.</summary>
    public void Drag(Vector2 from, Vector2 by, int steps = 8)
    {
        Stage.Input.PointerDown(from);
        Frames(1);
        for (int i = 1; i <= steps; i++)
        {
            Stage.Input.PointerMove(from + by * i / steps);
            Frames(1);
        }
        Stage.Input.PointerUp(from + by);
        Frames(1);
    }

    /// <summary>Finishes the test video the ads manager is showing.</summary>
    public void FinishVideo()
    {
        Ads.OnFakeFinish();
        Frames(1);
    }

    public void FailVideo()
    {
        Ads.OnFakeFail();
        Frames(1);
    }

    /// <summary>The screen as a picture; written to the folder in PONDER_SCREENS when that is set.</summary>
    public SKBitmap Snapshot(string name)
    {
        var bitmap = Stage.Snapshot();
        ScreenCheck.Keep(bitmap, name);
        return bitmap;
    }

    /// <summary>How many distinct colours a picture has (a blank or broken screen has very few).</summary>
    public static int ColourCount(SKBitmap bitmap)
    {
        var seen = new HashSet<uint>();
        for (int y = 0; y < bitmap.Height; y += 4)
            for (int x = 0; x < bitmap.Width; x += 4)
                seen.Add((uint)bitmap.GetPixel(x, y));
        return seen.Count;
    }

    /// <summary>Opens a framework window and runs frames until it shows.</summary>
    public T Open<T>(WindowId id, params object?[] values) where T : WindowExtend
    {
        WindowManager.Open(id, values);
        Frames(3);
        return (T)WindowManager.GetWindow(id)!;
    }

    /// <summary>The lobby's own rows of the window table; other tests put stand-ins in the place of the rest.</summary>
    static IEnumerable<WinTool.WindowPackage> LobbyRows() =>
        WindowTable.Rows().Where(r => r.binderType == typeof(LobbyBinder) || r.binderType == typeof(ThemePageBinder));

    public void Dispose()
    {
        GameManager.Reset();
        LobbyViews.Clear();
        FakeUIViews.Reset();
        WindowManager.CloseAllWindow();
        WindowRoot.Reset();
        foreach (var layer in new[] { Stage.World, Stage.Canvas, Stage.UI })
            foreach (var child in layer.Children.ToArray()) child.Dispose();
        Shell.Dispose();
        SceneManager.Reset();
        Ponder.Game.Services.ServiceHooks.Reset();
        Ponder.Game.Services.Host.HostApplication.Reset();
        Kestro.KestroSdk.SetInstanceNull();
        foreach (var (_, _, rows) in LobbyRows())
            foreach (var row in rows) WindowManager.Unregister(row.windowId);
    }
}
