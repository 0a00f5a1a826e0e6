namespace Quen;

/// <summary>The colours and sizes of every screen.</summary>
public static partial class Theme
{
    public static readonly Color Paper = Color.Parse("#F3EAD6");
    public static readonly Color Ink = Color.Parse(InkHex);

    /// <summary>Ink for rich text, where colours are written out.</summary>
    public const string InkHex = "#22302F";
    public static readonly Color Lacquer = Color.Parse("#1C2B30");
    public static readonly Color Gold = Color.Parse("#C9A45C");
    public static readonly Color BrightGold = Color.Parse("#F3DC9C");
    public static readonly Color Jade = Color.Parse(JadeHex);

    /// <summary>Jade for rich text: a figure that is enough, on paper.</summary>
    public const string JadeHex = "#3F7F72";
    public static readonly Color Cinnabar = Color.Parse("#B5412F");

    public const float SmallText = 30;
    public const float BodyText = 38;
    public const float StoryText = 42;
    public const float TitleText = 52;
    public const float BannerText = 168;

    /// <summary>The least width and height of anything that is tapped.</summary>
    public const float Target = 88;

    public const float ButtonWidth = 320;
    public const float ButtonHeight = 108;
    public const float DialogWidth = 920;
    public const float Margin = 48;
    public const float Gap = 24;
}
