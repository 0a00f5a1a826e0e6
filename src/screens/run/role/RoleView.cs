using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>The character sheet of the life in play, from which the life can also be ended at once.</summary>
[UIViewInfo(nameof(RoleView))]
public sealed class RoleView : UIView<RoleViewController>, IController
{
    private const int ReductionLimit = 80;
    private const string PlainColor = "#FFFFFF", CappedColor = "#F5B304";

    private static readonly AttrType[] Hurts = [AttrType.WuliI, AttrType.FaShuI, AttrType.FinI];
    private static readonly AttrType[] Immunes = [AttrType.Jin, AttrType.Mu, AttrType.Shui, AttrType.Huo, AttrType.Tu, AttrType.Lei, AttrType.Du];

    private static readonly AttrType[] AttrPers =
        [AttrType.XWP, AttrType.ZHP, AttrType.TZP, AttrType.QYP, AttrType.JJP, AttrType.MLP, AttrType.WKP, AttrType.FKP, AttrType.HDP];

    private static readonly AttrType[] EquPers =
        [AttrType.XWP, AttrType.TZP, AttrType.WKP, AttrType.FKP, AttrType.ZHP, AttrType.QYP, AttrType.JJP, AttrType.MLP];

    /// <summary>Which marker belongs to which damage reduction.</summary>
    private static readonly AttrType[] Markers = [AttrType.FinI, AttrType.FaShuI, AttrType.WuliI];

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public static string FormatToShow(int value) => $"{value}%";

    public override void OnShow()
    {
        base.OnShow();
        controller.textPeriod.Text = UserDataManager.Character.PromotionCtrl.CurPeriodDefine?.Name ?? "";
        SetRoleName(Hurts, controller.textNameHurts, "：");
        SetRoleInfo(Hurts, controller.textHurts);
        SetRoleName(Immunes, controller.textNameImmunes, "：");
        SetRoleInfo(Immunes, controller.textImmunes);
        SetRoleName(AttrPers, controller.textNameAttrPers, "：");
        SetRoleInfo(AttrPers, controller.textAttrPers);
        foreach (var (type, text) in EquPers.Zip(controller.textEquPers))
            text.Text = $"{GetSoulAttrAddValue(type)}%";
    }

    public void SetRoleName(IReadOnlyList<AttrType> types, IReadOnlyList<Label> labels, string suffix)
    {
        foreach (var (type, label) in types.Zip(labels))
            label.Text = StaticHelper.GetAttrNameByType(type) + suffix;
    }

    /// <summary>A damage reduction stops counting at its limit, and says so.</summary>
    public void SetRoleInfo(IReadOnlyList<AttrType> types, IReadOnlyList<Label> texts)
    {
        foreach (var (type, text) in types.Zip(texts))
        {
            int value = UserDataManager.Character.AllAttrsCtrl.GetFinalAttrValue(type);
            int marker = Array.IndexOf(Markers, type);
            if (marker < 0)
            {
                text.Text = FormatToShow(value).Coloring(PlainColor);
                continue;
            }
            bool capped = value >= ReductionLimit;
            controller.TextExtra[marker].Node.Active = capped;
            text.Text = FormatToShow(Math.Min(value, ReductionLimit)).Coloring(capped ? CappedColor : PlainColor);
        }
    }

    public int GetSoulAttrAddValue(AttrType type) => this.GetModel<GeneralSoulModel>().AttrsCtrl.GetFinalAttrValue(type);

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonClose.SetListener(OnButtonCloseClick);
        controller.buttonMask.SetListener(OnButtonCloseClick);
        controller.buttonRebirth.SetListener(OnButtonRebirthClick);
    }

    private void OnButtonCloseClick()
    {
        StaticHelper.PlayClickSound();
        UIManager.Instance.CloseView<RoleView>();
    }

    private void OnButtonRebirthClick() =>
        UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam { Content = "你真的是要进入轮回吗?", ActionSure = Rebirth }).Forget();

    private static void Rebirth()
    {
        UIManager.Instance.CloseView<BuyItemView>();
        StaticHelper.DeadAction(false);
        StaticHelper.PlayClickSound();
        UIManager.Instance.CloseView<RoleView>();
    }
}
