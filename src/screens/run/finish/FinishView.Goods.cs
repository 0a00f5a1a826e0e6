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

    /// <summary>Stores the goods, multiplied, and lists them; only the first call of a life does anything.</summary>
    public void Rebirth(int times, bool isPlaySound)
    {
        if (isGetReward)
            return;
        Character.MultiGoods(times);
        Dictionary<int, int> noted = Character.Vec2Goods.ToDictionary(goods => goods.ID, goods => goods.Num);
        Character.SaveGoodsToItem();
        isGetReward = true;
        if ((IsMystery && !isSucc) || noted.Count == 0)
        {
            GoHome(isPlaySound);
            return;
        }

        UIManager.Instance.OpenView<GainsDialogView>(new GainsDialogViewParam { items = noted, IsAddItems = false, CallBack = () => GoHome(isPlaySound) }).Forget();
    }

    /// <summary>A game that ends on this screen keeps the goods that were listed, at their plain count.</summary>
    private void StoreOnQuit()
    {
        if (isGetReward || !IsHasGoods())
            return;
        Character.SaveGoodsToItem();
        isGetReward = true;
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
