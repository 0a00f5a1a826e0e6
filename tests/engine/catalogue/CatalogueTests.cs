/*
 * Loads scenes and assets by key and checks when the results appear. A load is finished only by a
 * game step, and its operation then carries the scene, the status or the error.
 */
namespace Quen.Engine.Tests;

public class CatalogueTests : EngineTest
{
    [Fact]
    public void ASceneSleepsUntilItIsActivatedAndUnloadsAlone()
    {
        Node boot = Node.Create("Boot");
        Catalogue.AddScene("Game", () => new Node("World"));
        Operation<SceneInstance> load = Catalogue.LoadScene("Game", SceneLoadMode.Additive, activateOnLoad: false);
        Assert.False(load.IsDone);
        Game.Step();
        // The load is done, but the scene's node cannot be found before Activate.
        Assert.Null(Stage.Find("World"));

        load.Result!.Activate();
        Node world = Stage.Find("World")!;
        Game.Await(Catalogue.UnloadScene(load).AsTask());
        Assert.Equal((true, false), (world.IsDestroyed, boot.IsDestroyed));

        // A single load clears away what the additive one left standing.
        Game.Await(Catalogue.LoadScene("Game", SceneLoadMode.Single).AsTask());
        Assert.True(boot.IsDestroyed);
    }

    [Fact]
    public void AMissingAssetFailsQuietlyButABrokenLayoutIsLogged()
    {
        Catalogue.AddLayout("Broken", () => throw new FormatException("typo"));
        Operation<string> missing = Catalogue.Load("Nothing").Then<string>(() => throw new InvalidOperationException());
        Operation<EngineObject> broken = Catalogue.Load(AssetReference.To("Broken").RuntimeKey);
        Game.Step();
        Assert.Equal((OperationStatus.Failed, "typo"), (missing.Status, broken.Error));
        // One error line in all, so the missing key logged nothing.
        Assert.Contains("typo", Assert.Single(Game.TakeErrors()));
    }
}
