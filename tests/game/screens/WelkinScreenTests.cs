/*
 * Drives the Welkin star map by taps, from the first star through the gate to the second layer,
 * and checks links, costs, toasts and the bonus in the next life. Further tests cover the ad box,
 * including a video that outlasts its screen, and the placing of captions. Raising a star changes
 * level and items at once, while an effect blocks further taps until IsPlayIng falls back to
 * false; tests that raise several stars wait for that between taps. The caption tests call
 * PlaceCaptions directly with star positions and links and open no screen.
 */
using Quen.Services;
using Tolva.Architecture;
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests;

public sealed class WelkinScreenTests : IDisposable
{
    private const int StarDust = 10041, FirstStar = 100101, SecondStar = 100102;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static IArchitecture Game => QuenArchitecture.Interface;
    private static Dictionary<int, int> Levels => Game.GetModel<WelkinModel>().WelkinNodeLevelDict;

    /// <summary>
    /// Reads the toasts that are on the stage at this moment, so a test has to look before they go
    /// away.
    /// </summary>
    private static string[] Toasts() =>
        [.. UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)!.Children.Select(toast => toast.GetInChildren<Label>()!.Text)];

    /// <summary>
    /// Destroyed entries may still be among the children; counting them would mix the old costs
    /// with the new ones.
    /// </summary>
    private static string[] Costs(WelkinMainViewController screen) =>
        [.. screen.ExpendContent.Children.Where(entry => !entry.IsDestroyed).Select(entry => entry.Require<Label>("num").Text)];

    [Fact]
    public void A_star_raised_from_the_home_button_lights_its_links_moves_the_cost_on_and_reaches_the_next_life()
    {
        Game.GetModel<VitalSpiritModel>().Level = 3;
        ItemHelper.AddItem(StarDust, 3, true);
        // Runs after the spirit level and the star dust are set, so that the nodes are initialised
        // from these values.
        Game.GetSystem<WelkinSystem>().WelkinNodeInit();
        _game.Step(2);
        var home = (VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller;
        _game.Tap(home.WelkinBtn);
        var view = _game.WaitFor<WelkinMainView>();
        var screen = (WelkinMainViewController)view.Controller;
        _game.Step(2);

        Assert.Equal(["Qixingong_Icon_2_2", .. Enumerable.Repeat("Qixingong_Icon_2_1", 6)],
            screen.TopContent.Children.Select(icon => icon.Get<Image>()!.Sprite!.Name.Split('/')[^1]));
        // Only the first layer is open: star 1 is in colour and stars 2 to 7 are grey.
        Assert.Equal([.. Enumerable.Range(1, 7).Select(layer => (Star: $"layer_{layer}", Grey: layer > 1))],
            screen.TopContent.Children.Select(icon => icon.Require<Image>("Star")).Select(star => (star.Sprite!.Name.Split('/')[^1], star.Grey)));
        Assert.Equal(("天枢望斗", "修炼", "功法修炼"), (screen.NameText.Text, screen.UpBtnText.Text, screen.TitleText.Text));
        // The cost reads held/needed, here 3 held and 2 needed, in the gain colour because it can
        // be paid.
        Assert.Equal([$"<color={Theme.Gain.PaperHex}>3/2</color>"], Costs(screen));
        // The star and its link are fetched before the tap and read again after it, so the upgrade
        // must change these same nodes; a rebuilt map would leave the test with stale ones.
        Node star = screen.NodeContent.Children.First(node => node.Require<Label>("Caption/Name").Text == "望斗");
        Image link = screen.LineContent.Children.First().Get<Image>()!;
        Assert.Equal((10f, false), (link.Node.Width, link.Node.Find("Effect")!.Active));

        _game.Tap(screen.UpBtn);
        Assert.True(view.IsPlayIng);
        // Level and payment are already settled while the effect still plays: 3 dust less 2 leaves
        // 1.
        Assert.Equal((1, 1), (Levels[FirstStar], ItemHelper.GetItem(StarDust)!.LeftNum));
        // A second tap while the effect plays does nothing.
        _game.Tap(screen.UpBtn);
        Assert.Equal(0, Levels[SecondStar]);
        _game.RunUntil(() => !view.IsPlayIng, 5);
        _game.Step(3);

        Assert.True(star.Find("Effect1")!.Active);
        // The lit link grows from 10 to 40 wide and shows its effect.
        Assert.Equal((40f, true, "Qixingong_Icon_1_1"), (link.Node.Width, link.Node.Find("Effect")!.Active, star.Require<Image>("Bg").Sprite!.Name.Split('/')[^1]));
        Assert.Equal("天枢引光", screen.NameText.Text);
        Assert.Equal([$"<color={Theme.Short.PaperHex}>1/2</color>"], Costs(screen));
        Assert.Contains("修炼成功，修为+8%", Toasts());

        _game.Reboot();
        Assert.Equal((1, 0), (Levels[FirstStar], Levels[SecondStar]));
        StartALife();
        // The 8 matches the +8% in the toast. A missing entry reads as 0, so the assertion fails
        // with a number and not with an exception.
        Assert.Equal(8, UserDataManager.Character.AllAttrsCtrl.GetAttrCtrl(AttrType.XWP)!.Attrs.GetValueOrDefault("Welkin"));
    }

    [Fact]
    public void Closing_during_the_effect_frees_the_button_and_a_gate_draws_the_next_layer_with_each_cost_once()
    {
        ItemHelper.AddItem(StarDust, 50, true);
        ItemHelper.AddItem(10042, 50, true);
        UIManager.Instance.OpenView<WelkinMainView>().Forget();
        var screen = (WelkinMainViewController)_game.WaitFor<WelkinMainView>().Controller;
        // Closes the screen while the effect of the first star is still running; the reopened view
        // must not inherit the busy state.
        _game.Tap(screen.UpBtn);
        _game.Tap(screen.CloseBtn);
        _game.RunUntil(() => TestGame.Open<WelkinMainView>() is null);

        UIManager.Instance.OpenView<WelkinMainView>().Forget();
        var view = _game.WaitFor<WelkinMainView>();
        screen = (WelkinMainViewController)view.Controller;
        Assert.False(view.IsPlayIng);
        // The first star was raised before the screen closed, so the loop starts at the second.
        // Without the wait, the next tap would be ignored and a star left out.
        for (int star = SecondStar; star <= 100105; star++)
        {
            _game.Tap(screen.UpBtn);
            _game.RunUntil(() => !view.IsPlayIng, 5);
        }

        // The gate wants a higher spirit level first.
        Assert.Equal(("突破", "功法突破"), (screen.UpBtnText.Text, screen.TitleText.Text));
        _game.Tap(screen.UpBtn);
        Assert.Contains("不满足突破条件无法突破", Toasts());
        Game.GetModel<VitalSpiritModel>().Level = 8;
        _game.Tap(screen.UpBtn);
        _game.Step(10);

        Assert.Equal(1, Levels[100106]);
        Assert.Equal("天璇转璇", screen.NameText.Text);
        // The gate leads to a new layer, so the nodes of the former one may linger as destroyed
        // children and are skipped.
        Assert.Equal(["转璇", "磨玉", "承露", "环佩", "指北"], screen.NodeContent.Children.Where(node => !node.IsDestroyed).Select(node => node.Require<Label>("Caption/Name").Text));
        // The five stars and the gate cost 12 of the 50 dust, leaving 38; the second material is
        // untouched. Exactly two entries also shows that no cost is listed twice.
        Assert.Equal([$"<color={Theme.Gain.PaperHex}>38/3</color>", $"<color={Theme.Gain.PaperHex}>50/2</color>"], Costs(screen));
        Assert.Equal("Qixingong_Icon_2_2", screen.TopContent.Children[1].Get<Image>()!.Sprite!.Name.Split('/')[^1]);
        Assert.DoesNotContain(Toasts(), toast => toast.StartsWith("突破成功", StringComparison.Ordinal));
    }

    [Fact]
    public void The_ad_box_counts_down_its_views()
    {
        UIManager.Instance.OpenView<WelkinMainView>().Forget();
        var screen = (WelkinMainViewController)_game.WaitFor<WelkinMainView>().Controller;
        int perDay = CfgHelper.GetTables().AdBoxSetting.DataList.First(row => row.Type == cfg.ADBoxType.QiXingGong).DayWatchTimes;
        Assert.Equal($"今日:{perDay}/{perDay}", screen.ADBtnText.Text);

        _game.Tap(screen.ADBtn);
        GainsDialogViewParam rewards = _game.Dismiss<GainsDialogView, GainsDialogViewParam>();
        Assert.NotEmpty(rewards.items);
        Assert.Equal($"今日:{perDay - 1}/{perDay}", screen.ADBtnText.Text);
        // The second tap already has to be refused, so this part relies on the table granting one
        // view a day: the label goes from 1/1 to 0/1.
        _game.Tap(screen.ADBtn);
        _game.Step(2);
        Assert.Contains("今日次数已用完", Toasts());
    }

    [Fact]
    public void A_video_that_ends_after_the_screen_closed_still_earns_the_box()
    {
        var video = new HeldVideo();
        // Replaces the ad service for the whole architecture, so the finally block has to put the
        // usual one back even when an assertion fails.
        Game.RegisterUtility<IAd>(video);
        try
        {
            UIManager.Instance.OpenView<WelkinMainView>().Forget();
            var view = _game.WaitFor<WelkinMainView>();
            var screen = (WelkinMainViewController)view.Controller;
            int left = Game.GetModel<MallModel>().GetBoxADLeftNum(cfg.ADBoxType.QiXingGong);
            _game.Tap(screen.ADBtn);
            Assert.NotNull(video.Pending);

            // The video's block lies over the screen; it goes by another way.
            UIManager.Instance.CloseView<WelkinMainView>();
            _game.RunUntil(() => TestGame.Open<WelkinMainView>() is null, 2);
            // Reports a watched video after the view is gone. The reward dialog must still open
            // and the daily count drop by one, without an error from the closed screen.
            video.Pending!(true);
            Assert.NotEmpty(_game.Dismiss<GainsDialogView, GainsDialogViewParam>().items);
            Assert.Equal(left - 1, Game.GetModel<MallModel>().GetBoxADLeftNum(cfg.ADBoxType.QiXingGong));
            Assert.Empty(_game.TakeErrors());
        }
        finally
        {
            Game.RegisterUtility(IAd.Current);
        }
    }

    /// <summary>From the point screen, as the partner choice opens it, into the life.</summary>
    private void StartALife()
    {
        UIManager.Instance.OpenView<AssignAttrView>().Forget();
        var points = (AssignAttrViewController)_game.WaitFor<AssignAttrView>().Controller;
        _game.Tap(points.buttonRandomAssign);
        // Points and a soul are chosen before the enter button is tapped; the main view appearing
        // means that the life has begun.
        _game.Tap(points.SoulContent.Children[0]);
        _game.Step(2);
        _game.Tap(points.buttonEnter);
        _game.WaitFor<MainView>();
    }

    /// <summary>A video that ends when the test says so.</summary>
    private sealed class HeldVideo : IAd
    {
        public Action<bool>? Pending { get; private set; }

        /// <summary>
        /// Keeps the reward callback without calling it, and ignores the others. A second call
        /// replaces the first callback.
        /// </summary>
        public void ShowVideoAd(Action<bool>? onReward, string? placementId = null, string? name = null, Action? onPlay = null, Action? onClick = null) =>
            Pending = onReward;
    }

    public static TheoryData<float, float, string> LoneStars => new()
    {
        // A link straight down from the star: the caption goes beside it.
        { 0, -300, "right" },
        // A link straight down and one to the right: the other side.
        { 300, 0, "left" },
    };

    [Theory]
    [MemberData(nameof(LoneStars))]
    public void A_caption_moves_off_the_links_of_its_star(float linkX, float linkY, string side)
    {
        // The room is centred on the star and reaches 480 each way, so the links decide the side
        // and not the border.
        var room = new Rect(-480, -480, 960, 960);
        List<(Vector2, Vector2)> links = [(Vector2.Zero, new Vector2(0, -300))];
        // The downward link is already in the list, so a case with linkX 0 adds nothing.
        if (linkX != 0)
            links.Add((Vector2.Zero, new Vector2(linkX, linkY)));
        Vector2 placed = WelkinMainView.PlaceCaptions([(1, Vector2.Zero)], links, room)[1];
        // The result is an offset from the star. X is judged first, so above or below is reported
        // only when X is exactly 0.
        Assert.Equal(side, placed.X > 0 ? "right" : placed.X < 0 ? "left" : placed.Y > 0 ? "above" : "below");
    }

    [Fact]
    public void On_every_layer_each_caption_stays_inside_the_map_and_off_every_link()
    {
        WelkinSystem welkin = Game.GetSystem<WelkinSystem>();
        var size = new Vector2(WelkinMainViewController.CaptionWidth, WelkinMainViewController.CaptionHeight);
        for (int layer = 1; layer <= 7; layer++)
        {
            // Break-through nodes are left out, and with them the links that lead to them, as a
            // link needs both ends among the shown nodes.
            List<IWelkin> shown = [.. welkin.GetCurNodeList(layer).Where(node => node.WelkinStateType != cfg.welkin.WelkinStateType.StateBreakThroughType)];
            Assert.NotEmpty(shown);
            List<(Vector2 From, Vector2 To)> links = [.. shown.SelectMany(node => node.NextNodeList.Where(shown.Contains).Select(next => (node.Cfg.PointPosition, next.Cfg.PointPosition)))];
            Dictionary<int, Vector2> sides = WelkinMainView.PlaceCaptions([.. shown.Select(node => (node.Cfg.ID, node.Cfg.PointPosition))], links, WelkinMainViewController.StarRoom);
            foreach (IWelkin node in shown)
            {
                // Star position plus offset gives the centre of the caption; half the size is
                // taken off to get the corner that Rect expects.
                var box = new Rect(node.Cfg.PointPosition + sides[node.Cfg.ID] - size / 2, size);
                Rect room = WelkinMainViewController.StarRoom;
                Assert.True(box.X >= room.X && box.Max.X <= room.Max.X && box.Y >= room.Y && box.Max.Y <= room.Max.Y, $"{node.Cfg.Name} leaves the map");
                // Tests 101 points along each link, both ends included, so a link 300 long is
                // probed every 3 units.
                Assert.All(links, link => Assert.False(
                    Enumerable.Range(0, 101).Any(step => box.Contains(Vector2.Lerp(link.From, link.To, step / 100f))), $"a link runs under {node.Cfg.Name}"));
            }
        }
    }
}

