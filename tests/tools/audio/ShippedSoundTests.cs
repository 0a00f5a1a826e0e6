using Quen.Packer.Audio;

namespace Quen.Tools.Tests;

public class ShippedSoundTests
{
    /// <summary>Third-octave bands from 50 Hz to 16 kHz.</summary>
    private static readonly double[] Bands = [.. Enumerable.Range(0, 26).Select(band => 50 * Math.Pow(2, band / 3.0))];
    private const int Moments = 8;

    /// <summary>
    /// Each effect has a sound of its own: what its spectrum does over its first second (the level of each third of an
    /// octave in each eighth of it, the overall level taken out) differs from every other effect's by several dB.
    /// </summary>
    [Fact]
    public void NoTwoEffectsSoundAlike()
    {
        string folder = Path.Combine(Content.Locate() ?? throw new DirectoryNotFoundException("The content is not packed."), "audio", "SFX");
        var prints = Directory.GetFiles(folder, "*.wav", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .ToDictionary(file => Path.GetRelativePath(folder, file), file => Print(Wave.Read(File.ReadAllBytes(file)).Sound));
        Assert.True(prints.Count >= 27);

        var closest = prints.SelectMany(a => prints.Where(b => string.CompareOrdinal(a.Key, b.Key) < 0)
            .Select(b => (Pair: $"{a.Key} and {b.Key}", Distance: Distance(a.Value, b.Value)))).MinBy(pair => pair.Distance);
        Assert.True(closest.Distance > 3, $"{closest.Pair} are only {closest.Distance:0.0} dB apart");
    }

    private static double[] Print(Stereo sound)
    {
        int length = Math.Min(sound.Length, Synth.SampleRate);
        var print = new double[Bands.Length * Moments];
        for (int b = 0; b < Bands.Length; b++)
        {
            var band = new Band(Bands[b]);
            for (int i = 0; i < length; i++)
            {
                double x = band.Run(0.5 * (sound.Left[i] + sound.Right[i]));
                print[b * Moments + i * Moments / length] += x * x;
            }
        }

        double[] levels = [.. print.Select(energy => 10 * Math.Log10(energy + 1e-9))];
        double mean = levels.Average();
        return [.. levels.Select(level => Math.Max(level - mean, -40))];
    }

    private static double Distance(double[] a, double[] b) => Math.Sqrt(a.Zip(b, (x, y) => (x - y) * (x - y)).Average());

    /// <summary>A band-pass a third of an octave wide.</summary>
    private sealed class Band
    {
        private readonly double _b0, _a1, _a2;
        private double _x1, _x2, _y1, _y2;

        public Band(double centre)
        {
            double w = 2 * Math.PI * centre / Synth.SampleRate, alpha = Math.Sin(w) / (2 * 4.3);
            (_b0, _a1, _a2) = (alpha / (1 + alpha), -2 * Math.Cos(w) / (1 + alpha), (1 - alpha) / (1 + alpha));
        }

        public double Run(double x)
        {
            double y = _b0 * (x - _x2) - _a1 * _y1 - _a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
