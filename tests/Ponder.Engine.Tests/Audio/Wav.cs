/*
 * Assembles WAV files byte by byte for the decoding tests. Pcm16 and Float32 encode samples and
 * pass them with a header from Format to File, which writes the chunks. Tests also call Format and
 * File directly, and neither checks its arguments, so headers that no decoder should accept can be
 * built as well.
 */
using System.Buffers.Binary;

namespace Ponder.Engine.Tests.Audio;

/// <summary>Builds small WAV files in memory.</summary>
static class Wav
{
    public static byte[] Pcm16(int rate, int channels, params short[] samples)
    {
        var data = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), samples[i]);
        return File(Format(1, channels, rate, 16), data);
    }

    public static byte[] Float32(int rate, int channels, params float[] samples)
    {
        var data = new byte[samples.Length * 4];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(i * 4), samples[i]);
        return File(Format(3, channels, rate, 32), data);
    }

    public static byte[] Format(ushort code, int channels, int rate, int bits, ushort? extensibleCode = null)
    {
        // The plain header has 16 bytes. The extensible one has 40 and carries the marker 0xFFFE
        // in place of the code, which is then ignored in favour of extensibleCode.
        var fmt = new byte[extensibleCode == null ? 16 : 40];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, extensibleCode == null ? code : (ushort)0xFFFE);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), rate);
        // Bytes per second: 44100 Hz in 16-bit stereo gives 44100 * 2 * 16 / 8 = 176400. The next
        // field is the size of one frame, here 4.
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), rate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        if (extensibleCode is { } sub)
        {
            // The extension size counts the 22 bytes that follow this field, 40 - 18. The real
            // format code opens the sub-format at offset 24.
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(16), 22);
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), sub);
        }
        return fmt;
    }

    /// <summary>A RIFF file of the given format and sample bytes, with any chunks put before them.</summary>
    public static byte[] File(byte[] fmt, byte[] data, params (string id, byte[] body)[] before)
    {
        var chunks = new List<(string, byte[])>(before) { ("fmt ", fmt), ("data", data) };
        using var ms = new MemoryStream();
        ms.Write("RIFF"u8);
        ms.Write(new byte[4]);
        ms.Write("WAVE"u8);
        foreach (var (id, body) in chunks)
        {
            ms.Write(System.Text.Encoding.ASCII.GetBytes(id));
            var size = new byte[4];
            BinaryPrimitives.WriteInt32LittleEndian(size, body.Length);
            ms.Write(size);
            ms.Write(body);
            // RIFF chunks start at even offsets; the padding byte is not counted in the chunk's
            // own size.
            if (body.Length % 2 == 1) ms.WriteByte(0);
        }
        var bytes = ms.ToArray();
        // Filled in last, when the total is known; the RIFF size leaves out the first 8 bytes, its
        // name and itself.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }
}
