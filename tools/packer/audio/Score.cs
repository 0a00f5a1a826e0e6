using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Quen.Packer.Audio;

/// <summary>A piece of music or a sound effect as written in <c>content/audio/</c>: a tempo, a key and voices.</summary>
public sealed class Score
{
    private static readonly IDeserializer Reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();

    /// <summary>Music loops: every voice repeats to fill the longest, and what rings past the end sounds at the start.</summary>
    public bool Loop { get; set; }

    /// <summary>Beats a minute.</summary>
    public double Tempo { get; set; } = 90;

    /// <summary>The pitch of the degree 1, such as "D4" or "Bb3".</summary>
    public string Key { get; set; } = "C4";

    /// <summary>Loudness of the finished sound, in dB of full scale; 0 takes the default of its kind.</summary>
    public double Loudness { get; set; }

    /// <summary>How much of the hall is heard, 0 to 1.</summary>
    public double Reverb { get; set; } = 0.2;

    /// <summary>The size of the hall, 0 to 1: how long it rings.</summary>
    public double Room { get; set; } = 0.6;

    public List<Voice> Voices { get; set; } = [];

    public double BeatSeconds => 60 / Tempo;

    /// <exception cref="ContentException">The text is not a score.</exception>
    public static Score Parse(string file, string text)
    {
        Score score;
        try
        {
            score = Reader.Deserialize<Score?>(text) ?? new Score();
        }
        catch (YamlException error)
        {
            throw new ContentException(file, error.Start.Line, error.InnerException?.Message ?? error.Message);
        }

        // A key written without a value reads as null, whatever the property's type says.
        score.Key ??= "";
        score.Voices ??= [];
        if (score.Voices.Count == 0)
            throw new ContentException(file, 1, "a score needs at least one voice");
        if (score.Tempo <= 0)
            throw new ContentException(file, 1, "the tempo must be above 0");
        foreach ((Voice? voice, int index) in score.Voices.Select((voice, index) => ((Voice?)voice, index)))
        {
            if (voice == null)
                throw new ContentException(file, 1, $"voice {index + 1} is empty");
            (voice.Sound, voice.Notes, voice.Arpeggio, voice.Partials) = (voice.Sound ?? "", voice.Notes ?? "", voice.Arpeggio ?? "", voice.Partials ?? []);
            if (voice.At < 0 || voice.Length <= 0)
                throw new ContentException(file, 1, $"voice {index + 1} needs an at of 0 or more and a length above 0");
        }

        return score;
    }
}
