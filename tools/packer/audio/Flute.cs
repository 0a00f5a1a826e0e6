namespace Quen.Packer.Audio;

/// <summary>A blown pipe: a few harmonics that scoop up to pitch and waver, with the breath that drives them.</summary>
internal static class Flute
{
    public static float[] Render(Strike strike)
    {
        const int rate = Synth.SampleRate;
        bool slurred = strike.SlurFrom > 0;
        double attack = slurred ? 0.02 : strike.Attack(0.07), release = strike.SlursOn ? 0.03 : strike.Release(0.18);
        float[] output = strike.Buffer(release);
        double bright = Math.Clamp(strike.Voice.Bright, 0, 1), breath = Math.Clamp(strike.Voice.Breath, 0, 1);

        // Odd harmonics lead in a pipe; a bright one adds the buzz of the membrane higher up.
        int count = Math.Clamp((int)(rate * 0.4 / strike.Frequency), 1, 10);
        double[] harmonics = [.. Enumerable.Range(1, count).Select(k => Math.Pow(0.25 + 0.5 * bright, k - 1) * (k % 2 == 1 ? 1 : 0.55))];
        double sum = harmonics.Sum();

        var air = Filter.BandPass(strike.Frequency * 2, 1.2);
        var hiss = Filter.HighPass(3500, 0.7);
        double depth = strike.Vibrato(12) / 1200;
        double phase = 0, wobble = strike.Random.Next() * Math.PI, drift = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / rate;
            double vibrato = depth * Math.Clamp((t - 0.25) / 0.4, 0, 1) * Math.Sin(2 * Math.PI * 5.2 * t + wobble);
            drift += (strike.Random.Next() * 0.0004 - drift) * 0.002;
            // A tongued note scoops up to pitch; a slurred one glides from the note before.
            double scoop = slurred ? (strike.SlurFrom / strike.Frequency - 1) * Math.Exp(-t / 0.025) : -0.012 * Math.Exp(-t / 0.04);
            phase += 2 * Math.PI * strike.Frequency * (1 + scoop + vibrato * Math.Log(2) + drift) / rate;

            double tone = 0;
            for (int k = 0; k < count; k++)
                tone += harmonics[k] * Math.Sin((k + 1) * phase);
            double envelope = Strike.Envelope(t, attack, 0, strike.Seconds, release);
            double swell = 0.9 + 0.1 * Math.Min(1, t / 0.5);
            double noise = strike.Random.Next();
            double chiff = 1 + (slurred ? 0.5 : 3) * Math.Exp(-t / 0.035);
            double blown = tone / sum * swell + breath * chiff * (0.8 * air.Run(noise) + 0.025 * hiss.Run(noise));
            output[i] = (float)(0.45 * strike.Velocity * envelope * blown);
        }

        return output;
    }
}
