using System.Runtime;

namespace Ponder.Game.Framework.Loading;

/// <summary>
/// The engine's resources are managed objects: what nothing references any more goes with a full, compacting
/// collection, which also hands the freed memory back to the system.
/// </summary>
public static class UnusedMemory
{
    public static void Release()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
