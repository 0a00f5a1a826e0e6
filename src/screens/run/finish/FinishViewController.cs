namespace Quen;

/// <summary>The widgets of <see cref="FinishView"/>. The frame's parts stack from its top, so a part that a mode hides leaves no gap.</summary>
public sealed class FinishViewController : DialogController
{
    private const int Grades = 8;
    private const float ChartSize = 300, ChartY = -34, LabelRadiusX = 300, LabelRadiusY = 188;

    public Node goRootDead = null!, goRootSucc = null!, bgFrame = null!, bgAttrObj = null!, bgRewardObj = null!, bgTextObj = null!, PowerObj = null!;
    public Node? goodsPar, itemGoods;
    public Image IconDead = null!, IconSucc = null!;
    public Label textDeadDesc = null!, textSuccDesc = null!, txtTimes = null!, txtJudeTitle = null!, PowerText = null!, buttonOnceText = null!;
    public Button buttonOnce = null!, buttonThreeTimes = null!;
    public List<Label> txtAttrs = [];
    public Radar radar = null!;
    public FinishGoodsScrollView finishGoodsScrollView = null!;

    public FinishViewController() => useOpenAnimation = false;

    protected override Node Build()
    {
        Node frame = Kit.Panel(
                Kit.Column(16,
                        Ending("goRootDead", out IconDead, out textDeadDesc, "").Out(out goRootDead),
                        Ending("goRootSucc", out IconSucc, out textSuccDesc, "功德圆满，你于今岁飞升而去").Out(out goRootSucc).Hidden(),
                        // Raised within its row, so that it sits midway between the picture, whose caption line is empty here, and the button.
                        new Node("bgTextObj", Kit.Text("秘境凶险，此行未能寻得宝物", Theme.StoryText, Theme.Paper).Fill(0, 0, 0, 66))
                            .Tall(150).Hidden().Out(out bgTextObj),
                        Chart().Out(out bgAttrObj),
                        Goods(out Node goods).Out(out bgRewardObj),
                        Kit.Text(out PowerText, Theme.BodyText).Named("PowerObj").Tall(56).Out(out PowerObj),
                        Buttons())
                    .Fill(40, 40, 40, 40))
            .Named("bgFrame").Sized(1000, 1640).Out(out bgFrame);
        goodsPar = goods;
        return frame;
    }

    /// <summary>The goods under their heading; a mark above and one below the grid tell that more of it lies that way.</summary>
    private Node Goods(out Node goods)
    {
        Node before = Kit.ScrollMark(Align.Top).Pin(Align.TopRight, 0, (60 - Kit.ScrollMarkSize) / 2);
        Node after = Kit.ScrollMark(Align.Bottom).Pin(Align.Bottom);
        return Kit.Group(
                Kit.Text("本世所得", Theme.BodyText, Theme.Gold).Top(0, 50),
                Kit.List(out finishGoodsScrollView, new FinishGoodsScrollView()).Fill(0, 60, 0, Kit.ScrollMarkSize).Out(out goods),
                before, after)
            .Named("bgRewardObj").Flexible().CuedBy(goods.Get<ScrollView>()!, before, after);
    }

    private static Node Ending(string name, out Image picture, out Label text, string caption) =>
        new Node(name,
                Kit.Icon(out picture, 0).Named(name == "goRootDead" ? "IconDead" : "IconSucc").Top(0, 300)
                    .With(Kit.Picture("Kit/end_rebirth").Named("EndMark").At(190, -100)),
                Kit.Text(caption, Theme.StoryText, Theme.Paper).Bottom(0, 64).Out(out text))
            .Tall(376);

    /// <summary>The chart of the eight grades, each grade written beside its corner, under the title of the life.</summary>
    private Node Chart()
    {
        var chart = new Node("bgAttrObj",
            Kit.Text(out txtJudeTitle, Theme.TitleText).Top(0, 70),
            // Rings and spokes behind the grades, turned to meet the chart's corners, which lie half a step clockwise of straight up.
            new Node("Grid").Sized(ChartSize, ChartSize).At(0, ChartY).Rotated(-180f / Grades).Attach(new Tolva.UI.Components.RadarChart
            {
                SideCount = Grades,
                SplitCount = 4,
                Radius = ChartSize / 2,
                LineColor = Theme.Gold.WithAlpha(0.7f),
                LineWidth = 1.5f,
                MinValue = 0,
            }),
            new Node("radar").Sized(ChartSize, ChartSize).At(0, ChartY).Attach(new Radar { pointCount = Grades, Color = Theme.Jade.WithAlpha(0.85f) }, out radar));
        for (int i = 0; i < Grades; i++)
        {
            Vector2 corner = radar.CornerDirection(i);
            chart.With(Kit.Text(out Label grade, Theme.SmallText).Sized(210, 44).At(corner.X * LabelRadiusX, corner.Y * LabelRadiusY + ChartY));
            txtAttrs.Add(grade);
        }
        radar.SetRatio(new float[Grades]);
        return chart.Tall(470);
    }

    private Node Buttons() =>
        new Node("Buttons",
                Kit.MainButton(out buttonOnce, "收下").Named("buttonOnce").At(-220, 0).Out(out buttonOnceText),
                Kit.Button(out buttonThreeTimes, "看视频").Named("buttonThreeTimes").At(220, 0)
                    .With(
                        Kit.Picture("CommonAtlas/Guanggao_Icon_1_1").Pin(Align.Left, 16, 0),
                        new Node("Times", Kit.Text(out txtTimes, Theme.SmallText, Theme.Paper).Set<Label>(label => label.Text = "2倍获得"))
                            .Sized(150, 44).Pin(Align.Top, y: -30).Attach(new Image { Color = Theme.Cinnabar })))
            .Tall(Theme.ButtonHeight + 20);
}
