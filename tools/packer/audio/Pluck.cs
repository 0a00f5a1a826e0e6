namespace Quen.Packer.Audio;

/// <summary>A plucked string: a burst of noise that circulates in a delay one period long and loses its highs on each turn.</summary>
internal static class Pluck
{
    public static float[] Render(Strike strike)
    {
        const int rate = Synth.SampleRate;
        double decay = strike.Decay(3);
        double release = strike.Release(Math.Min(decay, 1.5));
        float[] output = strike.Buffer(release);

        // The loop filter averages two samples, a delay of half of one; an allpass tunes the fraction that is left.
        double smoothing = 0.5 - 0.42 * Math.Clamp(strike.Voice.Bright, 0, 1);
        double delay = rate / strike.Frequency - smoothing;
        int length = Math.Max(2, (int)delay);
        double fraction = delay - length;
        if (fraction < 0.1)
            (length, fraction) = (length - 1, fraction + 1);
        double tuning = (1 - fraction) / (1 + fraction);
        double loss = Math.Pow(10, -3 / (strike.Frequency * decay));

        // The excitation: noise, darker for a soft pluck, with the notch of a string plucked an eighth of the way along.
        var line = new double[length];
        double lowpass = 0, mean = 0;
        double softness = 0.15 + 0.7 * Math.Clamp(strike.Voice.Bright, 0, 1) * (0.6 + 0.4 * strike.Velocity);
        for (int i = 0; i < length; i++)
            mean += line[i] = lowpass += (strike.Random.Next() - lowpass) * softness;
        mean /= length;
        int pick = Math.Max(1, length / 8);
        double[] burst = [.. line.Select((x, i) => x - mean - 0.9 * (line[(i + length - pick) % length] - mean))];
        Array.Copy(burst, line, length);

        double previous = 0, allpassIn = 0, allpassOut = 0, body = 0;
        var resonance = Filter.BandPass(strike.Frequency * 2.01, 3);
        double gain = 0.5 * strike.Velocity;
        for (int i = 0, at = 0; i < output.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            double current = line[at];
            double filtered = loss * ((1 - smoothing) * current + smoothing * previous);
            previous = current;
            double tuned = tuning * filtered + allpassIn - tuning * allpassOut;
            (allpassIn, allpassOut) = (filtered, tuned);
            line[at] = tuned;
            body = resonance.Run(current);
            double t = (double)i / rate;
            output[i] = (float)((current + 0.3 * body) * gain * Strike.Envelope(t, 0, 0, strike.Seconds, release));
        }

        return strike.Vibrato(0) > 0 ? Wavered(output, strike.Vibrato(0) / 1200) : output;
    }

    /// <summary>
    /// The player's hand rocking on the string once it rings: the sound read a little faster and slower in turn, so that its
    /// pitch wavers about the note without the string being retuned.
    /// </summary>
    private static float[] Wavered(float[] sound, double octaves)
    {
        const double rate = 4.5, delay = 0.3, growth = 0.5;
        var wavered = new float[sound.Length];
        double at = 0;
        for (int i = 0; i < sound.Length && at < sound.Length - 1; i++)
        {
            double t = (double)i / Synth.SampleRate;
            int before = (int)at;
            wavered[i] = (float)(sound[before] + (sound[before + 1] - sound[before]) * (at - before));
            double swing = octaves * Math.Clamp((t - delay) / growth, 0, 1) * Math.Sin(2 * Math.PI * rate * Math.Max(0, t - delay));
            at += Math.Pow(2, swing);
        }

        return wavered;
    }
}
