/*
 * Reuses the layout of UIShowSelectFemaleInfo and hides what this view does not show.
 */
namespace Quen;

public sealed class FemaleIngameViewController : UIController
{
    public Button exitButton = null!;
    public Node[] roots = new Node[3];
    public UIShowSelectFemaleInfo bonuses = null!;

    public FemaleIngameViewController() => (sortingLayer, mask, useOpenAnimation) = (UILayer.UISystem, UIMask.Custom, true);

    protected override Node Build()
    {
        bonuses = new UIShowSelectFemaleInfo();
        Node panel = bonuses.CreateLayout("Bonuses");
        // Replaces the array of empty places; the order matters, because the view picks a root by
        // the partner's index.
        roots = [bonuses.nv_01Root, bonuses.nv_02Root, bonuses.nv_03Root];
        bonuses.currRoot.Active = false;

        // This view shows her bonus only, without her stages.
        Node dialog = bonuses.partnerEffectListAdapter.Node.Parent!;
        // The title is found by its node name, so renaming it in the layout breaks this.
        dialog.Find("StagesTitle")!.Active = bonuses.partnerEffectListAdapter.Node.Active = false;
        dialog.SizeDelta = dialog.SizeDelta with { Y = 760 };
        exitButton = bonuses.close;
        return panel;
    }
}
