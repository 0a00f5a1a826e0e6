namespace Quen;

public sealed partial class MallSystem
{
    private static readonly cfg.ADBoxType[] BoxTypes = Enum.GetValues<cfg.ADBoxType>();

    /// <summary>Item id to count of the latest series of box draws.</summary>
    private readonly Dictionary<int, int> _tempBoxRewards = [];

    /// <summary>All boxes share one cool-down.</summary>
    public bool CheckIsCanWatchBoxAd(cfg.ADBoxType type) =>
        Model.GetBoxADLeftNum(type) > 0 && TimeUtil.CurrentUnixTime - Model.BoxLastWatchAdTime >= CfgHelper.GetVertical().WatchBoxADCD;

    public bool OnWatchBoxAdSuccess(cfg.ADBoxType type)
    {
        if (FindClaimableBox(type, page: null) is not { } box)
            return false;
        Dictionary<int, int> haul = [];
        Grants.Give(null, () =>
        {
            OpenBox(box, views: 1, haul);
            GrantBoxes(haul);
        });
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
        Grants.Give(null, () =>
        {
            foreach (cfg.ADBoxType type in BoxTypes)
            {
                if (FindClaimableBox(type, cfg.ADBoxViewType.ShenMiType) is { } box)
                    OpenBox(box, Model.GetBoxADLeftNum(type), haul);
            }

            if (haul.Count > 0)
                GrantBoxes(haul);
        });
        return haul.Count > 0;
    }

    /// <summary>
    /// One series of weighted draws, which replaces the latest draw. The map is cleared first, so that a box with
    /// nothing to give can never hand out the draw before it.
    /// </summary>
    public void GetBoxReward(List<cfg.AdBox.BoxRewardCfg>? rewards, int totalWeight, int times)
    {
        _tempBoxRewards.Clear();
        if (rewards is not { Count: > 0 } || times <= 0)
            return;
        for (int i = 0; i < times; i++)
        {
            int roll = Rng.Range(1, totalWeight + 1), reached = 0;
            foreach (cfg.AdBox.BoxRewardCfg reward in rewards)
            {
                reached += reward.Weight;
                if (roll <= reached)
                {
                    _tempBoxRewards.AddAmount(reward.ItemID, reward.RewardNum);
                    break;
                }
            }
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

    /// <summary>Each view is one series of draws, added to the haul.</summary>
    private void OpenBox(cfg.AdBox.AdBoxSettingCfg box, int views, Dictionary<int, int> haul)
    {
        Model.BoxWatchAdLeftNumDict[(int)box.Type] -= views;
        Model.BoxLastWatchAdTime = (int)TimeUtil.CurrentUnixTime;
        for (int view = 0; view < views; view++)
        {
            GetBoxReward(Model.GetBoxRewardCfgListByType(box.Type), box.TotalWeight, box.GetTimes);
            foreach (var (itemId, count) in _tempBoxRewards)
                haul.AddAmount(itemId, count);
        }
    }

    private void GrantBoxes(Dictionary<int, int> haul)
    {
        onGetReward(haul);
        Model.SaveData();
        _tempBoxRewards.Clear();
        TypeEventSystem.Global.Send<WatchBoxAdSucEvent>();
    }
}
