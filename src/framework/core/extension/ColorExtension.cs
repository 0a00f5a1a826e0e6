/*
 * Works on colour structs: a setter returns a copy with one channel replaced and leaves the
 * caller's value as it was, so the result has to be assigned. Channel values are passed on here
 * without clamping. ToColor hands over to HtmlStringToColor, so both share one fallback.
 */
namespace Tolva.Extension;

/// <summary>Changed copies of colours, and their HTML form. A text that is no colour gives magenta unless told otherwise.</summary>
public static class ColorExtension
{
    private static Color Magenta => new(1, 0, 1);

    public static Color SetRed(this Color self, float red) => self with { R = red };
    public static Color SetGreen(this Color self, float green) => self with { G = green };
    public static Color SetBlue(this Color self, float blue) => self with { B = blue };
    public static Color SetAlpha(this Color self, float alpha) => self with { A = alpha };
    public static Color32 SetRed(this Color32 self, byte red) => self with { R = red };
    public static Color32 SetGreen(this Color32 self, byte green) => self with { G = green };
    public static Color32 SetBlue(this Color32 self, byte blue) => self with { B = blue };
    public static Color32 SetAlpha(this Color32 self, byte alpha) => self with { A = alpha };

    /// <summary>
    /// The fallback is used just when parsing fails: first the caller's default, then magenta.
    /// </summary>
    public static Color HtmlStringToColor(string? htmlString, Color? defaultColor = null) =>
        Color.TryParse(htmlString, out Color color) ? color : defaultColor ?? Magenta;

    public static Color ToColor(this string? self, Color? defaultColor = null) => HtmlStringToColor(self, defaultColor);
    /// <summary>
    /// Leaves the alpha out, so a translucent colour does not survive a round trip through this
    /// form.
    /// </summary>
    public static string ToHtmlStringRGB(this Color self) => self.ToHex();
    public static string ToHtmlStringRGBA(this Color self) => self.ToHex(withAlpha: true);
}
