/*
 * Converts between Stereo samples and the bytes of a WAV file held in memory. Write and Read share
 * one fixed layout, a 44-byte header with the samples straight after it; Read takes all that
 * follows the header as samples and does not search for chunks. Write scales by 32767 and Read
 * divides by 32768, so a round trip returns values very slightly smaller or rounded.
 */
using System.Buffers.Binary;

namespace Quen.Packer.Audio;

/// <summary>WAV files of 16-bit stereo PCM, the form that the game plays.</summary>
public static class Wave
{
    /// <summary>
    /// 12 bytes of RIFF header, 24 of format chunk and 8 that open the data chunk.
    /// </summary>
    private const int HeaderSize = 44;

    public static byte[] Write(Stereo sound, int sampleRate = Synth.SampleRate)
    {
        var bytes = new byte[HeaderSize + sound.Length * 4];
        Span<byte> header = bytes;
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out the 8 bytes of the tag and of the size itself.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], 2);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        // Bytes a second: a frame is two samples of 2 bytes, so 44100 frames make 176400.
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * 4);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], 4);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], sound.Length * 4);
        for (int i = 0; i < sound.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(header[(HeaderSize + i * 4)..], Quantised(sound.Left[i]));
            BinaryPrimitives.WriteInt16LittleEndian(header[(HeaderSize + i * 4 + 2)..], Quantised(sound.Right[i]));
        }

        return bytes;
    }

    /// <summary>The samples of a file that <see cref="Write"/> made; a mono file gives the same channel twice.</summary>
    /// <exception cref="InvalidDataException">It is not a WAV file of 16-bit PCM.</exception>
    public static (Stereo Sound, int SampleRate) Read(ReadOnlySpan<byte> file)
    {
        // The length is tested first, which keeps the header reads below in range.
        if (file.Length < HeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVEfmt "u8))
            throw new InvalidDataException("This is not a WAV file.");
        int channels = BinaryPrimitives.ReadInt16LittleEndian(file[22..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(file[24..]);
        if (BinaryPrimitives.ReadInt16LittleEndian(file[20..]) != 1 || BinaryPrimitives.ReadInt16LittleEndian(file[34..]) != 16 || channels is < 1 or > 2)
            throw new InvalidDataException("Only WAV files of 16-bit PCM are read.");
        ReadOnlySpan<byte> data = file[HeaderSize..];
        // Whole frames only; a cut-off last frame is dropped, so 10 bytes of stereo give 2 frames.
        int frames = data.Length / (2 * channels);
        var sound = new Stereo(frames);
        for (int i = 0; i < frames; i++)
        {
            sound.Left[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2 * channels)..]) / 32768f;
            // Frame 3 of a stereo file has its left sample at byte 12 and its right at 14. In
            // mono, channels - 1 is 0 and both reads land on byte 6.
            sound.Right[i] = BinaryPrimitives.ReadInt16LittleEndian(data[((i * channels + channels - 1) * 2)..]) / 32768f;
        }

        return (sound, rate);
    }

    /// <summary>
    /// Clamped before the cast, so that a sample beyond full scale flattens instead of wrapping:
    /// 1.5 becomes 32767.
    /// </summary>
    private static short Quantised(float sample) => (short)Math.Clamp(Math.Round(sample * 32767), -32768, 32767);
}
