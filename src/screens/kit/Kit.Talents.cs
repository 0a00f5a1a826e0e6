using static Quen.RedDotConst;

namespace Quen;

// The pieces of the talent screens: the tree tabs, the badges, the material panel and the node cell.
public static partial class Kit
{
    public const float TalentCellWidth = 320, TalentCellHeight = 320;

    private const float NodeSize = 180, NodeRise = 36, LinkThickness = 16;
    private const float ElixirPanelHeight = 1000;

    private static readonly string[] TalentTabCaptions = ["功法", "阵法", "符箓", "丹药"];
    private static readonly string[] TalentTabPaths = [TalentGFPointPath, TalentZFPointPath, TalentFLPointPath, TalentDYPointPath];

    /// <summary>A red dot in a corner of its parent. A badge whose path the layout fixes binds itself when shown; others wait for code.</summary>
    public static Node Badge(out RedPointHelper badge, bool hand, string path = "")
    {
        Node dot = Picture("Kit/talent_dot").Named("RedPoint").Hidden();
        return new Node("Badge", dot).Sized(36, 36)
            .Attach(new RedPointHelper { Path = path, HandAddListener = hand, RedPointObj = dot }, out badge);
    }

    /// <summary>The four tree tabs, each with its caption in "text" and a badge bound to the tree's path.</summary>
    public static Node TalentTabs(out List<Button> tabs, float width)
    {
        Node strip = TabStrip(out tabs, TalentTabCaptions.Length, width);
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Node.Find("text")?.Get<Label>()?.Text = TalentTabCaptions[index];
            tab.Node.With(Badge(out _, hand: false, TalentTabPaths[index]).Pin(Align.TopRight, 4, 4));
        }

        return strip;
    }

    /// <summary>The panel of a tree's materials: a list of rows, a hint, the one-key use and a close button.</summary>
    public static Node ElixirPanel(out TalentElixirScrollView list, out Button oneKey)
    {
        Node panel = Panel(
                Text("心得材料", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                Picture("Kit/rule").Pin(Align.Top, y: 112),
                Text("点击使用一个，长按连续使用", Theme.SmallText, Theme.Paper.WithAlpha(0.75f)).Top(142, 44),
                List(out list, new TalentElixirScrollView()).Fill(Theme.Margin, 196, Theme.Margin, 190),
                Text("暂无可用的心得材料", Theme.StoryText, Theme.Paper.WithAlpha(0.6f)).Named("Empty").Top(300, 80).Hidden().Out(out Node empty),
                GoldButton(out oneKey, "一键使用").Named("OneKeyBtn").Pin(Align.Bottom, 0, 48))
            .Sized(Theme.DialogWidth + 40, ElixirPanelHeight);
        // A few materials, or none, stand in a lower panel that leaves more of the tree in sight.
        panel.With(CloseButton(out Button exit)).FitsList(list.Node.Get<ScrollView>()!, 620, ElixirPanelHeight);
        (list.exitButton, list.EmptyNote) = (exit, empty);
        return panel;
    }

    /// <summary>
    /// A node of a talent map: its round frame with the icon, a name plate and the level badge, and under them the half-lines
    /// that reach towards each neighbour (up, down, left, right), once bright and once dim.
    /// </summary>
    public static Node TalentCell(out Button button)
    {
        float across = TalentCellWidth / 2 - NodeSize / 2, upwards = TalentCellHeight / 2 - NodeRise - NodeSize / 2;
        float downwards = TalentCellHeight / 2 + NodeRise - NodeSize / 2;
        Node Links(string name, string sprite) =>
            new Node(name,
                    Picture(sprite).Named("1").Sized(LinkThickness, upwards + 10).Pin(Align.Top),
                    Picture(sprite).Named("2").Sized(LinkThickness, downwards + 10).Pin(Align.Bottom),
                    Picture(sprite).Named("3").Sized(across + 10, LinkThickness).Pin(Align.Left, 0, 0).At(0, NodeRise),
                    Picture(sprite).Named("4").Sized(across + 10, LinkThickness).Pin(Align.Right, 0, 0).At(0, NodeRise))
                .Fill();

        Node cell = new Node("Cell").Sized(TalentCellWidth, TalentCellHeight)
            .With(
                new Node("objPar", Links("Disactive", "Kit/talent_link_off"), Links("Active", "Kit/talent_link_on")).Fill(),
                new Node("iconPar",
                        Picture("Kit/talent_node_glow").Named("Effect").Sized(NodeSize + 60, NodeSize + 60).Hidden(),
                        Picture("Kit/talent_node").Named("Frame").Sized(NodeSize, NodeSize),
                        Icon(out Image icon, NodeSize * 0.72f).Named("Icon"),
                        Picture("Kit/talent_plate").Named("Plate").Sized(220, 56).At(0, -NodeSize / 2 - 20),
                        Text("", Theme.SmallText, Theme.Paper).Named("name").Sized(204, 56).At(0, -NodeSize / 2 - 20)
                            .Set<Label>(label => (label.Wrap, label.Fit) = (false, LabelFit.Shrink)),
                        Picture("Kit/talent_plate").Named("LvlInfo").Sized(110, 48).At(NodeSize / 2 - 10, NodeSize / 2 - 20)
                            .With(Text("", Theme.SmallText, Theme.BrightGold).Named("num").Fill(4, 0, 4, 0)
                                .Set<Label>(label => (label.Wrap, label.Fit) = (false, LabelFit.Shrink))),
                        Picture("Kit/talent_dot").Named("RedPoint").Pin(Align.TopLeft, 8, 8).Hidden().Out(out Node dot))
                    .Sized(NodeSize, NodeSize).At(0, NodeRise)
                    .Attach(new RedPointHelper { HandAddListener = true }, out RedPointHelper badge)
                    .Attach(new Button(), out button));
        // The layout gives node icons the grey look; the cell lifts it once the node is unlocked.
        icon.Grey = true;
        badge.RedPointObj = dot;
        return cell;
    }
}
