namespace Quen;

/// <summary>Colours for rich text, from the theme's palettes. Without a ground they are those for lacquer, where toasts and details are read.</summary>
public static class ColorString
{
    public static readonly string blackColor = Theme.Plain.PaperHex;
    public static readonly string redColor = Theme.QualitySS.LacquerHex;
    public static readonly string yellowColor = Theme.QualityS.LacquerHex;
    public static readonly string purpleColor = Theme.QualityA.LacquerHex;
    public static readonly string blueColor = Theme.QualityB.LacquerHex;
    public static readonly string grayColor = Theme.Muted.LacquerHex;

    public static string GetColorStringByQuality(int quality, Ground ground = Ground.Lacquer) => Theme.Quality(quality).Hex(ground);
}
