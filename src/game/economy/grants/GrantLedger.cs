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
}
