using System.Globalization;

namespace Quen;

/// <summary>One cumulative-recharge gift, and whether it has been claimed.</summary>
public sealed class GiftItemData
{
    public int Id;
    public bool IsReceive;
}

/// <summary>The rules of stamina gifts, quick reincarnation and the cumulative-recharge gifts.</summary>
public sealed class UserSystem : AbstractSystem
{
    /// <summary>Whole yuan paid since the counted period began, as last reported.</summary>
    public int OverChargeMoney { get; private set; }

    private static List<cfg.User.OverChargeCfg> OverChargeGifts => CfgHelper.GetTables().OverCharge.DataList;
    private UserModel Model => this.GetModel<UserModel>();

    /// <summary>The gift and the time of its claim are one grant.</summary>
    public void GetPowerReward(int id) => Grants.Give(null, () =>
    {
        Loot.Grant(CfgHelper.GetTables().Power[id].Reward.ToHaul());
        Model.LastGetPowerTime = TimeUtil.CurrentUnixTime;
        Model.SaveData();
    });

    public bool IsCanUsePowerItem() => Loot.Held(UserModel.PowerFlag) < CfgHelper.GetVertical().UserMaxPowerNum;

    public int GetCurQuickRepetitionMaxNum() =>
        CfgHelper.GetVertical().QuickRepetitionMaxNum + (this.GetSystem<MallSystem>().ActiveCard?.AddQucikRepetitionNum ?? 0);

    /// <summary>The goods of that many lives of full length.</summary>
    public Dictionary<int, int> GetQuickRepetitionRewardDict(int count, int difficulty) =>
        Loot.DrawLifeGoods(difficulty, CfgHelper.GetVertical().PlotYears, count);

    public int GetOverChargeDay() => OverChargeGifts.Count;

    public List<GiftItemData> GetOverChargeGiftItemDatas() =>
        OverChargeGifts.ConvertAll(row => new GiftItemData { Id = row.ID, IsReceive = Model.ReceiveRewardList.Contains(row.ID) });

    /// <summary>Asks for the recharge total; a failed query leaves the last known one.</summary>
    public async Task<int> GetOverChargeValue(bool check)
    {
        var begin = DateTime.ParseExact(CfgHelper.GetVertical().OverChargeBeginTime, "yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture);
        QueryTotalRechargeResp reply = await CloudService.QueryTotalRecharge(
            StaticHelper.UserId, (int)TimeUtil.DateTimeToUnixTime(begin), (int)TimeUtil.CurrentUnixTime);
        if (reply.IsSuccess)
            OverChargeMoney = reply.amount / 100;
        if (check)
        {
            CheckOverChargeMoneyStandard();
            CheckRedPointOverCharge();
        }

        return OverChargeMoney;
    }

    public void CheckOverChargeMoneyStandard()
    {
        if (OverChargeMoney < CfgHelper.GetVertical().OverChargePrice || Model.OverChargeActivateUnixTime != 0)
            return;
        Model.OverChargeActivateUnixTime = TimeUtil.CurrentUnixTime;
        Model.SaveData();
    }

    public void CheckRedPointOverCharge()
    {
        if (Model.OverChargeActivateUnixTime == 0)
            return;
        bool isDue = IsOverChargeGiftDue(Midnight.OfUtcDate(Model.OverChargeActivateUnixTime));
        TypeEventSystem.Global.Send(new OverChargeRefreshEvent { IsPoint = isDue });
    }

    /// <summary>Whether an unclaimed gift has reached its day, the day of that time being the first.</summary>
    public bool IsOverChargeGiftDue(double firstDayUnixTime)
    {
        int day = DayNumber(firstDayUnixTime);
        foreach (cfg.User.OverChargeCfg gift in OverChargeGifts)
        {
            if (day >= gift.Interval && !Model.ReceiveRewardList.Contains(gift.ID))
                return true;
        }

        return false;
    }

    /// <summary>The recharge entry goes once every gift is claimed and the last gift's day is over.</summary>
    public bool IsShow() =>
        Model.ReceiveRewardList.Count < GetOverChargeDay() || DayNumber(Model.OverChargeActivateUnixTime) <= GetOverChargeDay();

    protected override void OnInit() => GetOverChargeValue(check: false).Forget();

    private static int DayNumber(double since) => TimeUtil.GetCrossDaysSpan(since, TimeUtil.CurrentUnixTime, useUtc: false);
}
