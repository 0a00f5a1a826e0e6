/*
 * Renders a score to one stereo buffer. Render reads each voice into a Line, plays the lines in
 * parallel through Play, sums them in voice order and sends the sum through Hall. Play draws from
 * noise seeded by the name, the voice's index and the note's number, so the timing of threads does
 * not change the result. In a loop the voices share one length, shorter lines repeat to fill it,
 * and tails that run past the end wrap to the start.
 */
using System.Runtime.ExceptionServices;

namespace Quen.Packer.Audio;

/// <summary>Plays a score into stereo samples, the same ones on every run.</summary>
public static class Synth
{
    /// <summary>
    /// In Hz. Strike.Buffer and Sweep also count their samples by it, and Wave.Write takes it as
    /// its default.
    /// </summary>
    public const int SampleRate = 44100;

    /// <summary>Music sits a little below the effects that play over it.</summary>
    public const double MusicLoudness = -23;

    public const double EffectLoudness = -20;

    /// <exception cref="FormatException">A voice cannot be played as written.</exception>
    /// <param name="name">Seeds the randomness of the breath, the strings and the looseness.</param>
    public static Stereo Render(Score score, string name)
    {
        double keyFrequency = Notation.Pitch(score.Key);
        var lines = score.Voices.Select((voice, index) => Line.Read(voice, index)).ToArray();
        double loopBeats = lines.Max(line => line.Beats);
        int loopLength = (int)Math.Round(loopBeats * score.BeatSeconds * SampleRate);
        if (score.Loop)
        {
            // This test must come before the next one. Such a line lasts double.Epsilon beats, so
            // beside a line with notes its share of the loop would be infinite, and the comparison
            // below would see NaN and let it pass.
            if (lines.FirstOrDefault(line => !line.Pitched) is { } once)
                throw new FormatException($"voice {once.Index + 1} has no notes, and every voice of a loop needs them");
            // The longest line sets the loop. In a piece of 16 beats a line of 4 fits 4 times,
            // while one of 6 gives 2.667, which is 0.333 from a whole number and is refused.
            foreach (Line line in lines.Where(line => Math.Abs(loopBeats / line.Beats - Math.Round(loopBeats / line.Beats)) > 1e-6))
                throw new FormatException($"voice {line.Index + 1} lasts {line.Beats} beats, which does not divide the {loopBeats} of the piece");
        }

        ulong seed = Noise.Seed(name);
        Stereo[] voices = new Stereo[lines.Length];
        try
        {
            // Each turn writes only its own slot, so the array needs no lock.
            Parallel.For(0, lines.Length, i => voices[i] = Play(score, lines[i], keyFrequency, loopBeats, loopLength, seed));
        }
        catch (AggregateException error) when (error.InnerExceptions is [FormatException fault, ..])
        {
            // Parallel.For wraps what a voice throws. Rethrowing the inner fault gives callers the
            // FormatException that Render promises, with its stack trace kept.
            ExceptionDispatchInfo.Throw(fault);
        }

        // A sound played once needs room for the hall to die away: a Room of 0.5 adds 1.5 + 1.5 =
        // 3 seconds.
        int length = score.Loop ? loopLength : voices.Max(voice => voice.Length) + (int)((1.5 + 3 * score.Room) * SampleRate);
        var dry = new Stereo(length);
        foreach (Stereo voice in voices)
            dry.Add(voice);
        return Hall(score, dry);
    }

    private static Stereo Play(Score score, Line line, double keyFrequency, double loopBeats, int loopLength, ulong seed)
    {
        // The 1 is added because index 0 would make the product zero and leave the first voice
        // with the bare seed.
        var random = new Noise(seed ^ ((ulong)line.Index + 1) * 0x2545F4914F6CDD1DUL);
        Voice voice = line.Voice;
        double gain = Math.Pow(10, voice.Gain / 20);
        // Pan runs over a quarter circle, which keeps the summed power even. In the centre both
        // sides get cos 45° × √2 = 1; at full left they get 1.414 and 0.
        double angle = (Math.Clamp(voice.Pan, -1, 1) + 1) * Math.PI / 4;
        (double left, double right) = (Math.Cos(angle) * Math.Sqrt(2) * gain, Math.Sin(angle) * Math.Sqrt(2) * gain);

        int repeats = score.Loop ? (int)Math.Round(loopBeats / line.Beats) : 1;
        List<(int Start, float[] Sound)> sounds = [];
        for (int r = 0; r < repeats; r++)
        {
            for (int n = 0; n < line.Notes.Count; n++)
            {
                Note note = line.Notes[n];
                // Beats turn into seconds first, then the looseness is added in seconds. With a
                // positive Loose, the absolute value lets a note come late but not early.
                double seconds = (voice.At + r * line.Beats + note.Start) * score.BeatSeconds + Math.Abs(random.Next()) * voice.Loose;
                double frequency = line.Pitched ? Notation.Frequency(keyFrequency, note.Step) : 0;
                double length = line.Pitched ? note.Beats * score.BeatSeconds : voice.Length;
                double velocity = note.Velocity * (1 + (voice.Loose > 0 ? 0.1 * random.Next() : 0));
                // In a loop even the very first note can be slurred, from the line's last one,
                // because the end joins the start.
                double slur = SlursFrom(line, n, score.Loop || r > 0) is { } before ? Notation.Frequency(keyFrequency, before.Step) : 0;
                // The last note looks round to note 0, which counts as following it only in a
                // loop.
                bool slursOn = SlursFrom(line, (n + 1) % line.Notes.Count, score.Loop || n + 1 < line.Notes.Count) != null;
                // The count goes on through the repeats, so the same note gets a different noise
                // seed each time round.
                var noise = new Noise(seed ^ (ulong)sounds.Count * 0x9E3779B97F4A7C15UL ^ (ulong)line.Index);
                sounds.Add(((int)Math.Round(seconds * SampleRate), Instrument(new Strike(frequency, length, velocity, voice, noise, slur, slursOn))));
            }
        }

        // Without a loop the buffer reaches the latest end of any sound, which need not be that of
        // the last note. With a loop its length is fixed and Add wraps the tails.
        var played = new Stereo(score.Loop ? loopLength : sounds.Select(sound => sound.Start + sound.Sound.Length).DefaultIfEmpty(1).Max());
        foreach ((int start, float[] sound) in sounds)
            played.Add(sound, start, left, right, score.Loop);
        return played;
    }

    /// <summary>A short note that follows straight on from the note before is slurred to it rather than tongued anew.</summary>
    private static Note? SlursFrom(Line line, int index, bool wraps)
    {
        // Notes of a whole beat or more are never slurred to.
        if (!line.Pitched || line.Notes[index].Beats >= 1 || (index == 0 && !wraps))
            return null;
        Note before = line.Notes[(index + line.Notes.Count - 1) % line.Notes.Count];
        // For the first note the end is moved back by one line length: in a line of 4 beats, a
        // last note from 3.5 to 4 ends at 0, just where the first starts. A rest between them
        // breaks the slur.
        double end = before.Start + before.Beats - (index == 0 ? line.Beats : 0);
        return Math.Abs(end - line.Notes[index].Start) < 1e-9 ? before : null;
    }

    /// <summary>
    /// Names must match exactly, in lower case. An unknown one is found only here, while the voices
    /// play in parallel.
    /// </summary>
    private static float[] Instrument(Strike strike) => strike.Voice.Sound switch
    {
        "pluck" => Pluck.Render(strike),
        "flute" => Flute.Render(strike),
        "pad" => Pad.Render(strike),
        "drum" => Drum.Render(strike),
        "bell" => Modes.Bell(strike),
        "wood" => Modes.Wood(strike),
        "tone" => Sweep.Tone(strike),
        "noise" => Sweep.Band(strike),
        _ => throw new FormatException($"\"{strike.Voice.Sound}\" is not a sound: use pluck, flute, pad, drum, bell, wood, tone or noise"),
    };

    /// <summary>
    /// Adds the hall. A loop goes round it twice and keeps the second turn, so that the echo of its end already sounds at its
    /// start and the seam cannot be heard.
    /// </summary>
    private static Stereo Hall(Score score, Stereo dry)
    {
        var hall = new Reverb(score.Room);
        var wet = new Stereo(dry.Length);
        // A sound without a loop starts at turn 1 and so passes once. The dry samples must stay
        // unchanged until both turns are done, which is why the mixing waits for the loop below.
        for (int turn = score.Loop ? 0 : 1; turn < 2; turn++)
        {
            for (int i = 0; i < dry.Length; i++)
            {
                (double left, double right) = hall.Run(dry.Left[i], dry.Right[i]);
                (wet.Left[i], wet.Right[i]) = ((float)left, (float)right);
            }
        }

        // The dry sound keeps its full level and the echo is added to it: a Reverb of 0.3 mixes in
        // 0.9 of the wet samples.
        double mix = 3 * Math.Clamp(score.Reverb, 0, 1);
        for (int i = 0; i < dry.Length; i++)
        {
            dry.Left[i] += (float)(mix * wet.Left[i]);
            dry.Right[i] += (float)(mix * wet.Right[i]);
        }

        return dry;
    }

    /// <summary>
    /// A voice with its notation read; note times are in beats from the start of the line.
    /// </summary>
    private sealed record Line(int Index, Voice Voice, List<Note> Notes, double Beats, bool Pitched)
    {
        public static Line Read(Voice voice, int index)
        {
            // One note stands for the whole sound, so that Play needs no special path; Play takes
            // its length in seconds from the voice. The tiny beat count keeps the line's length
            // above zero.
            if (voice.Notes.Trim() == "")
                return new Line(index, voice, [new Note(0, voice.Length, 0, 0.8)], double.Epsilon, Pitched: false);
            (List<Note> notes, double beats) = Notation.Read(voice.Notes, voice.Octave);
            if (beats <= 0)
                throw new FormatException($"voice {index + 1} has no notes");
            return new Line(index, voice, voice.Arpeggio.Trim() == "" ? notes : Broken(voice, notes), beats, Pitched: true);
        }

        /// <summary>Plays each note as a figure of scale steps above it.</summary>
        private static List<Note> Broken(Voice voice, List<Note> notes)
        {
            int[] steps;
            try
            {
                steps = [.. voice.Arpeggio.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
            }
            catch (FormatException)
            {
                throw new FormatException($"the arpeggio \"{voice.Arpeggio}\" must be whole scale steps such as \"0 3 5 3\"");
            }

            // At zero or below, the loop over a note's figure would not end.
            if (voice.Every <= 0)
                throw new FormatException("every must be above 0");
            List<Note> broken = [];
            foreach (Note note in notes)
            {
                // The figure starts anew on each note. The small margin stops rounding from adding
                // a sliver of a note at the end.
                for (int k = 0; k * voice.Every < note.Beats - 1e-9; k++)
                {
                    // The last step is cut to fit: a note of 1.25 beats with Every at 0.5 gives
                    // 0.5, 0.5 and 0.25.
                    double beats = Math.Min(voice.Every, note.Beats - k * voice.Every);
                    broken.Add(new Note(note.Start + k * voice.Every, beats, note.Step + steps[k % steps.Length], k == 0 ? note.Velocity : note.Velocity * 0.85));
                }
            }

            return broken;
        }
    }
}
