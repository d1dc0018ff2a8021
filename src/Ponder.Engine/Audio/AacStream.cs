using System.Runtime.InteropServices;

namespace Ponder.Engine.Audio;

/// <summary>
/// AAC audio in ADTS frames (the plain ".aac" file), decoded frame by frame by the system's shared AAC decoder
/// library, which is loaded when the first such sound is. Reading goes through the file one frame at a time.
/// </summary>
sealed unsafe class AacStream : IAudioStream
{
    const int HeaderBytes = 7;
    const int MaxFrameBytes = 8191;

    static readonly int[] HeaderRates = [96000, 88200, 64000, 48000, 44100, 32000, 24000, 22050, 16000, 12000, 11025, 8000, 7350];

    readonly string _name;
    readonly Stream _source;
    readonly byte[] _frame = new byte[MaxFrameBytes];
    readonly List<long> _frameOffsets = [];
    readonly int _framesPerPacket;
    nint _decoder;
    short[] _pending = [];
    int _pendingAt, _pendingCount;
    int _packet;
    long _skip;

    /// <summary>Walks the frame headers and starts the decoder; a stream that holds no AAC frames fails here.</summary>
    public AacStream(string name, Stream source)
    {
        _name = name;
        _source = source;
        try
        {
            int headerRate = IndexFrames();
            if (_frameOffsets.Count == 0) throw AudioFiles.Damaged(name, "it holds no AAC frames");
            Faad.Require();
            (SampleRate, Channels) = OpenDecoder(0);
            // With spectral band replication the decoder puts out twice the header's rate, so twice the frames.
            // A decoder puts out nothing for the first frame it takes, which only prepares the next one.
            _framesPerPacket = 1024 * SampleRate / headerRate;
            Frames = (long)(_frameOffsets.Count - 1) * _framesPerPacket;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The length in sample frames, counted from the frame headers.</summary>
    public long Frames { get; }

    /// <summary>Notes where each frame starts; the sample rate of the first frame's header.</summary>
    int IndexFrames()
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        int rate = 0;
        long at = 0, length = _source.Length;
        while (at + HeaderBytes <= length)
        {
            _source.Position = at;
            _source.ReadExactly(header);
            if (header[0] != 0xFF || (header[1] & 0xF6) != 0xF0)
                throw AudioFiles.Damaged(_name, at == 0 ? "it does not start with an AAC frame" : $"its frame at byte {at} is damaged");
            int rateIndex = (header[2] >> 2) & 0xF;
            int size = ((header[3] & 0x3) << 11) | (header[4] << 3) | (header[5] >> 5);
            if (rateIndex >= HeaderRates.Length || size < HeaderBytes || at + size > length)
            {
                // A last frame cut short is left out; a damaged one before it is an error.
                if (at + size > length && size >= HeaderBytes && _frameOffsets.Count > 0) break;
                throw AudioFiles.Damaged(_name, $"its frame at byte {at} is damaged");
            }
            if (rate == 0) rate = HeaderRates[rateIndex];
            _frameOffsets.Add(at);
            at += size;
        }
        return rate;
    }

    /// <summary>Starts a decoder on the frame, as at the start of the sound or after a seek.</summary>
    (int rate, int channels) OpenDecoder(int packet)
    {
        if (_decoder != 0) Faad.Close(_decoder);
        _decoder = Faad.Open();
        if (_decoder == 0) throw new InvalidOperationException("The AAC decoder could not be started.");
        int size = ReadPacket(packet);
        nuint rate;
        byte channels;
        fixed (byte* data = _frame)
            if (Faad.Init(_decoder, data, (nuint)size, &rate, &channels) < 0)
                throw AudioFiles.Damaged(_name, "the AAC decoder does not take its first frame");
        if (channels is not (1 or 2)) throw AudioFiles.Damaged(_name, $"it has {channels} channels (one or two are played)");
        _packet = packet;
        return ((int)rate, channels);
    }

    int ReadPacket(int packet)
    {
        long start = _frameOffsets[packet];
        long end = packet + 1 < _frameOffsets.Count ? _frameOffsets[packet + 1] : _source.Length;
        int size = (int)(end - start);
        _source.Position = start;
        _source.ReadExactly(_frame.AsSpan(0, size));
        return size;
    }

    /// <summary>Decodes the next frame into the pending samples; false at the end.</summary>
    bool DecodeNext()
    {
        while (_packet < _frameOffsets.Count)
        {
            int size = ReadPacket(_packet++);
            Faad.FrameInfo info = default;
            short* samples;
            fixed (byte* data = _frame)
                samples = (short*)Faad.Decode(_decoder, &info, data, (nuint)size);
            if (info.Error != 0 || samples == null) throw AudioFiles.Damaged(_name, $"its frame {_packet - 1} cannot be decoded (error {info.Error})");
            int count = (int)info.Samples;
            // A frame may put out nothing, as the first one does while the decoder fills.
            if (count == 0) continue;
            if (info.Channels != Channels) throw AudioFiles.Damaged(_name, $"its frame {_packet - 1} changes the number of channels");
            if (_pending.Length < count) _pending = new short[count];
            new ReadOnlySpan<short>(samples, count).CopyTo(_pending);
            _pendingAt = 0;
            _pendingCount = count;
            return true;
        }
        return false;
    }

    public int Read(Span<float> buffer)
    {
        int wanted = buffer.Length - buffer.Length % Channels, written = 0;
        while (written < wanted)
        {
            if (_pendingAt == _pendingCount && !DecodeNext()) break;
            if (_skip > 0)
            {
                int skipped = (int)Math.Min(_skip * Channels, _pendingCount - _pendingAt);
                _pendingAt += skipped;
                _skip -= skipped / Channels;
                continue;
            }
            int n = Math.Min(wanted - written, _pendingCount - _pendingAt);
            for (int i = 0; i < n; i++) buffer[written + i] = _pending[_pendingAt + i] / 32768f;
            _pendingAt += n;
            written += n;
        }
        return written;
    }

    /// <summary>
    /// Starts a decoder on the frame before the one that holds the position: it prepares that one, as the first
    /// frame does at the start, and the samples before the position are skipped.
    /// </summary>
    public void Seek(long frame)
    {
        frame = Math.Clamp(frame, 0, Frames);
        int packet = (int)Math.Min(frame / _framesPerPacket, Math.Max(0, _frameOffsets.Count - 2));
        OpenDecoder(packet);
        _pendingAt = _pendingCount = 0;
        _skip = frame - (long)packet * _framesPerPacket;
    }

    public void Dispose()
    {
        if (_decoder != 0) Faad.Close(_decoder);
        _decoder = 0;
        _source.Dispose();
    }
}

/// <summary>
/// The system's shared AAC decoder library, bound at run time by its exported functions. Where it is not
/// installed, AAC sounds fail to load with one message that names it.
/// </summary>
static unsafe class Faad
{
    public const string LibraryName = "libfaad.so.2";

    static readonly Lock Gate = new();
    static bool _tried;
    static string? _missing;
    static delegate* unmanaged<nint> _open;
    static delegate* unmanaged<nint, byte*, nuint, nuint*, byte*, nint> _init;
    static delegate* unmanaged<nint, FrameInfo*, byte*, nuint, void*> _decode;
    static delegate* unmanaged<nint, void> _close;

    /// <summary>What the decoder reports of one frame: the first fields of its frame record (the rest is room).</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    public struct FrameInfo
    {
        [FieldOffset(0)] public nuint BytesConsumed;
        [FieldOffset(8)] public nuint Samples;
        [FieldOffset(16)] public byte Channels;
        [FieldOffset(17)] public byte Error;
        [FieldOffset(24)] public nuint SampleRate;
    }

    /// <summary>The library's name to load instead, as tests do to see a machine without it; null for the usual one.</summary>
    internal static string? LibraryOverride { get; set; }

    /// <summary>Loads the library once; throws <see cref="NotSupportedException"/> with the reason when it cannot.</summary>
    public static void Require()
    {
        lock (Gate)
        {
            if (LibraryOverride is { } other)
            {
                if (Bind(other) is { } why) throw new NotSupportedException(why);
                return;
            }
            if (!_tried)
            {
                _tried = true;
                _missing = Bind(LibraryOverride ?? LibraryName);
            }
            if (_missing != null) throw new NotSupportedException(_missing);
        }
    }

    static string? Bind(string library)
    {
        // The decoder's integer types are those of 64-bit Linux and other LP64 systems.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD() || !Environment.Is64BitProcess)
            return "AAC audio is not decoded on this system";
        if (!NativeLibrary.TryLoad(library, out var handle))
            return $"AAC audio cannot be decoded on this machine: the shared library {library} is not installed";
        if (!NativeLibrary.TryGetExport(handle, "NeAACDecOpen", out var open) || !NativeLibrary.TryGetExport(handle, "NeAACDecInit", out var init)
            || !NativeLibrary.TryGetExport(handle, "NeAACDecDecode", out var decode) || !NativeLibrary.TryGetExport(handle, "NeAACDecClose", out var close))
            return $"AAC audio cannot be decoded on this machine: {library} lacks the decoder's functions";
        _open = (delegate* unmanaged<nint>)open;
        _init = (delegate* unmanaged<nint, byte*, nuint, nuint*, byte*, nint>)init;
        _decode = (delegate* unmanaged<nint, FrameInfo*, byte*, nuint, void*>)decode;
        _close = (delegate* unmanaged<nint, void>)close;
        return null;
    }

    public static nint Open() => _open();

    public static nint Init(nint decoder, byte* data, nuint size, nuint* rate, byte* channels) => _init(decoder, data, size, rate, channels);

    public static void* Decode(nint decoder, FrameInfo* info, byte* data, nuint size) => _decode(decoder, info, data, size);

    public static void Close(nint decoder) => _close(decoder);
}
