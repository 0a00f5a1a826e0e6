namespace Quen;

// The landscape on top: the two scrolling layers, the hero, the pet, the dungeons and the battle.
public sealed partial class MainViewController
{
    public const float TileWidth = 1024;

    /// <summary>Where the hero stands in the scene, before a realm's own offset.</summary>
    public static readonly Vector2 HeroPlace = new(0, -170);

    /// <summary>Where the pet stands beside the hero, before a stage's own offset.</summary>
    public static readonly Vector2 PetPlace = new(-230, -160);

    /// <summary>The scale of the pet in the scene, before a stage's own; a grown pet would reach across the hero at full size.</summary>
    public const float PetScale = 0.8f;

    public Node kFarObj = null!, kNearObj = null!, kFreeSkeletonRect = null!, kRuleSkeletonRect = null!, kSkeletonRect = null!;
    public Figure kSkeletonFreeGraphic = null!, kSkeletonRuleGraphic = null!, kSkeletonGraphic = null!;
    public Figure SkeletonWenMap = null!, SkeletonWuMap = null!, mysterySkeletonGraphic = null!;
    public Figure Pet = null!, kSkeletonHurt = null!, kNewSkeletonHurt = null!, SkeletonFulu = null!, kSkeletonPromotion = null!;

    // The backgrounds of the three kinds of life: a far tile, a near tile and a map figure each.
    public Sprite? SPWenGuanBG = Content.Sprite("Scenes/xian_far"), SPWenGuanGrass = Content.Sprite("Scenes/xian_near");
    public Sprite? SPWuGuanBG = Content.Sprite("Scenes/mo_far"), SPWuGuanGrass = Content.Sprite("Scenes/mo_near");
    public Sprite? mysteryBg = Content.Sprite("Scenes/mystery_far"), mysteryGrass = Content.Sprite("Scenes/mystery_near");

    public Image iconPeriod = null!;
    public Button btnPeriod = null!, DiffTipsBtn = null!, buttonAchieve = null!, buttonFemaleLead = null!, godButton = null!;
    public Label textPeriodName = null!, textStone = null!, TxtYearAddMoney = null!, textAchieve = null!, TxtDiff = null!, HDProgressText = null!;
    public Node coinEff = null!, ImgDiffIcon = null!;
    public Image imgDiffIcon = null!, imgFemaleLead = null!;

    public ItemFubenComponent GFFuben = null!, ZFFuben = null!, FLFuben = null!, DJFuben = null!;
    public Button GFFubenLockBtn = null!, ZFFubenLockBtn = null!, FLFubenLockBtn = null!, DJLockBtn = null!;

    public BattleHPCtrl battleHPCtrl = null!, RoleHDSlider = null!;
    public MainHurtInfoCtrl mainHurtInfoCtrl = null!;

    private Node Scene() =>
        new Node("Scene",
            Kit.Picture("Kit/landscape").Pin(Align.Top, 0, -1000),
            Layer("kFarObj", "Far", "Scenes/xian_far", 820).Out(out kFarObj),
            Layer("kNearObj", "Middle", "Scenes/xian_near", 320).Out(out kNearObj),
            Kit.Figure(out SkeletonWenMap, "Scenes/MapXian", 1080, 720).Named("SkeletonWenMap"),
            Kit.Figure(out SkeletonWuMap, "Scenes/MapMo", 1080, 720).Named("SkeletonWuMap").Hidden(),
            Kit.Figure(out mysterySkeletonGraphic, "Scenes/MapMystery", 1080, 720).Named("mysterySkeletonGraphic").Hidden(),
            Kit.Figure(out kSkeletonPromotion, "Effects/PromotionGlow", 420, 420).At(0, -60).Hidden(),
            Kit.Figure(out kSkeletonFreeGraphic, "Heroes/Xian", 360, 480).Out(out kFreeSkeletonRect).At(HeroPlace.X, HeroPlace.Y),
            Kit.Figure(out kSkeletonRuleGraphic, "Heroes/Mo", 360, 480).Out(out kRuleSkeletonRect).At(HeroPlace.X, HeroPlace.Y).Hidden(),
            Kit.Figure(out Pet, null, 200, 200).Named("Pet").At(PetPlace.X, PetPlace.Y).Hidden(),
            Kit.Figure(out kSkeletonHurt, "Effects/Hurt", 480, 480).Hidden(),
            Kit.Figure(out kNewSkeletonHurt, "Effects/HurtBig", 560, 560).Hidden(),
            Kit.Figure(out SkeletonFulu, "Effects/Fulu", 520, 520).At(0, -60).Hidden(),
            // Under the plates, so that a row sliding in passes behind the stone plate instead of over its words.
            HurtRows(),
            RealmPlate().Pin(Align.TopLeft, Theme.Gap, Theme.Gap),
            StonePlate().Pin(Align.TopRight, Theme.Gap, Theme.Gap),
            Companions().Pin(Align.TopLeft, Theme.Gap, 150),
            Dungeons().Pin(Align.TopRight, Theme.Gap, 140),
            Bars().Pin(Align.Bottom, 0, 16))
        .Top(0, SceneHeight).Attach(new Clip());

    /// <summary>Two tiles side by side, so that a move of one tile's width loops without a seam.</summary>
    private static Node Layer(string name, string child, string key, float height) =>
        new Node(name,
            Tile($"{child}1", key, height).Pin(Align.BottomLeft),
            Tile($"{child}2", key, height).Pin(Align.BottomLeft, TileWidth))
        .Sized(TileWidth * 2, height).Pin(Align.BottomLeft);

    private static Node Tile(string name, string key, float height) =>
        new Node(name).Sized(TileWidth, height).Attach(new Image { Sprite = Content.Sprite(key) });

    private Node RealmPlate() =>
        Kit.Panel(
            Kit.Icon(out iconPeriod, 72).Pin(Align.Left, 18),
            Kit.Text(out textPeriodName, Theme.BodyText, Theme.BrightGold).Fill(100, 0, 18, 0))
        .Sized(340, 104).Attach(new Button(), out btnPeriod).Named("btnPeriod");

    private Node StonePlate() =>
        Kit.Panel(
            Kit.ItemMark(ItemFlag.Stone, 60).Pin(Align.Left, 18),
            Kit.Text(out textStone, Theme.BodyText, Theme.BrightGold, Align.Right).Fill(90, 10, 24, 44),
            Kit.Text(out TxtYearAddMoney, Theme.SmallText, Theme.Paper, Align.Right).Fill(90, 56, 24, 6),
            Kit.Picture("Kit/main_glow").Pin(Align.Left, 0).Hidden().Out(out coinEff))
        .Sized(340, 112);

    private Node Companions() =>
        Kit.Column(40,
            // The title is a line of text; its button reaches past it, to a finger's height.
            Kit.Text(out textAchieve, Theme.SmallText, Theme.Ink).Tall(48)
                .Set<Label>(label => (label.OutlineColor, label.OutlineWidth) = (Theme.Paper, 4))
                .With(new Node("buttonAchieve").Fill(0, -20, 0, -20).Attach(new Button { Feedback = false }, out buttonAchieve)),
            Kit.Picture("Kit/main_round").Attach(new Button(), out buttonFemaleLead)
                .With(Kit.Icon(out imgFemaleLead, 104), Kit.CaptionPlate("道侣").Pin(Align.Bottom, 0, -26)),
            Kit.Picture("Kit/main_round").Attach(new Button(), out godButton)
                .With(Kit.Picture("Kit/main_immortal"), Kit.CaptionPlate("仙途").Pin(Align.Bottom, 0, -26)),
            new Node("ImgDiffIcon",
                Kit.Icon(out imgDiffIcon, 72).Pin(Align.Left),
                Kit.Text(out TxtDiff, Theme.SmallText, Theme.Ink, Align.Left).Fill(80, 0, 0, 0)
                    .Set<Label>(label => (label.OutlineColor, label.OutlineWidth) = (Theme.Paper, 4)))
                .Tall(88).Attach(new Button(), out DiffTipsBtn).Out(out ImgDiffIcon))
        .Sized(240, 520);

    private Node Dungeons() =>
        Kit.Column(10,
            Kit.Dungeon(out GFFuben, out GFFubenLockBtn, "GF", "功法"),
            Kit.Dungeon(out ZFFuben, out ZFFubenLockBtn, "ZF", "阵法"),
            Kit.Dungeon(out FLFuben, out FLFubenLockBtn, "FL", "符箓"),
            Kit.Dungeon(out DJFuben, out DJLockBtn, "DJ", "渡劫"))
        .Sized(150, 560);

    private Node Bars() =>
        new Node("Bars",
            Kit.Picture("Kit/main_shield_mark").Pin(Align.Left),
            Kit.Bar(out battleHPCtrl, "Kit/main_hp").Fill(64, 0, 130, 30),
            Kit.Bar(out RoleHDSlider, "Kit/main_shield").Fill(64, 30, 130, 0),
            Kit.Text(out HDProgressText, Theme.SmallText, Theme.Paper, Align.Left).Pin(Align.Right).Sized(120, 56)
                .Set<Label>(label => (label.OutlineColor, label.OutlineWidth) = (Theme.Ink, 4)))
        .Sized(560, 56);

    /// <summary>The round rows come to rest in a column across the sky, between the realm and stone plates and above the hero,
    /// where they cover neither the dungeon buttons nor the fight; each slot lies one slide to the right of its row's rest.</summary>
    public const float HurtRowWidth = 340, HurtRowHeight = 56, HurtRowStep = 60, HurtRowsTop = 10;

    private Node HurtRows()
    {
        var slots = new Node[5];
        var rows = new Node("HurtRows");
        for (int i = 0; i < slots.Length; i++)
            rows.With(new Node($"Pos{i}").Sized(HurtRowWidth, HurtRowHeight).Pin(Align.Top, ItemHurtInfo.Slide, HurtRowsTop + i * HurtRowStep).Out(out slots[i]));
        return rows.Fill().Attach(new MainHurtInfoCtrl { posList = slots, objHurtOrigin = Kit.HurtRow() }, out mainHurtInfoCtrl);
    }
}
