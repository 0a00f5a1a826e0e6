namespace Quen.Packer.Audio;

/// <summary>
/// A struck body that rings in a few modes, each higher one fainter and shorter: a bell, a chime or a singing bowl, or with
/// a short decay a wood block.
/// </summary>
internal static class Modes
{
    private static readonly double[] BellPartials = [1, 2.76, 5.40, 8.93];
    private static readonly double[] WoodPartials = [1, 2.57, 4.1];

    public static float[] Bell(Strike strike) => Render(strike, BellPartials, strike.Decay(2.5), 0.9);

    public static float[] Wood(Strike strike) => Render(strike, WoodPartials, strike.Decay(0.09), 0.5);

    private static float[] Render(Strike strike, double[] standard, double decay, double fall)
    {
        const int rate = Synth.SampleRate;
        double[] partials = strike.Voice.Partials.Count > 0 ? [.. strike.Voice.Partials] : standard;
        double bright = Math.Clamp(strike.Voice.Bright, 0, 1);
        double length = Math.Max(decay, strike.Seconds);
        var buffer = new float[(int)(length * rate) + 1];
        var click = Filter.BandPass(strike.Frequency * 3, 0.8);
        foreach ((double ratio, int k) in partials.Select((ratio, k) => (ratio, k)))
        {
            double frequency = strike.Frequency * ratio;
            if (frequency > rate * 0.45)
                continue;
            double amplitude = Math.Pow(0.35 + 0.45 * bright, k) / Math.Pow(ratio, 0.3);
            double lasts = decay / Math.Pow(ratio, fall);
            // Each mode is a close pair, so it beats slowly as a cast bell does.
            double beat = 0.4 + 0.6 * Math.Abs(strike.Random.Next()), start = strike.Random.Next() * Math.PI;
            for (int i = 0; i < buffer.Length; i++)
            {
                double t = (double)i / rate;
                double pair = Math.Sin(2 * Math.PI * frequency * t + start) + 0.5 * Math.Sin(2 * Math.PI * (frequency + beat) * t);
                buffer[i] += (float)(amplitude * pair * Math.Exp(-6.9 * t / lasts));
            }
        }

        double gain = 0.3 * strike.Velocity;
        for (int i = 0; i < buffer.Length; i++)
        {
            double t = (double)i / rate;
            double strikeNoise = click.Run(strike.Random.Next()) * Math.Exp(-t / 0.004) * strike.Voice.Breath;
            buffer[i] = (float)(gain * Math.Min(1, t / 0.001) * (buffer[i] + strikeNoise));
        }

        return buffer;
    }
}
