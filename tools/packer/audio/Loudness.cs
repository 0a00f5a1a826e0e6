namespace Quen.Packer.Audio;

/// <summary>
/// How loud a sound is heard: the mean power of its 200 ms blocks after weighting as the ear does (less of the deep bass, a
/// little more of the highs), leaving out near-silent blocks and those 10 dB below the rest; in dB of full scale.
/// </summary>
public static class Loudness
{
    private const double Block = 0.2;
    private const double Silence = -70;

    /// <param name="left">Samples from -1 to 1.</param>
    public static double Of(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int sampleRate)
    {
        double[] power = Weighted(left, sampleRate);
        if (right != left)
            power = [.. power.Zip(Weighted(right, sampleRate), (l, r) => (l + r) / 2)];
        int size = (int)(Block * sampleRate), hop = size / 2;
        List<double> blocks = [];
        for (int start = 0; start < power.Length; start += hop)
        {
            int count = Math.Min(size, power.Length - start);
            double sum = 0;
            for (int i = start; i < start + count; i++)
                sum += power[i];
            blocks.Add(sum / size);
            if (start + size >= power.Length)
                break;
        }

        double[] audible = [.. blocks.Where(block => Decibels(block) > Silence)];
        if (audible.Length == 0)
            return double.NegativeInfinity;
        double gate = Decibels(audible.Average()) - 10;
        return Decibels(audible.Where(block => Decibels(block) > gate).Average());
    }

    /// <summary>The largest sample, in dB of full scale.</summary>
    public static double Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return 20 * Math.Log10(peak);
    }

    private static double Decibels(double power) => 10 * Math.Log10(power);

    private static double[] Weighted(ReadOnlySpan<float> samples, int sampleRate)
    {
        var shelf = Filter.HighShelf(1500, 0.71, 4, sampleRate);
        var bass = Filter.HighPass(60, 0.5, sampleRate);
        var power = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            double weighted = bass.Run(shelf.Run(samples[i]));
            power[i] = weighted * weighted;
        }

        return power;
    }
}
