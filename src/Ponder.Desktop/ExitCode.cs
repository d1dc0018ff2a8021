namespace Ponder.Desktop;

/// <summary>What the program tells whoever started it.</summary>
static class ExitCode
{
    public const int Ok = 0;

    /// <summary>It could not run: no display, no usable data folder, or a fault it could not go on from.</summary>
    public const int Failed = 1;

    /// <summary>The options were wrong; the usage was printed.</summary>
    public const int Usage = 2;

    /// <summary>Another copy of the program is running on the same data folder.</summary>
    public const int AlreadyRunning = 3;

    /// <summary>It quit, but the latest progress could not be saved (a full disk, a write-protected file or folder).</summary>
    public const int NotSaved = 4;
}
