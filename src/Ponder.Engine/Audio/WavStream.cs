namespace Ponder.Engine.Audio;

/// <summary>The samples of a WAV file read from the file a piece at a time.</summary>
sealed class WavStream : IAudioStream
{
    readonly Stream _source;
    readonly WavDecoder.Format _format;
    readonly long _offset;
    byte[] _bytes = [];
    long _at;

    /// <summary>Reads the chunk headers; a file that is no WAV file, or one that is not played, fails here.</summary>
    public WavStream(string name, Stream source)
    {
        _source = source;
        try
        {
            (_format, _offset, long length) = WavDecoder.Locate(name, source);
            Frames = length / _format.BlockAlign;
        }
        catch
        {
            source.Dispose();
            throw;
        }
    }

    public int Channels => _format.Channels;

    public int SampleRate => _format.SampleRate;

    public long Frames { get; }

    public int Read(Span<float> buffer)
    {
        int frames = (int)Math.Min(buffer.Length / Channels, Frames - _at);
        if (frames <= 0) return 0;
        int size = frames * _format.BlockAlign;
        if (_bytes.Length < size) _bytes = new byte[size];
        _source.Position = _offset + _at * _format.BlockAlign;
        _source.ReadExactly(_bytes, 0, size);
        WavDecoder.ToFloats(_bytes.AsSpan(0, size), _format, buffer[..(frames * Channels)]);
        _at += frames;
        return frames * Channels;
    }

    public void Seek(long frame) => _at = Math.Clamp(frame, 0, Frames);

    public void Dispose() => _source.Dispose();
}
