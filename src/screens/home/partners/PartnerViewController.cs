namespace Quen;

/// <summary>The layout of <see cref="PartnerView"/>.</summary>
public sealed class PartnerViewController : UIController
{
    protected override Node Build() => new("Content");
}
