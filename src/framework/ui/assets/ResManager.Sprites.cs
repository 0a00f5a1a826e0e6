/*
 * Gives out single sprites of an atlas and remembers each one under its atlas name and sprite
 * name. Both ways of loading get the atlas through the shared asset load and then ask SpriteOf,
 * which prefers a remembered sprite to a new one. Unload passes its key to DestroyAllSprite, which
 * destroys the sprites before the atlas is released.
 */
namespace Tolva.Manager;

// Sprites taken out of atlases. An atlas's key is its name.
public static partial class ResManager
{
    private static readonly Dictionary<object, Dictionary<string, Sprite>> _atlasSprites = [];

    /// <summary>
    /// True only once a sprite was taken out; an atlas that is merely loaded still gives false.
    /// </summary>
    public static bool IsSpriteAtlas(object key) => _atlasSprites.ContainsKey(KeyOf(key));

    public static Task<SpriteAtlas?> LoadSpriteAtlasAsync(string atlasName) => LoadAssetAsync<SpriteAtlas>(atlasName);
    public static void LoadSpriteAtlasAsync(string atlasName, Action<SpriteAtlas?>? callback) => LoadAssetAsync(atlasName, callback);

    public static async Task<Sprite?> LoadSpriteAsync(string atlasName, string spriteName) =>
        SpriteOf(await LoadSpriteAtlasAsync(atlasName), atlasName, spriteName);

    public static void LoadSpriteAsync(string atlasName, string spriteName, Action<Sprite?>? callback) =>
        LoadSpriteAtlasAsync(atlasName, atlas =>
        {
            Sprite? sprite = SpriteOf(atlas, atlasName, spriteName);
            callback?.Invoke(sprite);
        });

    private static Sprite? SpriteOf(SpriteAtlas? atlas, string atlasName, string spriteName)
    {
        // A remembered sprite that was destroyed elsewhere fails this pattern, and a new one then
        // replaces it.
        if (_atlasSprites.GetValueOrDefault(atlasName)?.GetValueOrDefault(spriteName) is { IsDestroyed: false } cached)
            return cached;
        if (!atlas.IsAlive() || atlas.GetSprite(spriteName) is not { } sprite)
            return null;
        _atlasSprites.TryAdd(atlasName, []);
        return _atlasSprites[atlasName][spriteName] = sprite;
    }

    private static void DestroyAllSprite(object key)
    {
        if (!_atlasSprites.Remove(key, out Dictionary<string, Sprite>? sprites))
            return;
        foreach (Sprite sprite in sprites.Values)
            sprite.Destroy();
    }
}
