namespace Quen;

/// <summary>Offers a gift pack for a limited time when the player reaches its milestone.</summary>
public sealed class PushGiftSystem : AbstractSystem
{
    /// <summary>The earliest expiry among the running packs as of the last <see cref="GetHasUnlock"/>; -1 for none.</summary>
    public long MinTime { get; set; } = -1;

    private static List<cfg.Mall.PushGiftCfg> Packs => CfgHelper.GetTables().PushGift.DataList;
    private PushGiftModel Model => this.GetModel<PushGiftModel>();

    public void FirstCheckPushGift()
    {
        if (Model.IsFirst)
            return;
        CheckPushGift(isPopup: false);
        Model.IsFirst = true;
        Model.SaveData();
    }

    /// <summary>A milestone that still holds starts its pack again, running or not, until the pack's limit.</summary>
    public void CheckPushGift(bool isPopup)
    {
        foreach (cfg.Mall.PushGiftCfg pack in Packs.Where(CanTrigger))
        {
            foreach (cfg.Mall.PushGiftType milestone in pack.PushType)
            {
                if (IsReached(milestone))
                    Trigger(pack, isPopup);
            }
        }
    }

    /// <summary>Whether any pack is on offer now. Also recomputes <see cref="MinTime"/>.</summary>
    public bool GetHasUnlock()
    {
        double now = TimeUtil.CurrentUnixTime;
        MinTime = (long)Model.PushGiftDataUnixTimeDict.Values.Where(expiry => expiry > now).DefaultIfEmpty(-1).Min();
        return MinTime != -1 && StaticHelper.IsPay;
    }

    /// <summary>The running packs, soonest to end first. With the card switch off, every pack is always listed.</summary>
    public List<MallItemData> GetGiftPacks() => !StaticHelper.BmonthCard && StaticHelper.IsPay
        ? Packs.ConvertAll(pack => Entry(pack, withProduct: false))
        : [.. Packs.Where(pack => Expiry(pack) > TimeUtil.CurrentUnixTime).OrderBy(Expiry).Select(Entry).Where(entry => entry.Item != null)];

    /// <summary>Ends the pack that a delivery has paid for, if it was one.</summary>
    public void EndOffer(string packageId)
    {
        if (Model.PushGiftDataUnixTimeDict.ContainsKey(packageId))
            Model.PushGiftDataUnixTimeDict[packageId] = 0;
        MinTime = -1;
        Model.SaveData();
        TypeEventSystem.Global.Send<RefreshPushGiftEvent>();
    }

    public bool CheckPushPlotDiff(cfg.Mall.PushPlotDiff milestone) => Milestones.HasPassedDifficulty(milestone.Difficult);
    public bool CheckPushMysteryDiff(cfg.Mall.PushMysteryDiff milestone) => Milestones.HasPassedMystery(milestone.Difficult);
    public bool CheckPushSoulLevel(cfg.Mall.PushSoulLevel milestone) => Milestones.HasSpiritLevel(milestone.Level);

    protected override void OnInit()
    {
        foreach (cfg.Mall.PushGiftCfg pack in Packs)
        {
            Model.PushGiftDataUnixTimeDict.TryAdd(pack.ID, 0);
            Model.PushGiftDataVeryDayDict.TryAdd(pack.ID, 0);
        }

        TypeEventSystem.Global.Register<CheckPushGiftEvent>(OnCheckPushGiftEvent);
        Model.Reloaded += () =>
        {
            GetHasUnlock();
            TypeEventSystem.Global.Send<RefreshPushGiftEvent>();
        };
    }

    private void OnCheckPushGiftEvent(CheckPushGiftEvent _) => CheckPushGift(isPopup: true);

    private static MallItemData Entry(cfg.Mall.PushGiftCfg pack) => Entry(pack, withProduct: true);

    /// <summary>The permanent list carries no store product: its packs are listed whether the store has them or not.</summary>
    private static MallItemData Entry(cfg.Mall.PushGiftCfg pack, bool withProduct)
    {
        var entry = MallItemData.ForMoney<MallItemData>(pack.ID, pack.ProductId, pack.Cents, pack.GiftContent);
        if (!withProduct)
            entry.Item = null;
        entry.Name = pack.Name;
        entry.PackageId = pack.ID;
        return entry;
    }

    private double Expiry(cfg.Mall.PushGiftCfg pack) => Model.PushGiftDataUnixTimeDict.GetValueOrDefault(pack.ID);

    private bool CanTrigger(cfg.Mall.PushGiftCfg pack) =>
        StaticHelper.IsPay
        && Model.PushGiftDataVeryDayDict.TryGetValue(pack.ID, out int triggers) && triggers < pack.Param[1]
        && PaymentManager.FindProduct(pack.ProductId, pack.Cents) != null;

    private bool IsReached(cfg.Mall.PushGiftType milestone) => milestone switch
    {
        cfg.Mall.PushPlotDiff plot => CheckPushPlotDiff(plot),
        cfg.Mall.PushMysteryDiff mystery => CheckPushMysteryDiff(mystery),
        cfg.Mall.PushSoulLevel level => CheckPushSoulLevel(level),
        _ => false,
    };

    private void Trigger(cfg.Mall.PushGiftCfg pack, bool isPopup)
    {
        Model.Reset();
        Model.PushGiftDataUnixTimeDict[pack.ID] = Math.Floor(TimeUtil.CurrentUnixTime) + pack.Duration;
        Model.PushGiftDataVeryDayDict[pack.ID]++;
        if (isPopup)
            UIManager.Instance.OpenView<PushGiftView>(new PushGiftViewParam { Data = Entry(pack) }).Forget();
        TypeEventSystem.Global.Send<RefreshPushGiftEvent>();
        Model.SaveData();
    }
}
