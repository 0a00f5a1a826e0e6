namespace Quen.Packer.Audio;

/// <summary>
/// The two sounds that an effect builds from: a tone that glides from one pitch to another, and noise through a band that
/// glides the same way (a rush of wind, a crackle of fire when it is grainy).
/// </summary>
internal static class Sweep
{
    public static float[] Tone(Strike strike)
    {
        const int rate = Synth.SampleRate;
        (double attack, double decay, double release) = (strike.Attack(0.01), strike.Decay(0), strike.Release(0.05));
        float[] output = strike.Buffer(release);
        (double from, double to) = Ends(strike);
        int harmonics = 1 + (int)(strike.Voice.Bright * 5);
        double phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / rate;
            phase += 2 * Math.PI * Glide(from, to, t / strike.Seconds) / rate;
            double tone = 0;
            for (int k = 1; k <= harmonics; k++)
                tone += Math.Sin(k * phase) / (k * k);
            output[i] = (float)(0.5 * strike.Velocity * tone * Strike.Envelope(t, attack, decay, strike.Seconds, release));
        }

        return output;
    }

    public static float[] Band(Strike strike)
    {
        const int rate = Synth.SampleRate;
        (double attack, double decay, double release) = (strike.Attack(0.01), strike.Decay(0), strike.Release(0.1));
        float[] output = strike.Buffer(release);
        (double from, double to) = Ends(strike);
        double grain = strike.Voice.Grain / rate, q = Math.Max(0.2, strike.Voice.Q);

        // A state-variable filter, retuned every sample as the band glides.
        double first = 0, second = 0, k = 1 / q;
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / rate;
            double input = grain > 0
                ? (Math.Abs(strike.Random.Next()) < grain ? strike.Random.Next() * 6 : 0)
                : strike.Random.Next();
            double g = Math.Tan(Math.PI * Math.Min(Glide(from, to, t / strike.Seconds), rate * 0.45) / rate);
            double a1 = 1 / (1 + g * (g + k)), a2 = g * a1, a3 = g * a2;
            double v3 = input - second;
            double bandOut = a1 * first + a2 * v3;
            double lowOut = second + a2 * first + a3 * v3;
            (first, second) = (2 * bandOut - first, 2 * lowOut - second);
            output[i] = (float)(0.6 * strike.Velocity * bandOut * k * Strike.Envelope(t, attack, decay, strike.Seconds, release));
        }

        return output;
    }

    private static (double From, double To) Ends(Strike strike)
    {
        double from = strike.Voice.From > 0 ? strike.Voice.From : strike.Frequency;
        double to = strike.Voice.To > 0 ? strike.Voice.To : from * Math.Pow(2, strike.Voice.Bend / 12);
        return from > 0 ? (from, to) : (1000, 1000);
    }

    /// <summary>Glides evenly in pitch, not in Hz, and holds the end once the note is over.</summary>
    private static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, Math.Clamp(progress, 0, 1));
}
