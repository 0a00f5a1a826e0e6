namespace Quen.Packer.Audio;

/// <summary>Brings a sound to its loudness, rounds off peaks that would clip, and gives an effect a clean start and end.</summary>
public static class Mastering
{
    /// <summary>Where the rounding of peaks begins; the curve above it never reaches full scale.</summary>
    private const double Knee = 0.6;

    private const double FadeIn = 0.002, FadeOut = 0.03;

    /// <summary>How far from its written start, in seconds, a loop may begin.</summary>
    private const double QuietSearch = 0.01;

    public static Stereo Finish(Stereo sound, double loudness, bool loop)
    {
        if (!loop)
            sound = Trimmed(sound);
        double gain = 1;
        for (int pass = 0; pass < 4; pass++)
        {
            double measured = Loudness.Of(Limited(sound.Left, gain), Limited(sound.Right, gain), Synth.SampleRate);
            if (double.IsNegativeInfinity(measured))
                break;
            gain *= Math.Pow(10, (loudness - measured) / 20);
        }

        var finished = new Stereo(sound.Length);
        Limited(sound.Left, gain).CopyTo(finished.Left, 0);
        Limited(sound.Right, gain).CopyTo(finished.Right, 0);
        return loop ? StartedQuietly(finished) : finished;
    }

    /// <summary>
    /// Turns a loop by a few milliseconds so that it begins where both channels are nearly silent: the first play starts
    /// from nothing, and a jump from nothing to the first sample would be heard as a click.
    /// </summary>
    private static Stereo StartedQuietly(Stereo loop)
    {
        int reach = Math.Min(loop.Length / 2, (int)(QuietSearch * Synth.SampleRate));
        int Wrapped(int i) => ((i % loop.Length) + loop.Length) % loop.Length;
        int start = Enumerable.Range(-reach, 2 * reach + 1)
            .MinBy(i => Math.Max(Math.Abs(loop.Left[Wrapped(i)]), Math.Abs(loop.Right[Wrapped(i)])));
        var turned = new Stereo(loop.Length);
        for (int i = 0; i < loop.Length; i++)
            (turned.Left[i], turned.Right[i]) = (loop.Left[Wrapped(start + i)], loop.Right[Wrapped(start + i)]);
        return turned;
    }

    private static float[] Limited(float[] samples, double gain)
    {
        var limited = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            double x = samples[i] * gain, size = Math.Abs(x);
            limited[i] = (float)(size <= Knee ? x : Math.Sign(x) * (Knee + (1 - Knee) * Math.Tanh((size - Knee) / (1 - Knee))) * 0.99);
        }

        return limited;
    }

    /// <summary>Cuts the silence after an effect, and fades its very ends so that neither is heard as a click.</summary>
    private static Stereo Trimmed(Stereo sound)
    {
        float peak = 0;
        for (int i = 0; i < sound.Length; i++)
            peak = Math.Max(peak, Math.Max(Math.Abs(sound.Left[i]), Math.Abs(sound.Right[i])));
        float floor = peak * 0.0005f;
        int end = sound.Length;
        while (end > 1 && Math.Abs(sound.Left[end - 1]) < floor && Math.Abs(sound.Right[end - 1]) < floor)
            end--;

        var trimmed = new Stereo(end);
        int fadeIn = (int)(FadeIn * Synth.SampleRate), fadeOut = Math.Min(end / 2, (int)(FadeOut * Synth.SampleRate));
        for (int i = 0; i < end; i++)
        {
            float shape = Math.Min(1, Math.Min((float)i / fadeIn, (float)(end - 1 - i) / fadeOut));
            trimmed.Left[i] = sound.Left[i] * shape;
            trimmed.Right[i] = sound.Right[i] * shape;
        }

        return trimmed;
    }
}
