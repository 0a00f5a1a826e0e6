namespace Quen.Dev;

internal static partial class Showcase
{
    /// <summary>The contact sheets of the figures.</summary>
    private static IEnumerable<KeyValuePair<string, Action>> Figures()
    {
        yield return Sheet("Heroes/Xian", 0.8f, 0);
        yield return Sheet("Heroes/Mo", 0.8f, 0);
        yield return Sheet("Effects/Hurt", 1f, 0.5f, dark: true);
        yield return Sheet("Effects/HurtBig", 0.7f, 0.5f, dark: true);
        yield return new("Figure-Heroes-Xian-skins", () => FigureSheets.Show("Heroes/Xian", 1f, 0, skins: true, animation: "1walk"));
        yield return new("Figure-Heroes-Mo-skins", () => FigureSheets.Show("Heroes/Mo", 1f, 0, skins: true, animation: "1walk"));
    }

    private static KeyValuePair<string, Action> Sheet(string key, float scale, float lift, bool dark = false) =>
        new("Figure-" + key.Replace('/', '-'), () => FigureSheets.Show(key, scale, lift, dark: dark));
}
