namespace Quen;

/// <summary>The widgets of <see cref="OverFlowGiftView"/>: one gift a page, with arrows and a dot for each page.</summary>
public sealed class OverFlowGiftViewController : UIController
{
    public Button closeBtn = null!, closeBtn1 = null!, leftBtn = null!, rightBtn = null!, sureBtn = null!;
    public Label sureText = null!, OverDescText = null!;
    public Image titleImage = null!;
    public Figure artAnimation = null!;
    public Node pageContent = null!, dianObj = null!;
    public ItemGainsScrollView scrollView = null!;

    // It opens inside the hub's content area and stands for the hub's page, so it must be seen and must not dim the hub.
    public OverFlowGiftViewController() => (sortingLayer, mask) = (UILayer.UIDefault, UIMask.None);

    protected override Node Build() =>
        Kit.Group(
            Kit.Well(
                    new Node("ArtSpot", Kit.FigureSpot(out artAnimation, 480, 480)).Sized(480, 480).Pin(Align.Center, 0, -70),
                    Kit.Icon(out titleImage, 560).Named("titleImage").Sized(560, 150).Pin(Align.Top, y: 12),
                    Arrow(out leftBtn, "leftBtn", 180).Pin(Align.Left, 6),
                    Arrow(out rightBtn, "rightBtn", 0).Pin(Align.Right, 6),
                    Kit.Row(20).Named("pageContent").Sized(400, 28).Pin(Align.Bottom, y: 20).Out(out pageContent))
                .Named("Art").Tall(760),
            new Node("dianObj").Sized(24, 24).Attach(new Image { Sprite = Content.Sprite("VitalAtlas/badge"), Grey = true }).Hidden().Out(out dianObj),
            Kit.Text(out OverDescText, Theme.StoryText, Theme.BrightGold).Named("OverDescText").Top(790, 110, margin: Theme.Gap),
            Kit.Text("礼包内含", Theme.SmallText, Theme.Gold).Top(910, 44),
            Kit.Rewards(out scrollView).Fill(0, 960, 0, 200),
            Kit.PriceButton(out sureBtn, out sureText, 400).Pin(Align.Bottom, y: 60),
            // The hub has its own close button; these would close only the page and leave the hub empty.
            Kit.CloseButton(out closeBtn).Hidden(),
            Kit.Button(out closeBtn1, "关闭").Pin(Align.BottomLeft).Hidden());

    private static Node Arrow(out Button button, string name, float degrees) =>
        new Node(name, Kit.Picture("Kit/arrow").Rotated(degrees)).Sized(130, 130).Attach(new Button(), out button);
}
