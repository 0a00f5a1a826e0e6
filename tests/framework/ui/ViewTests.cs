/*
 * Exercises the UI manager from opening a view to its end: hook order, layers, masks, reuse,
 * caching, subviews, failed openings and toasts. Begin only starts an opening and hands back its
 * task; Open also waits for it and steps one more frame, so that the view is shown. Probe views
 * write their hooks into one shared list, which TakeHooks reads and empties, so each comparison
 * covers what happened since the last. Later tests follow toasts frame by frame and compare their
 * boxes with headings and with each other.
 */
using Tolva.UI;

namespace Quen.Framework.Tests.UI;

public class ViewTests : UiTest
{
    private readonly List<string> _hooks = [];

    /// <summary>
    /// The layouts must be registered before the first view opens, and the constructor runs ahead
    /// of each test.
    /// </summary>
    public ViewTests() => UILayouts.Register(typeof(ViewTests).Assembly);

    private static UIManager Manager => UIManager.Instance;

    [Fact]
    public void HooksComeInOrderAndShowFollowsOneFrameAfterTheOpening()
    {
        Open<ViewA>();
        Assert.Equal("A.Create A.Show A.Focus", TakeHooks());

        // Uses Begin, not Open, to look between the two steps: the first completes the opening
        // with only Create noted, and the second brings Show and the change of focus.
        Task<ViewB?> opening = Begin<ViewB>();
        Game.Step();
        Assert.True(opening.IsCompleted);
        Assert.Equal("B.Create", TakeHooks());
        Game.Step();
        Assert.Equal("B.Show B.Focus A.Blur", TakeHooks());

        Assert.True(Manager.CloseView<ViewB>());
        Assert.Equal("B.Blur B.Destroy A.Focus B.Close", TakeHooks());
        // Nothing of that type is open any more, which is reported by false, not by an error.
        Assert.False(Manager.CloseView<ViewB>());
    }

    [Fact]
    public void ASingleViewIsSharedWhileOpeningAndRisesWhenReopened()
    {
        // The second request arrives while the first is pending and must join it rather than build
        // another view.
        Task<ViewA?> first = Begin<ViewA>(), second = Begin<ViewA>();
        Assert.Same(Game.Await(second), Game.Await(first));
        Open<ViewB>();
        TakeHooks();

        Assert.Same(Open<ViewA>(), Manager.GetTopView());
        // No second Create: the open view is raised and shown again, and B loses the focus.
        Assert.Equal("A.Show A.Focus B.Blur", TakeHooks());
    }

    [Fact]
    public void LayersRankViewsAndAFullScreenViewHidesThoseBelow()
    {
        // Each view tests one reason to stay visible under a full-screen view: a higher layer,
        // alwaysShow, or being ignored. The ignored one is also passed over as the top view
        // despite its layer. Only the plain ViewA is hidden.
        ManyView tip = Open<ManyView>(c => c.sortingLayer = UILayer.UITips);
        ManyView always = Open<ManyView>(c => c.alwaysShow = true);
        ManyView ignored = Open<ManyView>(c => (c.ignoreThisView, c.sortingLayer) = (true, UILayer.UITop));
        ViewA covered = Open<ViewA>();
        ViewB cover = Open<ViewB>(c => c.hideOtherViewWhenThisOnTop = true);
        Assert.Same(tip, Manager.GetTopView());
        Assert.Equal([true, true, true, false], [tip.Visible, always.Visible, ignored.Visible, covered.Visible]);

        cover.Close();
        Assert.True(covered.Visible);
        // The list names the types to spare, so ViewA survives and the three ManyViews go.
        Manager.CloseAllView([typeof(ViewA)]);
        Assert.Same(covered, Manager.GetTopView());
        Assert.Empty(Manager.GetViews(typeof(ManyView))!);
    }

    [Theory]
    [InlineData(UIMask.None, true, false, 0)]
    [InlineData(UIMask.Transparency, false, false, 0)]
    [InlineData(UIMask.CustomInteractable, false, true, 0.7f)]
    [InlineData((UIMask)9, false, true, 1)]
    public void AMaskKeepsTapsFromTheViewsBelow(UIMask mask, bool reachesBelow, bool closes, float alpha)
    {
        bool tapped = false;
        Button below = Open<ViewA>().Button;
        // The button fills a panel 400 high. Moved up by 800 its lower edge is at 600, well clear
        // of the dialog's panel, which ends at 200, so the tap can only meet the mask or the
        // button.
        below.Node.At(0, 800);
        below.AddListener(() => tapped = true);
        ViewB dialog = Open<ViewB>(c => c.mask = mask);
        Game.Step(3);

        // A view without a mask image counts as alpha 0, which is why the transparent mask and no
        // mask share that value and differ only in the tap.
        Assert.Equal(alpha, dialog.ViewObject.GetInChildren<Image>()?.Alpha ?? 0);
        Game.TapAt(below.Node.ScreenCenter);
        Assert.Equal((reachesBelow, closes), (tapped, dialog.IsDestroyed));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AViewReusedWithinItsDelayIsWholeAgainAndStays(bool openAnimation, bool closeAnimation)
    {
        // A closed view is kept for two seconds before it is destroyed, and may be reopened until
        // then.
        ViewA view = Open<ViewA>(c => (c.destroyDelay, c.useOpenAnimation, c.useCloseAnimation) = (2, openAnimation, closeAnimation));
        view.Close();
        view.Close();
        // With a closing animation the view is still registered while that plays; without one it
        // is gone at once.
        Assert.Equal(closeAnimation, Manager.GetSingletonView<ViewA>() != null);
        Game.Run(1);

        Assert.Same(view, Open<ViewA>());
        // Runs past the end of the first delay, which must no longer destroy the reopened view.
        // The scales and the button show that no half-played animation was left on it.
        Game.Run(3);
        Assert.Equal((1, 1), (view.ViewObject.LocalScale.X, view.Button.Node.LocalScale.X));
        Assert.True(view.Button.AcceptsClicks);

        view.Close();
        Game.Run(2.5f);
        Assert.True(view.ViewObject.IsDestroyed);
    }

    [Fact]
    public void AViewClosedTwiceIsCachedOnce()
    {
        ManyView view = Open<ManyView>(c => c.cacheWhenClosed = true);
        view.Close();
        // A second entry in the cache would make both openings below return the same instance.
        view.Close();
        Assert.Same(view, Open<ManyView>());
        Assert.NotSame(view, Open<ManyView>());
    }

    [Fact]
    public void AViewClosedBeforeItsShowIsNeverShownAndCannotCloseItsSuccessor()
    {
        ViewA old = Game.Await(Begin<ViewA>())!;
        // The opening has completed but its Show is due a frame later; closing in between must
        // cancel it.
        old.Close();
        Game.Step();
        Assert.DoesNotContain("Show", TakeHooks());

        Task<ViewA?> opening = Begin<ViewA>();
        Assert.False(opening.IsCompleted);
        ViewA? successor = Game.Await(opening);
        // The old view is closed already. Closing it again must act on that instance and not on
        // the new view of the same type.
        old.Close();
        Game.Step(5);
        Assert.Same(successor, Manager.GetSingletonView<ViewA>());
        Assert.True(successor!.ViewObject.IsAlive());
    }

    [Fact]
    public void AFailedOrAbandonedSetUpLeavesNothingBehind()
    {
        // Three ways to fail: an exception during creation reaches the caller, while a view that
        // closes itself and a type without the attribute both give null and log one error each.
        Assert.Throws<FormatException>(() => Game.Await(Begin<ViewA>(_ => throw new FormatException())));
        Assert.Null(Game.Await(Begin<ViewA>(view => view.Close())));
        Assert.Null(Game.Await(Manager.OpenView<UIView>()));
        Assert.Equal(["A 尚未初始化完成就被关闭了！", "The view is not marked with UIViewInfoAttribute"], Game.TakeErrors());
        Assert.Empty(Manager.UIRoot.GetAllInChildren<UIController>());

        // The type can be opened again, so no failed opening is left pending.
        Assert.Same(Open<ViewA>(), Manager.GetTopView());
    }

    [Fact]
    public void ASubviewFillsItsNodeAndGoesWithItsParentEvenWhenCached()
    {
        ViewA parent = Open<ViewA>();
        // The subview takes the size of the parent's button node, 400 by 400, at scale 1.
        ViewB page = Open<ViewB>(c => c.cacheWhenClosed = true, parent);
        Assert.Equal((new Vector2(400), 1), (page.ViewObject.Size, page.ViewObject.LocalScale.X));
        TakeHooks();

        parent.Close();
        Game.Step();
        Assert.Equal("A.Destroy A.Close B.Blur B.Close B.Destroy", TakeHooks());
        // Caching applies to a view closed on its own. Here the parent's end destroyed the page,
        // so a new one is built.
        Assert.NotSame(page, Open<ViewB>());
    }

    [Fact]
    public void ASubviewWhoseParentClosesDuringItsSetUpNeverOpens()
    {
        ViewA parent = Open<ViewA>();
        Task<ViewB?> opening = Begin<ViewB>(parent: parent);
        parent.Close();
        Assert.Null(Game.Await(opening));
        Assert.Empty(Manager.UIRoot.GetAllInChildren<UIController>());
    }

    [Fact]
    public void TheEndOfTheGameClosesEveryOpenViewOnceAndDestroysEveryView()
    {
        // Each view has a reason to linger: a destroy delay, a closing animation or the cache. The
        // restart must end them all without waiting.
        ViewA parent = Open<ViewA>(c => c.destroyDelay = 5);
        Open<ViewB>(c => c.useCloseAnimation = true, parent);
        Open<ManyView>(c => c.cacheWhenClosed = true).Close();
        TakeHooks();

        Game.Restart();
        // ManyView was closed earlier, so only its Destroy is left to come.
        Assert.Equal("B.Blur B.Destroy B.Close A.Blur A.Close Many.Destroy A.Destroy", TakeHooks());
    }

    [Fact]
    public void ToastsRiseInRealTimeAndAreReused()
    {
        Catalogue.AddLayout("UIToast", () => new Node("Toast", new Node().Attach(new Label())).Attach(new Image()));
        // Stops game time, so any movement below has to come from real time.
        Clock.TimeScale = 0;
        Manager.ShowToast("一");
        Manager.ShowToast(new UIToastParam { content = "二", bgShow = false, screenPoint = new Vector2(300, 500) });
        Game.Run(1);
        Node[] toasts = [.. Manager.SafeAreaRT.Find("UIToast")!.Children];
        // The second toast started at 500 and has risen 90 in one second, with its x unchanged.
        Assert.Equal(0, Vector2.Distance(new Vector2(300, 590), toasts[1].ScreenCenter), 0.01);
        Assert.Equal((1, false), (toasts[1].Get<CanvasGroup>()!.Alpha, toasts[1].Get<Image>()!.Enabled));
        Assert.True(toasts[1].Get<Canvas>()!.SortingOrder > toasts[0].Get<Canvas>()!.SortingOrder);

        Game.Run(1.1f);
        Manager.ShowToast("三");
        // The text "一" is gone because its node was taken over for the third toast.
        Assert.Equal(["二", "三"], Manager.UIRoot.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Theory]
    [InlineData(0, true, true)] // across the course: the toast starts clear of it
    [InlineData(0, false, false)] // hidden: it does not count
    [InlineData(900, true, false)] // beside the course: the toast keeps its point
    public void AToastCoversNoShownHeadingAnywhereOnItsCourse(float headingX, bool shown, bool moves)
    {
        Catalogue.AddLayout("UIToast", () => new Node("Toast", new Node().Attach(new Label())).Attach(new Image()).Sized(800, 120));
        Node heading = new Node("Heading").Sized(900, 80).Attach(new ToastShelter());
        heading.SetParent(Manager.SafeAreaRT);
        // The toast reaches 400 to each side and the heading 450. At 0 they share the same
        // columns; at 900 the heading begins at 450, just clear of the toast.
        heading.LocalPosition = new Vector3(headingX, 150, 0);
        heading.Active = shown;
        Game.Step();

        Manager.ShowToast("一");
        Game.Step();
        Node toast = Manager.SafeAreaRT.Find("UIToast")!.Children.Single();
        // One frame into its rise, a toast that kept its point is still within a few units of it.
        Assert.Equal(moves, Vector2.Distance(Screen.Center, toast.ScreenCenter) > 30);
        for (int frame = 0; frame < 120; frame++)
        {
            // A hidden heading may be crossed, so only shown ones are checked.
            if (shown)
                Assert.False(Overlap(Bounds(toast), Bounds(heading)), $"frame {frame}");
            Game.Step();
        }
    }

    [Fact]
    public void ToastsInTheAirTogetherStackAndLieUnderWhatOpensOverThem()
    {
        Catalogue.AddLayout("UIToast", () => new Node("Toast", new Node().Attach(new Label())).Attach(new Image()).Sized(800, 120));
        ViewA life = Open<ViewA>();
        Manager.ShowToast(new UIToastParam { content = "一", owner = life });
        Manager.ShowToast("二");
        ViewB dialog = Open<ViewB>();
        Node[] toasts = [.. Manager.SafeAreaRT.Find("UIToast")!.Children];
        List<Node> drawn = [.. DrawingOrder.Walk().Select(node => node.Node)];
        // The toast with an owner stays directly above that view and under the dialog. The one
        // without is drawn above the dialog, though it was asked for before the dialog opened.
        Assert.Equal([life.ViewObject, toasts[0], dialog.ViewObject, toasts[1]], drawn.Where(node => node == life.ViewObject || node == dialog.ViewObject || toasts.Contains(node)));
        // A view that opens while they are in the air covers them, as it covers the rest of the screen.
        ManyView later = Open<ManyView>();
        drawn = [.. DrawingOrder.Walk().Select(node => node.Node)];
        Assert.True(drawn.IndexOf(toasts[1]) < drawn.IndexOf(later.ViewObject));

        // Both toasts were given no point of their own, so they stay apart only if they are
        // stacked for the whole flight.
        for (int frame = 0; frame < 100; frame++)
        {
            Assert.False(Overlap(Bounds(toasts[0]), Bounds(toasts[1])), $"frame {frame}");
            Game.Step();
        }
    }

    [Fact]
    public void AToastAskedForWithItsDialogKeepsClearOfTheDialogAsItWillStand()
    {
        Catalogue.AddLayout("UIToast", () => new Node("Toast", new Node().Attach(new Label())).Attach(new Image()).Sized(800, 120));
        Node heading = new Node("Heading").Sized(900, 80).Attach(new ToastShelter());
        // The heading joins the dialog during its creation, and the toast is asked for while that
        // opening is still pending. It has to allow for where the heading will be once the opening
        // animation is over.
        Task<ViewA?> opening = Begin<ViewA>(view =>
        {
            view.Controller.useOpenAnimation = true;
            heading.SetParent(view.ViewObject);
        });
        Manager.ShowToast("一");
        Game.Await(opening);
        Node toast = Manager.SafeAreaRT.Find("UIToast")!.Children.Single();
        for (int frame = 0; frame < 120; frame++)
        {
            Game.Step();
            // Frames in which the toast is still fully transparent do not count.
            if (toast.Get<CanvasGroup>()!.Alpha > 0)
                Assert.False(Overlap(Bounds(toast), Bounds(heading)), $"frame {frame}");
        }
        Assert.True(Vector2.Distance(Screen.Center, toast.ScreenCenter) > 30);
    }

    /// <summary>
    /// Builds the upright box around the world corners, so scaling by a running animation is
    /// included.
    /// </summary>
    private static Rect Bounds(Node node)
    {
        Vector2[] corners = [.. node.WorldCorners().Select(corner => corner.XY())];
        Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
        return new Rect(min, max - min);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// A subview is placed in its parent's button node; without a parent both fields are null.
    /// </summary>
    private Task<T?> Begin<T>(Action<UIView>? create = null, Probe? parent = null) where T : UIView =>
        Manager.OpenView<T>(new ProbeParam(_hooks, create), new ParentViewInfo { parentView = parent, parentNode = parent?.Button.Node });

    /// <summary>
    /// The configure action runs inside the view's creation, before its sorting order is applied.
    /// The extra step lets Show and Focus happen.
    /// </summary>
    private T Open<T>(Action<UIController>? configure = null, Probe? parent = null) where T : UIView
    {
        T view = Game.Await(Begin<T>(created => configure?.Invoke(created.Controller), parent))!;
        Game.Step();
        return view;
    }

    private string TakeHooks()
    {
        string hooks = string.Join(' ', _hooks);
        _hooks.Clear();
        return hooks;
    }
}
