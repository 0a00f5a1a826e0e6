/*
 * Maps each attribute kind to its table row and to an AttrCtrl that sums what the named sources
 * give. Init fills both maps and has to run before writes, loads or watchers can take effect.
 * Writes pass through to the AttrCtrl of the kind, which sums anew and tells its watchers unless
 * the caller defers that. A row may name a percentage partner through BitKey; it counts only in
 * the final value, which requirement checks use.
 */
using AddAttr = cfg.Role.AddAttr;
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The attribute store of the character or of one kind of equipment. A kind that it lacks reads as 0 and ignores writes.</summary>
public sealed class AllAttrsCtrl
{
    public Dictionary<AttrType, AttrCtrl> AllAttrs { get; } = [];
    public Dictionary<AttrType, cfg.Role.AttrCfg> AllAttrsCfg { get; } = [];

    private bool _isInit;

    /// <summary>Builds the store from the first list that has rows; later calls change nothing.</summary>
    public void Init(IReadOnlyList<cfg.Role.AttrCfg>? rows)
    {
        // A null or empty list leaves the store open for a later Init with rows.
        if (rows is not { Count: > 0 } || _isInit)
            return;
        _isInit = true;
        foreach (var row in rows)
            AddAttrs(row.Key, row);
    }

    public void AddAttrs(AttrType type, cfg.Role.AttrCfg row)
    {
        // Both maps gain a kind together or not at all, so their keys stay the same; of duplicate
        // rows the first wins.
        if (AllAttrsCfg.TryAdd(type, row))
            AllAttrs.Add(type, new AttrCtrl(row));
    }

    public AttrCtrl? GetAttrCtrl(AttrType type) => AllAttrs.GetValueOrDefault(type);
    public cfg.Role.AttrCfg? GetAttrCfg(AttrType type) => AllAttrsCfg.GetValueOrDefault(type);
    public string GetAttrName(AttrType type) => GetAttrCfg(type)?.Name ?? "";
    public string GetAttrKeyName(AttrType type) => GetAttrCfg(type)?.KeyName ?? "";
    public string GetAttrDesc(AttrType type) => GetAttrCfg(type)?.Desc ?? "";

    /// <summary>The summed value, without the percentage partner.</summary>
    public int GetAttrValue(AttrType type) => GetAttrCtrl(type)?.Value ?? 0;

    /// <summary>What the rules read: the summed value raised by its percentage partner, rounded up in single precision.</summary>
    public int GetFinalAttrValue(AttrType type) =>
        GetAttrCfg(type) is { BitKey: not AttrType.NU } row
            ? (int)MathF.Ceiling((GetAttrValue(row.BitKey) / 100f + 1) * GetAttrValue(type))
            : GetAttrValue(type);

    /// <summary>
    /// All requirements must be met, each by the final value; a null or empty list passes.
    /// </summary>
    public bool CheckValueByList(List<AddAttr>? requirements)
    {
        // The dungeon buttons ask every frame, so this loop allocates nothing.
        for (int i = 0; i < requirements?.Count; i++)
        {
            if (GetFinalAttrValue(requirements[i].Type) < requirements[i].Value)
                return false;
        }

        return true;
    }

    /// <summary>
    /// With updateAttr false the contribution is stored, but Value stays old and watchers hear
    /// nothing until the kind is next summed.
    /// </summary>
    public void AddValue(AttrType type, int addValue, string key, bool updateAttr = true) =>
        GetAttrCtrl(type)?.AddValue(key, addValue, updateAttr);

    /// <summary>
    /// Follows the rule for adding: a source that holds 5 and loses 8 ends at 0, while a source not
    /// yet present starts at -8.
    /// </summary>
    public void ReduceValue(AttrType type, int addValue, string key, bool updateAttr = true) => AddValue(type, -addValue, key, updateAttr);

    /// <summary>
    /// Replaces the source's contribution; an equal value returns early, without a new sum or a
    /// call to watchers.
    /// </summary>
    public void SetValue(AttrType type, int value, string key, bool updateAttr = true) => GetAttrCtrl(type)?.SetValue(key, value, updateAttr);

    /// <summary>
    /// Kinds are summed one after another, so a watcher called midway sees the later rows not yet
    /// applied.
    /// </summary>
    public void AddValueByList(List<AddAttr>? addAttrs, string key, bool updateAttr = true) =>
        addAttrs?.ForEach(bonus => AddValue(bonus.Type, bonus.Value, key, updateAttr));

    public void ReduceValueByList(List<AddAttr>? addAttrs, string key, bool updateAttr = true) =>
        addAttrs?.ForEach(bonus => ReduceValue(bonus.Type, bonus.Value, key, updateAttr));

    public void SetValueByList(List<AddAttr>? addAttrs, string key, bool updateAttr = true) =>
        addAttrs?.ForEach(bonus => SetValue(bonus.Type, bonus.Value, key, updateAttr));

    /// <summary>Withdraws all that one source gave.</summary>
    public void ResetValue(string key, bool updateAttr = true)
    {
        // Runs over all kinds, so with updateAttr true watchers are called even where this source
        // gave nothing.
        foreach (AttrCtrl attr in AllAttrs.Values)
            attr.ResetByKey(key, updateAttr);
    }

    /// <summary>Drops every contribution and every watcher.</summary>
    public void Reset()
    {
        foreach (AttrCtrl attr in AllAttrs.Values)
            attr.Reset();
    }

    /// <summary>Watches a kind and its percentage partner.</summary>
    public void RegisterOnValueChanged(AttrType type, Action onValueChanged) =>
        Array.ForEach(WithPartner(type), kind => DoRegisterOnValueChanged(kind, onValueChanged));

    /// <summary>
    /// Has to get a delegate equal to the registered one; a newly written lambda would remove
    /// nothing.
    /// </summary>
    public void UnRegisterOnValueChanged(AttrType type, Action onValueChanged) =>
        Array.ForEach(WithPartner(type), kind => DoUnregisterOnValueChanged(kind, onValueChanged));

    public void DoRegisterOnValueChanged(AttrType type, Action onValueChanged) => GetAttrCtrl(type)?.RegisterOnValueChanged(onValueChanged);

    public void DoUnregisterOnValueChanged(AttrType type, Action onValueChanged) => GetAttrCtrl(type)?.UnregisterOnValueChanged(onValueChanged);

    public void ToSaveData(AttrsSaveData record)
    {
        record.Clear();
        foreach (var (type, attr) in AllAttrs)
        {
            record.AllRoleAttrsKey.Add((int)type);
            // The record receives the live dictionary, not a copy, so later changes to the store
            // show in the record too.
            record.AllRoleAttrsDetail.Add(attr.Attrs);
        }
    }

    public void UseSaveData(AttrsSaveData? record)
    {
        // Pairs by position and stops at the shorter list; a null record changes nothing. Kinds
        // absent from the record keep what they hold.
        foreach (var (type, sources) in record?.AllRoleAttrsKey.Zip(record.AllRoleAttrsDetail) ?? [])
        {
            if (GetAttrCtrl((AttrType)type) is not { } attr)
                continue;
            // Copied, so that play after loading does not write into the record.
            attr.Attrs = new(sources);
            attr.UpdateAttr();
        }
    }

    /// <summary>
    /// The partner is included because it moves the final value by itself: 15 with a partner at 10
    /// gives 16.5, rounded up to 17. NU marks a row without one.
    /// </summary>
    private AttrType[] WithPartner(AttrType type) => GetAttrCfg(type) switch
    {
        null => [],
        { BitKey: AttrType.NU } => [type],
        var row => [type, row.BitKey],
    };
}
