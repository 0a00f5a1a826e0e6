namespace Quen.Packer.Audio;

/// <summary>
/// One note for an instrument to sound: its pitch in Hz (0 for none), its written length, how hard, the voice, and the pitch
/// of the note that it is slurred from (0 when it is not), and whether the next note is slurred from it.
/// </summary>
internal readonly record struct Strike(
    double Frequency, double Seconds, double Velocity, Voice Voice, Noise Random, double SlurFrom = 0, bool SlursOn = false)
{
    public double Attack(double fallback) => Voice.Attack >= 0 ? Voice.Attack : fallback;

    public double Decay(double fallback) => Voice.Decay >= 0 ? Voice.Decay : fallback;

    public double Release(double fallback) => Voice.Release >= 0 ? Voice.Release : fallback;

    public double Vibrato(double fallback) => Voice.Vibrato >= 0 ? Voice.Vibrato : fallback;

    /// <summary>Room for the written length and the release.</summary>
    public float[] Buffer(double release) => new float[(int)((Seconds + release) * Synth.SampleRate) + 1];

    /// <summary>
    /// Rises over the attack, falls by 60 dB over the decay (0 holds), and after the written length dies away over the release.
    /// </summary>
    public static double Envelope(double t, double attack, double decay, double seconds, double release)
    {
        double level = attack > 0 && t < attack ? t / attack : 1;
        if (decay > 0 && t > attack)
            level *= Math.Exp(-6.9 * (t - attack) / decay);
        if (t > seconds)
            level *= release > 0 ? Math.Max(0, 1 - (t - seconds) / release) * Math.Exp(-4.6 * (t - seconds) / release) : 0;
        return level;
    }
}
