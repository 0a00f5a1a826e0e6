/*
 * Supplies the showcase's entries for the artifact views and for PowerRewardView. Each entry
 * passes OpenOverHome a lambda that first changes levels and item counts in the running game's
 * models, then returns the view's parameter. Upgrade builds the parameter that most of the others
 * start from, and RaiseTo is the one way levels are changed here. A parameter holds counts taken
 * when it was built, so changes to the models must come before it or be copied into it afterwards,
 * as Advanced does.
 */
using Tolva.UI;
using Tolva.Utils;

namespace Quen.Dev;

// The artifact collection and the stamina gift, for a new player and for one far along.
internal static partial class Showcase
{
    private static GeneralSoulSystem Souls => QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>();

    private static IEnumerable<KeyValuePair<string, Action>> ArtifactScreens() =>
    [
        new(nameof(GeneralSoulBagView), () => OpenOverHome<GeneralSoulBagView>(() => null).Forget()),
        new(nameof(GeneralSoulBagView) + "-advanced", () => OpenOverHome<GeneralSoulBagView>(() => Advanced<UIViewParam?>(null)).Forget()),
        new(nameof(SoulUpLevelView), () => OpenOverHome<SoulUpLevelView>(() => Upgrade(FirstSoul(), 0)).Forget()),
        new(nameof(SoulUpLevelView) + "-advanced", () => OpenOverHome<SoulUpLevelView>(() => Advanced(Upgrade(FirstSoul(), 0))).Forget()),
        new(nameof(SoulUpLevelView) + "-rising", () => Rising().Forget()),
        new(nameof(SoulUpLevelView) + "-max", () => OpenOverHome<SoulUpLevelView>(() => Maxed()).Forget()),
        new(nameof(SoulExchangeView), () => OpenOverHome<SoulExchangeView>(() => Exchange(SoulExchangeViewParam.Exchange)).Forget()),
        new(nameof(SoulExchangeView) + "-decompose", () => OpenOverHome<SoulExchangeView>(() => Exchange(SoulExchangeViewParam.Decomposition)).Forget()),
        new(nameof(SoulUpTipsView), () => OpenOverHome<SoulUpTipsView>(() => Risen()).Forget()),
        new(nameof(PowerRewardView), () => OpenOverHome<PowerRewardView>(() => null).Forget()),
        new(nameof(PowerRewardView) + "-countdown", () => OpenOverHome<PowerRewardView>(() => Claimed()).Forget()),
        Sheet("Effects/SoulLevelUp", 0.45f, 0.5f, dark: true),
    ];

    /// <summary>The level-up effect as it plays over the artifact.</summary>
    private static async Task Rising()
    {
        // One piece is added here, where the still pictures of the same artifact add none.
        await OpenOverHome<SoulUpLevelView>(() => Upgrade(FirstSoul(), 1));
        // A view that does not exist yet makes the comparison false, so this waits for its
        // creation as well as for its initialization.
        await Wait.Until(() => UIManager.Instance.GetSingletonView<SoulUpLevelView>()?.IsInitialized == true);
        // The picture is taken 2.5 seconds after the start: half a second into the effect.
        await Wait.Until(() => Clock.UnscaledTime >= 2);
        UIManager.Instance.GetSingletonView<SoulUpLevelView>()!.onUpLevelBtnClick();
    }

    private static cfg.GeneralSoul.SoulBaseCfg FirstSoul() => CfgHelper.GetTables().SoulBase.DataList.First();

    /// <summary>
    /// The pieces are added first so that CurHasNum counts them; an artifact with no item entry
    /// counts as 0. The row must appear in the category model, or First throws.
    /// </summary>
    private static SoulUpLevelViewParam Upgrade(cfg.GeneralSoul.SoulBaseCfg row, int extraPieces)
    {
        ItemHelper.AddItem(row.PieceID, extraPieces, false);
        SoulItemData data = Souls.GetCategoryModel().SelectMany(category => category.items).First(cell => cell.SoulItemData!.SoulID == row.ID).SoulItemData!;
        return new SoulUpLevelViewParam
        {
            Data = data,
            CurHasNum = ItemHelper.GetItem(row.PieceID)?.LeftNum ?? 0,
            NeedNum = Souls.getCurLevelNeedNum(data.Level),
        };
    }

    /// <summary>Levels across the collection, some at the top, and pieces for the next level of others.</summary>
    private static T Advanced<T>(T param)
    {
        var levels = QuenArchitecture.Interface.GetModel<GeneralSoulModel>();
        foreach (var (index, row) in CfgHelper.GetTables().SoulBase.DataList.Index())
        {
            // Every fifth row, from index 0, gets the top level; the others run from 1 to 17:
            // index 1 gets 4, index 6 gets 2.
            int level = index % 5 == 0 ? CfgHelper.GetVertical().MaxSoulLevel : 1 + index * 3 % 17;
            RaiseTo(row.ID, level);
            // Index 3 gets 12 pieces, index 5 gets 1 and index 4 none.
            ItemHelper.AddItem(row.PieceID, index % 3 == 0 ? 12 : index % 4, false);
        }

        ItemHelper.AddItem(10020, 36, false);
        // The argument was built before this method ran, so its level and counts are from before
        // the raise and are read again. The piece count is that of FirstSoul, so only a parameter
        // made for that artifact may be passed.
        if (param is SoulUpLevelViewParam upgrade)
        {
            upgrade.Data.Level = levels.getSoulLevel(upgrade.Data.SoulID);
            upgrade.CurHasNum = ItemHelper.GetItem(FirstSoul().PieceID)?.LeftNum ?? 0;
            upgrade.NeedNum = Souls.getCurLevelNeedNum(upgrade.Data.Level);
        }

        return param;
    }

    private static void RaiseTo(int id, int level)
    {
        var levels = QuenArchitecture.Interface.GetModel<GeneralSoulModel>();
        // The old level is read from the model for this call, so it must come before setSoulLevel
        // overwrites it.
        Souls.UpSoulLevel(id, level, levels.getSoulLevel(id));
        levels.setSoulLevel(id, level, false);
    }

    private static SoulUpLevelViewParam Maxed()
    {
        cfg.GeneralSoul.SoulBaseCfg row = CfgHelper.GetTables().SoulBase.DataList.Last();
        // Raised before Upgrade runs, which works out NeedNum from the level it finds.
        RaiseTo(row.ID, CfgHelper.GetVertical().MaxSoulLevel);
        return Upgrade(row, 7);
    }

    private static SoulExchangeViewParam Exchange(int type)
    {
        // Decomposition takes the last artifact at the top level, the exchange the first as it
        // stands; the row below is looked up by the ID of whichever was chosen.
        SoulUpLevelViewParam upgrade = type == SoulExchangeViewParam.Decomposition ? Maxed() : Upgrade(FirstSoul(), 0);
        ItemHelper.AddItem(10020, 5, false);
        return new SoulExchangeViewParam { iType = type, data = upgrade.Data, cfg = Souls.getSoulBaseCfg(upgrade.Data.SoulID) };
    }

    private static SoulUpTipsViewParam Risen()
    {
        cfg.GeneralSoul.SoulBaseCfg row = CfgHelper.GetTables().SoulBase.DataList[13];
        List<cfg.Role.AddAttr> live = Souls.getSoulCurBaseAttrs(row.ID);
        // The values are copied out before RaiseTo, so they stay the old ones whatever the raise
        // does to the list, which is itself handed on as curAttrs. DataList needs at least 14
        // rows.
        Dictionary<cfg.Role.AttrType, int> before = live.ToDictionary(attr => attr.Type, attr => attr.Value);
        RaiseTo(row.ID, 2);
        return new SoulUpTipsViewParam { ID = row.ID, preAttrs = before, curAttrs = live };
    }

    private static UIViewParam? Claimed()
    {
        // The last claim is set to the present moment, so that the view opens just after one.
        QuenArchitecture.Interface.GetModel<UserModel>().LastGetPowerTime = TimeUtil.CurrentUnixTime;
        return null;
    }
}
