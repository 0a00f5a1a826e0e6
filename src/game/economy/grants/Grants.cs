namespace Quen;

/// <summary>
/// The one road of every grant. What a grant pays and what it gives are written as one unit, so that a kill at any instant
/// leaves all of it or none. A grant with an id is given once: the id is kept in the same unit as the goods.
/// </summary>
public static class Grants
{
    private const string LedgerName = nameof(GrantLedger);

    private static GrantLedger? _ledger;
    private static int _depth;
    private static readonly List<Action> Afterwards = [];

    /// <summary>The ledger that the payment manager gives paid orders through.</summary>
    public static IDeliveryLedger Deliveries { get; } = new OrderLedger();

    private static GrantSaves Saves => GrantSaves.Current ?? throw new InvalidOperationException("The game's saves are not set up");

    private static GrantLedger Ledger => _ledger ??= Saves.FileExists(LedgerName) ? Saves.Deserialize<GrantLedger>(LedgerName) ?? new() : new();

    public static bool IsGiven(string id) => Ledger.Given.Contains(id);

    /// <summary>
    /// Runs the grant as one unit. Inside another unit it joins that one. With an id it gives nothing, and answers false, when
    /// that id was given before.
    /// </summary>
    public static bool Give(string? id, Action give)
    {
        if (id != null && IsGiven(id))
            return false;
        if (_depth++ == 0)
            Saves.Begin();
        try
        {
            give();
            if (id != null)
            {
                Ledger.Given.Add(id);
                Ledger.PendingCodes.Remove(id);
                SaveLedger();
            }
        }
        finally
        {
            if (--_depth == 0)
                Finish();
        }

        return true;
    }

    /// <summary>Runs once the open unit is on the disk, or at once outside a unit: what must never see a half-made grant, as an upload.</summary>
    public static void AfterGiven(Action action)
    {
        if (_depth > 0)
            Afterwards.Add(action);
        else
            action();
    }

    /// <summary>The unit will write this preference together with its records.</summary>
    public static void HoldPreference(string key) => Saves.HoldPreference(key);

    /// <summary>Records a code about to be sent, before the back end can spend it.</summary>
    public static void ExpectCode(string id, string code) => Give(null, () =>
    {
        Ledger.PendingCodes[id] = code;
        SaveLedger();
    });

    /// <summary>The back end refused the code: nothing will come of that request.</summary>
    public static void DropCode(string id) => Forget(id);

    public static IReadOnlyDictionary<string, string> PendingCodes => Ledger.PendingCodes;

    /// <summary>Forgets an id that the other party has closed.</summary>
    public static void Forget(string id)
    {
        bool removed = Ledger.Given.Remove(id) | Ledger.PendingCodes.Remove(id);
        if (removed)
            Give(null, SaveLedger);
    }

    private static void SaveLedger() => Saves.Serialize(LedgerName, Ledger);

    private static void Finish()
    {
        Saves.Commit();
        Action[] after = [.. Afterwards];
        Afterwards.Clear();
        Array.ForEach(after, action => action());
    }

    private sealed class OrderLedger : IDeliveryLedger
    {
        public bool IsGiven(string id) => Grants.IsGiven(id);
        public bool Give(string id, Action give) => Grants.Give(id, give);
        public void Forget(string id) => Grants.Forget(id);
    }
}
