/*
 * Wraps a ServiceStage for tests that need real layouts, text and a pointer. The constructor sets
 * the asset root, builds the stage, registers the text widgets and then listens to the log;
 * Dispose undoes this and resets process-wide state. Place, Tap and Shot each step the game, so
 * their effects are visible when they return.
 */
using System.Numerics;
using Ponder.Engine.Logging;
using Ponder.Engine.Resources;
using Ponder.Engine.Scene;
using SkiaSharp;

namespace Ponder.Game.Tests.Services.Diagnostics;

/// <summary>The services' stage with the assets and text widgets, a pointer, and a watch on layout errors.</summary>
public sealed class DiagnosticsStage : IDisposable
{
    readonly LogListener _watch;

    public DiagnosticsStage()
    {
        ResourceStore.SetRoot(AssetLocator.FindSourceAssets() ?? AssetLocator.FindAssetsRoot());
        Game = new ServiceStage();
        Ponder.Engine.Text.TextWidgets.Register();
        _watch = (m, _, t) =>
        {
            // The list is its own lock, so messages logged from several threads cannot corrupt it.
            if (t == LogType.Error && m.StartsWith("Layout", StringComparison.Ordinal)) lock (LayoutErrors) LayoutErrors.Add(m);
        };
        Log.MessageReceived += _watch;
    }

    public ServiceStage Game { get; }

    public List<string> LayoutErrors { get; } = [];

    public T Place<T>() where T : Behaviour, new()
    {
        var behaviour = Game.Stage.World.AddChild(new Node(typeof(T).Name)).AddBehaviour<T>();
        Game.Step();
        return behaviour;
    }

    public void Tap(Node node)
    {
        var at = node.LocalToGlobal(new Vector2(node.Width / 2, node.Height / 2));
        // Press and release each get a frame of their own, at the node's centre in global
        // coordinates.
        Game.Stage.Input.PointerDown(at);
        Game.Step();
        Game.Stage.Input.PointerUp(at);
        Game.Step();
    }

    public void Shot(string name)
    {
        Game.Step();
        using var image = Game.Stage.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), name + ".png"), data.ToArray());
    }

    public void Dispose()
    {
        // The log event is static: a listener left on it would keep this stage alive and go on
        // recording.
        Log.MessageReceived -= _watch;
        Game.Dispose();
        Ponder.Game.Boot.ProcessReset.All();
    }
}
