namespace Quen;

/// <summary>The widgets of <see cref="VitalSpiritView"/>.</summary>
public sealed class VitalSpiritViewController : UIController
{
    protected override Node Build() =>
        Kit.Backdrop().With(
            Kit.Title(),
            Kit.Panel(Kit.Text("山门尚未开启：这个版本还不能开始轮回。").Fill(Theme.Margin)).Bottom(160, 180, margin: 80));
}
