/*
 * Makes copies of loaded templates and keeps a list of the live ones under each key. The public
 * overloads all go through NodeInstance or ComponentInstance to FromTemplate, which waits for the
 * load if it must, and then to Track, which lists the copy and listens for its destruction. When a
 * list runs empty, the key is unloaded after a short wait, unless AutoReleaseInstantiatedAssets is
 * off. DestroyAllInstances takes the whole list away first and so bypasses that release.
 */
using Tolva.Utils;

namespace Tolva.Manager;

// Instances of templates, tracked by key so that they go when the key does, and the key when the last of them has gone.
public static partial class ResManager
{
    private static readonly Dictionary<object, List<Node>> _instantiatedObjects = [];

    public static bool AutoReleaseInstantiatedAssets { get; set; } = true;
    public static int InstantiatedObjectsCount => _instantiatedObjects.Values.Sum(instances => instances.Count);

    /// <summary>
    /// Asks for an entry, not for a live instance: a list that has run empty stays in the
    /// dictionary, so this can be true while InstantiatedCount gives 0.
    /// </summary>
    public static bool IsInstantiated(object key) => _instantiatedObjects.ContainsKey(KeyOf(key));
    public static int InstantiatedCount(object key) => _instantiatedObjects.GetValueOrDefault(KeyOf(key))?.Count ?? 0;

    public static Task<Node?> InstantiateAsync(object key, Node? parent) => InstantiateAsync(key, Vector3.Zero, Quaternion.Identity, parent);

    public static void InstantiateAsync(object key, Node? parent, Action<Node?>? callback) =>
        InstantiateAsync(key, Vector3.Zero, Quaternion.Identity, parent, callback);

    public static async Task<Node?> InstantiateAsync(object key, Vector3 position, Quaternion rotation, Node? parent) =>
        await Take(NodeInstance(key, position, rotation, parent));

    public static void InstantiateAsync(object key, Vector3 position, Quaternion rotation, Node? parent, Action<Node?>? callback) =>
        Take(NodeInstance(key, position, rotation, parent), callback);

    public static async Task<T?> InstantiateAsync<T>(object key, Vector3 position, Quaternion rotation, Node? parent) where T : Component =>
        await Take(ComponentInstance<T>(key, position, rotation, parent));

    public static void InstantiateAsync<T>(object key, Vector3 position, Quaternion rotation, Node? parent, Action<T?>? callback)
        where T : Component =>
        Take(ComponentInstance<T>(key, position, rotation, parent), callback);

    /// <summary>The asset itself stays loaded.</summary>
    public static void DestroyAllInstances(AssetReference aRef)
    {
        if (!DestroyInstances(KeyOf(aRef)))
            Log.Warning($"{nameof(AssetReference)} '{aRef}' has not been instantiated. 0 Instances destroyed.");
    }

    private static Operation<Node> NodeInstance(object key, Vector3 position, Quaternion rotation, Node? parent) =>
        FromTemplate(key, asset => Track(key, (asset as Node)?.Instantiate(position, rotation, parent), typeof(Node)));

    /// <summary>
    /// The component is looked up on the template to reach the node to copy, and again on the
    /// tracked copy, so the caller gets the copy's component and not the template's.
    /// </summary>
    private static Operation<T> ComponentInstance<T>(object key, Vector3 position, Quaternion rotation, Node? parent) where T : Component =>
        FromTemplate(key, asset => ComponentOf<T>(Track(key, ComponentOf<T>(asset).Node.Instantiate(position, rotation, parent), typeof(T))));

    /// <summary>
    /// Makes an instance of a key's template: at once when it is there, else when its load ends. A load that was let go
    /// before it ended has no template left to copy, so nothing is made of it.
    /// </summary>
    private static Operation<T> FromTemplate<T>(object key, Func<EngineObject?, T?> make)
    {
        Operation<EngineObject> load = Load(key);
        // A finished load that is no longer valid still serves while the key counts as loaded. An
        // exception from make leaves this method directly here, whereas the delayed path below
        // hands its error on through the operation.
        if (load.IsDone && (load.IsValid || IsLoaded(key)))
            return Operation.Completed(make(load.Result));
        var instance = new Operation<T>();
        if (!load.IsValid)
        {
            instance.Fail(InvalidLoad(load));
            return instance;
        }
        load.OnCompleted(done =>
        {
            if (!done.IsValid)
            {
                instance.Fail(InvalidLoad(done));
                return;
            }
            Operation<T> made = done.Then(() => make(done.Result));
            instance.Complete(made.Result, made.Error);
        });
        return instance;
    }

    private static string InvalidLoad(Operation load)
    {
        string error = $"Load Operation was invalid: {load}.";
        Log.Error(error);
        return error;
    }

    private static Node Track(object key, Node? instance, Type askedFor)
    {
        // Also reached when the asset is not a Node, since the cast in NodeInstance then gives
        // null.
        if (!instance.IsAlive())
            throw new NullReferenceException($"Instantiated Object of type '{askedFor.FullName}' is null.");
        key = KeyOf(key);
        MonoTracker tracker = instance.GetOrAdd<MonoTracker>();
        // The key must be set before the tracker reports its end, because OnTrackerDestroyed finds
        // the list by it.
        tracker.Key = key;
        tracker.OnDestroyed += OnTrackerDestroyed;
        _instantiatedObjects.TryAdd(key, new List<Node>(8));
        _instantiatedObjects[key].Add(instance);
        return instance;
    }

    private static void OnTrackerDestroyed(MonoTracker tracker)
    {
        object key = tracker.Key!;
        // No entry means that DestroyInstances has already taken the list, so nothing is left to
        // update and the asset is not released.
        if (!_instantiatedObjects.TryGetValue(key, out List<Node>? instances))
            return;
        instances.Remove(tracker.Node);
        if (AutoReleaseInstantiatedAssets && instances.Count == 0)
            UnloadWhenStillUnused(key).Forget();
    }

    private static async Task UnloadWhenStillUnused(object key)
    {
        // The wait gives a new instance the chance to keep the asset: if the last one goes and
        // another is tracked before the wait ends, the list is no longer empty and the unload is
        // skipped.
        await Wait.Frames(2);
        // Matches only a list that is present and empty; a key whose entry has gone gives null and
        // is left alone.
        if (_instantiatedObjects.GetValueOrDefault(key) is [])
            Unload(key);
    }

    private static bool DestroyInstances(object key)
    {
        // Taking the entry out before destroying matters: OnTrackerDestroyed then finds no list,
        // so it neither changes this one during the loop nor starts an unload.
        if (!_instantiatedObjects.Remove(key, out List<Node>? instances))
            return false;
        for (int i = instances.Count - 1; i >= 0; i--)
            instances[i].Destroy();
        return true;
    }
}
