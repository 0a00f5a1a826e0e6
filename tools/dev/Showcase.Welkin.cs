using Tolva.Architecture;
using Tolva.UI;

namespace Quen.Dev;

// The welkin and the partners, for a player who has just begun and for one far along.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> WelkinScreens() =>
    [
        new(nameof(WelkinMainView), () => OpenOverHome<WelkinMainView>(() => null).Forget()),
        new(nameof(WelkinMainView) + "-advanced", () => OpenOverHome<WelkinMainView>(() => Welkin(done: 20)).Forget()),
        new(nameof(WelkinMainView) + "-finished", () => OpenOverHome<WelkinMainView>(() => Welkin(done: int.MaxValue)).Forget()),
        new(nameof(PartnerView), () => OpenOverHome<PartnerView>(() => null).Forget()),
        new(nameof(PartnerView) + "-advanced", () => OpenOverHome<PartnerView>(() => Partners()).Forget()),
        new(nameof(PartnerView) + "-stage-up", () => ShowStageUp().Forget()),
        new(nameof(PartnerListView), () => OpenPartnerList().Forget()),
    ];

    /// <summary>The first stars cultivated, in table order, and enough of every cost for the next.</summary>
    private static UIViewParam? Welkin(int done)
    {
        var levels = QuenArchitecture.Interface.GetModel<WelkinModel>().WelkinNodeLevelDict;
        foreach (int id in levels.Keys.Order().Take(done).ToList())
            levels[id] = 1;
        foreach (var cost in CfgHelper.GetTables().Welkin.DataList.SelectMany(row => row.Expend).DistinctBy(cost => cost.Id))
            ItemHelper.AddItem(cost.Id, 9, false);
        QuenArchitecture.Interface.GetSystem<WelkinSystem>().WelkinNodeInit();
        return null;
    }

    /// <summary>Every gift held, and each partner some way into her stages.</summary>
    private static UIViewParam? Partners()
    {
        foreach (var (index, gift) in CfgHelper.GetTables().Gift.DataList.Index())
            ItemHelper.AddItem(gift.ItemID, 3 + index * 7, false);
        var partners = QuenArchitecture.Interface.GetModel<PartnerModel>();
        foreach (var (index, id) in partners.partnerDefines.Keys.Index())
            partners.RaiseFavorability(id, 800 + index * 2600, false);
        return null;
    }

    /// <summary>A gift that reaches a new stage, caught while its effects play.</summary>
    private static async Task ShowStageUp()
    {
        await OpenOverHome<PartnerView>(Partners);
        var screen = UIManager.Instance.GetSingletonView<PartnerView>()!;
        await Wait.NextFrame();
        QuenArchitecture.Interface.GetModel<PartnerModel>().RaiseFavorability(screen.PartnerID, 1400, false);
    }

    private static async Task OpenPartnerList()
    {
        await OpenOverHome<PartnerView>(Partners);
        await UIManager.Instance.OpenView<PartnerListView>();
    }
}
