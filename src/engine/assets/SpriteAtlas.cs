namespace Quen.Engine;

/// <summary>The sprites of one folder of the art. Each is read when it is first asked for.</summary>
public sealed class SpriteAtlas(IReadOnlyCollection<string> spriteNames, Func<string, Sprite?> load) : Asset
{
    public IReadOnlyCollection<string> SpriteNames { get; } = spriteNames;

    /// <summary>A new handle each time, or null when the atlas has no such sprite.</summary>
    public Sprite? GetSprite(string name) => load(name)?.Share();
}
