/*
 * Filters a signal with two poles and two zeros, for shaping noise and for weighting sound before
 * its loudness is measured. A factory method turns a frequency and a q into coefficients, and Run
 * then takes the samples in order, one call each. The history lives in the struct itself, so a
 * copy carries on separately, and each signal needs its own filter.
 */
namespace Quen.Packer.Audio;

/// <summary>A second-order filter (the usual biquad forms), run one sample at a time.</summary>
internal struct Filter
{
    private double _b0, _b1, _b2, _a1, _a2;
    /// <summary>
    /// The last two inputs and outputs; they start at zero, as if silence came before.
    /// </summary>
    private double _x1, _x2, _y1, _y2;

    public static Filter LowPass(double frequency, double q, int rate = Synth.SampleRate) => Make(frequency, q, rate, (cos, alpha) => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2));

    public static Filter HighPass(double frequency, double q, int rate = Synth.SampleRate) => Make(frequency, q, rate, (cos, alpha) => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2));

    /// <summary>
    /// These coefficients give a gain of 1 at the centre frequency, whatever the q.
    /// </summary>
    public static Filter BandPass(double frequency, double q, int rate = Synth.SampleRate) => Make(frequency, q, rate, (cos, alpha) => (alpha, 0, -alpha));

    /// <summary>A shelf that lifts everything above <paramref name="frequency"/> by <paramref name="gainDb"/>.</summary>
    public static Filter HighShelf(double frequency, double q, double gainDb, int rate = Synth.SampleRate)
    {
        // The square root of the shelf's gain, hence 40 and not 20: 4 dB gives 1.259, whose square
        // 1.585 is reached in the highs.
        double a = Math.Pow(10, gainDb / 40);
        double w = 2 * Math.PI * Math.Min(frequency, rate * 0.45) / rate;
        (double cos, double alpha) = (Math.Cos(w), Math.Sin(w) / (2 * q));
        double root = 2 * Math.Sqrt(a) * alpha;
        return Normalised(
            a * ((a + 1) + (a - 1) * cos + root), -2 * a * ((a - 1) + (a + 1) * cos), a * ((a + 1) + (a - 1) * cos - root),
            (a + 1) - (a - 1) * cos + root, 2 * ((a - 1) - (a + 1) * cos), (a + 1) - (a - 1) * cos - root);
    }

    public double Run(double x)
    {
        // Uses the old history, so the shift has to come after it.
        double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return y;
    }

    private static Filter Make(double frequency, double q, int rate, Func<double, double, (double B0, double B1, double B2)> numerator)
    {
        // The upper limit stays below half the sample rate, where the sine and with it alpha would
        // fall to 0.
        double w = 2 * Math.PI * Math.Clamp(frequency, 10, rate * 0.45) / rate;
        (double cos, double alpha) = (Math.Cos(w), Math.Sin(w) / (2 * Math.Max(q, 0.1)));
        (double b0, double b1, double b2) = numerator(cos, alpha);
        return Normalised(b0, b1, b2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>
    /// Dividing by a0 here spares Run a division per sample.
    /// </summary>
    private static Filter Normalised(double b0, double b1, double b2, double a0, double a1, double a2) =>
        new() { _b0 = b0 / a0, _b1 = b1 / a0, _b2 = b2 / a0, _a1 = a1 / a0, _a2 = a2 / a0 };
}
