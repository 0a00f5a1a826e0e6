namespace Quen;

/// <summary>A head of the partner screen's row: a tap shows that partner.</summary>
public sealed class FemaleHeadController : FemaleHead, IController
{
    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override async Task Show()
    {
        btn.SetListener(() =>
        {
            if (UIManager.Instance.GetSingletonView<PartnerView>() is { } open && open.PartnerID != ID)
                open.PartnerID = ID;
        });
        isSelected.SetActive(UIManager.Instance.GetSingletonView<PartnerView>()?.PartnerID == ID);
        int shown = ID;
        Sprite? sprite = await ResManager.LoadSpriteAsync("PartnerIconAtlas", IconOf(shown));
        // The row may have been bound to another partner while the picture loaded.
        if (ID == shown && head.IsAlive())
            head.Sprite = sprite;
    }
}
