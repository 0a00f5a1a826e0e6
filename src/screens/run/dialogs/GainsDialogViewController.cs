namespace Quen;

public sealed class GainsDialogViewController : DialogController
{
    public ItemGainsScrollView itemGainsScrollView = null!;
    public Button sureButton = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "获得物品", height: 940,
            Kit.List(out itemGainsScrollView, new ItemGainsScrollView()).Flexible(),
            Kit.ButtonRow(Kit.MainButton(out sureButton, "收下")));
}
