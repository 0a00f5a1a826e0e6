namespace Quen;

public sealed partial class MallSystem
{
    private static readonly cfg.ADBoxType[] BoxTypes = Enum.GetValues<cfg.ADBoxType>();

    /// <summary>All boxes share one cool-down.</summary>
    public bool CheckIsCanWatchBoxAd(cfg.ADBoxType type) =>
        Model.GetBoxADLeftNum(type) > 0 && TimeUtil.CurrentUnixTime - Model.BoxLastWatchAdTime >= CfgHelper.GetVertical().WatchBoxADCD;

    public bool OnWatchBoxAdSuccess(cfg.ADBoxType type)
    {
        if (FindClaimableBox(type, page: null) is not { } box)
            return false;
        Dictionary<int, int> haul = [];
        OpenBox(box, views: 1, haul);
        GrantBoxes(haul);
        return true;
    }

    /// <summary>Whether the forever card's one-tap claim would find anything.</summary>
    public bool CanClaimAllBoxes()
    {
        if (!Model.IsBuyForeverPrivilege)
            return false;
        foreach (cfg.ADBoxType type in BoxTypes)
        {
            if (FindClaimableBox(type, cfg.ADBoxViewType.ShenMiType) != null)
                return true;
        }

        return false;
    }

    /// <summary>The forever card's claim of every view left on the shop's box page, whatever the cool-down.</summary>
    public bool BoxOneKeyGetReward()
    {
        if (!Model.IsBuyForeverPrivilege)
            return false;
        Dictionary<int, int> haul = [];
        foreach (cfg.ADBoxType type in BoxTypes)
        {
            if (FindClaimableBox(type, cfg.ADBoxViewType.ShenMiType) is { } box)
                OpenBox(box, Model.GetBoxADLeftNum(type), haul);
        }

        if (haul.Count == 0)
            return false;
        GrantBoxes(haul);
        return true;
    }

    /// <summary>Adds that many weighted draws to the haul.</summary>
    private static void GetBoxReward(List<cfg.AdBox.BoxRewardCfg> rewards, int times, Dictionary<int, int> haul)
    {
        for (int i = 0; i < times; i++)
        {
            if (Loot.Pick(rewards, reward => reward.Weight) is { } drawn)
                haul.AddAmount(drawn.ItemID, drawn.RewardNum);
        }
    }

    /// <summary>The box of a type that has views left and something to give, on one page or on any.</summary>
    private cfg.AdBox.AdBoxSettingCfg? FindClaimableBox(cfg.ADBoxType type, cfg.ADBoxViewType? page)
    {
        if (Model.GetBoxADLeftNum(type) <= 0 || Model.GetBoxRewardCfgListByType(type) is not { Count: > 0 })
            return null;
        foreach (cfg.AdBox.AdBoxSettingCfg box in Tables.AdBoxSetting.DataList)
        {
            if (box.Type == type && (page == null || box.ViewType == page))
                return box;
        }

        return null;
    }

    private void OpenBox(cfg.AdBox.AdBoxSettingCfg box, int views, Dictionary<int, int> haul)
    {
        Model.BoxWatchAdLeftNumDict[(int)box.Type] -= views;
        Model.BoxLastWatchAdTime = (int)TimeUtil.CurrentUnixTime;
        GetBoxReward(Model.GetBoxRewardCfgListByType(box.Type)!, views * box.GetTimes, haul);
    }

    private void GrantBoxes(Dictionary<int, int> haul)
    {
        onGetReward(haul);
        Model.SaveData();
        TypeEventSystem.Global.Send<WatchBoxAdSucEvent>();
    }
}
