/*
 * Lays out a 44-byte header followed by the samples as little-endian 16-bit integers, all in one
 * array sized up front.
 */
using System.Buffers.Binary;

namespace SixteenPowers.Menu.Clips;

/// <summary>Mono samples as the bytes of a 16-bit PCM WAV file, the form the audio device loads from memory.</summary>
public static class WavFile
{
    public static byte[] Of(float[] samples, int sampleRate)
    {
        const int header = 44;
        int data = samples.Length * 2;
        var bytes = new byte[header + data];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 100 samples make 200 data bytes, so 236
        // is written.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], header - 8 + data);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second, at two per mono sample: 44100 gives 88200.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], data);
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamping comes first so that louder samples flatten at the limit instead of
            // overflowing the cast; 1 becomes 32767 and -1 becomes -32767.
            short s = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(header + 2 * i)..], s);
        }
        return bytes;
    }
}
