namespace Quen.Dev;

internal static partial class Showcase
{
    /// <summary>A contact sheet per atlas of the shipped pictures.</summary>
    private static IEnumerable<KeyValuePair<string, Action>> AtlasSheetScreens() =>
        AtlasSheets.Atlases().Select(atlas => new KeyValuePair<string, Action>("Atlas." + atlas, () => AtlasSheets.Show(atlas)));
}
