namespace Quen;

/// <summary>The save record of the grants that take two parties: the ids given, and the redeem codes asked for but not yet given.</summary>
public sealed class GrantLedger
{
    /// <summary>Ids whose goods are in the records, kept until the other party has closed them.</summary>
    public HashSet<string> Given = [];

    /// <summary>Codes sent to the back end whose answer may not have been given yet, by the id of their request.</summary>
    public Dictionary<string, string> PendingCodes = [];
}
