using System.Numerics;
using Ponder.Engine.Drawing;
using Ponder.Engine.Layouts;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Framework.Windows;
using Ponder.Game.Puzzles.GridFill;
using SkiaSharp;

namespace Ponder.Game.Tests.Puzzles.GridFill;

/// <summary>A stage on the real assets with the grid games' windows registered, stepped frame by frame.</summary>
sealed class GridWindowFixture : WindowStageDriver, IDisposable
{
    public GridWindowFixture(string theme = "NORMAL")
    {
        DataFolder = Directory.CreateTempSubdirectory("ponder-gridfill").FullName;
        Engine.Host.HostServices.Current = new TestHost(DataFolder);
        if (Engine.Storage.PreferenceStore.IsOpen) Engine.Storage.PreferenceStore.Close();
        Engine.Storage.PreferenceStore.Open(DataFolder);
        Shell.ShellFixture.ResetModels();
        ResourceStore.SetRoot(AssetLocator.FindSourceAssets() ?? throw new InvalidOperationException("no assets"));
        Stage = new Stage();
        Engine.Text.TextWidgets.Register();
        ScreenCheck.UseTheme(theme);
        Stage.Background = Palette.Current["paper"];
        EndStaleFrameDrivers();
        WindowManager.ForgetAll();
        Stage.Root.AddChild(new Node("Core")).AddBehaviour<Core>();
        foreach (var (binder, package, rows) in GridFillWindows.Packages())
        {
            Ponder.Game.Framework.Loading.UITool.RemovePackage(package);
            if (!WindowManager.IsRegistered(rows[0].windowId)) WinTool.InitWindowPackage(binder, package, rows);
            else binder.GetMethod("BindAll")!.Invoke(null, null);
        }
        // The bars' buttons come from the common package, as in the game.
        LoadCommon();
    }

    protected override string PictureFolder => "ponder-gridfill";

    public override Stage Stage { get; }

    /// <summary>
    /// Ends the frame drivers that earlier stages left running: the frame loop keeps every live behaviour, so a
    /// fixture that forgets its driver would make timers here run twice a frame.
    /// </summary>
    static void EndStaleFrameDrivers()
    {
        var field = typeof(FrameLoop).GetField("_live", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static);
        if (field?.GetValue(null) is not IEnumerable<Behaviour> live) return;
        foreach (var core in live.OfType<Core>().ToList()) core.Node.Dispose();
    }

    /// <summary>This fixture's own data folder (editor files go below it).</summary>
    public string DataFolder { get; }

    /// <summary>Presses on the first point, moves through the others and lets go.</summary>
    public void Trace(IEnumerable<Vector2> points)
    {
        bool first = true;
        foreach (var p in points)
        {
            if (first) Press(p);
            else MoveTo(p);
            first = false;
        }
        Release();
    }

    public void Dispose()
    {
        WindowManager.CloseAllWindow();
        Frames(1);
        WindowManager.ForgetAll();
        foreach (var child in Stage.Root.Children.SelectMany(layer => layer.Children).ToList()) child.Dispose();
        foreach (var child in Stage.Root.Children.ToList()) if (child.Name is not ("World" or "Canvas" or "UI")) child.Dispose();
        TimeManager.ClearInvoke();
        Core.inst = null;
        SceneManager.Reset();
        Shell.ShellFixture.ResetModels();
        Ponder.Game.Services.ServiceHooks.Reset();
        Kestro.KestroSdk.SetInstanceNull();
        Engine.Storage.PreferenceStore.Close();
        foreach (var package in GridFillWindows.Packages().Select(p => p.packageName).Append(UI.Common.CommonPackage.NAME))
            Ponder.Game.Framework.Loading.UITool.RemovePackage(package);
        try { Directory.Delete(DataFolder, true); } catch (IOException) { }
    }
}
