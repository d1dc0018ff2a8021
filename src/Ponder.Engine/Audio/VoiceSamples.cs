namespace Ponder.Engine.Audio;

/// <summary>What a voice reads its frames from, at the mixer's rate. Used under the mixer's lock only.</summary>
abstract class VoiceSamples : IDisposable
{
    /// <summary>
    /// The samples of a clip at the rate. A streamed clip whose file can no longer be read (it was deleted or
    /// damaged since it was loaded) plays as silence of no length, and the log says why.
    /// </summary>
    public static VoiceSamples For(AudioClip clip, int rate)
    {
        if (!clip.IsStreamed) return new MemorySamples(clip.At(rate));
        try
        {
            return new StreamSamples(clip, rate);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Logging.Log.Warning($"Cannot play the sound '{clip.Name}': {e.Message}");
            return new MemorySamples(new AudioClip(clip.Name, [], clip.Channels, clip.SampleRate));
        }
    }

    /// <summary>The length in frames, as far as it is known.</summary>
    public abstract int Frames { get; }

    /// <summary>The frame that <see cref="Next"/> reads next.</summary>
    public abstract int Position { get; }

    public abstract void Seek(int frame);

    /// <summary>
    /// Gets ready, outside the mixer's lock, what <see cref="Seek(int, object?)"/> then puts in place: decoding up to
    /// a position in a stream can take a while, and the output must not wait for it.
    /// </summary>
    public virtual object? PrepareSeek(int frame) => null;

    public virtual void Seek(int frame, object? prepared) => Seek(frame);

    /// <summary>Whether every frame has been read.</summary>
    public abstract bool AtEnd { get; }

    /// <summary>The next frame as left and right (a mono sound is the same on both); false at the end.</summary>
    public abstract bool Next(out float left, out float right);

    public virtual void Dispose() { }
}

sealed class MemorySamples(AudioClip clip) : VoiceSamples
{
    readonly AudioClip _clip = clip;
    int _position;

    public override int Frames => _clip.Frames;

    public override int Position => _position;

    public override void Seek(int frame) => _position = Math.Clamp(frame, 0, Math.Max(0, Frames - 1));

    public override bool AtEnd => _position >= _clip.Frames;

    public override bool Next(out float left, out float right)
    {
        if (_position >= _clip.Frames)
        {
            left = right = 0;
            return false;
        }
        var samples = _clip.Samples;
        int s = _position++ * _clip.Channels;
        left = samples[s];
        right = _clip.Channels == 2 ? samples[s + 1] : left;
        return true;
    }
}

/// <summary>
/// Reads a stream a block at a time and brings it to the mixer's rate by linear interpolation between
/// neighbouring frames, so that only one block of the sound is ever decoded and held.
/// </summary>
sealed class StreamSamples : VoiceSamples
{
    const int BlockFrames = 4096;

    readonly AudioClip _clip;
    IAudioStream _stream;
    readonly int _channels;
    readonly double _step;
    readonly int _frames;
    readonly float[] _block;
    long _blockStart;
    int _blockFrames;
    bool _atEnd;
    int _position;

    public StreamSamples(AudioClip clip, int rate)
    {
        _clip = clip;
        var stream = _stream = clip.OpenStream();
        int sourceFrames = clip.Frames;
        _channels = stream.Channels;
        _step = (double)stream.SampleRate / rate;
        _frames = (int)Math.Round(sourceFrames / _step);
        _block = new float[(BlockFrames + 1) * _channels];
    }

    public override int Frames => _frames;

    public override int Position => _position;

    int Clamp(int frame) => Math.Clamp(frame, 0, Math.Max(0, _frames - 1));

    public override void Seek(int frame) => Seek(frame, null);

    /// <summary>A stream of its own, already at the position (one that cannot be opened again is left null).</summary>
    public override object? PrepareSeek(int frame)
    {
        try
        {
            var stream = _clip.OpenStream();
            stream.Seek((long)(Clamp(frame) * _step));
            return stream;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return null;
        }
    }

    public override void Seek(int frame, object? prepared)
    {
        _position = Clamp(frame);
        _blockStart = (long)(_position * _step);
        _blockFrames = 0;
        _atEnd = false;
        if (prepared is IAudioStream stream)
        {
            _stream.Dispose();
            _stream = stream;
        }
        else
        {
            _stream.Seek(_blockStart);
        }
    }

    /// <summary>Reads ahead when it must: a stream's end shows only once it is reached.</summary>
    public override bool AtEnd => !Holds((long)(_position * _step));

    public override bool Next(out float left, out float right)
    {
        double at = _position * _step;
        long first = (long)at;
        float t = (float)(at - first);
        left = right = 0;
        if (!Holds(first)) return false;
        // The last frame of the sound has no neighbour: it is read as it stands.
        long second = Holds(first + 1) ? first + 1 : first;
        int a = (int)(first - _blockStart) * _channels, b = (int)(second - _blockStart) * _channels;
        left = _block[a] + (_block[b] - _block[a]) * t;
        right = _channels == 2 ? _block[a + 1] + (_block[b + 1] - _block[a + 1]) * t : left;
        _position++;
        return true;
    }

    /// <summary>Reads on until the frame is in the block, keeping the frame before it; false past the end.</summary>
    bool Holds(long frame)
    {
        while (frame >= _blockStart + _blockFrames)
        {
            if (_atEnd) return false;
            // Keep the block's last frame, which the next frame may still be interpolated from.
            int keep = _blockFrames > 0 ? 1 : 0;
            if (keep == 1) Array.Copy(_block, (_blockFrames - 1) * _channels, _block, 0, _channels);
            _blockStart += _blockFrames - keep;
            _blockFrames = keep;
            int read;
            try
            {
                read = _stream.Read(_block.AsSpan(keep * _channels)) / _channels;
            }
            // A damaged part ends the sound there; the file was checked when it was opened.
            catch (Exception e) when (e is InvalidDataException or IOException)
            {
                read = 0;
            }
            if (read == 0) _atEnd = true;
            _blockFrames += read;
        }
        return frame >= _blockStart;
    }

    public override void Dispose() => _stream.Dispose();
}
