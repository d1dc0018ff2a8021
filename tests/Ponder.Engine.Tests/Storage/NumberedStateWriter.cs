using Ponder.Engine.Scene;
using Ponder.Engine.Storage;

namespace Ponder.Engine.Tests.Storage;

/// <summary>
/// A child process that saves numbered states through the real store and frame loop until it is killed.
/// State n sets every key from n, and holds "odd" only when n is odd, so a mix of two states shows.
/// </summary>
static class NumberedStateWriter
{
    public const string Command = "write-numbered-states";

    const string NumberKey = "number";
    const string HalfKey = "half";
    const string LabelKey = "label";
    const string OddKey = "odd";
    const string PayloadKey = "payload";
    const int Slots = 8;

    /// <summary>The largest text the game keeps under one key; it makes a save take long enough to be hit.</summary>
    const int PayloadLength = 32_256;

    /// <summary>Writes states after the saved one, one a frame, printing each number once it is on the disk.</summary>
    public static int Run(string folder)
    {
        PreferenceStore.Open(folder);
        var stage = new Stage();
        for (int n = PreferenceStore.GetInt(NumberKey) + 1; ; n++)
        {
            Write(n);
            stage.BeginFrame(1.0 / 60);
            stage.EndFrame();
            if (!PreferenceStore.Current.HasUnsavedChanges) Console.WriteLine(n);
        }
    }

    /// <summary>The number of the state the store holds, once every key agrees with it; null for the empty store.</summary>
    /// <exception cref="Xunit.Sdk.XunitException">The keys come from different states.</exception>
    public static int? ReadWhole(PreferenceFile prefs)
    {
        if (!prefs.HasKey(NumberKey)) return null;
        int n = prefs.GetInt(NumberKey);
        Assert.Equal(n + 0.5f, prefs.GetFloat(HalfKey, float.NaN));
        Assert.Equal($"state {n}", prefs.GetString(LabelKey));
        Assert.Equal(n % 2 == 1, prefs.HasKey(OddKey));
        for (int slot = 0; slot < Slots; slot++) Assert.Equal(n * Slots + slot, prefs.GetInt(SlotKey(slot), -1));
        Assert.Equal(Payload(n), prefs.GetString(PayloadKey));
        return n;
    }

    static void Write(int n)
    {
        for (int slot = 0; slot < Slots; slot++) PreferenceStore.SetInt(SlotKey(slot), n * Slots + slot);
        PreferenceStore.SetString(PayloadKey, Payload(n));
        if (n % 2 == 1) PreferenceStore.SetString(OddKey, "yes");
        else PreferenceStore.DeleteKey(OddKey);
        PreferenceStore.SetString(LabelKey, $"state {n}");
        PreferenceStore.SetFloat(HalfKey, n + 0.5f);
        PreferenceStore.SetInt(NumberKey, n);
    }

    static string SlotKey(int slot) => "slot" + slot;

    static string Payload(int n) =>
        string.Create(PayloadLength, n, (chars, seed) =>
        {
            for (int i = 0; i < chars.Length; i++) chars[i] = (char)('a' + (i + seed) % 26);
        });
}
