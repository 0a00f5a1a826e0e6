/*
 * Tracks which members of each bond are held and turns complete bonds into attribute bonuses.
 * AddFetter and RemoveFetter edit the member lists in FetterModel, and a real change goes on to
 * OnMembersChanged, which updates Character.listSoulFetter. ApplyBonus then rebuilds the
 * character's and the artifacts' bonus from that list alone, so the list has to be right before it
 * runs.
 */
namespace Quen;

/// <summary>The rules of bonds: sets of artifacts, techniques and formations that give a bonus while all members are held.</summary>
public sealed class FetterSystem : ProgressSystem
{
    private const string CharacterSource = "FetterAttr";
    private const string ArtifactSource = "FettrAttr";

    private FetterModel Model => this.GetModel<FetterModel>();

    public List<cfg.FettersCfg> getFettersCfgList(IEnumerable<int> ids) => [.. ids.Select(Tables.Fetters.GetOrDefault).OfType<cfg.FettersCfg>()];

    /// <summary>The members' names: in their quality's colour when collected or when <paramref name="bShow"/>, else grey.</summary>
    public string getStrByFetterId(int id, IEnumerable<int> members, bool bShow)
    {
        var collected = Model.getCurListByFetterId(id);
        return string.Concat(
            members
                .Select(ItemHelper.GetItemCfg)
                .OfType<cfg.item.ItemCfg>()
                .Select(item => (bShow || collected.Contains(item.ID) ? ColoredName(item) : item.Name.Coloring(ColorString.grayColor)) + " ")
        );
    }

    /// <summary>Counts a gained item toward each of its bonds.</summary>
    public void AddFetter(IEnumerable<int> bondIds, int memberId)
    {
        foreach (var bond in getFettersCfgList(bondIds))
        {
            // Stored back because getCurListByFetterId returns a new, unattached list for a bond
            // without an entry; the first member would otherwise be lost.
            var members = Model.fetterDict[bond.ID] = Model.getCurListByFetterId(bond.ID);
            if (members.Contains(memberId))
                continue;
            members.Add(memberId);
            OnMembersChanged(bond);
        }
    }

    public void RemoveFetter(IEnumerable<int> bondIds, int memberId)
    {
        foreach (var bond in getFettersCfgList(bondIds))
        {
            // A bond without an entry yields a throwaway list, so Remove returns false and nothing
            // is recalculated.
            if (Model.getCurListByFetterId(bond.ID).Remove(memberId))
                OnMembersChanged(bond);
        }
    }

    public void initEachGame()
    {
        // Both collections are emptied before ApplyBonus, which then replaces the old bonuses with
        // nothing. No FetterCountChange is sent here.
        Model.fetterDict.Clear();
        Character.listSoulFetter.Clear();
        ApplyBonus();
    }

    protected override void OnInit() => this.GetSystem<GameStorageSystem>().Register(Model);

    private void OnMembersChanged(cfg.FettersCfg bond)
    {
        var active = Character.listSoulFetter;
        // Taking the id out first keeps it from being listed twice and drops a bond that lost a
        // member. With three members required, the id is absent at two and added at three.
        active.Remove(bond.ID);
        if (Model.getCurListByFetterId(bond.ID).Count == bond.Fetters.Count)
            active.Add(bond.ID);
        ApplyBonus();
        TypeEventSystem.Global.Send(new FetterCountChange { count = active.Count });
    }

    private void ApplyBonus()
    {
        var active = getFettersCfgList(Character.listSoulFetter);
        Model.fetterPercentageDict = active.SelectMany(bond => bond.FetterEffect).Totals();
        Character.AllAttrsCtrl.ReplaceSource(CharacterSource, Model.fetterPercentageDict);
        this.GetSystem<GeneralSoulSystem>().SetBoosts(ArtifactSource, active.SelectMany(bond => bond.ToFabaoAttr));
    }
}
