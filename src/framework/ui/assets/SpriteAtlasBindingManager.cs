namespace Tolva.Manager;

/// <summary>Answers the catalogue's requests for atlases by loading them through <see cref="ResManager"/>.</summary>
public sealed class SpriteAtlasBindingManager : Component
{
    /// <summary>The start-up hook, to be called before the first scene loads.</summary>
    public static void OnInitialized()
    {
        PersistentManager.Init();
        Node.Create(nameof(SpriteAtlasBindingManager), PersistentManager.Instance!.Node).Add<SpriteAtlasBindingManager>();
    }

    public void RequestAtlas(string atlasName, Action<SpriteAtlas?> callback) => ResManager.LoadAssetAsync(atlasName, callback);

    protected override void OnEnable() => Catalogue.AtlasRequested += RequestAtlas;
    protected override void OnDisable() => Catalogue.AtlasRequested -= RequestAtlas;
}
