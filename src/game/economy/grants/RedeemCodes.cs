namespace Quen;

/// <summary>
/// Redeems codes so that a code is never spent without its goods: the request is noted under its own id before the back end
/// sees it, and a start that finds it noted asks again with that id, which the back end answers as the first time.
/// </summary>
public static class RedeemCodes
{
    private static cfg.Tables Tables => CfgHelper.GetTables();

    /// <summary>Sends the code and gives what it brings. The reply tells the caller what to say of a refusal.</summary>
    public static async Task<ApplyRedeemCodeResp> Redeem(int userId, string code)
    {
        string id = $"code:{Guid.NewGuid():N}";
        Grants.ExpectCode(id, code);
        ApplyRedeemCodeResp reply = await CloudService.ApplyRedeemCode(userId, code, PluginBridgeService.GetChannel(), id);
        Settle(id, reply);
        return reply;
    }

    /// <summary>Asks again for each code whose answer a kill or a lost connection kept from being given.</summary>
    public static async Task Resume(int userId)
    {
        foreach (var (id, code) in Grants.PendingCodes.ToList())
            Settle(id, await CloudService.ApplyRedeemCode(userId, code, PluginBridgeService.GetChannel(), id));
    }

    /// <summary>A reply that never came keeps the request for the next start; a refusal ends it.</summary>
    private static void Settle(string id, ApplyRedeemCodeResp reply)
    {
        if (reply.errorCode == ErrorCode.ClientException)
            return;
        if (!reply.IsSuccess)
        {
            Grants.DropCode(id);
            return;
        }

        Dictionary<int, int> items = [];
        foreach (RewardsInfo reward in CloudService.ParseRedeemRewards(reply) ?? [])
        {
            if (Tables.Item.GetOrDefault(reward.itemId) != null)
                items.AddAmount(reward.itemId, reward.itemCount);
        }

        string privilege = $"{reply.privilegeId}";
        bool hasPrivilege = reply.privilegeId >= 1;
        if (!Grants.Give(id, () =>
            {
                Loot.Store(items);
                if (hasPrivilege)
                    TypeEventSystem.Global.Send(new GetRewardEvent { ProductId = privilege, PackageId = privilege, RewardsInfos = [] });
            }))
        {
            return;
        }

        Loot.Show(items);
        if (!hasPrivilege)
            return;
        if (Tables.Product.GetOrDefault(privilege) is { } product && IsActiveIfCard(privilege))
            UIManager.Instance.ShowToast(product.Name + "特权激活成功");
        if (StaticHelper.authSource != AuthSource.Visitor)
            TypeEventSystem.Global.Send(new CloudGameSaveEvent { bUpLoad = true });
    }

    /// <summary>A card is switched on only where the cards are, so its toast waits for the card to be running.</summary>
    private static bool IsActiveIfCard(string id)
    {
        var mall = QuenArchitecture.Interface.GetModel<MallModel>();
        if (Tables.CardMall.GetOrDefault(id) is { } card)
            return card.ID == QuenArchitecture.Interface.GetSystem<MallSystem>().MonthCardCfg.ID ? mall.MonthPrivilege() : mall.IsBuyForeverPrivilege;
        return Tables.MysteryCardMall.GetOrDefault(id) == null
            || QuenArchitecture.Interface.GetModel<MysteryModel>().MysteryCardActivationStatusDict.GetValueOrDefault(id);
    }
}
