using Ponder.Engine.Scene;

namespace Ponder.Game.Services.Diagnostics;

/// <summary>The developers' overlays as a scene places them: the console, the frame-rate viewer, the pointer test and the log-viewer launcher.</summary>
public static class DebugOverlays
{
    public static void PlaceIn(Node root)
    {
        root.AddChild(new Node("Debugger")).AddBehaviour<Debugger>();
        root.AddChild(new Node("VelFPSViewer")).AddBehaviour<VelFPSViewer>();
        root.AddChild(new Node("MonoPointerTest")).AddBehaviour<MonoPointerTest>();
        root.AddChild(new Node("Reporter")).AddBehaviour<MyReporterLauncher>();
    }
}
