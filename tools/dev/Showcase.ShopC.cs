/*
 * Builds the name and action pairs for the gift pack, overflow gift, recharge and payment screens.
 * Each action hands OpenUncovered a function, directly or through View, which changes the models
 * or builds the view's parameter. Table and model reads stay inside those functions, so listing
 * the screens touches neither. Where a function returns null, the state written to the models is
 * what sets the screen up.
 */
using Tolva.Utils;

namespace Quen.Dev;

// The gift packs, the recharge gifts and the top-up path, in the middle of a player's purchases.
internal static partial class Showcase
{
    private static IEnumerable<KeyValuePair<string, Action>> GiftScreens() =>
    [
        View<PushGiftView>(() => new PushGiftViewParam { Data = PushPack(CfgHelper.GetTables().PushGift.DataList[0]) }),
        // A partner's pack, whose figure stands taller in the disc than the fox.
        new("PushGiftView.Partner", () => OpenUncovered<PushGiftView>(() => new PushGiftViewParam { Data = PushPack(CfgHelper.GetTables().PushGift.DataList[^1]) }).Forget()),
        View<PushGiftListView>(() =>
        {
            var packs = QuenArchitecture.Interface.GetModel<PushGiftModel>();
            // The first three rows get times 1800, 3600 and 5400 past the present, so their
            // remaining times differ.
            foreach (var (index, row) in CfgHelper.GetTables().PushGift.DataList.Take(3).Index())
                packs.PushGiftDataUnixTimeDict[row.ID] = TimeUtil.CurrentUnixTime + 1800 * (index + 1);
            return null;
        }),
        View<ActivityMainView>(() =>
        {
            QuenArchitecture.Interface.GetModel<MallModel>().SetOverFlowGiftStatus(CfgHelper.GetTables().OverflowGift.DataList[0].ID, true);
            return null;
        }),
        new(nameof(ActivityMainView) + ".Crane", () => OpenUncovered<ActivityMainView>(() => null).Forget()),
        // The last page, whose figure is the tallest under the title plate.
        new("ActivityMainView.Last", () => OpenUncovered<ActivityMainView>(() =>
        {
            var mall = QuenArchitecture.Interface.GetModel<MallModel>();
            // All rows but the last are marked, which leaves only that one without the status; a
            // table of one row marks none.
            foreach (var row in CfgHelper.GetTables().OverflowGift.DataList.SkipLast(1))
                mall.SetOverFlowGiftStatus(row.ID, true);
            return null;
        }).Forget()),
        View<OverChargeView>(() =>
        {
            var users = QuenArchitecture.Interface.GetModel<UserModel>();
            // Activation lies 86,400 seconds, one day, in the past, and the first row is already
            // entered among the received rewards.
            users.OverChargeActivateUnixTime = TimeUtil.CurrentUnixTime - 86_400;
            users.ReceiveRewardList.Add(CfgHelper.GetTables().OverCharge.DataList[0].ID);
            return null;
        }),
        View<RechargeView>(() =>
        {
            QuenArchitecture.Interface.GetModel<MallModel>().SetRechargeDict(CfgHelper.GetTables().Recharge.DataList[0].ID);
            return null;
        }),
        View<PaySelectView>(() => new PaySelectViewParam()),
        View<PayGenQRCodeView>(() => new PayGenQRCodeViewParam { URL = "quen://pay/order/20261229-0001" }),
    ];

    private static MallItemData PushPack(cfg.Mall.PushGiftCfg row)
    {
        // ForMoney is not given the row's name, so it is set afterwards.
        var pack = MallItemData.ForMoney<MallItemData>(row.ID, row.ProductId, row.Cents, row.GiftContent);
        pack.Name = row.Name;
        return pack;
    }
}
