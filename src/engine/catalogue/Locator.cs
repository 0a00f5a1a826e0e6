namespace Quen.Engine;

/// <summary>Where one asset, or one bundle of assets, is found.</summary>
public sealed record Location(string PrimaryKey, string InternalId, bool IsBundle = false);

/// <summary>Tells the locations of keys. An address or an asset's GUID has one; a label has many.</summary>
public sealed class Locator
{
    private readonly OrderedDictionary<object, List<Location>> _locations = [];

    public IEnumerable<object> Keys => _locations.Keys;

    public IReadOnlyList<Location> Locate(object key) => _locations.GetValueOrDefault(key) ?? [];

    public Locator Add(object key, Location location)
    {
        _locations.TryAdd(key, []);
        _locations[key].Add(location);
        return this;
    }
}
