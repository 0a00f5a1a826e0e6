/*
 * Pairs the list of owned talent ids, which lives in UserDataManager.Character, with the Talent
 * objects that apply their bonuses. Adding or removing an id changes the list first and then, if
 * asked, the attributes. The counts, weights and price shares are computed afresh from the owned
 * rows at each call, so they need no updating when the list changes.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>Keeps the character's talents and their bonuses in step, and derives values from the talents owned.</summary>
public sealed class TalentCtrl
{
    private readonly Dictionary<int, OverAttrTalent> _overAttrTalentDict = [];

    private static List<int> OwnedIds => UserDataManager.Character.listTalent;
    private static IEnumerable<cfg.TalentDefine> Owned => OwnedIds.Select(RowOf).OfType<cfg.TalentDefine>();

    public void AddTalent(int id, bool isUpdateAttr)
    {
        if (OwnedIds.Contains(id))
            return;
        OwnedIds.Add(id);
        if (isUpdateAttr)
            AddAttrByTalent(id);
    }

    public void RemoveTalent(int id, bool isUpdateAttr)
    {
        // Remove returns false for an id that was not owned, so no bonus is withdrawn for it.
        if (OwnedIds.Remove(id) && isUpdateAttr)
            ReduceAttrByTalent(id);
    }

    public Talent? GetTalent(int id) => RowOf(id) switch
    {
        null => null,
        { Over100Attr: AttrType.NU } row => new Talent(row),
        _ => GetOverAttrTalent(id),
    };

    public OverAttrTalent? GetOverAttrTalent(int id)
    {
        // Cached because the object remembers whether its bonus is given and registers its own
        // Check as the watch; a second object for the same id could neither unregister that watch
        // nor know what to withdraw.
        if (!_overAttrTalentDict.TryGetValue(id, out OverAttrTalent? talent) && RowOf(id) is { } row)
            _overAttrTalentDict[id] = talent = new OverAttrTalent(row);
        return talent;
    }

    public void AddAttrByTalent(int id) => GetTalent(id)?.AddEffect();

    public void ReduceAttrByTalent(int id) => GetTalent(id)?.RemoveEffect();

    /// <summary>Lets the threshold talents forget the last life.</summary>
    public void Reset()
    {
        foreach (OverAttrTalent talent in _overAttrTalentDict.Values)
            talent.Reset();
    }

    /// <summary>Sets the owned threshold talents watching again, once a saved life's attributes are back.</summary>
    public void ResumeWatches()
    {
        foreach (OverAttrTalent talent in OwnedIds.Select(GetTalent).OfType<OverAttrTalent>())
            talent.Resume();
    }

    public int ExtraAdd1ByTalentAttrPlus(AttrType attrType) => attrType == AttrType.NU ? 0 : Owned.Count(row => row.AddValueByPlusAttr == attrType);

    public int ExtraAdd1ByTalentAttrMinus(AttrType attrType) => attrType == AttrType.NU ? 0 : Owned.Count(row => row.AddValueByMinusAttr == attrType);

    public int AddCommonRefreshOrangeTreasureWeightByTalent() => Owned.Sum(row => Math.Max(0, row.CommonRefreshSWeight));

    public float CalcRadioGeneralRefreshStone() => PriceShare(row => row.CommonRefreshCoinRadio);

    public float CalcBRadioStone() => PriceShare(row => row.BRadio);

    public float CalcAOrSRadioStone(cfg.TypeQuality quality) => quality switch
    {
        cfg.TypeQuality.S => PriceShare(row => row.SRadio),
        // The table has no ratio for quality A.
        cfg.TypeQuality.A => CalcBRadioStone(),
        _ => 1,
    };

    /// <summary>
    /// Negative ratios count as 0 and the result stops at 0: ratios 0.2 and 0.3 leave a share of
    /// 0.5, while 0.7 and 0.5 leave 0. With no talents owned the share is 1.
    /// </summary>
    private static float PriceShare(Func<cfg.TalentDefine, float> discountOf) => Math.Max(0, 1 - Owned.Sum(row => Math.Max(0, discountOf(row))));

    private static cfg.TalentDefine? RowOf(int id) => CfgHelper.GetTables().Talent.GetOrDefault(id);
}
