namespace Quen;

public static partial class Theme
{
    /// <summary>A lost battle's word, light enough to read on lacquer.</summary>
    public static readonly Color Loss = Color.Parse(LossHex);

    public const string LossHex = "#E0765F";

    /// <summary>The lacquer with which a panel dims what lies behind it.</summary>
    public static readonly Color Shade = Color.Parse("#1C2B30").WithAlpha(0.6f);
}
