namespace Quen;

/// <summary>The widgets of <see cref="VitalSpiritView"/>.</summary>
public sealed class VitalSpiritViewController : UIController
{
    protected override Node Build() => new(nameof(VitalSpiritView));
}
