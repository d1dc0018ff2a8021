using NLayer;

namespace Ponder.Engine.Audio;

/// <summary>MPEG audio (layers 1 to 3) decoded frame by frame with a managed decoder, from a file or from memory.</summary>
sealed class Mp3Stream : IAudioStream
{
    readonly string _name;
    readonly Stream _source;
    readonly MpegFile _file;
    float[] _buffer = [];
    long _at;

    /// <summary>
    /// Reads the first frame's header; a stream that holds no MPEG audio fails here. Counting the length reads
    /// every frame header, and so is left out when the length is known already.
    /// </summary>
    public Mp3Stream(string name, Stream source, long? frames = null)
    {
        _name = name;
        _source = source;
        try
        {
            _file = new MpegFile(source);
            Channels = _file.Channels;
            SampleRate = _file.SampleRate;
            // The length counts every frame, which also tells whether there is a whole one.
            Frames = frames ?? _file.Length / sizeof(float) / Math.Max(1, Channels);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            source.Dispose();
            throw AudioFiles.Damaged(name, e.Message);
        }
        if (Channels is not (1 or 2) || SampleRate <= 0 || Frames <= 0)
        {
            Dispose();
            throw AudioFiles.Damaged(name, "it holds no MPEG audio frames");
        }
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The length in sample frames, counted from the frame headers.</summary>
    public long Frames { get; }

    public int Read(Span<float> buffer)
    {
        int wanted = buffer.Length - buffer.Length % Channels;
        if (_buffer.Length < wanted) _buffer = new float[wanted];
        int read;
        try
        {
            read = _file.ReadSamples(_buffer, 0, wanted);
        }
        // The decoder reports a damaged frame in exceptions of several kinds.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw AudioFiles.Damaged(_name, e.Message);
        }
        read -= read % Channels;
        _at += read / Channels;
        for (int i = 0; i < read; i++) buffer[i] = float.IsFinite(_buffer[i]) ? Math.Clamp(_buffer[i], -1f, 1f) : 0f;
        return read;
    }

    /// <summary>
    /// Decodes its way to the frame, from the start when it lies behind. The decoder's own seek can land a frame
    /// off from where it says it is, and so it is used only to go back to the start.
    /// </summary>
    public void Seek(long frame)
    {
        frame = Math.Clamp(frame, 0, Frames);
        if (frame < _at)
        {
            _file.Position = 0;
            _at = 0;
        }
        Span<float> skipped = stackalloc float[1152 * 2];
        while (_at < frame)
        {
            int wanted = (int)Math.Min(skipped.Length / Channels, frame - _at) * Channels;
            if (Read(skipped[..wanted]) == 0) break;
        }
    }

    public void Dispose()
    {
        _file.Dispose();
        _source.Dispose();
    }
}
