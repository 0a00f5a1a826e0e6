/*
 * Feeds the content lint a folder of generated sounds, each with one planted fault or none, and
 * compares the problems it reports. Sine makes the tones and Write stores them as WAV files where
 * the lint looks. The two Level sounds are the faultless ones and must not be mentioned at all.
 */
using Quen.Lint;
using Quen.Packer.Audio;
using Quen.Packer.Tables;

namespace Quen.Tools.Tests;

public sealed class SoundCheckTests : IDisposable
{
    private readonly string _packed = Directory.CreateTempSubdirectory("packed").FullName;

    public void Dispose() => Directory.Delete(_packed, recursive: true);

    [Fact]
    public void TheLintMeasuresThePackedSounds()
    {
        const int second = Synth.SampleRate;
        Write("SFX/Level", Sine(second, 440, 0.1, fade: true));
        Write("SFX/Level2", Sine(second, 660, 0.1, fade: true));
        Write("SFX/Loud", Sine(second, 440, 0.5, fade: true));
        // Sine clamps to 1, so the peaks are cut flat at full scale.
        Write("SFX/Clipped", Sine(second, 440, 1.5, fade: true));
        Write("SFX/Silent", new Stereo(second));
        // A quarter turn of phase starts the tone at its peak, 0.1, with no fade to hide the step.
        Write("SFX/Abrupt", Sine(second, 440, 0.1, fade: false, phase: Math.PI / 2));
        // 441 Hz for 10 s is 4410 whole cycles, so it loops cleanly and is merely too short.
        Write("BGM/Short", Sine(10 * second, 441, 0.05, fade: false));
        // Long enough, but 440.3 * 61 = 26858.3 cycles: it stops 0.3 into a cycle, near 0.048, and
        // starts again at 0.
        Write("BGM/Jumping", Sine(61 * second, 440.3, 0.05, fade: false));

        string[] problems = [.. ContentLint.Run(new TableSources(), _packed).Where(found => found.Rule == "Sound").Select(found => found.Problem)];

        Assert.Contains("SFX/Clipped.wav reaches full scale, so it clips", problems);
        Assert.Contains("SFX/Silent.wav is silent", problems);
        Assert.Contains(problems, problem => problem.StartsWith("SFX/Loud.wav is -", StringComparison.Ordinal));
        Assert.Contains("SFX/Abrupt.wav starts or stops with a click", problems);
        Assert.Contains("BGM/Short.wav lasts 10 s; music needs a minute before it repeats", problems);
        Assert.Contains(problems, problem => problem.StartsWith("BGM/Jumping.wav jumps where it loops", StringComparison.Ordinal));
        // This sound was never written, so the lint must also notice one that is missing.
        Assert.Contains("there is no sound SFX/Interactive1", problems);
        Assert.DoesNotContain(problems, problem => problem.Contains("Level") || problem.StartsWith("BGM/Short.wav jumps", StringComparison.Ordinal));
    }

    /// <summary>A tone; 441 Hz fits a whole number of times into a second, so that it loops.</summary>
    private static Stereo Sine(int length, double frequency, double level, bool fade, double phase = 0)
    {
        var sound = new Stereo(length);
        for (int i = 0; i < length; i++)
        {
            // Rises over the first 500 samples and falls over the last: 0 at sample 0, 0.5 at 250,
            // 1 from 500 on.
            double shape = fade ? Math.Min(1, Math.Min(i, length - 1 - i) / 500.0) : 1;
            sound.Left[i] = sound.Right[i] = (float)Math.Clamp(level * shape * Math.Sin(2 * Math.PI * frequency * i / Synth.SampleRate + phase), -1, 1);
        }

        return sound;
    }

    private void Write(string key, Stereo sound)
    {
        string path = Path.Combine(_packed, "audio", key + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Wave.Write(sound));
    }
}
