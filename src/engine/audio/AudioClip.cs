/*
 * Turns a WAV file into 16-bit samples in memory and hands them out frame by frame. FromWav checks
 * the header, has Chunk find the format and the samples, and passes both to the constructor, which
 * fixes the frame count. At then reads single frames as stereo pairs for mixing.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quen.Engine;

/// <summary>A sound as 16-bit samples, the channels interleaved.</summary>
public sealed class AudioClip : Asset
{
    private const int PcmFormat = 1;
    private const int ChunkHeader = 8;

    private readonly short[] _samples;

    public AudioClip(short[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (_samples, Channels, SampleRate, Frames) = (samples, channels, sampleRate, samples.Length / channels);
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <exception cref="InvalidDataException">The bytes are not a WAV file of 16-bit PCM.</exception>
    public static AudioClip FromWav(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("This is not a WAV file.");
        ReadOnlySpan<byte> format = Chunk(file, "fmt "u8);
        if (format.Length < 16 || Int16(format, 0) != PcmFormat || Int16(format, 14) != 16)
            throw new InvalidDataException("Only WAV files of 16-bit PCM can be played.");
        // The cast drops an odd last byte, and ToArray copies, so the clip doesn't hold on to the
        // file's bytes.
        short[] samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
        return new AudioClip(samples, Int16(format, 2), BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
    }

    /// <summary>Left and right at a frame, from -1 to 1.</summary>
    internal Vector2 At(int frame)
    {
        int first = frame * Channels;
        // Dividing by 32768 maps -32768 to -1 and 32767 to just under 1. Mono goes to both sides;
        // channels past the second are not heard.
        return new Vector2(_samples[first], _samples[Channels > 1 ? first + 1 : first]) / -(float)short.MinValue;
    }

    private static short Int16(ReadOnlySpan<byte> bytes, int offset) => BinaryPrimitives.ReadInt16LittleEndian(bytes[offset..]);

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (ReadOnlySpan<byte> rest = file[12..]; rest.Length >= ChunkHeader;)
        {
            // A size larger than what is left is cut to the bytes that are there, so a truncated
            // file still gives its samples.
            int size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeader);
            if (rest.StartsWith(id))
                return rest.Slice(ChunkHeader, size);
            // Chunks start at even offsets: one of 5 bytes takes 8 + 5 + 1 = 14. The inner minimum
            // covers a missing pad byte at the end.
            rest = rest[Math.Min(ChunkHeader + size + size % 2, rest.Length)..];
        }
        throw new InvalidDataException("The WAV file is incomplete.");
    }
}
