namespace Quen;

/// <summary>The partner screen, where gifts raise favourability.</summary>
[UIViewInfo("PartnerView")]
public sealed class PartnerView : UIView<PartnerViewController>
{
    /// <summary>Plays the effect of reaching a new stage.</summary>
    public void ShowEffect() { }
}
