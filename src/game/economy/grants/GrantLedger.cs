namespace Quen;

/// <summary>The save record of the grants that take two parties: the ids given, and the redeem codes asked for but not yet given.</summary>
public sealed class GrantLedger
{
    /// <summary>Ids whose goods are in the records and which the other party may still offer again.</summary>
    public HashSet<string> Given = [];

    /// <summary>Ids given whose other party has closed them: what the device knows it was given for each paid order.</summary>
    public HashSet<string> Closed = [];

    /// <summary>Codes sent to the back end whose answer may not have been given yet, by the id of their request.</summary>
    public Dictionary<string, string> PendingCodes = [];

    /// <summary>How many units of the account have been written, this ledger among their records: a journal of an earlier one is spent.</summary>
    public long Place;

    /// <summary>
    /// What two copies know together: an id that either gave is given, one that either closed is closed, and a code is pending
    /// only while neither gave it.
    /// </summary>
    public static GrantLedger Merge(GrantLedger? one, GrantLedger? other)
    {
        if (one == null || other == null)
            return one ?? other ?? new();
        var merged = new GrantLedger
        {
            Closed = [.. one.Closed, .. other.Closed],
            Place = Math.Max(one.Place, other.Place),
        };
        merged.Given = [.. one.Given.Concat(other.Given).Where(id => !merged.Closed.Contains(id))];
        foreach (var (id, code) in (one.Place >= other.Place ? [.. one.PendingCodes] : other.PendingCodes.ToList()))
        {
            if (!merged.Given.Contains(id) && !merged.Closed.Contains(id))
                merged.PendingCodes[id] = code;
        }

        return merged;
    }
}
