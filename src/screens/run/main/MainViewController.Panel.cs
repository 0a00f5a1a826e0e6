/*
 * Builds two bands of the main screen, the attribute cells and the kit, and fills the controller's
 * widget fields on the way. Build calls CharacterPanel and then KitRows, and the widgets they hand
 * out through out parameters are null until then. KitRows also makes an icon, an artifact and an
 * artifact place that it keeps as templates and puts under no parent. The static helpers touch no
 * field of the controller: they return a finished node, from which the caller takes what it needs.
 */
namespace Quen;

// The eight attributes and the kit: artifacts, techniques, the formation and the talisman.
public sealed partial class MainViewController
{
    public const int ArtifactPlaces = 14;

    /// <summary>The room right of an attribute's value, and the share of its drawn size that the rise arrow takes there.</summary>
    private const float AttrCellWidth = 258, RiseRoom = 56, RiseScale = 0.4f;
    /// <summary>
    /// The two kit rows share KitHeight, 272: the artifact row runs from 12 to 144 (SlotSize + 20
    /// tall) and the places below it from 152 to 264. A larger slot needs a taller kit.
    /// </summary>
    private const float SlotSize = 112, SlotSpacing = 10, ArtifactRowTop = 12;

    /// <summary>Eight places a row: the artifact row shows eight whole places, and the marks that it scrolls have the room at its sides.</summary>
    private const float RowMargin = (1080 - (8 * SlotSize + 7 * SlotSpacing)) / 2;

    /// <summary>
    /// Centres a mark in the side margin: eight slots and seven gaps take 966 of 1080, so RowMargin
    /// is 57 and a mark of 40 has 8.5 on either side.
    /// </summary>
    private const float ScrollMarkSize = 40, ScrollMarkInset = (RowMargin - ScrollMarkSize) / 2;

    /// <summary>
    /// Index i means the same attribute here, in arrEffs and in AttrButtons.
    /// </summary>
    public Label[] textAttrNames = new Label[8], textAttrs = new Label[8];
    public Button buttonZH = null!, buttonQY = null!, buttonJJ = null!, buttonML = null!, buttonXW = null!, buttonTZ = null!, buttonWK = null!, buttonFK = null!;

    /// <summary>
    /// KitRows makes one place for each element of TreasurePlace. Five of these, the formation, the
    /// talisman and the talent button make eight, which fill the row's 966 exactly.
    /// </summary>
    public Node[] TreasurePlace = new Node[5], ZhenFaPlace = new Node[1], FuLuPlace = new Node[1];
    public Node transContentSoulPlace = null!, slotIconTemplate = null!;
    public ItemMainSoulPlace soulPlaceTemplate = null!;
    public ItemMainSoul soulTemplate = null!;
    public Figure FLSkeleton = null!;
    public Button BtnGFGiveTalent = null!;

    /// <summary>
    /// Each read makes a new array from the fields, in cell order; before CharacterPanel has run it
    /// holds nulls.
    /// </summary>
    public Button[] AttrButtons => [buttonZH, buttonQY, buttonJJ, buttonML, buttonXW, buttonTZ, buttonWK, buttonFK];

    private Node CharacterPanel()
    {
        // Two rows of 88 with 4 above and below take exactly the 184 of PanelHeight.
        var grid = new Node("Attrs").Fill(Theme.Gap, 4, Theme.Gap, 4).Attach(new GridLayout { CellSize = new Vector2(AttrCellWidth, 88) });
        // Collects the buttons by index, because the loop cannot hand them to eight separately
        // named fields. The assignment after the loop fixes which name belongs to which cell, so
        // its order must stay that of AttrButtons.
        var buttons = new Button[8];
        for (int i = 0; i < 8; i++)
        {
            grid.With(new Node($"Attr{i}",
                    Kit.Text(out textAttrNames[i], Theme.SmallText, Theme.Paper, Align.Left).Fill(12, 0, 110, 0),
                    // The value leaves room at the right of its cell for the arrow that marks a rise, which would hide its digits.
                    Kit.Text(out textAttrs[i], Theme.BodyText, Theme.BrightGold, Align.Right).Fill(80, 0, RiseRoom, 0),
                    // Drawn small, so that the arrow stays in that room and its climb ends short of the row above.
                    Kit.Figure(out arrEffs[i], "Effects/Rise", RiseRoom, 88).Scaled(RiseScale).At((AttrCellWidth - RiseRoom) / 2, 0).Hidden())
                .Attach(new Button { Feedback = false }, out buttons[i]));
        }
        (buttonZH, buttonQY, buttonJJ, buttonML, buttonXW, buttonTZ, buttonWK, buttonFK) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4], buttons[5], buttons[6], buttons[7]);
        return Kit.Panel(grid);
    }

    private Node KitRows()
    {
        // The templates are built first and stay out of the panel returned below. Get finds the
        // component that the helper attached to the root of its node, so that component must stay
        // on the root.
        slotIconTemplate = SlotIcon();
        soulTemplate = ArtifactWidget().Get<ItemMainSoul>()!;
        soulPlaceTemplate = ArtifactPlace().Get<ItemMainSoulPlace>()!;
        var places = new Node("Places")
            .Attach(new StackLayout { Spacing = SlotSpacing, Align = Align.Left });
        // The place nodes are named by index, TreasurePlace0 to TreasurePlace4, and added from
        // left to right.
        for (int i = 0; i < TreasurePlace.Length; i++)
            places.With(Place($"TreasurePlace{i}", "Kit/main_slot_gf").Out(out TreasurePlace[i]));
        places.With(
            Place("ZhenFaPlace", "Kit/main_slot_zf").Out(out ZhenFaPlace[0]),
            Place("FuLuPlace", "Kit/main_slot_fl").Out(out FuLuPlace[0])
                .With(Kit.Figure(out FLSkeleton, "Effects/FLSkeleton", SlotSize, SlotSize).Hidden()),
            Kit.Picture("Kit/main_round").Sized(SlotSize, SlotSize).Attach(new Button(), out BtnGFGiveTalent)
                .With(Kit.Picture("Kit/main_talent")).Hidden());
        // Starts with no width and grows with its content, while the height is fixed at the 132 of
        // the scroll area.
        var artifacts = new Node("Souls").Attach(new StackLayout { Spacing = SlotSpacing, FitContent = true, Align = Align.Left }).Sized(0, SlotSize + 20);
        // Anchor and pivot both sit at the middle of the left edge, so the growing row extends to
        // the right and its first place stays put.
        artifacts.AnchorMin = artifacts.AnchorMax = new Vector2(0, 0.5f);
        artifacts.Pivot = new Vector2(0, 0.5f);
        transContentSoulPlace = artifacts;
        // Both marks are centred on the artifact row's height: 12 + (132 - 40) / 2 puts their top
        // at 58. They are siblings of the clipped Scroll node, not children, so they stay visible
        // in the margins and do not move with the row.
        Node before = Kit.ScrollMark(Align.Left, ScrollMarkSize).Pin(Align.TopLeft, ScrollMarkInset, ArtifactRowTop + (SlotSize + 20 - ScrollMarkSize) / 2);
        Node after = Kit.ScrollMark(Align.Right, ScrollMarkSize).Pin(Align.TopRight, ScrollMarkInset, ArtifactRowTop + (SlotSize + 20 - ScrollMarkSize) / 2);
        // The out argument sets scroll while the panel's children are being built, so it is ready
        // when CuedBy ties the two marks to it at the end of the chain.
        return Kit.Panel(
            new Node("Scroll", artifacts).Attach(new Clip()).Attach(new ScrollView { Content = artifacts, Horizontal = true, Vertical = false }, out ScrollView scroll)
                .Top(ArtifactRowTop, SlotSize + 20, RowMargin),
            places.Top(SlotSize + 40, SlotSize, RowMargin),
            before, after).Named("Kit").CuedBy(scroll, before, after);
    }

    /// <summary>A technique, formation or talisman place: its button, the hint that the bag holds one, and the root of the icon.</summary>
    private static Node Place(string name, string emptyLook) =>
        new Node(name,
            Kit.Picture(emptyLook).Fill().Attach(new Button()).Named("Image"),
            new Node("Root").Fill(),
            Kit.Picture("Kit/main_add").Pin(Align.TopRight, -6, -6).Named("Add").Hidden())
        .Sized(SlotSize, SlotSize);

    /// <summary>
    /// The icon takes 0.78 of the slot, about 87 of 112, which leaves a rim of the frame image
    /// around it.
    /// </summary>
    private static Node SlotIcon() =>
        new Node("SlotIcon", Kit.Icon(out Image icon, SlotSize * 0.78f).Named("Icon"))
            .Fill().Attach(new Image { KeepAspect = true }).Attach(new Button());

    /// <summary>
    /// Both the unlocked root and the lock picture start visible; only the add mark starts hidden.
    /// The lock comes last and fills the place, so while it is active it covers the rest. The
    /// component is attached at the end because it needs the nodes and buttons that the earlier out
    /// arguments set.
    /// </summary>
    private static Node ArtifactPlace() =>
        new Node("SoulPlace",
            Kit.Picture("Kit/main_slot").Fill().Named("Iamge").Out(out Node image),
            new Node("goRootUnLock").Fill().Out(out Node unlocked),
            Kit.Picture("Kit/main_add").Pin(Align.TopRight, -6, -6).Attach(new Button(), out Button add).Named("AddObj").Hidden(),
            Kit.Picture("Kit/main_slot_locked").Fill().Attach(new Button(), out Button locked).Named("goRootLock"))
        .Sized(SlotSize, SlotSize)
        .Attach(new ItemMainSoulPlace { goRootLock = locked.Node, goRootUnLock = unlocked, Iamge = image, AddObj = add.Node, buttonLock = locked, AddBtn = add });

    /// <summary>
    /// Makes the artifact that lies in a place, with its five star nodes in order from the left in
    /// listStar. The root carries both the frame image and the button.
    /// </summary>
    private static Node ArtifactWidget()
    {
        var stars = new Node[5];
        var row = new Node("Stars").Sized(SlotSize, 24).Pin(Align.Bottom, 0, 4).Attach(new StackLayout { Spacing = 0 });
        for (int i = 0; i < stars.Length; i++)
            row.With(Kit.Picture("Kit/main_star").Out(out stars[i]));
        return new Node("Soul",
                Kit.Icon(out Image icon, SlotSize * 0.78f),
                Kit.Text(out Label level, Theme.SmallText, Theme.Paper, Align.TopLeft).Pin(Align.TopLeft, 8, 2).Sized(60, 36)
                    .Set<Label>(label => (label.OutlineColor, label.OutlineWidth) = (Theme.Ink, 4)),
                row)
            .Fill().Attach(new Image { KeepAspect = true }, out Image frame).Attach(new Button(), out Button button)
            .Attach(new ItemMainSoul { buttonTreasue = button, icon = icon, imageFrame = frame, Num = level, listStar = stars });
    }
}
