namespace Quen;

/// <summary>The home screen between lives.</summary>
[UIViewInfo("VitalSpiritView")]
public sealed class VitalSpiritView : UIView<VitalSpiritViewController>
{
    public void OnOpenElixirClick() { }

    public void ShowLevelUpEffect() { }
}
