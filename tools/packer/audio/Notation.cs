namespace Quen.Packer.Audio;

/// <summary>One sounded note of a voice: when, how long (both in beats), which scale step and how hard.</summary>
public readonly record struct Note(double Start, double Beats, int Step, double Velocity);

/// <summary>
/// Reads numbered notation in the pentatonic scale: the degrees 1 2 3 5 6, 0 for a rest, ' an octave up and , down, _ halves a
/// note, . adds half again, &gt; accents it, and each - after a note or alone holds it one more beat. Bar lines | only help
/// reading.
/// </summary>
public static class Notation
{
    public const int StepsPerOctave = 5;

    private static readonly int[] Degrees = [1, 2, 3, 5, 6];
    private static readonly int[] Semitones = [0, 2, 4, 7, 9];
    private static readonly int[] Letters = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>The notes, and the length of the whole line in beats.</summary>
    /// <exception cref="FormatException">A token is not a note of the scale.</exception>
    public static (List<Note> Notes, double Beats) Read(string text, int octave = 0)
    {
        List<Note> notes = [];
        double time = 0;
        bool lastSounds = false;
        foreach (string token in text.Split((char[])[' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
                continue;
            if (token.All(c => c == '-'))
            {
                if (time == 0)
                    throw new FormatException($"\"{token}\" holds no note");
                if (lastSounds)
                    notes[^1] = notes[^1] with { Beats = notes[^1].Beats + token.Length };
                time += token.Length;
                continue;
            }

            (int? step, double beats, bool accent) = Token(token);
            if (step is { } sounded)
                notes.Add(new Note(time, beats, sounded + octave * StepsPerOctave, accent ? 1 : 0.8));
            lastSounds = step != null;
            time += beats;
        }

        return (notes, time);
    }

    /// <summary>Scale steps counted from the degree 1 of the key: 5 is an octave.</summary>
    public static double Frequency(double keyFrequency, int step)
    {
        int octave = (int)Math.Floor((double)step / StepsPerOctave);
        int semitones = 12 * octave + Semitones[step - octave * StepsPerOctave];
        return keyFrequency * Math.Pow(2, semitones / 12.0);
    }

    /// <summary>The frequency of a pitch such as "A4", "D4" or "Bb3".</summary>
    /// <exception cref="FormatException">It is not a pitch.</exception>
    public static double Pitch(string name)
    {
        int letter = "CDEFGAB".IndexOf(char.ToUpperInvariant(name.FirstOrDefault('?')));
        if (letter < 0 || name.Length < 2)
            throw new FormatException($"\"{name}\" is not a pitch such as D4 or Bb3");
        string rest = name[1..];
        int shift = rest[0] == '#' ? 1 : rest[0] == 'b' ? -1 : 0;
        if (!int.TryParse(rest[Math.Abs(shift)..], out int octave))
            throw new FormatException($"\"{name}\" is not a pitch such as D4 or Bb3");
        int midi = 12 * (octave + 1) + Letters[letter] + shift;
        return 440 * Math.Pow(2, (midi - 69) / 12.0);
    }

    private static (int? Step, double Beats, bool Accent) Token(string token)
    {
        int degree = Array.IndexOf(Degrees, token[0] - '0');
        if (token[0] != '0' && degree < 0)
        {
            throw new FormatException(char.IsDigit(token[0])
                ? $"\"{token}\" is outside the pentatonic scale 1 2 3 5 6"
                : $"\"{token}\" is not a note");
        }

        (int octave, double beats, bool accent, int held) = (0, 1.0, false, 0);
        foreach (char mark in token[1..])
        {
            switch (mark)
            {
                case '\'': octave++; break;
                case ',': octave--; break;
                case '_': beats /= 2; break;
                case '.': beats *= 1.5; break;
                case '>': accent = true; break;
                case '-': held++; break;
                default: throw new FormatException($"\"{token}\" has the unknown mark {mark}");
            }
        }

        return (degree < 0 ? null : degree + octave * StepsPerOctave, beats + held, accent);
    }
}
