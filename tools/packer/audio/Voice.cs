namespace Quen.Packer.Audio;

/// <summary>One line of a score, played by one instrument. Times are in seconds unless they say beats.</summary>
public sealed class Voice
{
    /// <summary>pluck, flute, pad, drum, bell, wood, tone or noise.</summary>
    public string Sound { get; set; } = "";

    /// <summary>Numbered notation; see docs/sound.md. A voice without notes sounds once for <see cref="Length"/>.</summary>
    public string Notes { get; set; } = "";

    public int Octave { get; set; }

    /// <summary>In dB.</summary>
    public double Gain { get; set; }

    /// <summary>-1 left to 1 right.</summary>
    public double Pan { get; set; }

    /// <summary>Beats of silence before the voice starts.</summary>
    public double At { get; set; }

    /// <summary>Length of a voice without notes.</summary>
    public double Length { get; set; } = 0.5;

    /// <summary>Scale steps played in turn over each note, each <see cref="Every"/> beats long: "0 3 5 3" climbs to the octave and back.</summary>
    public string Arpeggio { get; set; } = "";

    public double Every { get; set; } = 0.5;

    /// <summary>Sounds left out of the envelope take the instrument's own; below 0 means not given.</summary>
    public double Attack { get; set; } = -1;

    /// <summary>Time to fall by 60 dB; 0 holds.</summary>
    public double Decay { get; set; } = -1;

    /// <summary>How long a sound takes to die away after its note ends.</summary>
    public double Release { get; set; } = -1;

    /// <summary>0 dark to 1 bright.</summary>
    public double Bright { get; set; } = 0.5;

    /// <summary>How much breath or noise is heard, 0 to 1.</summary>
    public double Breath { get; set; } = 0.3;

    /// <summary>Depth of vibrato, in cents; a flute's own is 12, a string's none.</summary>
    public double Vibrato { get; set; } = -1;

    /// <summary>Pitches or filter frequencies in Hz that a sound glides between; 0 takes the note's pitch.</summary>
    public double From { get; set; }

    public double To { get; set; }

    /// <summary>For a tone that plays notes: how far each glides over its length, in semitones.</summary>
    public double Bend { get; set; }

    /// <summary>Sharpness of a filter.</summary>
    public double Q { get; set; } = 1;

    /// <summary>For noise: crackles a second instead of a steady hiss; 0 hisses.</summary>
    public double Grain { get; set; }

    /// <summary>Frequencies of the partials of a bell or wood, as multiples of the pitch.</summary>
    public List<double> Partials { get; set; } = [];

    /// <summary>Random spread of onsets, in seconds, so that a played line does not sound machine-made.</summary>
    public double Loose { get; set; }
}
