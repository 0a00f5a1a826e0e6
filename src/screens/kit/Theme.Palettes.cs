namespace Quen;

/// <summary>What a text is read on: the cream paper of cards and lists, or the dark lacquer of panels and dialogs.</summary>
public enum Ground { Paper, Lacquer }

/// <summary>One colour of text in two forms, each reading at 4.5:1 or better on its ground.</summary>
public readonly record struct Tone(string PaperHex, string LacquerHex)
{
    public string Hex(Ground ground) => ground == Ground.Paper ? PaperHex : LacquerHex;
    public Color On(Ground ground) => Color.Parse(Hex(ground));
}

// The palettes of quality and of state, so that a text's colour is chosen once: by what it means and by its ground.
public static partial class Theme
{
    public static readonly Tone QualityB = new("#245F8C", "#6BB8E8");
    public static readonly Tone QualityA = new("#7435B0", "#C29AF2");
    public static readonly Tone QualityS = new("#955400", "#EBA544");
    public static readonly Tone QualitySS = new("#B0271C", "#FF8A7A");

    /// <summary>Something lacking or lost: a cost that cannot be paid, a battle lost, a count run out.</summary>
    public static readonly Tone Short = new("#A8322A", "#F28C7A");

    /// <summary>Something risen or enough, in the jade of the theme: a gain, a cost that can be paid, an effect.</summary>
    public static readonly Tone Gain = new("#2F6B5F", "#6FC2AE");

    /// <summary>A jade plate deep enough for paper text on it, such as a tag's or a button's.</summary>
    public static readonly Color JadePlate = Color.Parse(Gain.PaperHex);

    /// <summary>Something not yet reached or not chosen: a locked title, a tab in the background.</summary>
    public static readonly Tone Muted = new("#5A5348", "#A9B1BA");

    /// <summary>A grade word or name in gold, as on the titles of panels.</summary>
    public static readonly Tone GoldText = new("#7D5A1C", "#C9A45C");

    /// <summary>The shade of a greyed plate of no use just now, dark enough for captions in their lacquer tones.</summary>
    public static readonly Color UnusableShade = Color.Parse("#8A8A8A");

    /// <summary>A caption high on a button, where its picture is lightest.</summary>
    public static readonly Color OnButton = Color.White;

    /// <summary>Plain text: ink on paper, paper on lacquer.</summary>
    public static readonly Tone Plain = new(InkHex, "#F3EAD6");

    /// <summary>The colour of a quality grade: B, A, S and SS; any other counts as B.</summary>
    public static Tone Quality(int quality) => (cfg.TypeQuality)quality switch
    {
        cfg.TypeQuality.A => QualityA,
        cfg.TypeQuality.S => QualityS,
        cfg.TypeQuality.SS => QualitySS,
        _ => QualityB,
    };

    public static Tone Quality(cfg.TypeQuality quality) => Quality((int)quality);
}
