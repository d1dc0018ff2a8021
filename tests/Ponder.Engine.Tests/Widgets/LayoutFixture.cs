/*
 * Redirects the process-wide resource root to a temporary folder for one test and puts it back on
 * Dispose. Tests write layouts, add the package, then drive the stage with Frames and Tap.
 */
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;

namespace Ponder.Engine.Tests.Widgets;

/// <summary>A throw-away assets folder with the layouts a test writes, and a fresh stage on it.</summary>
public sealed class LayoutFixture : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the root from before
    /// SetRoot.
    /// </summary>
    readonly string _shippedRoot = ResourceStore.Root;

    public LayoutFixture()
    {
        Root = Directory.CreateTempSubdirectory("ponder-layouts").FullName;
        ResourceStore.SetRoot(Root);
        Stage = new Stage();
    }

    public string Root { get; }

    public Stage Stage { get; }

    public void Write(string path, string text)
    {
        var file = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        // Lets the store notice a file added after its root was set.
        ResourceStore.Refresh();
    }

    /// <summary>Runs frames of the given length.</summary>
    public void Frames(int count, double seconds = 1 / 60.0)
    {
        for (int i = 0; i < count; i++)
        {
            Stage.BeginFrame(seconds);
            Stage.EndFrame();
        }
    }

    public void Tap(float x, float y)
    {
        // Press and release get a frame each, so the pressed state is really entered.
        Stage.Input.PointerDown(new(x, y));
        Frames(1);
        Stage.Input.PointerUp(new(x, y));
        Frames(1);
    }

    public void Dispose()
    {
        Ponder.Engine.Widgets.WindowRoot.Reset();
        Ponder.Engine.Layouts.UIPackage.RemoveAllPackages();
        ResourceStore.SetRoot(_shippedRoot);
        // A folder still in use is left behind rather than failing the test.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
