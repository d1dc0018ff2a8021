using System.Runtime.InteropServices;

namespace Ponder.Desktop;

/// <summary>
/// The drawing, text and window libraries allocate from the C library's heap, which keeps freed pages for later.
/// After each full collection, which is when the game lets go of a left level's art, those pages go back to the
/// system. Only the GNU C library has the call; elsewhere this does nothing.
/// </summary>
static partial class NativeHeap
{
    static int _fullCollectionsSeen = GC.CollectionCount(GC.MaxGeneration);
    static bool _unavailable = !OperatingSystem.IsLinux();

    public static void TrimAfterFullCollection()
    {
        if (_unavailable) return;
        int full = GC.CollectionCount(GC.MaxGeneration);
        if (full == _fullCollectionsSeen) return;
        _fullCollectionsSeen = full;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
