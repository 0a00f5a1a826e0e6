/*
 * Lists the contact sheets of heroes, effects, scenes, partners and other figures as named
 * entries. Each entry calls FigureSheets.Show only when its action runs, so going through the list
 * draws nothing. Most are built by Sheet, which derives the entry's name from the content key; the
 * skin sheets are built by hand.
 */
namespace Quen.Dev;

internal static partial class Showcase
{
    /// <summary>The contact sheets of the figures.</summary>
    private static IEnumerable<KeyValuePair<string, Action>> Figures()
    {
        // The numbers are the scale and the lift, passed on unchanged to FigureSheets.Show. Where
        // dark is not given, as here, it is false.
        yield return Sheet("Heroes/Xian", 0.8f, 0);
        yield return Sheet("Heroes/Mo", 0.8f, 0);
        yield return Sheet("Effects/Hurt", 1f, 0.5f, dark: true);
        yield return Sheet("Effects/HurtBig", 0.7f, 0.5f, dark: true);
        yield return Sheet("Effects/Robbery", 0.45f, 0.05f, dark: true);
        yield return Sheet("Effects/Fulu", 0.5f, 0.45f, dark: true);
        yield return Sheet("Effects/FLSkeleton", 0.6f, 0.5f, dark: true);
        yield return Sheet("Effects/PetRefresh", 0.6f, 0.5f, dark: true);
        yield return Sheet("Effects/Promotion", 0.35f, 0.5f, dark: true);
        yield return Sheet("Effects/Rise", 0.8f, 0.45f, dark: true);
        yield return Sheet("Effects/BattleResult", 0.7f, 0.5f, dark: true);
        yield return Sheet("Effects/FubenMarker", 1f, 0.2f, dark: true);
        yield return Sheet("Effects/PromotionGlow", 0.5f, 0.5f, dark: true);
        yield return Sheet("Effects/OfferSelect", 0.5f, 0.5f, dark: true);
        yield return Sheet("Effects/LuckyFlash", 0.5f, 0.1f, dark: true);
        yield return Sheet("Effects/LuckyChest", 1f, 0.4f, dark: true);
        yield return Sheet("Scenes/MapXian", 0.35f, 0.1f);
        yield return Sheet("Scenes/MapMo", 0.35f, 0.1f);
        yield return Sheet("Scenes/MapMystery", 0.35f, 0.1f);
        yield return Sheet("Partner_zhaoxue", 0.9f, 0f);
        yield return Sheet("Partner_banxia", 0.9f, 0f);
        yield return Sheet("Partner_hongxiao", 0.9f, 0f);
        yield return Sheet("Partner_tinglan", 0.9f, 0f);
        yield return Sheet("Immortal_crane", 0.9f, 0f);
        yield return Sheet("Immortal_fox", 0.6f, 0f);
        yield return Sheet("Gift_crane", 0.9f, 0.3f);
        // These keys have no slash, so the name is just the key behind the prefix:
        // Figure-JiBan-Love_SkeletonData.
        yield return Sheet("JiBan-Love_SkeletonData", 0.8f, 0.5f, dark: true);
        yield return Sheet("JiBan-Love1_SkeletonData", 0.8f, 0.5f, dark: true);
        // Sheet cannot pass skins or an animation, so these call Show directly. The ending of the
        // name keeps them apart from the plain hero sheets above.
        yield return new("Figure-Heroes-Xian-skins", () => FigureSheets.Show("Heroes/Xian", 1f, 0, skins: true, animation: "1walk"));
        yield return new("Figure-Heroes-Mo-skins", () => FigureSheets.Show("Heroes/Mo", 1f, 0, skins: true, animation: "1walk"));
    }

    /// <summary>
    /// Only the name has its slashes replaced: Effects/Hurt is listed as Figure-Effects-Hurt but
    /// still loaded by its own key. Two keys that differ only in a slash and a hyphen would get the
    /// same name.
    /// </summary>
    private static KeyValuePair<string, Action> Sheet(string key, float scale, float lift, bool dark = false) =>
        new("Figure-" + key.Replace('/', '-'), () => FigureSheets.Show(key, scale, lift, dark: dark));
}
