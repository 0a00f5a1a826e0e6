namespace Quen.Dev;

internal static partial class Showcase
{
    /// <summary>A contact sheet per atlas of the shipped pictures, and the backgrounds as a life and the home show them.</summary>
    private static IEnumerable<KeyValuePair<string, Action>> AtlasSheetScreens() =>
    [
        .. AtlasSheets.Atlases().Select(atlas => new KeyValuePair<string, Action>("Atlas." + atlas, () => AtlasSheets.Show(atlas))),
        new("Scenes.Backgrounds", SceneSheets.ShowBackgrounds),
        new("Scenes.Home", SceneSheets.ShowHome),
    ];
}
