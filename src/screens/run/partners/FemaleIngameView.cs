/*
 * Fills the panel once, in OnCreate, from the manager's current partner, who must be set before
 * the view opens.
 */
namespace Quen;

/// <summary>An older in-run partner view: the current partner's figure, name and bonus to the character.</summary>
[UIViewInfo(nameof(FemaleIngameView))]
public sealed class FemaleIngameView : UIView<FemaleIngameViewController>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        controller.exitButton.SetListener(Close);
        controller.bonuses.femaleMask.Get<Button>()!.SetListener(Close);
        PartnerManager manager = PartnerManager.Instance;
        PartnerInfo partner = manager.currPartner;
        // A partner missing from the list gives -1 and takes the first root; one past the third
        // takes the last, so index 4 becomes 2.
        int place = Math.Clamp(manager.PartnerIdlList.IndexOf(partner.PartnerID), 0, controller.roots.Length - 1);
        Kit.FigureSpot(out Figure figure, 320, 500).SetParent(controller.roots[place]);
        figure.Data = Content.Figure(partner.Stage.FigurResources);
        // The stage's own offset is added to the common foot point.
        figure.Node.AnchoredPosition = UIShowSelectFemaleInfo.PanelFeet + partner.Stage.PanalPos;
        figure.PlayFirst(loop: true);
        controller.bonuses.FemaleName.Text = partner.Stage.Name;
        controller.bonuses.ShowGains(partner.RoleGains);
    }
}
