using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The end of a life: how it went, the grades of the character, and the goods it leaves, taken once.</summary>
[UIViewInfo("FinishView")]
public sealed partial class FinishView : UIView<FinishViewController>
{
    private const int MainFrameHeight = 1640, MysteryPassHeight = 1000, MysteryFailHeight = 700;

    /// <summary>A failed realm shows only its picture, a line and a button, so its frame is no wider than the picture wants.</summary>
    private const int FrameWidth = 1000, MysteryFailWidth = 760;

    private readonly string bindResKey = "Shijian_1_1";
    private Sprite? eventSprite;

    private readonly AttrType[] bindAttrTypes =
        [AttrType.ZH, AttrType.QY, AttrType.JJ, AttrType.ML, AttrType.FK, AttrType.WK, AttrType.TZ, AttrType.XW];

    private bool isSucc;
    private int refundPowerNum;
    private bool isDeadNatual;
    private bool isGetReward;

    /// <summary>The life has been settled: its save deleted, its goods stored, its stamina refunded and a realm pass recorded.</summary>
    private bool _isSettled;

    /// <summary>This life's settlement made goods, which it stored at once at their plain count.</summary>
    private bool _madeGoods;

    private bool _isGoingHome;

    private static GlobalUserData Character => UserDataManager.Character;
    private static IArchitecture Game => QuenArchitecture.Interface;
    private static bool IsMystery => PlotManager.Instance.PlotType == PlotManager.PLOTTYPE.PlotType2;
    private static cfg.VerticalDefine Constants => CfgHelper.GetVertical();

    public override void OnShow()
    {
        base.OnShow();
        // Showing the screen again must not settle the life again.
        if (_isSettled)
            return;
        _isSettled = true;
        // The end of the life is one grant: its save goes, and its goods at their plain count, its stamina and a realm pass arrive.
        Grants.Give(null, Settle);
    }

    /// <summary>True when the life left goods that are not yet stored.</summary>
    public static bool IsHasGoods() => Character.Vec2Goods.Count > 0;

    public void CreateGoods() => Character.MakeGoods(Character.LifeCurr, PlotManager.Instance.PlotType);

    protected override async Task OnPreload() => eventSprite = await ResManager.LoadAssetAsync<Sprite>(StaticHelper.CombineCharacterPath(bindResKey));

    protected override void OnCreate()
    {
        base.OnCreate();
        Game.GetSystem<ItemBagSystem>().initEachGame();
        controller.buttonOnce.SetListener(OnButtonOnceClick);
        controller.buttonThreeTimes.SetListener(OnButtonThreeTimesClick);
        Game.GetModel<GeneralSoulModel>().AttrsCtrl.Reset();
    }

    public override void OnClickMaskArea() { }

    protected override void OnClose()
    {
        StaticHelper.UnLoadRoleSprite(bindResKey);
        base.OnClose();
    }

    private void Settle()
    {
        isDeadNatual = false;
        Game.GetSystem<GameStorageSystem>().DeleteData();
        List<bool> ending = ((FinishViewParam)Param!).finishViewParam;
        isSucc = ending.ElementAtOrDefault(0);
        isDeadNatual = ending.Count > 1 && ending[1];
        if (IsMystery)
            SettleMystery();
        else
            SettleMain();

        controller.goRootSucc.SetActive(isSucc);
        controller.goRootDead.SetActive(!isSucc);
        controller.IconDead.Sprite = controller.IconSucc.Sprite = eventSprite;
        Sprite? mark = Content.Sprite($"Kit/end_{EndingName()}");
        controller.IconDead.Node.Require<Image>("EndMark").Sprite = controller.IconSucc.Node.Require<Image>("EndMark").Sprite = mark;
        SetAllAttrValue();
        ShowJudgeTitle();
    }

    /// <summary>How the life ended, for the mark on its picture.</summary>
    private string EndingName() =>
        IsMystery ? (isSucc ? "floor_passed" : "floor_failed") : isSucc ? "ascended" : isDeadNatual ? "old_age" : "rebirth";

    private void SettleMain()
    {
        CreateGoods();
        StoreGoods();
        controller.bgFrame.Size = new Vector2(FrameWidth, MainFrameHeight);
        controller.bgRewardObj.SetActive(true);
        controller.bgAttrObj.SetActive(true);
        controller.bgTextObj.SetActive(false);
        controller.buttonThreeTimes.SetActive(true);
        controller.textDeadDesc.Text = string.Format(isDeadNatual ? "你已寿终正寝，享年: {0}" : "很不幸你已进入轮回！享年: {0}", $"{Character.LifeCurr}岁");
        controller.txtTimes.Text = $"{Constants.ZhenYuanTimes}倍获得";
        ShowGoods();
        RestitutionPower();
    }

    private void SettleMystery()
    {
        controller.PowerObj.SetActive(false);
        controller.bgAttrObj.SetActive(false);
        controller.buttonThreeTimes.SetActive(true);
        if (!isSucc)
        {
            controller.textDeadDesc.SetActive(false);
            controller.buttonThreeTimes.SetActive(false);
            controller.bgRewardObj.SetActive(false);
            controller.bgTextObj.SetActive(true);
            controller.bgFrame.Size = new Vector2(MysteryFailWidth, MysteryFailHeight);
            controller.buttonOnceText.Text = "确定";
            controller.buttonOnce.Node.LocalPosition = Vector3.Zero;
            return;
        }

        controller.bgFrame.Size = new Vector2(FrameWidth, MysteryPassHeight);
        controller.bgRewardObj.SetActive(true);
        var realm = Game.GetModel<MysteryModel>();
        if (realm.PassDifficultList.Contains(realm.CurDifficult))
        {
            controller.textSuccDesc.Text = "恭喜通关,奖励已获取过，已达最高层";
            return;
        }

        CreateGoods();
        StoreGoods();
        realm.PassDifficultList.Add(realm.CurDifficult);
        realm.UpDifficult();
        controller.textSuccDesc.Text = "恭喜通关";
        ShowGoods();
    }

    /// <summary>Returns max(0, trunc((length − the age rounded up to tens) / 10)) points, before any button is pressed.</summary>
    public void RestitutionPower()
    {
        controller.PowerObj.SetActive(true);
        float decades = MathF.Ceiling(Character.LifeCurr / 10f);
        refundPowerNum = Math.Max(0, (int)Math.Truncate((Constants.PlotYears - (double)decades * 10) / 10));
        controller.PowerText.Text = "本次体力返还：" + $"{refundPowerNum}".Coloring(Theme.QualityB.LacquerHex);
        Game.GetModel<UserModel>().ChangePower(refundPowerNum);
    }
}
