namespace Quen;

public static partial class Theme
{
    /// <summary>The lacquer with which a panel dims what lies behind it.</summary>
    public static readonly Color Shade = Color.Parse("#1C2B30").WithAlpha(0.6f);
}
