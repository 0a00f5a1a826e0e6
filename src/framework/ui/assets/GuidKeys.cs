namespace Tolva.Manager;

/// <summary>Finds the keys under which the assets of a label are cached.</summary>
internal static class GuidKeys
{
    /// <summary>Each GUID key of the catalogue whose only location is one of those given, with that location's identifier.</summary>
    public static List<(object Key, string InternalId)> Of(IEnumerable<Location> locations)
    {
        HashSet<string> wanted = [.. locations.Select(location => location.InternalId)];
        List<(object, string)> keys = [];
        foreach (Locator locator in Catalogue.Locators)
        {
            foreach (object key in locator.Keys)
            {
                if (Guid.TryParse(key.ToString(), out _)
                    && LoadAssetsByLabelOperation.TryGetKeyLocationID(locator, key, out string internalID)
                    && wanted.Contains(internalID))
                    keys.Add((key, internalID));
            }
        }
        return keys;
    }
}
