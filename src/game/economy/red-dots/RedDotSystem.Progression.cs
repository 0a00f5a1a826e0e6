/*
 * Works out the badges that depend on the player's growth: artifacts, vital spirit, welkin,
 * achievements, talents and partners. The Check methods compare held items with the next cost and
 * write 0 as well as 1, so running one again clears a badge whose condition has lapsed. Order
 * matters for the partners alone: their arrows are counted from the heads' nodes, so the heads
 * must be set first.
 */
using static Quen.RedDotConst;

namespace Quen;

public sealed partial class RedDotSystem
{
    // The item types whose counts the rules depend on.
    private const int GiftItems = 2;
    private const int TalentMaterials = 3;
    private const int Consumables = 4;
    private const int WelkinMaterials = 7;
    private const int Currencies = 99;

    private const string EssenceFlag = "soul";
    private const int VisibleHeads = 3;

    /// <summary>The four trees, in the order of their types from 1.</summary>
    private static readonly (string Path, string Sign)[] TalentTabs =
        [(TalentGFPointPath, "GF"), (TalentZFPointPath, "ZF"), (TalentFLPointPath, "FL"), (TalentDYPointPath, "DY")];

    private static readonly string[] AchieveTabs = [AchieveTJPointPath, AchieveJQPointPath, AchieveCHPointPath];

    /// <summary>
    /// Kept from the last PartnerDirectionEvent so that a change in the gift items can recount the
    /// arrows without a new scroll; 0 until one arrives.
    /// </summary>
    private int _partnerIndex;

    /// <summary>Essence still to be found for the next vital-spirit level; null at the top level.</summary>
    private long? MissingEssence => this.GetModel<VitalSpiritModel>() is var spirit && spirit.Level < CfgHelper.GetVertical().MaxZhenYuanLvl
        ? (long)this.GetSystem<VitalSpiritSystem>().GetTotalExp() - spirit.UsedExp - Loot.Held(EssenceFlag)
        : null;

    /// <summary>
    /// Types run from 1, so type 2 reads index 1; a type outside the table yields a default tuple,
    /// whose null path becomes an empty text.
    /// </summary>
    public string GetPathByType(int type) => TalentTabs.ElementAtOrDefault(type - 1).Path ?? "";

    public void CheckCanUp() => Light(WeaponPointPath, CanRaiseAnArtifact());

    public void CheckWelkinUpPoint()
    {
        var welkin = this.GetSystem<WelkinSystem>();
        // The pattern demands at least one cost, because TrueForAll is true for an empty list and
        // would light the badge for a node without costs.
        Light(WelkinUpPointPath,
            welkin.GetWelkinNodeById(welkin.GetCurId()) is { WelkinLevelStatus: WelkinLevelStatus.UnLock, Cfg.Expend: [_, ..] costs }
            && costs.TrueForAll(cost => Loot.Held(cost.Id) >= cost.Num));
    }

    /// <summary>
    /// At the top level MissingEssence is null, and a comparison with null is false, so the badge
    /// goes out.
    /// </summary>
    public void CheckZYUpPoint() => Light(SoulUpPointPath, MissingEssence <= 0);

    /// <summary>
    /// Complements CheckZYUpPoint: with 500 missing, elixirs worth 500 light this badge, but once
    /// nothing is missing only the other one can be lit.
    /// </summary>
    public void CheckZYUsePoint() => Light(SoulDYPointPath, MissingEssence is > 0 and var missing && EssenceInElixirs() >= missing);

    public void CheckAchievePoint()
    {
        foreach (var (tab, hasNews) in this.GetModel<AchievementModel>().NewRedPoint)
        {
            // Tabs count from 1; a number without a path here is skipped.
            if (AchieveTabs.ElementAtOrDefault(tab - 1) is { } path)
                Light(path, hasNews);
        }
    }

    public void CheckTalentPoint()
    {
        foreach (var (index, (path, sign)) in TalentTabs.Index())
        {
            int exp = Loot.Held($"tree{sign}Exp");
            // This call also sets the badges of the tab's nodes, so it is needed for more than its
            // result.
            int cheapest = GetTalentMinExpAndCheck(this.GetSystem<TalentTreeSystem>().GetTalentNodeListByType(index + 1) ?? [], exp, path);
            // With 30 exp and a cheapest cost of 50, materials worth 20 light this; at 50 exp the
            // node's own badge takes over. A cheapest of -1 fails the first test, so a tab with no
            // open node stays dark.
            Light(path + TalentGoodsSuffix, exp < cheapest && exp + ExpInMaterials(sign) >= cheapest);
        }
    }

    /// <summary>Sets the badge of each node, and yields the cost of the cheapest open one; -1 when none is open.</summary>
    public int GetTalentMinExpAndCheck(IEnumerable<TalentNode> nodes, int itemExp, string path)
    {
        int cheapest = -1;
        foreach (TalentNode node in nodes)
        {
            // A null cost stands for a node that is locked, at its top level or without a next
            // level; the comparison below is then false and clears its badge.
            int? cost = node.IsFitPreCondition() && !node.IsMaxLvl() ? node.NextLvlCfg?.UpgradeCost.Num : null;
            Light($"{path}/{node.Cfg.ItemID_Ref.Name}", itemExp >= cost);
            if (cost is { } open && (cheapest == -1 || open < cheapest))
                cheapest = open;
        }

        return cheapest;
    }

    public void CheckPartnerPoint()
    {
        foreach (int id in CfgHelper.GetVertical().FriendViewSort)
            Light(PartnerPath(id), GiftsReachNextStage(id));
        // Must follow the loop, since the arrows are counted from the values just written.
        CheckPartnerDirection(_partnerIndex);
    }

    public void CheckPartnerDirection(int index)
    {
        List<int> marked = [.. CfgHelper.GetVertical().FriendViewSort.Index()
            .Where(partner => RedDotMananger.Instance.GetTreeNode(PartnerPath(partner.Item)).Value != 0)
            .Select(partner => partner.Index)];
        // With index 2 the heads at 2, 3 and 4 are in view: marks at 0 and 1 count to the left,
        // those from 5 on to the right.
        SetCount(PartnerLeftPointPath, marked.Count(position => position < index));
        SetCount(PartnerRightPointPath, marked.Count(position => position >= index + VisibleHeads));
    }

    /// <summary>
    /// The count is widened to long before multiplying, so that a large stack cannot overflow an
    /// int; a null list counts as nothing.
    /// </summary>
    private static long EssenceInElixirs() =>
        (ItemHelper.GetItemListByJumpType((int)cfg.item.JumpType.JumpToZhenYuan, Loot.PermanentBag) ?? [])
            .Sum(elixir => (long)elixir.LeftNum * CfgHelper.GetTables().Elixir[elixir.ID].AddSpirit);

    private static long ExpInMaterials(string sign) =>
        (ItemHelper.GetItemListByTypeAndChildName(TalentMaterials, sign, Loot.PermanentBag) ?? [])
            .Sum(material => (long)material.LeftNum * material.Cfg.ExChange.Num);

    private bool CanRaiseAnArtifact()
    {
        var artifacts = this.GetSystem<GeneralSoulSystem>();
        foreach (var (id, level) in this.GetModel<GeneralSoulModel>().SoulLevelDict)
        {
            // One artifact that can gain at least one level is enough, so the search stops at the
            // first.
            if (artifacts.getSoulBaseCfg(id) is { } artifact && artifacts.GetCanUpMaxLevel(artifact.PieceID, level) is ( > 0, _))
                return true;
        }

        return false;
    }

    /// <summary>Only the gifts she likes count, and those count double.</summary>
    private bool GiftsReachNextStage(int partnerId)
    {
        var partners = this.GetModel<PartnerModel>();
        if (partners.GetCurPartnerDefineByPartnerID(partnerId) is not { PredicateFavorability: not 0 } stage)
            return false;
        // A stage at 100, progress 20 and favorability 90 leave 30 missing, which three liked
        // gifts of 5 just cover: 2 * 3 * 5. A partner with no entry counts as 0.
        int missing = stage.PredicateFavorability + partners.GetCurPartnerJinDuByPartnerId(partnerId)
            - partners.partnerFavorability.GetValueOrDefault(partnerId);
        return stage.Gifts.Select(id => CfgHelper.GetTables().Gift[id]).Sum(gift => 2L * Loot.Held(gift.ItemID) * gift.AddFavorability) >= missing;
    }
}
