/*
 * Covers the life of nodes and components, copying, and layout. Probe notes its hooks in Calls in
 * the order they run, and its public fields give Instantiate references, a list and a listener to
 * deal with. Show hangs a node under Page and steps one frame, which is enough for a component to
 * wake, be enabled, start and update once.
 */
namespace Quen.Engine.Tests;

public class SceneTests : EngineTest
{
    private sealed class Probe : Component
    {
        public List<string> Calls = [];
        public Node? Inside;
        public Node?[] Mixed = [];
        public Action? OnUpdate;

        protected override void Awake() => Calls.Add("wake");
        protected override void OnEnable() => Calls.Add("enable");
        protected override void Start() => Calls.Add("start");
        protected override void Update() => OnUpdate?.Invoke();
        protected override void OnDisable() => Calls.Add("disable");
        protected override void OnQuit() => Calls.Add("quit");
        protected override void OnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void A_node_wakes_when_it_joins_the_tree_and_dies_at_the_end_of_the_frame()
    {
        Node node = new Node().Attach(new Probe(), out Probe probe);
        Game.Step();
        Assert.Empty(probe.Calls);

        Show(node).Destroy();
        // Destroy takes the node out of its parent at once, while the component stays alive until
        // the frame ends.
        Assert.Empty(Page.Children);
        Assert.True(probe.IsAlive());

        Game.Step();
        Assert.False(probe.IsAlive());
        Assert.Equal(["wake", "enable", "start", "disable", "destroy"], probe.Calls);
    }

    [Fact]
    public void Ending_the_game_runs_quit_then_destroy_and_keeps_the_preferences()
    {
        Show(new Node().Attach(new Probe(), out Probe probe));
        Prefs.SetFloat("volume", 0.25f);
        Game.Restart();
        // Skips wake, enable and start, which Show has already caused.
        Assert.Equal(["quit", "disable", "destroy"], probe.Calls[3..]);
        Assert.Equal(0.25f, Prefs.GetFloat("volume"));
        Assert.Null(Stage.Find("Page"));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_others_still_run()
    {
        int updates = 0;
        // The failing probe comes first, so the second one counts only if the error does not end
        // the whole round of updates.
        Show(new Node().Attach(new Probe { OnUpdate = () => throw new InvalidOperationException("broken") }).Attach(new Probe { OnUpdate = () => updates++ }));
        Assert.Equal(1, updates);
        Assert.Contains("broken", Assert.Single(Game.TakeErrors()));
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_no_list_or_listener()
    {
        Node child = new("Child");
        Node template = new Node("Row", child).Attach(new Probe { Inside = child, Mixed = [child, Page], OnUpdate = () => { } }, out Probe original);

        Probe copy = original.Instantiate(Page);

        Assert.Same(copy.Node.Find("Child"), copy.Inside);
        // The child lies inside the template and is mapped to its copy; Page lies outside and
        // stays the same node.
        Assert.Equal([copy.Inside, Page], copy.Mixed);
        Assert.Null(copy.OnUpdate);
        // The copy wakes under Page, so a shared list would show its calls here.
        Assert.Empty(original.Calls);
        Assert.Same(child, template.Find("Child"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void Reparenting_keeps_the_place_on_screen(float parentScale)
    {
        Node parent = Show(new Node().Sized(300, 200).Pin(Align.TopLeft, 40, 60).Rotated(30).Scaled(parentScale));
        Node node = Show(new Node().Sized(10, 10).At(100, -200));

        node.SetParent(parent, keepWorldPlacement: true);

        // The node began 100 right of and 200 below the screen's centre, (540, 1080).
        Assert.InRange(Vector2.Distance(new Vector2(640, 880), node.ScreenCenter), 0, 0.01f);
        // Under scale 2 the local scale halves to keep the size. Scale 0 cannot be divided by, so
        // the node keeps 1.
        Assert.Equal(parentScale == 0 ? 1 : 0.5f, node.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_column_follows_wrapped_text_and_a_row_shares_what_is_left()
    {
        Node text = new Node().Tall(0).Attach(new Label { Text = new string('山', 25), FontSize = 40, LineSpacing = 1.5f, Fit = LabelFit.Height });
        Node row = new Node("", new Node().Wide(100), new Node().Hidden().Wide(100), new Node().Wide(0).Flexible().Out(out Node rest))
            .Tall(50).Attach(new StackLayout { Spacing = 10 });
        Node column = Show(new Node("", text, row).Sized(420, 0).Attach(new StackLayout { Vertical = true, Padding = 10, Spacing = 5, FitContent = true }));

        // Inside the padding 400 is left, room for ten characters of 40, so 25 take three lines of
        // 40 * 1.5 = 60. The sum is 255.
        Assert.Equal(10 + 3 * 60 + 5 + 50 + 10, column.Height);
        // 400 - 100 - 10 = 290: the hidden node takes neither width nor spacing.
        Assert.Equal(new Vector2(290, 50), rest.Size);
    }
}
