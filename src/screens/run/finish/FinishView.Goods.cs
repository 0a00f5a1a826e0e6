namespace Quen;

// Taking the goods, once, and going home.
public sealed partial class FinishView
{
    private const int MysteryVideoTimes = 2;

    public void ShowGoods()
    {
        if (IsHasGoods())
            controller.finishGoodsScrollView.SetItems(Character.Vec2Goods.Select(goods => new SVec2(goods.ID, goods.Num)));
    }

    public void OnButtonOnceClick()
    {
        if (!IsMystery || _madeGoods)
            Rebirth(1, true);
        else
            GoHome(true);
    }

    public void OnButtonThreeTimesClick()
    {
        if (!IsHasGoods())
        {
            StaticHelper.ToastLanguageTextWithCountent("没有奖励，看广告无效");
            return;
        }

        SDKHelper.WatchRewardAd(GetReward, 2, IsMystery ? "广告点8" : "广告点6");
    }

    public void GetReward(bool isCompleted)
    {
        if (isCompleted)
            Rebirth(IsMystery ? MysteryVideoTimes : Constants.ZhenYuanTimes, false);
    }

    /// <summary>
    /// Adds what a multiplier gives beyond the plain count that the settlement stored, and lists the whole; only the first call
    /// of a life does anything.
    /// </summary>
    public void Rebirth(int times, bool isPlaySound)
    {
        if (isGetReward)
            return;
        if (times > 1)
            Loot.Store(Character.Vec2Goods.Select(goods => KeyValuePair.Create(goods.ID, goods.Num * (times - 1))));
        Character.MultiGoods(times);
        Dictionary<int, int> noted = Character.Vec2Goods.ToDictionary(goods => goods.ID, goods => goods.Num);
        Character.Vec2Goods.Clear();
        isGetReward = true;
        if ((IsMystery && !isSucc) || noted.Count == 0)
        {
            GoHome(isPlaySound);
            return;
        }

        Loot.Show(noted, then: () => GoHome(isPlaySound));
    }

    /// <summary>The goods at their plain count go into the inventory, in the settlement's grant.</summary>
    private void StoreGoods()
    {
        _madeGoods = IsHasGoods();
        Loot.Store(Character.Vec2Goods.Select(goods => KeyValuePair.Create(goods.ID, goods.Num)));
    }

    private void GoHome(bool isPlaySound)
    {
        if (_isGoingHome)
            return;
        _isGoingHome = true;
        Close();
        Game.GetSystem<BattleSystem>().Reset();
        Character.ResetValue();
        if (isPlaySound)
            StaticHelper.PlayClickSound();
        UIManager.Instance.CloseView<BattleView>();
        UIManager.Instance.CloseView<MainView>();
        UIManager.Instance.OpenView<VitalSpiritView>().Forget();
    }
}
