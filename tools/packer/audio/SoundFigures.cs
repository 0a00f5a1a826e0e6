namespace Quen.Packer.Audio;

/// <summary>
/// What can be told of a sound without hearing it. <see cref="Seam"/> compares the step from the last sample back to the
/// first with the steps inside the sound: at most 1 means the join is as smooth as 999 in 1000 of the sound's own steps.
/// </summary>
public readonly record struct SoundFigures(double Seconds, double Peak, double Loudness, double Seam, double Edge)
{
    public static SoundFigures Of(Stereo sound, int sampleRate) => new(
        (double)sound.Length / sampleRate,
        Math.Max(Audio.Loudness.Peak(sound.Left), Audio.Loudness.Peak(sound.Right)),
        Audio.Loudness.Of(sound.Left, sound.Right, sampleRate),
        Math.Max(SeamOf(sound.Left), SeamOf(sound.Right)),
        Math.Max(EdgeOf(sound.Left), EdgeOf(sound.Right)));

    /// <summary>The louder of the first and the last sample: what an effect starts and stops with.</summary>
    private static double EdgeOf(float[] samples) => samples.Length == 0 ? 0 : Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1]));

    private static double SeamOf(float[] x)
    {
        int n = x.Length;
        if (n < 16)
            return double.PositiveInfinity;

        // Both the step and the bend of the curve: a join can match in level and still turn sharply.
        double step = Math.Abs(x[0] - x[n - 1]);
        double bend = Math.Abs(x[0] - 2 * x[n - 1] + x[n - 2]);
        var steps = new float[n - 2];
        var bends = new float[n - 2];
        for (int i = 2; i < n; i++)
        {
            steps[i - 2] = Math.Abs(x[i] - x[i - 1]);
            bends[i - 2] = Math.Abs(x[i] - 2 * x[i - 1] + x[i - 2]);
        }

        return Math.Max(step / Typical(steps), bend / Typical(bends));
    }

    private static double Typical(float[] values)
    {
        Array.Sort(values);
        return Math.Max(values[(int)(values.Length * 0.999)], 1f / 32768);
    }
}
