namespace Quen;

/// <summary>A head of the partner choice before a life: a tap shows that partner.</summary>
public sealed class StarFemaleHeadController : FemaleHead
{
    public override Task Show()
    {
        FemaleLeadSelectView? screen = UIManager.Instance.GetSingletonView<FemaleLeadSelectView>();
        btn.SetListener(() =>
        {
            if (UIManager.Instance.GetSingletonView<FemaleLeadSelectView>() is { } open && open.PartnerID != ID)
                open.PartnerID = ID;
        });
        isSelected.SetActive(screen?.PartnerID == ID);
        head.Sprite = screen?.partIcon?.GetSprite(IconOf(ID));
        return Task.CompletedTask;
    }
}
