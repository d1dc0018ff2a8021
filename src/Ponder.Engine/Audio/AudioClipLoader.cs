using Ponder.Engine.Logging;
using Ponder.Engine.Resources;

namespace Ponder.Engine.Audio;

/// <summary>Makes sound clips from the WAV files of the resources ("Sound/click" finds assets/Sound/Click.wav).</summary>
public static class AudioClipLoader
{
    /// <summary>The clip at the path, or null when there is no such file or it cannot be read (logged).</summary>
    public static AudioClip? Load(string path)
    {
        var file = ResourceStore.Find(path, ".wav");
        if (file == null) return null;
        try
        {
            return AudioClip.FromWav(path, File.ReadAllBytes(file));
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Log.Error(e.Message);
            return null;
        }
    }
}
