/*
 * Builds a complete WAV file in one array: a 44-byte header, then the samples unscaled and in the
 * order given, so several channels must arrive interleaved.
 */
using System.Buffers.Binary;

namespace Sinkwhirl.Engine.Audio;

/// <summary>Writes float samples as a 32-bit float WAV file image.</summary>
internal static class WaveEncoder
{
    private const int HeaderSize = 44;

    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        int dataSize = checked(samples.Length * sizeof(float));
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the 8 bytes of the tag and this field: 100 samples make 400
        // data bytes, so 436 here in a 444-byte array.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 3); // IEEE float
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second, then bytes per frame: 48000 Hz stereo gives 384000 and 8.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * sizeof(float));
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * sizeof(float)));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 32);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(span[(HeaderSize + i * sizeof(float))..], samples[i]);
        return bytes;
    }
}
