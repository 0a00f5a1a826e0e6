namespace Quen;

/// <summary>The layout of <see cref="PartnerListView"/>: a grid of partner cards in a panel.</summary>
public sealed class PartnerListViewController : UIController
{
    public Button exitButton = null!;
    public PartnerListScrollView partnerListScrollView = null!;

    public PartnerListViewController() => mask = UIMask.Custom;

    protected override Node Build() =>
        Kit.Dialog("红颜", 1180).With(
            Kit.CloseButton(out exitButton),
            Kit.List(out partnerListScrollView, new PartnerListScrollView()).Fill(Theme.Margin, 160, Theme.Margin, Theme.Margin))
        .Pin(Align.Center);
}
