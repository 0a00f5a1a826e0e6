namespace Quen;

/// <summary>
/// The one road of every grant. What a grant pays and what it gives are written as one unit, so that a kill at any instant
/// leaves all of it or none. A grant with an id is given once: the id is kept in the same unit as the goods.
/// </summary>
public static class Grants
{
    private static GrantLedger? _ledger;
    private static int _depth;
    private static string? _unitId;

    /// <summary>The open unit only keeps the ledger's books, and grants nothing.</summary>
    private static bool _isBookkeeping;
    private static readonly List<Action> Afterwards = [];

    /// <summary>The ledger that the payment manager gives paid orders through.</summary>
    public static IDeliveryLedger Deliveries { get; } = new OrderLedger();

    private static GrantSaves? _saves;

    /// <summary>The game's saves; a save manager put in place of the usual one is given units of its own.</summary>
    private static GrantSaves Saves => _saves ??= QuenArchitecture.Interface.GetUtility<IGameSave>() switch
    {
        GrantSaves units => units,
        var other => new GrantSaves(other),
    };

    /// <summary>Read from both copies of the ledger, so that a copy that fell back to its backup forgets no id.</summary>
    private static GrantLedger Ledger => _ledger ??= Saves.ReadLedger();

    public static bool IsGiven(string id) => Ledger.Given.Contains(id) || Ledger.Closed.Contains(id);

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
                _unitId ??= id;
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
    public static void ExpectCode(string id, string code) => KeepBooks(() => Ledger.PendingCodes[id] = code);

    /// <summary>The back end refused the code: nothing will come of that request.</summary>
    public static void DropCode(string id)
    {
        if (Ledger.PendingCodes.Remove(id))
            KeepBooks();
    }

    public static IReadOnlyDictionary<string, string> PendingCodes => Ledger.PendingCodes;

    /// <summary>Every id given so far, whether or not its other party has closed it.</summary>
    public static IEnumerable<string> Given => Ledger.Given.Concat(Ledger.Closed);

    /// <summary>The other party has closed an id that was given.</summary>
    public static void Close(string id)
    {
        if (Ledger.Given.Remove(id) && Ledger.Closed.Add(id))
            KeepBooks();
    }

    /// <summary>Changes the ledger and writes it, as a unit of its own or inside the open one.</summary>
    private static void KeepBooks(Action? change = null) => Give(null, () =>
    {
        _isBookkeeping |= _depth == 1;
        change?.Invoke();
        SaveLedger();
    });

    private static void SaveLedger() => Saves.SaveLedger(Ledger);

    /// <summary>
    /// The ledger travels in the cloud archive beside the goods it accounts for, so that a device which restores those goods
    /// knows which of the paid orders that are still open it was given already. A download adds its ids to those of this
    /// device and removes none; the codes awaiting an answer stay those of the device that sent them.
    /// </summary>
    public static ICloudSave Cloud { get; } = new CloudLedger();

    private sealed class CloudLedger : ICloudSave
    {
        public void UploadCloudGameSave(List<GameSaveInfo> gameSaveInfos) => gameSaveInfos.Add(new() { filename = GrantSaves.LedgerName, data = Ledger });

        public void DownloadCloudGameSave(Dictionary<string, string> jsonDict)
        {
            if (!jsonDict.TryGetValue(GrantSaves.LedgerName, out string? json) || Json.Read<GrantLedger>(json) is not { } copy)
                return;
            KeepBooks(() =>
            {
                Ledger.Closed.UnionWith(copy.Closed);
                Ledger.Given.UnionWith(copy.Given);
                Ledger.Given.ExceptWith(Ledger.Closed);
            });
        }
    }

    private static void Finish()
    {
        // Every unit counts in the ledger, so that a journal of an earlier one is known as spent.
        if (Saves.IsHolding)
        {
            Ledger.Place++;
            SaveLedger();
        }

        if (Saves.Commit(Ledger.Place) && !_isBookkeeping)
            Hook.Given?.Invoke(_unitId);
        (_unitId, _isBookkeeping) = (null, false);
        Action[] after = [.. Afterwards];
        Afterwards.Clear();
        Array.ForEach(after, action => action());
    }

    /// <summary>Called after each grant is on the disk, with its id, or null for one without. The developers' tools count them here.</summary>
    [ProcessWide]
    public static class Hook
    {
        public static Action<string?>? Given;
    }

    private sealed class OrderLedger : IDeliveryLedger
    {
        public bool IsGiven(string id) => Grants.IsGiven(id);
        public bool IsKept(string id) => Saves.IsKept;
        public bool Give(string id, Action give) => Grants.Give(id, give);
        public void Completed(string id) => Close(id);
    }
}
