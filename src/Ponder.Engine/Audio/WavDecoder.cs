/*
 * Turns RIFF WAVE bytes into interleaved float samples in two steps. Locate walks the chunk
 * headers to a checked Format and the byte range of the whole frames, then ToFloats converts bytes
 * from that range. Decode does both at once for a file in memory, while WavStream calls Locate
 * once and ToFloats for each piece it reads. Nothing is kept between calls.
 */
using System.Buffers.Binary;

namespace Ponder.Engine.Audio;

/// <summary>Reads RIFF WAVE files: integer PCM of 8, 16, 24 or 32 bits and float of 32 or 64, mono or stereo.</summary>
static class WavDecoder
{
    const ushort FormatPcm = 1;
    const ushort FormatFloat = 3;
    const ushort FormatExtensible = 0xFFFE;
    const int MaxSampleRate = 384_000;

    public static unsafe AudioClip Decode(string name, ReadOnlySpan<byte> wav)
    {
        // Must come before the pinning: an empty span pins to a null pointer, which
        // UnmanagedMemoryStream refuses with a different exception.
        if (wav.Length < 12) throw Fail(name, "not a WAV file");
        fixed (byte* bytes = wav)
        {
            using var stream = new UnmanagedMemoryStream(bytes, wav.Length);
            var (format, offset, length) = Locate(name, stream);
            // Both casts are lossless, as Locate keeps the range inside the stream and the span's
            // length is an int.
            return new AudioClip(name, ToFloats(wav.Slice((int)offset, (int)length), format), format.Channels, format.SampleRate);
        }
    }

    /// <summary>The format of a WAV file and where its whole frames of samples lie, read from its chunk headers.</summary>
    internal static (Format format, long offset, long length) Locate(string name, Stream wav)
    {
        Span<byte> head = stackalloc byte[12];
        if (wav.Length < 12 || !ReadAt(wav, 0, head) || !head[..4].SequenceEqual("RIFF"u8) || !head.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw Fail(name, "not a WAV file");

        Format? format = null;
        long pos = 12;
        Span<byte> chunk = stackalloc byte[8];
        while (pos + 8 <= wav.Length && ReadAt(wav, pos, chunk))
        {
            var id = chunk[..4];
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            long body = pos + 8;
            long available = wav.Length - body;
            if (id.SequenceEqual("fmt "u8))
            {
                // ReadFormat reads up to byte 15 unconditionally, hence the minimum of 16; the
                // upper limit bounds the allocation below.
                if (size < 16 || size > available || size > 1024) throw Fail(name, "its format chunk is cut short");
                var fmt = new byte[size];
                ReadAt(wav, body, fmt);
                format = ReadFormat(name, fmt);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The format has to be known by now, because BlockAlign decides where the last
                // whole frame ends.
                if (format is not { } f) throw Fail(name, "its samples come before their format");
                // A writer that streamed the file may leave the size unset or too large: take what is there.
                long length = Math.Min(size, available);
                // Drops a partial last frame: 1003 bytes of 16-bit stereo (BlockAlign 4) give
                // 1000. ReadFormat guarantees a BlockAlign of at least 1.
                return (f, body, length - length % f.BlockAlign);
            }
            if (size > available) break;
            // Chunks start on even offsets and the pad byte is not counted in the size: a body at
            // 20 of size 5 puts the next header at 26.
            pos = body + size + (size & 1);
        }
        throw Fail(name, format == null ? "it has no format chunk" : "it has no samples");
    }

    /// <summary>
    /// Needs a seekable stream and moves its position. Short reads are repeated until the buffer is
    /// full; false means the stream ended first.
    /// </summary>
    static bool ReadAt(Stream stream, long position, Span<byte> buffer)
    {
        stream.Position = position;
        return stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) == buffer.Length;
    }

    internal readonly record struct Format(ushort Code, int Channels, int SampleRate, int BitsPerSample, int BlockAlign);

    static Format ReadFormat(string name, ReadOnlySpan<byte> chunk)
    {
        ushort code = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        // Capped before the cast so that a huge rate cannot turn negative: 0xFFFFFFFF becomes
        // 2147483647, which the range check refuses.
        int rate = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]), int.MaxValue);
        int blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        if (code == FormatExtensible)
        {
            if (chunk.Length < 26) throw Fail(name, "its extended format is cut short");
            // The extensible format keeps the real code in the first two bytes of its subformat
            // GUID, at offset 24. From here on only that code counts.
            code = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
        }
        if (channels is not (1 or 2)) throw Fail(name, $"it has {channels} channels (one or two are played)");
        if (rate <= 0 || rate > MaxSampleRate) throw Fail(name, $"its sample rate {rate} is out of range");
        bool known = code switch
        {
            FormatPcm => bits is 8 or 16 or 24 or 32,
            FormatFloat => bits is 32 or 64,
            _ => false,
        };
        if (!known) throw Fail(name, $"its sample format {code} with {bits} bits is not supported");
        // ToFloats steps through tightly packed samples, so 24-bit stereo must have blocks of 6
        // bytes; padded blocks of 8 are refused.
        if (blockAlign != channels * bits / 8) throw Fail(name, "its block size does not match its format");
        return new Format(code, channels, rate, bits, blockAlign);
    }

    static float[] ToFloats(ReadOnlySpan<byte> data, Format f)
    {
        var result = new float[data.Length / (f.BitsPerSample / 8)];
        ToFloats(data, f, result);
        return result;
    }

    /// <summary>
    /// The result's length sets how many samples are converted, counting both channels of stereo;
    /// data must hold that many or Slice throws.
    /// </summary>
    internal static void ToFloats(ReadOnlySpan<byte> data, Format f, Span<float> result)
    {
        int bytes = f.BitsPerSample / 8;
        for (int i = 0; i < result.Length; i++)
        {
            var s = data.Slice(i * bytes, bytes);
            // Integers are divided by the size of their negative range, so the lowest value gives
            // -1. Bytes of 8 bits are unsigned around 128: 0 gives -1, 255 gives 127/128. The
            // 24-bit bytes go to the top of an int so that their sign bit lands in its sign bit:
            // 00 00 80 becomes -2147483648, hence -1.
            result[i] = (f.Code, f.BitsPerSample) switch
            {
                (FormatPcm, 8) => (s[0] - 128) / 128f,
                (FormatPcm, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (FormatPcm, 24) => ((s[2] << 24) | (s[1] << 16) | (s[0] << 8)) / 2147483648f,
                (FormatPcm, _) => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                (_, 32) => Sanitise(BinaryPrimitives.ReadSingleLittleEndian(s)),
                _ => Sanitise((float)BinaryPrimitives.ReadDoubleLittleEndian(s)),
            };
        }
    }

    /// <summary>A float file may hold anything; the mixer gets only finite samples within range.</summary>
    static float Sanitise(float v) => float.IsFinite(v) ? Math.Clamp(v, -1f, 1f) : 0f;

    /// <summary>
    /// Returns the exception instead of throwing it, so the compiler sees at each "throw Fail" that
    /// the path ends there.
    /// </summary>
    static InvalidDataException Fail(string name, string why) => new($"Cannot read the sound '{name}': {why}.");
}
