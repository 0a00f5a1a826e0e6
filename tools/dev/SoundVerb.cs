/*
 * Prints a table of measurements for each packed WAV file and, when a folder is given, draws a
 * picture of each. Run finds and reads the files, and passes the samples on to Draw. Draw puts a
 * waveform above a spectrogram with time running from left to right, calling Transform once for
 * each pixel column.
 */
using System.CommandLine;
using System.Numerics;
using Quen.Packer.Audio;
using SkiaSharp;

namespace Quen.Dev;

/// <summary><c>./dev sounds [DIR]</c>: the figures of every packed sound, and with a folder a picture of each to look at.</summary>
internal static class SoundVerb
{
    private const int Width = 1000, WaveHeight = 100, BandHeight = 260, Window = 2048;
    private const double Lowest = 40, Highest = 16000;

    public static Command Create()
    {
        var folder = new Argument<string?>("folder") { Description = "Where to draw a waveform and spectrogram of each sound.", Arity = ArgumentArity.ZeroOrOne };
        var command = new Command("sounds", "Measures the packed sounds.") { folder };
        command.SetAction(arguments => Run(arguments.GetValue(folder)));
        return command;
    }

    private static int Run(string? pictures)
    {
        string packed = Content.Locate() ?? throw new DirectoryNotFoundException("The content is not packed: build first.");
        Console.WriteLine($"{"sound",-28} {"seconds",8} {"peak dB",8} {"loud dB",8} {"seam",6} {"edge",7}");
        foreach (string file in Directory.GetFiles(Path.Combine(packed, "audio"), "*.wav", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // The key is the path below the audio folder without its extension and with forward
            // slashes on all platforms. Pictures replace those slashes by underscores to lie in
            // one flat folder.
            string key = Path.ChangeExtension(Path.GetRelativePath(Path.Combine(packed, "audio"), file), null).Replace('\\', '/');
            (Stereo sound, int rate) = Wave.Read(File.ReadAllBytes(file));
            SoundFigures figures = SoundFigures.Of(sound, rate);
            Console.WriteLine($"{key,-28} {figures.Seconds,8:0.00} {figures.Peak,8:0.0} {figures.Loudness,8:0.0} {figures.Seam,6:0.00} {figures.Edge,7:0.0000}");
            if (pictures != null)
                Draw(sound, rate, Path.Combine(Directory.CreateDirectory(pictures).FullName, key.Replace('/', '_') + ".png"));
        }

        return 0;
    }

    private static void Draw(Stereo sound, int rate, string path)
    {
        using var bitmap = new SKBitmap(Width, WaveHeight + BandHeight);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0x1C, 0x2B, 0x30));
            using var ink = new SKPaint { Color = new SKColor(0xC9, 0xA4, 0x5C) };
            for (int x = 0; x < Width; x++)
            {
                // Each column covers its share of the samples, and at least one when the sound is
                // shorter than the picture is wide. The long product avoids overflow, which an int
                // would reach at about 2.1 million samples.
                int from = (int)((long)x * sound.Length / Width), to = Math.Max(from + 1, (int)((long)(x + 1) * sound.Length / Width));
                float low = 0, high = 0;
                for (int i = from; i < Math.Min(to, sound.Length); i++)
                    (low, high) = (Math.Min(low, sound.Left[i]), Math.Max(high, sound.Left[i]));
                // Screen y grows downwards, so a peak of 1 lands at 0 and a trough of -1 at 100.
                // The extra pixel keeps silence visible as a line.
                canvas.DrawLine(x, WaveHeight / 2 * (1 - high), x, WaveHeight / 2 * (1 - low) + 1, ink);
            }
        }

        // The Hann window fades both ends of a slice towards zero, which limits the smearing of a
        // tone into distant bins.
        double[] hann = [.. Enumerable.Range(0, Window).Select(i => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Window))];
        var bins = new Complex[Window];
        for (int x = 0; x < Width; x++)
        {
            int centre = (int)((long)x * sound.Length / Width);
            for (int i = 0; i < Window; i++)
            {
                int at = centre - Window / 2 + i;
                // Slices centred near either end reach past the sound, and the missing samples
                // count as silence.
                bins[i] = at >= 0 && at < sound.Length ? (sound.Left[at] + sound.Right[at]) * 0.5 * hann[i] : 0;
            }

            Transform(bins);
            for (int y = 0; y < BandHeight; y++)
            {
                // Rows are spaced by ratio, not by difference: the top is 16,000 Hz and the middle
                // row, 130, is 40 * 400^0.5 = 800 Hz.
                double frequency = Lowest * Math.Pow(Highest / Lowest, 1 - (double)y / BandHeight);
                // At a rate of 44,100, 800 Hz falls in bin 37. The clamp leaves out the constant
                // part and the mirrored upper half.
                int bin = Math.Clamp((int)Math.Round(frequency * Window / rate), 1, Window / 2 - 1);
                // A full-scale sine at a bin's centre has magnitude Window / 4 after the Hann
                // window, so it reads 0 dB. The small addend keeps silence finite, at -180 dB.
                double level = 20 * Math.Log10(bins[bin].Magnitude / (Window / 4) + 1e-9);
                // Levels from -90 to 0 dB map onto 0 to 1, so -45 dB gives 0.5.
                double shade = Math.Clamp((level + 90) / 90, 0, 1);
                bitmap.SetPixel(x, WaveHeight + y, new SKColor((byte)(255 * Math.Pow(shade, 1.5)), (byte)(220 * shade), (byte)(120 + 100 * shade * (1 - shade))));
            }
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>An in-place radix-2 Fourier transform.</summary>
    private static void Transform(Complex[] x)
    {
        // The length must be a power of two, as Window is, because each stage below doubles the
        // block size.
        int n = x.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            // This adds one to j from the top bit down, so j is i with its bits reversed: for
            // eight entries, 1 pairs with 4 and 3 with 6. Swapping only when i < j keeps a pair
            // from being swapped back.
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (x[i], x[j]) = (x[j], x[i]);
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            Complex turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++, w *= turn)
                {
                    // Both inputs are read before either is overwritten, which is what lets the
                    // transform work in place.
                    Complex even = x[start + k], odd = x[start + k + length / 2] * w;
                    (x[start + k], x[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
    }
}
