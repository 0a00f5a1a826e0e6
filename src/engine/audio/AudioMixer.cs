using System.Runtime.InteropServices;

namespace Quen.Engine;

/// <summary>Adds up the playing sources. A host with an audio device pulls with <see cref="Mix"/>; one without calls <see cref="Skip"/>.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    private static readonly List<AudioSource> Sources = [];

    /// <summary>Fills the buffer with what comes next, and moves the sources on by as much. For the main thread only.</summary>
    public static void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        foreach (AudioSource source in Playing())
            source.MixInto(MemoryMarshal.Cast<float, Vector2>(interleavedStereo));
        foreach (ref float sample in interleavedStereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>Moves the sources on in silence.</summary>
    public static void Skip(double seconds)
    {
        foreach (AudioSource source in Playing())
            source.Skip(seconds);
    }

    internal static void Add(AudioSource source)
    {
        if (!Sources.Contains(source))
            Sources.Add(source);
    }

    private static List<AudioSource> Playing()
    {
        Sources.RemoveAll(static source => !source.IsPlaying);
        return Sources;
    }
}
