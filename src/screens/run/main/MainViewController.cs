namespace Quen;

/// <summary>The widgets of <see cref="MainView"/>: the scene with the hero on top, the character panel, the kit, the story and the bottom bar.</summary>
public sealed partial class MainViewController : UIController
{
    public const float SceneHeight = 720;
    public const float PanelHeight = 184;
    public const float KitHeight = 272;
    public const float BarHeight = 150;

    // Story.
    public Button buttonListPlot = null!;
    public ScrollView scrollPlot = null!;
    public Node transContentPlot = null!;
    public ItemMainPlot plotTemplate = null!;

    // Bottom bar and mask.
    public Button AutoBtn = null!, RebirthBtn = null!, buttonRole = null!, BagBtn = null!, BtnMask = null!;
    public Image AutoImage = null!;
    public Label AutoText = null!;

    // The popup that explains an attribute, the title or a talent.
    public Button buttonTalentDescMask = null!;
    public Node goRootTalentDesc = null!, talentDescPanel = null!;
    public Label textTalent = null!, textTalentDesc = null!;

    public Figure[] arrEffs = new Figure[8];
    public Node[] rectTransTreaEffs = new Node[3];

    protected override Node Build() =>
        new Node(nameof(MainView),
            Scene(),
            CharacterPanel().Top(SceneHeight, PanelHeight),
            KitRows().Top(SceneHeight + PanelHeight, KitHeight),
            Story().Fill(0, SceneHeight + PanelHeight + KitHeight, 0, BarHeight),
            BottomBar().Bottom(0, BarHeight),
            Flights(),
            TalentDesc(),
            Kit.TapArea(out BtnMask).Named("BtnMask").Hidden()).Fill();

    private Node BottomBar() =>
        Kit.Panel(
            Kit.Row(Theme.Gap,
                Kit.Button(out buttonRole, "角色").Sized(220, Theme.ButtonHeight),
                // A locked bag answers a tap anywhere on it, not only on its lock.
                Kit.Button(out BagBtn, "背包").Sized(220, Theme.ButtonHeight)
                    .With(new Node("imgLock", Kit.Picture("Kit/main_lock").Pin(Align.TopRight, -8, -8)).Fill().Attach(new Button { Feedback = false }).Hidden()),
                Kit.GoldButton(out AutoBtn, "自动播放").Sized(340, Theme.ButtonHeight).Out(out AutoText)
                    .With(Kit.Icon(out AutoImage, 64).Pin(Align.Left, 18)),
                Kit.Button(out RebirthBtn, "轮回").Sized(200, Theme.ButtonHeight)).Fill(Theme.Gap, 0, Theme.Gap, 0));

    private Node Flights()
    {
        var group = Kit.Group().Named("Flights");
        for (int i = 0; i < rectTransTreaEffs.Length; i++)
            group.With(Kit.Picture("Kit/main_flight").At(-420, -120).Hidden().Out(out rectTransTreaEffs[i]));
        return group;
    }

    public const float PopupWidth = 620;

    /// <summary>Half the height the popups' places were chosen for; the panel hangs from its top edge, that much above the place.</summary>
    public const float PopupTopAbovePlace = 150;

    private Node TalentDesc() =>
        Kit.Group(
            Kit.TapArea(out buttonTalentDescMask),
            // As tall as its lines, hanging from its top edge, so that a short notice leaves no empty panel below it.
            Kit.GrowingPanel(PopupWidth,
                    Kit.Text(out textTalent, Theme.BodyText, Theme.BrightGold).Tall(56),
                    Kit.Lines(out textTalentDesc, Theme.SmallText))
                .Pivoted(Align.Top).Out(out talentDescPanel))
        .Named("goRootTalentDesc").Hidden().Out(out goRootTalentDesc);
}
