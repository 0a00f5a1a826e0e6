namespace Tolva.Manager;

/// <summary>Loads the assets of a label into the two caches it is given. It succeeds even when single loads fail.</summary>
public sealed class LoadAssetsByLabelOperation(
    Dictionary<object, Operation<EngineObject>>? loadedDictionary,
    Dictionary<object, Operation<EngineObject>>? loadingDictionary,
    string label,
    Action<object, Operation<EngineObject>>? loadedCallback) : Operation<List<Operation<EngineObject>>>
{
    private readonly Dictionary<object, Operation<EngineObject>> _loadedDictionary = loadedDictionary ?? [];
    private readonly Dictionary<object, Operation<EngineObject>> _loadingDictionary = loadingDictionary ?? [];

    public void Execute() => DoTask().Forget();

    /// <summary>The internal identifier of the one place where the locator finds the key; none when it finds none or several.</summary>
    public static bool TryGetKeyLocationID(Locator locator, object key, out string internalID)
    {
        internalID = "";
        if (locator.Locate(key) is not [Location only])
            return false;
        internalID = only.InternalId;
        return true;
    }

    private async Task DoTask()
    {
        Operation<IReadOnlyList<Location>> query = Catalogue.Locate(label);
        try
        {
            Complete(await LoadAll(await query ?? throw new InvalidOperationException(query.Error)));
        }
        catch (Exception error)
        {
            Fail(error.Message);
        }
        finally
        {
            query.Release();
        }
    }

    private async Task<List<Operation<EngineObject>>> LoadAll(IReadOnlyList<Location> locations)
    {
        List<Operation<EngineObject>> loads = [];
        Dictionary<string, Operation<EngineObject>> loadsById = [];
        foreach (Location location in locations)
        {
            loads.Add(Catalogue.Load(location.PrimaryKey));
            loadsById.TryAdd(location.InternalId, loads[^1]);
        }
        var keys = GuidKeys.Of(locations);
        foreach (var (key, id) in keys)
            _loadingDictionary.TryAdd(key, loadsById[id]);

        foreach (Operation<EngineObject> load in loads)
            await load;

        // A load that was unloaded while under way stays out of the cache.
        foreach (var (key, id) in keys.Where(entry => loadsById[entry.InternalId].IsValid))
        {
            _loadingDictionary.Remove(key);
            if (_loadedDictionary.TryAdd(key, loadsById[id]))
                loadedCallback?.Invoke(key, loadsById[id]);
        }
        return loads;
    }
}
