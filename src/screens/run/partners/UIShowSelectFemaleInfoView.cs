namespace Quen;

/// <summary>The bonuses and stages of the partner of the life under way, opened from the life's screen.</summary>
[UIViewInfo(nameof(UIShowSelectFemaleInfoView))]
public sealed class UIShowSelectFemaleInfoView : UIView<UIShowSelectFemaleInfo>
{
    private PartnerModel model = null!;

    public override void OnShow()
    {
        base.OnShow();
        int chosen = model.starSelectedIdex;
        controller.SelectFemale(chosen);
        controller.partnerEffectListAdapter.SetItems(model.SetPartnerEfffectDesByPartnerID(chosen));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        model = QuenArchitecture.Interface.GetModel<PartnerModel>();
        controller.close.SetListener(() => UIManager.Instance.CloseView<UIShowSelectFemaleInfoView>());
        controller.femaleMask.Get<Button>()!.SetListener(() => UIManager.Instance.CloseView<UIShowSelectFemaleInfoView>());
    }
}
