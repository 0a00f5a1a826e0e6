/*
 * Builds single UI pieces in a small game and checks what they draw or say. Nodes made by hand are
 * attached to the stage, views are opened through UIManager and waited for, and the game is then
 * stepped so that their state is up to date before it is read. xUnit makes a new instance for each
 * case, so each one has its own _game, which Dispose ends.
 */
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Screens;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_chart_fans_from_its_first_corner_and_shortens_the_corners_by_their_ratios()
    {
        var chart = new Node("Chart").Sized(200, 200).Attach(new Radar(), out Radar radar);
        chart.SetParent(Stage.Root);
        _game.Step();
        radar.SetRatio(new List<float> { 1, 0.5f, 1, 0.5f, 1 });

        Mesh mesh = radar.Mesh;
        float[] lengths = [.. mesh.Points.Select(point => MathF.Round((point - chart.Rect.Center).Length()))];
        Assert.Equal([100, 50, 100, 50, 100], lengths);
        // Five corners make three triangles, and all of them start at corner 0; the centre is no
        // point of the mesh.
        Assert.Equal([0, 1, 2, 0, 2, 3, 0, 3, 4], mesh.Indices);
        Assert.True(mesh.Points[0].X > 0 && mesh.Points[0].Y > mesh.Points[1].Y, "The first corner lies just right of straight up.");
    }

    [Fact]
    public void The_bonus_list_shows_all_twelve_kinds_once_however_often_it_opens()
    {
        // The second opening must reuse or replace the rows of the first, or the count below would
        // come to 24.
        for (int i = 0; i < 2; i++)
        {
            UIManager.Instance.OpenView<AttrView>(new AttrViewParam { Title = "加成", Dict = new() { [AttrType.XWP] = 30 } }).Forget();
            _game.Run(0.5f);
        }

        var rows = ((AttrViewController)_game.WaitFor<AttrView>().Controller).Content.Children.Where(row => !row.IsDestroyed).ToList();
        Assert.Equal(12, rows.Count);
        // Just one kind was given a bonus, so one row reads 30% and the other eleven must read 0%.
        Assert.Equal(["30%"], rows.Select(row => row.Require<Label>("Value").Text).Where(value => value != "0%"));
    }

    [Fact]
    public void A_full_loading_bar_may_overflow_but_its_walker_stops_at_the_end()
    {
        new Node("Loading", Kit.LoadingBar(out UILoadingComponent loading)).Attach(new Canvas()).SetParent(null);
        _game.Step();
        // At 1.2 the bar is scaled past its full width, while the walker is held at 480 and
        // hidden; the tip passed in gives way to the text for finished loading.
        loading.ShowFill(1.2f, "山水");

        Assert.Equal((1.2f, 480f, "资源加载完成"), (loading.siderFg.LocalScale.X, loading.transBarPersonRoot.LocalPosition.X, loading.textTipsDown.Text));
        Assert.False(loading.transBarPersonRoot.Active);
    }

    [Fact]
    public void The_announcement_shows_the_notice_of_the_cloud()
    {
        UIManager.Instance.OpenView<NoticeView>().Forget();
        var notice = (NoticeViewController)_game.WaitFor<NoticeView>().Controller;
        _game.Run(1);
        Quen.Services.NoticeInfo expected = Quen.Services.CloudSettings.Current.Notice;
        Assert.Equal((expected.title, expected.content), (notice.textTitle.Text, notice.textContent.Text));
    }

    [Fact]
    public void The_frame_overlay_shows_the_frames_of_a_second_and_their_mean_time()
    {
        new Node("Overlay", Kit.FrameOverlay(out UIFrameShowComponent overlay)).Attach(new Canvas()).SetParent(null);
        _game.Step(2);
        (overlay.TimesEachSeconds, overlay.currTime) = (59, 0.99f);
        // The overlay stands one frame short of 60 and 0.01 s short of a second, so this step
        // completes both: 1000 / 60 = 16.7 ms a frame.
        _game.Step();
        Assert.Equal("60 FPS 16.7ms", overlay.TextShowFrame.Text);
        Assert.Matches(@"^已使用内存：[1-9]\d*M$", overlay.TextShowMemory.Text);
    }

    /// <summary>
    /// The list leaves 200 + 100 of the panel free, so the panel wants rows + 300, held between 400
    /// and the given most and never above the parent's 900. No rows want 300 and get 400; 300 rows
    /// high gives 600; 2000 wants 2300 and stops at 850, or at 900 when there is no bound of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(0, 2000, 400)]
    [InlineData(300, 2000, 600)]
    [InlineData(2000, 850, 850)]
    [InlineData(2000, float.MaxValue, 900)]
    public void A_panel_fitted_to_its_list_is_as_tall_as_its_rows_within_its_bounds_and_its_parent(float rows, float most, float height)
    {
        Node content = new Node("Content").Sized(300, rows);
        Node panel = new Node("Panel", new Node("Scroll", content).Fill(0, 200, 0, 100).Attach(new ScrollView { Content = content }, out ScrollView list))
            .Sized(400, 800).FitsList(list, least: 400, most);
        new Node("Root", new Node("Room", panel).Sized(600, 900)).Attach(new Canvas()).SetParent(null);
        _game.Step();
        Assert.Equal((height, height - 300), (panel.Height, list.Node.Height));
    }
}
