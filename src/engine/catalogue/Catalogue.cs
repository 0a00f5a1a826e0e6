/*
 * Loads assets and scenes by key, spreading the work over later frames. Each request makes an
 * Operation and queues a Job through Later; RunOneJob waits for the next frame and runs the most
 * urgent job, which completes the operation. Assets come from layouts or packed content, scenes
 * from a table of their own. Addresses, GUIDs and labels are resolved through one Locator, which
 * is built when first needed and thrown away when a layout or label is added.
 */
namespace Quen.Engine;

/// <summary>
/// Everything that can be loaded by key: the packed <see cref="Content"/>, and the layouts and scenes that code builds.
/// A load ends on a later frame than it starts.
/// </summary>
public static class Catalogue
{
    public const int DefaultPriority = 100;

    private static readonly Dictionary<string, Func<Node>> Layouts = [];
    private static readonly Dictionary<string, Func<Node>> Scenes = [];
    private static readonly List<(string Label, string Address)> Labels = [];
    private static readonly List<Job> Jobs = [];
    private static Locator? _locator;

    /// <summary>Asks whoever loads atlases for one by name; the answer goes to the callback.</summary>
    public static event Action<string, Action<SpriteAtlas?>>? AtlasRequested;

    public static IContentUpdater Updater { get; set; } = new LocalContentUpdater();

    /// <summary>Where downloaded catalogues are kept.</summary>
    public static string CacheFolder => Path.Combine(App.DataFolder, "catalogue-cache");

    public static string RuntimePath => App.Host.ContentFolder;
    public static IReadOnlyList<Locator> Locators => [_locator ??= Index()];

    /// <summary>
    /// Clearing the locator makes the next lookup index the new key. AddScene needn't do so,
    /// because scenes are not in the index.
    /// </summary>
    public static void AddLayout(string key, Func<Node> build) => (Layouts[key], _locator) = (build, null);
    public static void AddScene(string key, Func<Node> build) => Scenes[key] = build;

    public static void AddLabel(string label, params IEnumerable<string> addresses)
    {
        Labels.AddRange(addresses.Select(address => (label, address)));
        _locator = null;
    }

    /// <summary>
    /// Without a subscriber the callback is never called.
    /// </summary>
    public static void RequestAtlas(string name, Action<SpriteAtlas?> callback) => AtlasRequested?.Invoke(name, callback);

    /// <summary>Loads by address or GUID. A layout comes as its template. It fails, quietly, when there is no such asset.</summary>
    public static Operation<EngineObject> Load(object key)
    {
        var load = new AssetLoad(key);
        // When Read gives null, CompleteWith fails the operation without logging; an exception is
        // logged as well.
        Later(() => load.CompleteWith(() => Read(AddressOf(key))));
        return load;
    }

    /// <summary>The locations of an address, a GUID or a label.</summary>
    public static Operation<IReadOnlyList<Location>> Locate(object key) =>
        Start<IReadOnlyList<Location>>(() => [.. Locators.SelectMany(locator => locator.Locate(key)).Distinct()]);

    public static Operation<SceneInstance> LoadScene(
        object key, SceneLoadMode mode = SceneLoadMode.Single, bool activateOnLoad = true, int priority = DefaultPriority) =>
        Start(() =>
        {
            string name = $"{key}";
            // The throw happens inside the job, so the caller sees a failed operation and not an
            // exception.
            Func<Node> build = Scenes.GetValueOrDefault(name) ?? throw new InvalidKeyException($"There is no scene under the key '{key}'.");
            var scene = new SceneInstance(name, build(), mode);
            if (activateOnLoad)
                scene.Activate();
            return scene;
        }, priority);

    public static Operation<SceneInstance> UnloadScene(SceneInstance scene, bool autoRelease = true) =>
        UnloadScene(Operation.Completed(scene), autoRelease);

    /// <summary>Unloads the scene of a load, as soon as that has ended.</summary>
    public static Operation<SceneInstance> UnloadScene(Operation<SceneInstance> load, bool autoRelease = true)
    {
        var unload = new Operation<SceneInstance>();
        // The unload is queued only once the load has ended, so a scene still being loaded is not
        // missed. After a failed load Result is null, and the unload fails too.
        load.OnCompleted(_ => Later(() => unload.CompleteWith(() =>
        {
            load.Result?.Unload();
            // Releasing leaves Result in place, so it can still be returned below.
            load.Release();
            return load.Result;
        })));
        if (autoRelease)
            unload.OnCompleted(static done => done.Release());
        return unload;
    }

    private static Operation<T> Start<T>(Func<T> work, int priority = DefaultPriority)
    {
        var operation = new Operation<T>();
        Later(() => operation.CompleteWith(work), priority);
        return operation;
    }

    private static void Later(Action work, int priority = DefaultPriority)
    {
        Jobs.Add(new Job(work, priority, Clock.Frame));
        // Each job gets one runner, but a runner takes whichever waiting job is most urgent, not
        // its own. The counts must stay equal, or a runner finds no job or a job is left over.
        RunOneJob().Forget();
    }

    private static async Task RunOneJob()
    {
        await Wait.NextFrame();
        // Jobs added during this frame wait for a later one. Of two jobs queued together with
        // priorities 100 and 200, the first runner takes 200 and the second 100; equal priorities
        // run in the order they were queued.
        Job job = Jobs.Where(job => job.Frame < Clock.Frame).MaxBy(job => job.Priority)!;
        Jobs.Remove(job);
        job.Work();
    }

    /// <summary>
    /// A layout hides packed content that has the same address.
    /// </summary>
    private static EngineObject? Read(string address) =>
        Layouts.TryGetValue(address, out Func<Node>? build) ? Node.Template(build) : Content.Load(address);

    /// <summary>
    /// A GUID with exactly one location becomes that location's address. Other keys pass through as
    /// text, so an unknown GUID fails later, in Read.
    /// </summary>
    private static string AddressOf(object key) =>
        Guid.TryParse($"{key}", out _) && Locators[0].Locate(key) is [var location] ? location.PrimaryKey : $"{key}";

    private static Locator Index()
    {
        // Only the direct folder of a key becomes an address: "a/b/c" gives "a/b" but not "a".
        IEnumerable<string> folders = Content.Keys.Where(key => key.Contains('/')).Select(key => key[..key.LastIndexOf('/')]);
        var locator = new Locator();
        // Union drops repeated addresses. That keeps one location per GUID, which AddressOf relies
        // on.
        foreach (string address in Layouts.Keys.Union(Content.Keys).Union(folders).Union(Labels.Select(entry => entry.Address)))
            locator.Add(address, new Location(address, address)).Add(AssetReference.To(address).RuntimeKey, new Location(address, address));
        foreach (var (label, address) in Labels)
            locator.Add(label, new Location(address, address));
        return locator;
    }

    private sealed record Job(Action Work, int Priority, long Frame);

    private sealed class AssetLoad(object key) : Operation<EngineObject>
    {
        protected override string What => $"load of {key}";

        /// <summary>
        /// Runs once the load is both released and done, so a load released early still gives its
        /// result back. After a failure Result is null and nothing happens.
        /// </summary>
        protected override void Free()
        {
            (Result as Asset)?.Release();
            (Result as Node)?.Destroy();
        }
    }
}
