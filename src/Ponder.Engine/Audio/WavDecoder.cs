using System.Buffers.Binary;

namespace Ponder.Engine.Audio;

/// <summary>Reads RIFF WAVE files: integer PCM of 8, 16, 24 or 32 bits and float of 32 or 64, mono or stereo.</summary>
static class WavDecoder
{
    const ushort FormatPcm = 1;
    const ushort FormatFloat = 3;
    const ushort FormatExtensible = 0xFFFE;
    const int MaxSampleRate = 384_000;

    public static AudioClip Decode(string name, ReadOnlySpan<byte> wav)
    {
        if (wav.Length < 12 || !wav[..4].SequenceEqual("RIFF"u8) || !wav.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw Fail(name, "not a WAV file");

        Format? format = null;
        int pos = 12;
        while (pos + 8 <= wav.Length)
        {
            var id = wav.Slice(pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(wav.Slice(pos + 4, 4));
            int body = pos + 8;
            int available = wav.Length - body;
            if (id.SequenceEqual("fmt "u8))
            {
                if (size < 16 || size > available) throw Fail(name, "its format chunk is cut short");
                format = ReadFormat(name, wav.Slice(body, (int)size));
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (format is not { } f) throw Fail(name, "its samples come before their format");
                // A writer that streamed the file may leave the size unset or too large: take what is there.
                int length = (int)Math.Min(size, (uint)available);
                return new AudioClip(name, ToFloats(wav.Slice(body, length - length % f.BlockAlign), f), f.Channels, f.SampleRate);
            }
            if (size > available) break;
            pos = body + (int)size + (int)(size & 1);
        }
        throw Fail(name, format == null ? "it has no format chunk" : "it has no samples");
    }

    readonly record struct Format(ushort Code, int Channels, int SampleRate, int BitsPerSample, int BlockAlign);

    static Format ReadFormat(string name, ReadOnlySpan<byte> chunk)
    {
        ushort code = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        int rate = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]), int.MaxValue);
        int blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
        if (code == FormatExtensible)
        {
            if (chunk.Length < 26) throw Fail(name, "its extended format is cut short");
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
        if (blockAlign != channels * bits / 8) throw Fail(name, "its block size does not match its format");
        return new Format(code, channels, rate, bits, blockAlign);
    }

    static float[] ToFloats(ReadOnlySpan<byte> data, Format f)
    {
        int bytes = f.BitsPerSample / 8;
        var result = new float[data.Length / bytes];
        for (int i = 0; i < result.Length; i++)
        {
            var s = data.Slice(i * bytes, bytes);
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
        return result;
    }

    /// <summary>A float file may hold anything; the mixer gets only finite samples within range.</summary>
    static float Sanitise(float v) => float.IsFinite(v) ? Math.Clamp(v, -1f, 1f) : 0f;

    static InvalidDataException Fail(string name, string why) => new($"Cannot read the sound '{name}': {why}.");
}
