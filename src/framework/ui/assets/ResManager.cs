namespace Tolva.Manager;

/// <summary>
/// The one entry to the game's content. A key is loaded once, whoever asks and as whatever type, and stays loaded until
/// <see cref="Unload"/>; a failed load is remembered like any other. An <see cref="AssetReference"/> serves wherever a key does.
/// </summary>
public static partial class ResManager
{
    private static readonly Dictionary<object, Operation<EngineObject>> _loadingAssets = [];
    private static readonly Dictionary<object, Operation<EngineObject>> _loadedAssets = [];

    public static event Action<object, Operation<EngineObject>>? OnAssetLoaded;
    public static event Action<object>? OnAssetUnloaded;

    public static IReadOnlyList<EngineObject?> LoadedAssets => [.. _loadedAssets.Values.Select(load => load.Result)];
    public static int LoadedAssetsCount => _loadedAssets.Count;
    public static int LoadingAssetsCount => _loadingAssets.Count;

    public static bool IsLoaded(object key) => _loadedAssets.ContainsKey(KeyOf(key));
    public static bool IsLoading(object key) => _loadingAssets.ContainsKey(KeyOf(key));

    /// <summary>Null when there is no such asset, or when it is not a <typeparamref name="T"/>.</summary>
    public static async Task<T?> LoadAssetAsync<T>(object key) where T : EngineObject => await Load(key) as T;

    public static void LoadAssetAsync<T>(object key, Action<T?>? callback) where T : EngineObject =>
        Load(key).OnCompleted(load => callback?.Invoke(load.Result as T));

    /// <summary>Loads a template and gives the component on its root.</summary>
    public static async Task<T?> LoadComponentAsync<T>(object key) where T : Component => await Take(ComponentLoad<T>(key));

    public static void LoadComponentAsync<T>(object key, Action<T?>? callback) where T : Component => Take(ComponentLoad<T>(key), callback);

    public static Operation<SceneInstance> LoadSceneAsync(
        object key, SceneLoadMode loadMode = SceneLoadMode.Single, bool activateOnLoad = true, int priority = Catalogue.DefaultPriority) =>
        Catalogue.LoadScene(key, loadMode, activateOnLoad, priority);

    public static Operation<SceneInstance> UnloadSceneAsync(SceneInstance scene, bool autoReleaseHandle = true) =>
        Catalogue.UnloadScene(scene, autoReleaseHandle);

    /// <summary>Loads every asset of a label and caches each under its GUID.</summary>
    public static Operation<List<Operation<EngineObject>>> LoadAssetsByLabelAsync(string label)
    {
        var operation = new LoadAssetsByLabelOperation(_loadedAssets, _loadingAssets, label, (key, load) => OnAssetLoaded?.Invoke(key, load));
        operation.Execute();
        return operation;
    }

    /// <summary>Frees a key for all its users, and destroys the instances and sprites that were made from it.</summary>
    public static void Unload(object key)
    {
        key = KeyOf(key);
        if (!_loadingAssets.Remove(key, out Operation<EngineObject>? load) && !_loadedAssets.Remove(key, out load))
        {
            Log.Warning($"Cannot Unload '{key}': It is not loading or loaded.");
            return;
        }
        DestroyInstances(key);
        DestroyAllSprite(key);
        load.Release();
        OnAssetUnloaded?.Invoke(key);
    }

    public static void UnloadByLabel(string? label)
    {
        if (string.IsNullOrWhiteSpace(label))
        {
            Log.Error("Label cannot be empty.");
            return;
        }
        Catalogue.Locate(label).OnCompleted(query =>
        {
            if (query.Result == null)
                Log.Error($"Cannot Unload by label '{label}'");
            foreach (var (key, _) in GuidKeys.Of(query.Result ?? []).Where(entry => IsLoaded(entry.Key) || IsLoading(entry.Key)))
                Unload(key);
            query.Release();
        });
    }

    private static object KeyOf(object key) => key switch
    {
        AssetReference { IsValid: true } reference => reference.RuntimeKey,
        AssetReference => throw new InvalidKeyException($"{nameof(ResManager)} Error: {nameof(AssetReference.RuntimeKey)} is not valid for '{key}'."),
        _ => key,
    };

    /// <summary>The key's shared load, started if need be.</summary>
    private static Operation<EngineObject> Load(object key)
    {
        key = KeyOf(key);
        if (_loadedAssets.TryGetValue(key, out Operation<EngineObject>? load) || _loadingAssets.TryGetValue(key, out load))
            return load;
        _loadingAssets[key] = load = Catalogue.Load(key);
        load.OnCompleted(done =>
        {
            // The key may have been unloaded meanwhile, and even asked for again.
            if (_loadingAssets.GetValueOrDefault(key) != done)
                return;
            _loadingAssets.Remove(key);
            _loadedAssets[key] = done;
            OnAssetLoaded?.Invoke(key, done);
        });
        return load;
    }

    /// <summary>Makes something of a key's asset. With the asset loaded, that happens at once and its errors reach the caller.</summary>
    private static Operation<T> FromLoad<T>(object key, Func<EngineObject?, T?> make)
    {
        Operation<EngineObject> load = Load(key);
        return load.IsDone ? Operation.Completed(make(load.Result)) : load.Then(() => make(load.Result));
    }

    /// <summary>A template that was asked for before must have the component; one that this request loads may lack it.</summary>
    private static Operation<T> ComponentLoad<T>(object key) where T : Component =>
        IsLoaded(key) || IsLoading(key)
            ? FromLoad(key, ComponentOf<T>)
            : FromLoad(key, static asset => (asset as Node ?? throw new NullReferenceException("There is no template under the key.")).Get<T>());

    private static T ComponentOf<T>(EngineObject? asset) where T : Component =>
        (asset as Node ?? throw new InvalidOperationException("Cannot convert Result to GameObject.")).Get<T>()
        ?? throw new InvalidOperationException($"Cannot GetComponent of Type {typeof(T).FullName}.");

    private static async Task<T?> Take<T>(Operation<T> operation)
    {
        T? result = await operation;
        operation.Release();
        return result;
    }

    private static void Take<T>(Operation<T> operation, Action<T?>? callback) => operation.OnCompleted(done =>
    {
        callback?.Invoke(done.Result);
        done.Release();
    });
}
