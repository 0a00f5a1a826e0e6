/*
 * Checks how ResManager loads, shares, instantiates and releases assets. The constructor provides
 * a text under "Text" and a layout under "Row", and records load and unload events in _notices, so
 * a test can see both how often and in what order they came. Loads finish in later frames: the
 * tests start them, often unload while they are pending, and then drive the game with Game.Await,
 * RunUntil or Step.
 */
using Tolva.Manager;

namespace Quen.Framework.Tests.UI;

public class AssetTests : UiTest
{
    /// <summary>
    /// Holds "+key" for a finished load and "-key" for an unload, in the order of the events.
    /// </summary>
    private readonly List<string> _notices = [];

    public AssetTests()
    {
        Content.Replace("Text", new TextAsset("hello"));
        Catalogue.AddLayout("Row", () => new Node("Row").Attach(new Label()));
        ResManager.OnAssetLoaded += (key, _) => _notices.Add($"+{key}");
        ResManager.OnAssetUnloaded += key => _notices.Add($"-{key}");
    }

    [Fact]
    public void AKeyIsLoadedOnceWhateverTypeIsAskedFor()
    {
        // The first request asks for the wrong type, yet it starts the load that the second one
        // joins, hence a count of 1. The type is checked per request, so one gets null and the
        // other the text.
        Task<Sprite?> wrong = ResManager.LoadAssetAsync<Sprite>("Text");
        Task<TextAsset?> right = ResManager.LoadAssetAsync<TextAsset>("Text");
        Assert.Equal((1, false), (ResManager.LoadingAssetsCount, right.IsCompleted));

        Assert.Null(Game.Await(wrong));
        Assert.Equal("hello", Game.Await(right)!.Text);
        Assert.Null(Game.Await(ResManager.LoadAssetAsync<Node>("Text")));
        Assert.Same(Game.Await(right), Game.Await(ResManager.LoadAssetAsync<TextAsset>("Text")));
        Assert.Equal(["+Text"], _notices);
    }

    [Fact]
    public void MissingThingsYieldNothingAndMisuseIsReported()
    {
        Assert.Null(Game.Await(ResManager.InstantiateAsync("Nothing", null)));
        // A failed load still occupies its key. The first Unload therefore frees it quietly, and
        // only the second one finds nothing and warns.
        Assert.True(ResManager.IsLoaded("Nothing"));
        ResManager.Unload("Nothing");
        ResManager.Unload("Nothing");
        Assert.Equal(["Cannot Unload 'Nothing': It is not loading or loaded."], Warnings);

        Assert.Null(Game.Await(ResManager.LoadComponentAsync<Image>("Row")));
        Assert.NotNull(Game.Await(ResManager.LoadComponentAsync<Label>("Row")));
        // For a missing component the task form above gives null, while the form that takes a
        // callback throws.
        Assert.Throws<InvalidOperationException>(() => ResManager.LoadComponentAsync<Image>("Row", null));
        Assert.Throws<InvalidKeyException>(() => ResManager.Unload(new AssetReference("no guid")));
    }

    [Fact]
    public void ALoadThatIsUnloadedUnderWayResumesItsWaitersAndStaysOutOfTheCache()
    {
        Task<Node?> old = ResManager.LoadAssetAsync<Node>("Row");
        // Unloading while the load is pending drops the key, so the next request starts a fresh
        // load instead of joining the old one.
        ResManager.Unload("Row");
        Task<Node?> fresh = ResManager.LoadAssetAsync<Node>("Row");
        Game.Await(old);
        // The old task completes, so its waiter is not left hanging, but only the fresh result is
        // cached. The dropped load also raises no "+Row".
        Assert.Equal([Game.Await(fresh)], ResManager.LoadedAssets);
        Assert.Equal(["-Row", "+Row"], _notices);
    }

    [Fact]
    public void AnInstanceOfALoadThatWasLetGoIsNeverMade()
    {
        Task<Node?> early = ResManager.InstantiateAsync("Row", null);
        // The load is released before the instance can be made, so the waiter gets null and no
        // instance is registered.
        ResManager.Unload("Row");
        Assert.Null(Game.Await(early));
        Assert.False(ResManager.IsInstantiated("Row"));

        // One template found under two GUID keys: unloading one lets go of the load that the other still names.
        string guidAddress = Guid.NewGuid().ToString("N");
        Catalogue.AddLayout(guidAddress, () => new Node("Twin"));
        Catalogue.AddLabel("twins", guidAddress);
        var labelLoad = ResManager.LoadAssetsByLabelAsync("twins");
        // The label has to be resolved to its asset first; unloading earlier would find no load
        // under this key.
        Game.RunUntil(() => ResManager.IsLoading(guidAddress));
        ResManager.Unload(guidAddress);
        (bool Called, Node? Instance) late = (false, null);
        ResManager.InstantiateAsync(AssetReference.To(guidAddress).RuntimeKey, null, instance => late = (true, instance));
        // The callback has run by the time InstantiateAsync returns, because the load it names is
        // already released.
        Assert.Equal((true, null), late);
        Game.RunUntil(() => labelLoad.IsDone);

        string[] errors = Game.TakeErrors();
        // One error for each released load that an instance was wanted from: Row and the twin.
        Assert.Equal(2, errors.Length);
        Assert.Matches(@"^Load Operation was invalid: load of Row \(\w+, released\)\.$", errors[0]);
        Assert.Matches(@"^Load Operation was invalid: load of \w+ \(\w+, released\)\.$", errors[1]);
        Assert.Equal(0, ResManager.InstantiatedObjectsCount);
    }

    [Theory]
    [InlineData("one", true, "A")]
    [InlineData("two", false, "")]
    [InlineData("none", false, "")]
    public void AKeyHasALocationIdOnlyWhenItIsFoundInOnePlace(string key, bool found, string internalID)
    {
        // "two" is listed at two places and so has no single id. It fails like the unknown key,
        // with an empty id.
        Locator locator = new Locator().Add("one", new("a", "A")).Add("two", new("b", "B")).Add("two", new("c", "C"));
        Assert.Equal((found, internalID), (LoadAssetsByLabelOperation.TryGetKeyLocationID(locator, key, out string id), id));
    }

    [Fact]
    public void AKeyGoesAfterItsLastInstanceUnlessANewOneComesInTime()
    {
        Game.Await(ResManager.InstantiateAsync("Row", null))!.Destroy();
        // One frame after the last instance has gone the key is still loaded. The new request
        // within that time keeps it, as the single "+Row" at the end confirms.
        Game.Step();
        Node? second = null;
        ResManager.InstantiateAsync("Row", null, instance => second = instance);
        Game.Step(5);
        Assert.True(second.IsAlive());

        second.Destroy();
        // With no new request, a few frames are enough for the key to be unloaded.
        Game.Step(5);
        Assert.Equal(["+Row", "-Row"], _notices);
    }

    [Fact]
    public void UnloadingDestroysInstancesAndSprites()
    {
        Sprite picture = Sprite.Unpack("Gem", Sprite.Pack(Vector2.One, 0, []));
        Content.Replace("Icons", new SpriteAtlas(["Gem"], name => name == "Gem" ? picture : null));
        Node row = Game.Await(ResManager.InstantiateAsync("Row", null))!;
        // The manager hands out its own sprite, not the atlas's picture. It caches that sprite by
        // name and destroys it with the atlas, while the picture survives.
        Sprite gem = Game.Await(ResManager.LoadSpriteAsync("Icons", "Gem"))!;
        Assert.Same(gem, Game.Await(ResManager.LoadSpriteAsync("Icons", "Gem")));
        Assert.Null(Game.Await(ResManager.LoadSpriteAsync("Icons", "Other")));

        ResManager.Unload("Row");
        ResManager.Unload("Icons");
        Game.Step(5);
        Assert.Equal((true, true, false), (row.IsDestroyed, gem.IsDestroyed, picture.IsDestroyed));
        Assert.Empty(Warnings);

        SpriteAtlas? late = null;
        // Once the binding is set up, a request for an atlas by name is answered by loading it,
        // even though "Icons" was unloaded above.
        SpriteAtlasBindingManager.OnInitialized();
        Catalogue.RequestAtlas("Icons", atlas => late = atlas);
        Game.RunUntil(() => late != null);
    }

    [Fact]
    public void ALabelIsCachedAndUnloadedUnderItsGuids()
    {
        Catalogue.AddLabel("start", "Text", "Nothing");
        var loads = Game.Await(ResManager.LoadAssetsByLabelAsync("start").AsTask())!;
        // The failed asset does not fail the label: the results come in the order of the label's
        // entries, each with its own success.
        Assert.Equal([true, false], loads.Select(load => load.Succeeded));
        // A label load caches its assets under their GUIDs, so asking by address finds nothing.
        Assert.Equal((true, false, 0), (ResManager.IsLoaded(AssetReference.To("Text")), ResManager.IsLoaded("Text"), ResManager.LoadingAssetsCount));

        ResManager.UnloadByLabel("start");
        Game.Step();
        Assert.Equal(0, ResManager.LoadedAssetsCount);

        var unloadedUnderWay = ResManager.LoadAssetsByLabelAsync("start");
        Game.RunUntil(() => ResManager.IsLoading(AssetReference.To("Text")));
        // Releases one asset in the middle of the label load. The operation must still finish,
        // with that asset uncached and the other one holding its key.
        ResManager.Unload(AssetReference.To("Text"));
        Game.RunUntil(() => unloadedUnderWay.IsDone);
        Assert.Equal((false, true), (ResManager.IsLoaded(AssetReference.To("Text")), ResManager.IsLoaded(AssetReference.To("Nothing"))));

        // A listener that throws must not leave the operation pending; its message becomes the
        // operation's error.
        ResManager.OnAssetLoaded += (_, _) => throw new InvalidOperationException("broken");
        var failing = ResManager.LoadAssetsByLabelAsync("start");
        Game.RunUntil(() => failing.IsDone);
        Assert.Equal("broken", failing.Error);
    }
}
