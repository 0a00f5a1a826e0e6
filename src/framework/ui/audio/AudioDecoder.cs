/*
 * Turns the bytes of a sound file into a clip, decoding Ogg Vorbis block by block into 16-bit
 * samples.
 */
using NVorbis;

namespace Tolva.Manager;

public enum AudioType { OggVorbis, Wav }

/// <summary>Makes a clip of a downloaded sound file.</summary>
internal static class AudioDecoder
{
    public static AudioClip Decode(byte[] file, AudioType type) => type == AudioType.Wav ? AudioClip.FromWav(file) : FromVorbis(file);

    private static AudioClip FromVorbis(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        List<short> samples = [];
        float[] block = new float[reader.Channels * 4096];
        // The last block may be only partly filled, so just count values are taken; a sample of
        // 0.5 becomes 16383.
        for (int count; (count = reader.ReadSamples(block, 0, block.Length)) > 0;)
            samples.AddRange(block.Take(count).Select(sample => (short)(sample * short.MaxValue)));
        return new AudioClip([.. samples], reader.Channels, reader.SampleRate);
    }
}
