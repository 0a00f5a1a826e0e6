/*
 * Redraws on showing and on each RefreshMysteryCardEvent. Refresh reads the activation count from
 * MysteryModel to set the marks on the top cards, then fills the list with the mall system's
 * MysteryCall goods. The event handler is added in OnCreate and removed in OnClose.
 */
namespace Quen;

/// <summary>The mystery cards: which are lit, and the next one to buy.</summary>
[UIViewInfo(nameof(MysteryCardView))]
public sealed class MysteryCardView : UIView<MysteryCardViewController>
{
    public override void OnShow()
    {
        base.OnShow();
        Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.closeBtn.SetListener(Close);
        TypeEventSystem.Global.Register<RefreshMysteryCardEvent>(OnRefresh);
    }

    protected override void OnClose()
    {
        base.OnClose();
        TypeEventSystem.Global.Unregister<RefreshMysteryCardEvent>(OnRefresh);
    }

    private void OnRefresh(RefreshMysteryCardEvent change) => Refresh();

    private void Refresh()
    {
        int lit = QuenArchitecture.Interface.GetModel<MysteryModel>().GetAlreadyActivationNum();
        // Marks light in list order: with lit at 2, cards 0 and 1 show theirs and card 2 does not.
        for (int i = 0; i < controller.topTransforms.Count; i++)
            controller.topTransforms[i].Find("showImage")!.Active = i < lit;
        controller.scrollView.SetItems(QuenArchitecture.Interface.GetSystem<MallSystem>().GetMallDataList(MallSystem.MallType.MysteryCall));
    }
}
