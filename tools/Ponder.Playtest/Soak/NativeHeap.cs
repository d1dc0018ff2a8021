using System.Runtime.InteropServices;

namespace Ponder.Playtest.Soak;

/// <summary>The C library's heap on Linux.</summary>
static class NativeHeap
{
    /// <summary>Gives the heap's free memory back to the system, so that resident memory shows what is in use.</summary>
    public static void Trim() => _ = malloc_trim(0);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int malloc_trim(nuint pad);
}
