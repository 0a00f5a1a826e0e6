namespace Quen;

/// <summary>Every partner with her stage and favour; a tap switches the open partner screen to her.</summary>
[UIViewInfo(nameof(PartnerListView))]
public sealed class PartnerListView : UIView<PartnerListViewController>, IController
{
    private PartnerSystem _partnerSystem = null!;
    private PartnerModel _partnerModel = null!;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        controller.partnerListScrollView.SetItems(_partnerSystem.GetPartnersList());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.exitButton.SetListener(() => UIManager.Instance.CloseView<PartnerListView>());
        _partnerSystem = this.GetSystem<PartnerSystem>();
        _partnerModel = this.GetModel<PartnerModel>();
    }
}
