namespace Quen;

/// <summary>Colours for rich text.</summary>
public static class ColorString
{
    public const string blackColor = "#3A3A3A";
    public const string redColor = "#FF4343";
    public const string yellowColor = "#E5890A";
    public const string purpleColor = "#9C4BE5";
    public const string blueColor = "#459DD0";
    public const string grayColor = "#A9B1BA";

    public static string GetColorStringByQuality(int quality) => (cfg.TypeQuality)quality switch
    {
        cfg.TypeQuality.A => purpleColor,
        cfg.TypeQuality.S => yellowColor,
        cfg.TypeQuality.SS => redColor,
        _ => blueColor,
    };
}
