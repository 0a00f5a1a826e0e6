namespace Quen;

/// <summary>The widgets of <see cref="TreasureDetailedView"/>. The equip button sits beside the selling row, not in it.</summary>
public sealed class TreasureDetailedViewController : UIController
{
    private const float TileSize = 160;

    public Node panel = null!, Bg = null!, bonds = null!, buttonRow = null!;
    public Image IconBg = null!, Icon = null!;
    /// <summary>The item's name; it hides only the component's own name, which nothing reads through this type.</summary>
    public new Label Name = null!;

    public Label AttrText = null!, FetterTitle = null!, fetterText = null!, SellPrice = null!;
    public Button SellBtn = null!, EquipBtn = null!;

    public TreasureDetailedViewController() => (sortingLayer, mask) = (UILayer.UIFloating, UIMask.CustomInteractable);

    protected override Node Build() =>
        new Node(nameof(panel),
            Kit.GrowingPanel(Theme.DialogWidth,
                    new Node("Header",
                        Kit.Icon(out IconBg, TileSize).Pin(Align.Left).With(Kit.Icon(out Icon, TileSize * 0.8f)),
                        Kit.Text(out Name, Theme.TitleText, align: Align.Left).Fill(TileSize + Theme.Gap, 0, 0, 0))
                    .Tall(TileSize),
                    Kit.Lines(out AttrText),
                    new Node(nameof(bonds),
                            Kit.Caption(out FetterTitle, "【套装】"),
                            Kit.Lines(out fetterText, Theme.SmallText))
                        .Tall(0).Attach(new StackLayout { Vertical = true, FitContent = true, Spacing = Theme.Gap / 2, Align = Align.Top })
                        .Out(out bonds),
                    Kit.Row(Theme.Gap,
                            Kit.Row(Theme.Gap, Kit.Price(out SellPrice), Kit.Button(out SellBtn, "出售"))
                                .Sized(Kit.PriceWidth + Theme.ButtonWidth + Theme.Gap, Theme.ButtonHeight).Out(out buttonRow),
                            Kit.MainButton(out EquipBtn, "装备").Named(nameof(EquipBtn)))
                        .Tall(Theme.ButtonHeight))
                .Out(out Bg))
            .Sized(Theme.DialogWidth, 0)
            .Hidden().Out(out panel);
}
