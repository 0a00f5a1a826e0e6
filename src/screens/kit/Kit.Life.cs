namespace Quen;

// Pieces of the screen on which a life is played.
public static partial class Kit
{
    /// <summary>A figure of the content, or an empty one when the content has none yet.</summary>
    public static Node Figure(out Figure figure, string? key, float width, float height) =>
        new Node(key is null ? "Figure" : key[(key.LastIndexOf('/') + 1)..]).Sized(width, height)
            .Attach(new Figure { Data = key is null ? null : Content.Figure(key) }, out figure);

    /// <summary>A dungeon's round button with its caption, its marker and its locked look.</summary>
    public static Node Dungeon(out ItemFubenComponent dungeon, out Button lockButton, string type, string caption)
    {
        Node node = new Node($"{type}Fuben",
            Picture("Kit/main_round").Attach(new Button(), out Button enter).Named("BtnFuben")
                .With(Icon(out Image icon, 120)),
            // The pin lies on its side at the button's left and points at it, so that its bobbing stays within the button's own
            // row: upright, it rose into the caption of the button above and, at the top, into the stone plate.
            Figure(out Figure marker, "Effects/FubenMarker", 150, 150).Rotated(90).At(-MarkerReach, 0).Hidden(),
            // The glow of a running dungeon lies behind the caption.
            Picture("Kit/main_glow").Named("kSceneFuben").Hidden().Out(out Node scene),
            CaptionPlate(caption).Pin(Align.Bottom, 0, -10),
            // A locked dungeon explains itself on a tap anywhere on it.
            new Node("ObjFunBenLock", Picture("Kit/main_lock")).Fill().Attach(new Button(), out lockButton).Hidden())
            .Sized(150, 132);
        dungeon = node.Add(new ItemFubenComponent
        {
            SPFuBenNor = Content.Sprite($"MainAtlas/fuben_{type}"),
            SPFuBenPass = Content.Sprite($"MainAtlas/fuben_{type}_passed"),
            SPBGFar = Content.Sprite($"Scenes/fuben_{type}_far"),
            SPBGNear = Content.Sprite($"Scenes/fuben_{type}_near"),
            BtnFuben = enter,
            kSkeletonFuben = marker,
            ObjFunBenLock = lockButton.Node,
            imgIcon = icon,
            kSceneFuben = scene,
        });
        return node;
    }

    /// <summary>How far left of a dungeon button's middle its marker's root lies: the tip then touches the button's rim.</summary>
    public const float MarkerReach = 48;

    /// <summary>A button's caption on a paper plate, which reads on any part of the landscape; it overlaps the foot of the button, as on the home screen.</summary>
    public static Node CaptionPlate(string caption) =>
        Picture("VitalAtlas/caption").Sized(112, 42)
            .With(Text(caption, Theme.SmallText, Theme.Ink).Fill(8, 0, 8, 0).Set<Label>(label => label.Wrap = false));

    /// <summary>A bar that runs down by its scale, as the battle's bars do.</summary>
    public static Node Bar(out BattleHPCtrl bar, string fill) =>
        Picture("Kit/well")
            .With(Picture(fill).Fill(3).Pivoted(Align.Left).Out(out Node inner))
            .Attach(new BattleHPCtrl { transSiderHP = inner }, out bar);

    /// <summary>The row of one battle round, which slides in from the right.</summary>
    public static Node HurtRow() =>
        Card(Text("", Theme.SmallText, Theme.Ink).Fill(Theme.Gap, 0, Theme.Gap, 0).Out(out Label info))
            .Fill()
            .Attach(new Button(), out Button button)
            .Attach(new ItemHurtInfo { btn = button, txtInfo = info });
}
