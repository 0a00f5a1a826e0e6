/*
 * Checks the synthesiser by measuring what it renders. The tests hand a small YAML score and an
 * asset path to AudioStep.Synthesise and get a Stereo back, then judge it by its samples, its
 * SoundFigures or its WAV bytes. No recorded sound is kept to compare with, so a new timbre passes
 * as long as tuning, loudness, loop seam and repeatability hold. Faulty scores must end in a
 * ContentException instead. The last test goes one layer down, to the Notation reader that turns a
 * melody into timed notes.
 */
using Quen.Packer;
using Quen.Packer.Audio;

namespace Quen.Tools.Tests;

public class SynthTests
{
    /// <summary>A loop with a string that rings on across the end, a drone over it all and a hall.</summary>
    private const string Loop = """
        loop: true
        tempo: 120
        key: D4
        reverb: 0.4
        room: 0.8
        voices:
          - sound: pluck
            decay: 3
            notes: "1 2 3 5 | 6 5 3 6'"
          - sound: flute
            notes: "0 - 5 - | 3 - 2 -"
          - sound: pad
            octave: -1
            notes: "1 ---- ---"
        """;

    /// <summary>Effects as unlike as can be: a dry click, a long roll of thunder and a chord of bells.</summary>
    public static TheoryData<string> Effects { get; } = new()
    {
        "voices: [{sound: wood, notes: '5', decay: 0.05}]",
        "reverb: 0.3\nvoices: [{sound: noise, length: 3, from: 300, to: 70, grain: 30, decay: 3}, {sound: noise, length: 0.05, from: 6000, q: 0.5}]",
        "key: A4\nvoices: [{sound: bell, notes: '1'}, {sound: bell, notes: '5'}, {sound: bell, notes: \"3'\", at: 0.5}]",
    };

    /// <summary>
    /// A score and a piece of the problem it must raise. In the looping row the pluck lasts 3 beats
    /// and the pad 4; as 3 does not divide 4, the pluck could not come round together with the pad.
    /// </summary>
    public static TheoryData<string, string> Faults { get; } = new()
    {
        { "voices: [{sound: pluck, notes: '1 4 5'}]", "\"4\" is outside the pentatonic scale" },
        { "voices: [{sound: pluck, notes: '1 x'}]", "\"x\" is not a note" },
        { "voices: [{sound: harp, notes: '1'}]", "\"harp\" is not a sound" },
        { "key: H4\nvoices: [{sound: pluck, notes: '1'}]", "\"H4\" is not a pitch" },
        { "loop: true\nvoices: [{sound: pluck, notes: '1 2 3'}, {sound: pad, notes: '1 - - -'}]", "voice 1 lasts 3 beats, which does not divide the 4" },
        { "voices: [{sound: pluck, notes: '1', tone: 3}]", "tone" },
        { "tempo: 90", "at least one voice" },
        { "voices: [~]", "voice 1 is empty" },
        { "voices: [{sound: noise, at: -1}]", "voice 1 needs an at of 0 or more" },
        { "key:\nvoices: [{sound: pluck, notes: '1'}]", "\"\" is not a pitch" },
    };

    /// <summary>The sound, the pitch of its note; low and high strings are where a plucked string is hardest to tune.</summary>
    public static TheoryData<string, string> Pitches { get; } = new()
    {
        { "pluck", "D2" }, { "pluck", "A4" }, { "pluck", "E6" }, { "flute", "G4" }, { "flute", "D6" }, { "pad", "D3" }, { "bell", "A5" },
    };

    /// <summary>
    /// Finds the period by autocorrelation and compares it with the pitch asked for. The search
    /// stays within a factor of 1.5 of the expected period, because a periodic sound also matches
    /// itself at two or three periods and an octave error could win.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pitches))]
    public void InstrumentsAreInTune(string sound, string pitch)
    {
        // The dashes hold the note for 4 beats, and no reverb or vibrato blurs the period that is
        // measured.
        Stereo played = AudioStep.Synthesise("audio/SFX/Test", $"reverb: 0\nkey: {pitch}\nvoices: [{{sound: {sound}, notes: '1 - - -', vibrato: 0, decay: 4}}]");
        double expected = Notation.Pitch(pitch);

        // The strongest repetition of a stretch after the onset, between a fifth below and a fifth above the note.
        float[] x = played.Left[(Synth.SampleRate / 2)..(Synth.SampleRate / 2 + 8192)];
        // Longer lags leave fewer pairs to sum, so the sum is divided by their number; otherwise
        // short lags would be favoured.
        double Correlation(int lag) => Enumerable.Range(0, x.Length - lag).Sum(i => (double)x[i] * x[i + lag]) / (x.Length - lag);
        int shortest = (int)(Synth.SampleRate / expected / 1.5), longest = (int)(Synth.SampleRate / expected * 1.5);
        int best = Enumerable.Range(shortest, longest - shortest + 1).MaxBy(Correlation);
        (double before, double at, double after) = (Correlation(best - 1), Correlation(best), Correlation(best + 1));
        // The top of the parabola through the three values gives a fraction of a sample: 8, 10, 9
        // puts it 0.17 past the best lag. Whole lags are too coarse, since at 44100 Hz one sample
        // more on a D6 is already some 46 cents.
        double period = best + 0.5 * (before - after) / (before - 2 * at + after);
        // Positive is sharp, negative flat; 5 cents is about 0.3 % in frequency.
        double cents = 1200 * Math.Log2(Synth.SampleRate / period / expected);
        Assert.InRange(cents, -5, 5);
    }

    [Fact]
    public void TheSameScoreGivesTheSameFileAndTheGamePlaysIt()
    {
        byte[] first = Wave.Write(AudioStep.Synthesise("audio/BGM/Test", Loop));
        Assert.Equal(first, Wave.Write(AudioStep.Synthesise("audio/BGM/Test", Loop)));
        // The asset path takes part in the result, so renaming a piece changes its bytes even when
        // the score stays the same.
        Assert.NotEqual(first, Wave.Write(AudioStep.Synthesise("audio/BGM/Other", Loop)));

        AudioClip clip = AudioClip.FromWav(first);
        // Eight beats at tempo 120 are 4 seconds. The count is exact, so the ringing string and
        // the hall may not lengthen the file.
        Assert.Equal((2, AudioMixer.SampleRate, 4 * Synth.SampleRate), (clip.Channels, clip.SampleRate, clip.Frames));
    }

    [Fact]
    public void ALoopJoinsWithoutAJump()
    {
        Stereo loop = AudioStep.Synthesise("audio/BGM/Test", Loop);
        SoundFigures figures = SoundFigures.Of(loop, Synth.SampleRate);
        Assert.Equal(4.0, figures.Seconds, 3);
        Assert.InRange(figures.Seam, 0, 1);

        // The measure does see a jump: the same sound started a little later, so that its end no longer meets its start.
        var cut = new Stereo(loop.Length - 1000);
        Array.Copy(loop.Left, 1000, cut.Left, 0, cut.Length);
        Array.Copy(loop.Right, 1000, cut.Right, 0, cut.Length);
        // The cut starts at sample 1000 of the loop but ends on its sample 0, which leaves a step
        // where the end meets the start.
        cut.Left[^1] = cut.Right[^1] = loop.Left[0];
        Assert.True(SoundFigures.Of(cut, Synth.SampleRate).Seam > 1);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void EffectsAreBroughtToOneLoudnessWithoutClipping(string score)
    {
        SoundFigures figures = SoundFigures.Of(AudioStep.Synthesise("audio/SFX/Test", score), Synth.SampleRate);
        Assert.InRange(figures.Loudness, Synth.EffectLoudness - 0.5, Synth.EffectLoudness + 0.5);
        // The upper bound lies just under 0, so a sound that reaches full scale fails; the lower
        // one catches a sound that is nearly silent.
        Assert.InRange(figures.Peak, -30, -0.05);
        Assert.InRange(figures.Edge, 0, 0.01);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyScoreIsRefusedWithItsFault(string score, string problem)
    {
        var error = Assert.Throws<ContentException>(() => AudioStep.Synthesise("audio/SFX/Test", score));
        Assert.Equal("audio/SFX/Test.yaml", error.File);
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void NotesKeepTheirLengthsAndPitches()
    {
        (List<Note> notes, double beats) = Notation.Read("1 2_ 3_ | 5- 0 6'. 1,__ -", octave: -1);
        // In beats: 1 + 0.5 + 0.5 + 2 + 1 (the rest 0) + 1.5 + 1.25. An underscore halves, a dot
        // adds half, and a dash adds a beat even when it stands apart, as after the last note.
        Assert.Equal(7.75, beats);
        Assert.Equal([0, 1, 1.5, 2, 5, 6.5], notes.Select(note => note.Start));
        Assert.Equal([1, 0.5, 0.5, 2, 1.5, 1.25], notes.Select(note => note.Beats));
        Assert.Equal(440, Notation.Frequency(Notation.Pitch("A4"), 0), 6);
        Assert.Equal(220 * Math.Pow(2, 9 / 12.0), Notation.Frequency(Notation.Pitch("A3"), 4), 6);
        // Steps count five to the octave, with 1 2 3 5 6 as 0 to 4. Octave -1 takes 5 off, so 6'
        // is 4 + 5 - 5 = 4 and 1, is 0 - 5 - 5 = -10.
        Assert.Equal([-5, -4, -3, -2, 4, -10], notes.Select(note => note.Step));
    }
}
