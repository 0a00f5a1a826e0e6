/*
 * Adds three detuned voices, each a sine with two harmonics that grow with brightness, under a
 * slow sway and the strike's envelope.
 */
namespace Quen.Packer.Audio;

/// <summary>A soft held drone: slightly detuned copies of a round tone that breathe slowly against each other.</summary>
internal static class Pad
{
    /// <summary>
    /// Offsets as fractions of the pitch: at 220 Hz the outer copies beat against the middle one at
    /// about 0.35 and 0.42 times a second.
    /// </summary>
    private static readonly double[] Detune = [-0.0016, 0, 0.0019];

    public static float[] Render(Strike strike)
    {
        const int rate = Synth.SampleRate;
        double attack = strike.Attack(2), release = strike.Release(3);
        float[] output = strike.Buffer(release);
        double bright = Math.Clamp(strike.Voice.Bright, 0, 1);
        // Random starting phases keep the copies from all beginning in step.
        double[] phases = [.. Detune.Select(_ => strike.Random.Next() * Math.PI)];
        double swayPhase = strike.Random.Next() * Math.PI;
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / rate, sound = 0;
            for (int c = 0; c < Detune.Length; c++)
            {
                // The pitch is constant, so the phase follows directly from the time.
                double phase = phases[c] + 2 * Math.PI * strike.Frequency * (1 + Detune[c]) * t;
                sound += Math.Sin(phase) + 0.35 * bright * Math.Sin(2 * phase) + 0.12 * bright * Math.Sin(3 * phase);
            }

            double sway = 1 + 0.15 * Math.Sin(2 * Math.PI * 0.13 * t + swayPhase);
            // At full brightness three copies of at most 1.47, swayed by 1.15, stay below 0.92
            // after the 0.18.
            output[i] = (float)(0.18 * strike.Velocity * sway * sound * Strike.Envelope(t, attack, strike.Decay(0), strike.Seconds, release));
        }

        return output;
    }
}
