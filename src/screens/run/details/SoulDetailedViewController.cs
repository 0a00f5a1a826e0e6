namespace Quen;

/// <summary>The widgets of <see cref="SoulDetailedView"/>.</summary>
public sealed class SoulDetailedViewController : UIController
{
    public const int Stars = 5;
    private const float TileSize = 160, StarSize = 44, TalentWidth = Theme.DialogWidth - 2 * Theme.Margin - 96;

    public Node panel = null!, Bg = null!, TalenTextRoot = null!, TalentContent = null!, buttonRow = null!;
    public Image IconBg = null!, Icon = null!;
    public Label SoulName = null!, StarText = null!, TalentTitle = null!, AttrTitle = null!, AttrText = null!, FetterTitle = null!, fetterText = null!, SellPrice = null!;
    public List<Node> StarList = [];
    public Button SellBtn = null!, EquipBtn = null!;

    public SoulDetailedViewController() => (sortingLayer, mask) = (UILayer.UIFloating, UIMask.CustomInteractable);

    protected override Node Build() =>
        new Node(nameof(panel),
            Kit.GrowingPanel(Theme.DialogWidth,
                    new Node("Header",
                        Kit.Icon(out IconBg, TileSize).Pin(Align.Left).With(Kit.Icon(out Icon, TileSize * 0.8f)),
                        Kit.Text(out SoulName, Theme.TitleText, align: Align.Left).Fill(TileSize + Theme.Gap, 8, 180, 80),
                        Kit.Text(out StarText, Theme.BodyText, Theme.Gold, Align.Right).Fill(TileSize + Theme.Gap, 8, 0, 80),
                        Kit.Row(4, [.. Enumerable.Range(0, Stars).Select(_ => Star())]).Sized(Stars * (StarSize + 4), StarSize)
                            .Pin(Align.BottomLeft, TileSize + Theme.Gap, 16))
                    .Tall(TileSize),
                    Kit.Caption(out AttrTitle, "【属性】"),
                    Kit.Lines(out AttrText),
                    Kit.Caption(out TalentTitle, "【天赋】"),
                    new Node(nameof(TalentContent)).Tall(0).Attach(new StackLayout { Vertical = true, FitContent = true, Spacing = 8, Align = Align.Top })
                        .Out(out TalentContent),
                    Kit.Caption(out FetterTitle, "【套装】"),
                    Kit.Lines(out fetterText, Theme.SmallText),
                    Kit.Row(Theme.Gap,
                            Kit.Price(out SellPrice),
                            Kit.Button(out SellBtn, "出售"),
                            Kit.MainButton(out EquipBtn, "装备").Named(nameof(EquipBtn)))
                        .Tall(Theme.ButtonHeight).Out(out buttonRow))
                .Out(out Bg))
            .Sized(Theme.DialogWidth, 0)
            .With(TalentRow().Out(out TalenTextRoot))
            .Hidden().Out(out panel);

    private Node Star()
    {
        Node star = Kit.Picture("CommonAtlas/Ty_Icon_Xingxing_2_1").Sized(StarSize, StarSize);
        StarList.Add(star);
        return star;
    }

    /// <summary>The stars a talent needs, a star lit once they are carried, and the talent.</summary>
    private static Node TalentRow() =>
        new Node("TalentRow",
                Kit.Text("", Theme.BodyText, Theme.BrightGold).Sized(40, 52).Pin(Align.TopLeft),
                Kit.Text("", Theme.SmallText, align: Align.TopLeft).Sized(TalentWidth, Theme.SmallText).Pin(Align.TopLeft, 96, 8)
                    .Set<Label>(text => text.Fit = LabelFit.Height),
                Kit.Icon(out _, 40).Pin(Align.TopLeft, 44, 6))
            .Tall(52).Hidden();
}
