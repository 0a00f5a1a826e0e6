/*
 * Fetches sprites by atlas and name and puts them on images. The quality loaders share
 * LoadByQuality and may return null, which LoadSpriteByRes accepts and answers with false.
 */
namespace Quen;

/// <summary>Loads item frames, fragment icons and atlas sprites.</summary>
public static class LoadSpriteHelper
{
    public static Task<Sprite?> LoadItemBGByQuality(int quality) => LoadByQuality("CommonAtlas", "Daoju_Di_1_", quality);

    public static Task<Sprite?> LoadItemSuiPianyQuality(int quality) => LoadByQuality("ItemsAtlas", "Huobi_Jianghun_Suipian_1_", quality);

    /// <summary>False when either is missing; the picture then keeps what it showed.</summary>
    public static bool LoadSpriteByRes(Image? image, Sprite? sprite)
    {
        if (image.IsAlive() && sprite.IsAlive())
        {
            image.Sprite = sprite;
            return true;
        }

        // Names one culprit: when both are missing, the image.
        Log.Debug($"==============LoadSpriteByRes   : {(image.IsAlive() ? " Load sprite" : "image")} is null ==========================");
        return false;
    }

    /// <summary>
    /// The image is checked after the wait, so one destroyed during the load is left alone.
    /// </summary>
    public static async Task<bool> LoadSpriteByRes(Image? image, string atlasName, string spriteName) =>
        LoadSpriteByRes(image, await ResManager.LoadSpriteAsync(atlasName, spriteName));

    /// <summary>
    /// The quality number ends the sprite name; outside B to SS the result is null and nothing is
    /// loaded.
    /// </summary>
    private static async Task<Sprite?> LoadByQuality(string atlas, string prefix, int quality) =>
        quality is >= (int)cfg.TypeQuality.B and <= (int)cfg.TypeQuality.SS ? await ResManager.LoadSpriteAsync(atlas, prefix + quality) : null;
}
