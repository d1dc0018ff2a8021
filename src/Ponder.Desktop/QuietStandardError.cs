using System.Runtime.InteropServices;

namespace Ponder.Desktop;

/// <summary>
/// Some system libraries print to the terminal while SDL probes them (the Linux sound stack does, when there
/// is no sound card). Their reasons reach the log through SDL anyway, so the terminal is kept clear meanwhile.
/// </summary>
static partial class QuietStandardError
{
    const int StandardError = 2;
    const int WriteOnly = 1;

    public static T Run<T>(Func<T> action)
    {
        if (!OperatingSystem.IsLinux()) return action();
        int saved = dup(StandardError);
        int sink = open("/dev/null", WriteOnly);
        if (saved < 0 || sink < 0)
        {
            if (saved >= 0) close(saved);
            if (sink >= 0) close(sink);
            return action();
        }
        dup2(sink, StandardError);
        close(sink);
        try
        {
            return action();
        }
        finally
        {
            dup2(saved, StandardError);
            close(saved);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int dup(int fd);

    [LibraryImport("libc")]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
