/*
 * Renders one strike in a single pass, mixing two sine partials of falling pitch with low-passed
 * noise, in a buffer sized by the strike's decay.
 */
namespace Quen.Packer.Audio;

/// <summary>A skin drum: a tone that drops to its pitch as the skin settles, and the slap of the hand.</summary>
internal static class Drum
{
    public static float[] Render(Strike strike)
    {
        const int rate = Synth.SampleRate;
        double decay = strike.Decay(0.6);
        var buffer = new float[(int)(decay * rate) + 1];
        var slap = Filter.LowPass(900 + 2500 * strike.Voice.Bright, 0.8);
        double phase = 0, overtone = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            double t = (double)i / rate;
            // Starts at 2.2 times the pitch and is down to about 1.44 times after 18 ms; the
            // phases are summed step by step because the frequency keeps moving.
            double bend = 1 + 1.2 * Math.Exp(-t / 0.018);
            phase += 2 * Math.PI * strike.Frequency * bend / rate;
            overtone += 2 * Math.PI * strike.Frequency * 1.59 * bend / rate;
            // As e^-6.9 is about 0.001, the body is 60 dB down where the buffer ends.
            double body = Math.Sin(phase) * Math.Exp(-6.9 * t / decay) + 0.3 * Math.Sin(overtone) * Math.Exp(-6.9 * t / (decay * 0.35));
            double hand = slap.Run(strike.Random.Next()) * Math.Exp(-t / 0.012) * (0.4 + strike.Voice.Breath);
            double onset = Math.Min(1, t / 0.0015);
            buffer[i] = (float)(0.7 * strike.Velocity * onset * (body + hand));
        }

        return buffer;
    }
}
