using System.Text.Json;
using Quen.Harness;
using Quen.Services;
using Tolva.UI;
using Tolva.Utils;

namespace Quen.Dev;

/// <summary>One grant that a player can take, with the figures that tell whether it arrived.</summary>
/// <param name="Prepare">Brings the save to where the grant can be taken; its writes are no points of the grant.</param>
/// <param name="Take">Takes the grant and waits until all that follows from it is over.</param>
/// <param name="Figures">The figures of this grant besides the inventory, the paid orders and the used codes.</param>
public sealed record GrantAction(string Name, Action<HeadlessGame>? Prepare, Action<HeadlessGame> Take, Func<Dictionary<string, long>>? Figures = null)
{
    public const string ItemPrefix = "item ";

    private static MallSystem Shop => QuenArchitecture.Interface.GetSystem<MallSystem>();
    private static MallModel Mall => QuenArchitecture.Interface.GetModel<MallModel>();
    private static MysteryModel Realm => QuenArchitecture.Interface.GetModel<MysteryModel>();
    private static PushGiftModel Pushes => QuenArchitecture.Interface.GetModel<PushGiftModel>();
    private static UserModel Users => QuenArchitecture.Interface.GetModel<UserModel>();
    private static TalentTreeModel Trees => QuenArchitecture.Interface.GetModel<TalentTreeModel>();
    private static TalentTreeSystem Talents => QuenArchitecture.Interface.GetSystem<TalentTreeSystem>();

    /// <summary>
    /// What the player holds, what was paid, which codes are spent and how far the save has come. Stamina is left out: it comes
    /// back with the time that the starts take.
    /// </summary>
    public Dictionary<string, long> Read()
    {
        Dictionary<string, long> figures = [];
        foreach (int id in CfgHelper.GetTables().Item.DataMap.Keys.Where(id => id != ItemHelper.GetItemByFlag(UserModel.PowerFlag)?.ID))
            figures[$"{ItemPrefix}{id}"] = Loot.Held(id);
        List<TransactionInfo> orders = CloudService.BackEnd.GetTransactions(StaticHelper.UserId).Result.transactions;
        figures["paid orders"] = orders.Count(order => order.status is TransactionStatus.Pay or TransactionStatus.Complete);
        figures["used codes"] = UsedCodes();
        // Records that no grant here changes, to see that none of them went back.
        figures["spirit level"] = QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level;
        figures["realm floor"] = Realm.CurDifficult;
        figures["top-ups of all packages"] = Mall.RechargeDict.Values.Sum();
        figures["talent levels"] = CfgHelper.GetTables().TalentTree.DataList.Sum(row => Trees.GetLevel(row.ID));
        figures["welkin levels"] = QuenArchitecture.Interface.GetModel<WelkinModel>().WelkinNodeLevelDict.Values.Sum();
        figures["artifact levels"] = QuenArchitecture.Interface.GetModel<GeneralSoulModel>().SoulLevelDict.Values.Sum();
        foreach (var (key, value) in Figures?.Invoke() ?? [])
            figures[key] = value;
        return figures;
    }

    /// <summary>One of each kind of grant, in an order in which each finds what it needs.</summary>
    public static List<GrantAction> All()
    {
        RechargeItemData TopUp() => Shop.GetRechageItemDatas()[0];
        MallItemData Value() => Shop.GetMallDataList(MallSystem.MallType.OverFlowGift)[0];
        const cfg.ADBoxType box = cfg.ADBoxType.Universal;
        return
        [
            new("top-up", null, game => Pay(game, () => Shop.BuyLingYuByRMB(TopUp().Id, TopUp().Price, TopUp().ProductId)),
                () => new() { ["top-ups"] = Mall.GetRechargeDictByPackageId(TopUp().Id) }),
            new("premium purchase", Hold("LingYu", 100_000), game => Dismissed(game, () => Shop.BuyItemUseLingYu(Shop.GetMallDataList(MallSystem.MallType.LingYuMall)[0])),
                () => new() { ["premium purchases"] = Mall.GetStock(MallSystem.MallType.LingYuMall)!.Values.Sum() }),
            new("points purchase", Hold("JiFen", 100_000), game => Dismissed(game, () => Shop.BuyItemUseJiFen(Shop.GetMallDataList(MallSystem.MallType.CollectMall)[0])),
                () => new() { ["points purchases"] = Mall.GetStock(MallSystem.MallType.CollectMall)!.Values.Sum() }),
            new("daily free gift", null, game => Dismissed(game, () => Shop.BuyItemUseRMB(Shop.GetMallDataList(MallSystem.MallType.LimitedMall).Single(pack => pack.Id == MallSystem.FreeGiftId))),
                () => new() { ["free gifts"] = Mall.GetLimitedMallDictByIdToValue(MallSystem.FreeGiftId) }),
            new("redeem code", null, game => Dismissed(game, () => RedeemCodes.Redeem(StaticHelper.UserId, "QINGYA").Forget())),
            new("lucky draw", null, game => Dismissed(game, () => QuenArchitecture.Interface.GetSystem<LuckySystem>().OneLuckyDraw(LuckyModel.MainPoolId)),
                () => new() { ["free draws"] = QuenArchitecture.Interface.GetSystem<LuckySystem>().IsHaveFreeTime(LuckyModel.MainPoolId) ? 1 : 0 }),
            new("ad box", null, game => Dismissed(game, () => Shop.OnWatchBoxAdSuccess(box)),
                () => new() { ["box views"] = Mall.GetBoxADLeftNum(box) }),
            new("value gift", null, game => Pay(game, () => Shop.BuyItemUseRMB(Value())),
                () => new() { ["value gifts"] = Mall.OverFlowGiftStatusDict.GetValueOrDefault(Value().Id) ? 1 : 0 }),
            new("month card", null, game => Pay(game, () => Shop.BuyMonthCard()),
                () => new() { ["month card"] = Mall.MonthPrivilegeEndTime > 0 ? 1 : 0 }),
            new("push gift", OfferPushGift, game => Pay(game, () => Shop.BuyItemUseRMB(QuenArchitecture.Interface.GetSystem<PushGiftSystem>().GetGiftPacks()[0])),
                () => new() { ["push offers"] = Pushes.PushGiftDataUnixTimeDict.Values.Count(expiry => expiry > TimeUtil.CurrentUnixTime) }),
            new("recharge gift", OpenRechargeGifts, ClaimRechargeGift,
                () => new() { ["recharge gifts"] = Users.ReceiveRewardList.Count }),
            new("stamina gift", null, game => Dismissed(game, () => QuenArchitecture.Interface.GetSystem<UserSystem>().GetPowerReward(CfgHelper.GetTables().Power.DataList[0].ID)),
                () => new() { ["stamina gift time"] = (long)Users.LastGetPowerTime }),
            new("card ad skip", RunMonthCard, game => Dismissed(game, () => SDKHelper.WatchRewardAd(granted =>
                {
                    if (granted)
                        Shop.OnWatchBoxAdSuccess(box);
                })),
                () => new() { ["ad skips"] = Mall.MonthTodayWatchAdLeftCount, ["box views"] = Mall.GetBoxADLeftNum(box) }),
            new("mystery income", GatherIncome, TakeIncome,
                () => new() { ["pending income"] = Realm.CurRewardDict.Values.Sum() }),
            new("material exchange", Stock(TalentMaterial, 5), game => Dismissed(game, () => ItemHelper.ExChangeItem(TalentMaterial, 5))),
            new("gift exchange", Stock(PartnerGift, 3), game => Dismissed(game, () => ItemHelper.ExChangeItem2(PartnerGift, 3))),
            new("talent level", StockTalent, game => Dismissed(game, () => UpgradableTalent().Upgrade())),
            new("talent reset", RaiseTalent, game => Dismissed(game, () => Talents.Reset((int)RaisedTalent().NodeCfg.Type))),
            new("welkin level", StockWelkin, game => Dismissed(game, () => Welkin.UpLevelById(Welkin.GetCurId()))),
            new("artifact levels", StockPieces, game => Dismissed(game, () => QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>().UpAllLeve())),
            new("spirit level", StockEssence, game => Dismissed(game, RaiseSpirit)),
            new("elixir", OpenElixirs, game => Dismissed(game, () => ElixirRow().OnUseItemClick(true))),
            new("partner gift", OpenPartners(3), game => GiveToPartner(game, tap: true), Favour),
            new("last partner gift held", OpenPartners(1), game => GiveToPartner(game, tap: false), Favour),
            new("life account", ReachSixty, EndLife,
                () => new() { ["life in progress"] = QuenArchitecture.Interface.GetSystem<GameStorageSystem>().IsHasData() ? 1 : 0 }),
        ];
    }

    /// <summary>Makes the account a bound one, as a player who logged in would have, and starts the game on it.</summary>
    public static void Bind(HeadlessGame game)
    {
        game.Await(CloudService.BindUserAuthSource(StaticHelper.UserId, AuthSource.WeChat, "crash-points"));
        game.Restart();
        Pilot.WaitForHome(game);
    }

    /// <summary>A talent material that is exchanged for insight, and a partner gift that is exchanged for points.</summary>
    private const int TalentMaterial = 12101, PartnerGift = 11101;

    /// <summary>The least of the elixirs of vital experience.</summary>
    private const int Elixir = 10021;

    private static Action<HeadlessGame> Stock(int id, int count) => game =>
    {
        ItemHelper.AddItem(id, count - Loot.Held(id));
        game.Step();
    };

    private static Action<HeadlessGame> Hold(string flag, int count) => game =>
    {
        ItemHelper.AddItemByFlag(flag, count - Loot.Held(flag));
        game.Step();
    };

    /// <summary>Runs the grant and closes the reward dialogs that it opened.</summary>
    private static void Dismissed(HeadlessGame game, Action grant)
    {
        grant();
        Close(game);
    }

    /// <summary>Starts a real-money purchase, picks the first channel and waits until the order has been given and completed.</summary>
    private static void Pay(HeadlessGame game, Action purchase)
    {
        purchase();
        game.RunUntil(() => Pilot.Open<PaySelectView>() != null, what: "the choice of channel is open");
        ((PaySelectViewParam)UIManager.Instance.GetSingletonView<PaySelectView>()!.Param!).CallBack!();
        UIManager.Instance.CloseView<PaySelectView>();
        Close(game);
    }

    private static void Close(HeadlessGame game)
    {
        game.Run(2);
        while (Pilot.Open<GainsDialogView>() != null)
        {
            UIManager.Instance.CloseView<GainsDialogView>();
            game.Step();
        }

        game.Run(1);
    }

    private static WelkinSystem Welkin => QuenArchitecture.Interface.GetSystem<WelkinSystem>();

    /// <summary>The first talent that can rise a level, as the talent screen lists them.</summary>
    private static TalentNode UpgradableTalent() => Enum.GetValues<cfg.TalentTreeType>()
        .SelectMany(type => Talents.GetTalentNodeListByType((int)type) ?? [])
        .First(node => node.NextLvlCfg?.UpgradeCost is not null && node.IsFitPreCondition());

    private static TalentNode RaisedTalent() => Enum.GetValues<cfg.TalentTreeType>()
        .SelectMany(type => Talents.GetTalentNodeListByType((int)type) ?? [])
        .First(node => node.Lvl > 0);

    private static void StockTalent(HeadlessGame game)
    {
        cfg.item.Simple cost = UpgradableTalent().NextLvlCfg!.UpgradeCost!;
        Stock(cost.Id, cost.Num)(game);
    }

    /// <summary>A talent raised a level, whose cost a reset gives back.</summary>
    private static void RaiseTalent(HeadlessGame game)
    {
        StockTalent(game);
        UpgradableTalent().Upgrade();
        game.Step();
    }

    private static void StockWelkin(HeadlessGame game)
    {
        foreach (cfg.item.Simple cost in Welkin.GetWelkinNodeById(Welkin.GetCurId())!.Cfg.Expend)
            Stock(cost.Id, cost.Num)(game);
    }

    /// <summary>The pieces of the first artifact for one level.</summary>
    private static void StockPieces(HeadlessGame game)
    {
        var souls = QuenArchitecture.Interface.GetModel<GeneralSoulModel>();
        var row = CfgHelper.GetTables().SoulBase.DataList[0];
        Stock(row.PieceID, QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>().getCurLevelNeedNum(souls.getSoulLevel(row.ID)))(game);
    }

    /// <summary>Essence for a level of the vital spirit and a little over.</summary>
    private static void StockEssence(HeadlessGame game)
    {
        var spirit = QuenArchitecture.Interface.GetSystem<VitalSpiritSystem>();
        ItemHelper.AddItemByFlag(ItemFlag.Soul, spirit.GetTotalExp() * 2 - Loot.Held(ItemFlag.Soul));
        game.Step();
    }

    /// <summary>The level button held until the spirit rises once, then let go, which saves.</summary>
    private static void RaiseSpirit()
    {
        var spirit = QuenArchitecture.Interface.GetSystem<VitalSpiritSystem>();
        int level = QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level;
        while (QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level == level)
            spirit.UseExp();
        spirit.SaveLevel();
    }

    /// <summary>Elixirs held, and their list open on the home screen.</summary>
    private static void OpenElixirs(HeadlessGame game)
    {
        Stock(Elixir, 3)(game);
        Pilot.Open<VitalSpiritView>()!.OnOpenElixirClick();
        game.Run(0.5f);
    }

    private static ElixirButtonHelper ElixirRow() =>
        ((VitalSpiritViewController)Pilot.Open<VitalSpiritView>()!.Controller).elixirScrollView.Node.GetAllInChildren<ElixirButtonHelper>()
            .First(row => row.itemID == Elixir);

    private static Dictionary<string, long> Favour() =>
        new() { ["favour"] = QuenArchitecture.Interface.GetModel<PartnerModel>().partnerFavorability.Values.Sum() };

    /// <summary>Gifts held, and the partners' screen open on the first partner.</summary>
    private static Action<HeadlessGame> OpenPartners(int gifts) => game =>
    {
        Stock(PartnerGift, gifts)(game);
        UIManager.Instance.OpenView<PartnerView>().Forget();
        game.RunUntil(() => Pilot.Open<PartnerView>() != null, what: "the partners are open");
        game.Run(0.5f);
    };

    /// <summary>One gift tapped, or given by a held button, which saves at its release; then the screen closed.</summary>
    private static void GiveToPartner(HeadlessGame game, bool tap)
    {
        var screen = (PartnerViewController)Pilot.Open<PartnerView>()!.Controller;
        screen.giftsList.Node.GetAllInChildren<GiftItemButtonHelper>().First(row => row.itemID == PartnerGift).OnUseItemClick(tap);
        Close(game);
        UIManager.Instance.CloseView<PartnerView>();
        game.Run(1);
    }

    /// <summary>A month card bought a day ago, with today's ad skips all left.</summary>
    private static void RunMonthCard(HeadlessGame game)
    {
        Mall.MonthPrivilegeEndTime = TimeUtil.CurrentUnixTime + 29 * 86400;
        Mall.IsHasBuyMonthCard = true;
        Shop.SetMonthTodayWatchAdInfo(TimeUtil.CurrentUnixTime, save: true);
        game.Step();
    }

    /// <summary>The first push pack on offer for an hour, as a milestone would start it.</summary>
    private static void OfferPushGift(HeadlessGame game)
    {
        Pushes.PushGiftDataUnixTimeDict[CfgHelper.GetTables().PushGift.DataList[0].ID] = TimeUtil.CurrentUnixTime + 3600;
        Pushes.SaveData();
        game.Step();
    }

    /// <summary>The recharge series started days ago, its screen open on the first gift.</summary>
    private static void OpenRechargeGifts(HeadlessGame game)
    {
        Users.OverChargeActivateUnixTime = TimeUtil.CurrentUnixTime - 86400;
        Users.SaveData();
        UIManager.Instance.OpenView<OverChargeView>().Forget();
        game.RunUntil(() => Pilot.Open<OverChargeView>() != null, what: "the recharge gifts are open");
        game.Run(1);
    }

    private static void ClaimRechargeGift(HeadlessGame game)
    {
        var gifts = ((OverChargeViewController)Pilot.Open<OverChargeView>()!.Controller).ScrollView;
        game.Tap(gifts.Cells.First(cell => !cell.Item.IsReceive).Root.Find("Views/GetBtn")!);
        Close(game);
        UIManager.Instance.CloseView<OverChargeView>();
        game.Run(1);
    }

    /// <summary>An hour away from the realm, rolled into its pending income by opening its screen.</summary>
    private static void GatherIncome(HeadlessGame game)
    {
        Realm.OnHookUnixTime -= 3600;
        Realm.AlreadyGetRewardMinute = 0;
        Realm.SaveData();
        UIManager.Instance.OpenView<MysteryView>().Forget();
        game.RunUntil(() => Pilot.Open<MysteryView>() != null, what: "the realm's screen is open");
        game.Run(1);
    }

    private static void TakeIncome(HeadlessGame game)
    {
        game.Tap(((MysteryViewController)Pilot.Open<MysteryView>()!.Controller).drawBtn);
        Close(game);
        UIManager.Instance.CloseView<MysteryView>();
        game.Run(1);
    }

    /// <summary>A life entered and saved at sixty.</summary>
    private static void ReachSixty(HeadlessGame game)
    {
        Pilot.WaitForStamina(game);
        new Pilot(game).EnterLife(0);
        game.Run(1);
        UserDataManager.Character.LifeCurr = 60;
        QuenArchitecture.Interface.GetSystem<GameStorageSystem>().SaveData();
    }

    /// <summary>The life ends of old age, and its goods are taken once.</summary>
    private static void EndLife(HeadlessGame game)
    {
        StaticHelper.DeadAction(true);
        new Pilot(game).TakeGoods();
        game.Run(1);
    }

    private static int UsedCodes()
    {
        string path = Path.Combine(App.DataFolder, "Services", "account.json");
        if (!File.Exists(path))
            return 0;
        using var account = JsonDocument.Parse(File.ReadAllText(path));
        return account.RootElement.TryGetProperty("UsedCodes", out JsonElement codes) ? codes.GetArrayLength() : 0;
    }
}
