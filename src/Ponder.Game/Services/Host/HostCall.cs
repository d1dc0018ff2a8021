namespace Ponder.Game.Services.Host;

/// <summary>One call that the game made to the host application, as the stand-in received it.</summary>
public sealed record HostCall(string Method, IReadOnlyList<object?> Args)
{
    /// <summary>The first argument as text ("" when there is none), which is how most calls carry their value.</summary>
    public string Arg => Args.Count > 0 ? Convert.ToString(Args[0], System.Globalization.CultureInfo.InvariantCulture) ?? "" : "";
}
