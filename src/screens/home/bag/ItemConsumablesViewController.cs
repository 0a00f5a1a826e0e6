/*
 * Builds the conversion dialog: the two items with an arrow between them, a row to step the
 * amount, and the cancel and convert buttons. Side and Stepper make the repeated parts and pass
 * the widgets back through out arguments, which fill the public fields that ItemConsumablesView
 * works with. The mark on each icon starts hidden, and the view decides whether it shows.
 */
namespace Quen;

/// <summary>The widgets of <see cref="ItemConsumablesView"/>.</summary>
public sealed class ItemConsumablesViewController : DialogController
{
    public Image leftGoodsBg = null!, leftGoodsIcon = null!, leftImage = null!, rightGoodsBg = null!, rightGoodsIcon = null!, rightImage = null!;
    public Label leftDescText = null!, rightDescText = null!, numText = null!, leftNameText = null!, rightNameText = null!;
    public ButtonHelper minusBtn = null!, plusBtn = null!;
    public Button leftBtn = null!, rightBtn = null!;

    /// <summary>
    /// Left is the item given up and right the one received. The names leftBtn and rightBtn go by
    /// position too: the left cancels and the right converts.
    /// </summary>
    protected override Node Build() =>
        Kit.Dialog(title: "转化", height: 840,
            Kit.Row(Theme.Gap,
                    Side(out leftGoodsBg, out leftGoodsIcon, out leftImage, out leftNameText, out leftDescText),
                    Kit.Picture("Kit/arrow").Named("Arrow"),
                    Side(out rightGoodsBg, out rightGoodsIcon, out rightImage, out rightNameText, out rightDescText))
                .Tall(360),
            Kit.Row(Theme.Gap,
                    Stepper(out minusBtn, "－"),
                    Kit.Picture("Kit/well").Sized(240, Theme.Target).With(Kit.Text(out numText, Theme.TitleText, Theme.BrightGold)),
                    Stepper(out plusBtn, "＋"))
                .Tall(Theme.Target + 20),
            Kit.ButtonRow(Kit.Button(out leftBtn, "取消"), Kit.MainButton(out rightBtn, "转化")));

    /// <summary>An item in its frame, its name, so that the dialog says what turns into what, and the count held.</summary>
    private static Node Side(out Image frame, out Image icon, out Image mark, out Label name, out Label owned) =>
        Kit.Column(12,
                Kit.Icon(out frame, 180).With(Kit.Icon(out icon, 144), Kit.Icon(out mark, 54).Pin(Align.BottomLeft, 4, 4).Hidden()),
                Kit.Text(out name, Theme.BodyText).Named("Name").Tall(50).Set<Label>(label => label.Wrap = false),
                Kit.Text(out owned, Theme.BodyText).Tall(60))
            .Sized(320, 340);

    /// <summary>
    /// The sign is drawn over a button picture, and the ButtonHelper attached beside the Button is
    /// what the caller gets; the view sets its CallBack to change the amount.
    /// </summary>
    private static Node Stepper(out ButtonHelper helper, string sign) =>
        Kit.Picture("Kit/button").Sized(120, Theme.Target).Attach(new Button()).Attach(new ButtonHelper(), out helper)
            .With(Kit.Text(sign, Theme.TitleText));
}
