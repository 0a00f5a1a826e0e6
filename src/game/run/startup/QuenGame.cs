namespace Quen;

/// <summary>The way into the game, for the window and the headless host alike.</summary>
public static class QuenGame
{
    private const string GameScene = "Game";

    /// <summary>Makes the layouts and scenes known and opens the boot scene, which goes on to the game scene by itself.</summary>
    public static void Launch()
    {
        SpriteAtlasBindingManager.OnInitialized();
        UILayouts.Register(typeof(QuenGame).Assembly);
        Catalogue.AddScene(GameScene, () => new Node(nameof(GameStart)).Attach(new GameStart()));
        Overlays.Register();
        BootScreen.Show(Loader.Open());
    }
}
