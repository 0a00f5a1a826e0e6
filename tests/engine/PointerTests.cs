/*
 * Drives taps, drags, presses and the wheel through a headless game and checks who hears them.
 * Listeners write into _heard, which starts empty because xUnit builds a new instance for each
 * test. ListOf shows a list of pressable rows and Sheet a full-screen coloured button on its own
 * canvas. Both go through Show, which steps a frame, so their nodes are in place before the first
 * input.
 */
namespace Quen.Engine.Tests;

public class PointerTests : EngineTest
{
    private readonly List<string> _heard = [];

    private sealed class Holder(List<string> heard) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");
        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
    }

    private sealed class Row(List<string> heard) : ListCell<int>
    {
        protected override Node Build() => new Node().Attach(new Button()).Attach(new Holder(heard));
        /// <summary>
        /// A cell can be bound to another item later, so the listener is replaced and names the
        /// item now shown.
        /// </summary>
        protected override void Bind(int item) => Root.Get<Button>()!.SetListener(() => heard.Add($"click {item}"));
    }

    [Fact]
    public void Canvases_decide_what_is_seen_and_what_is_hit()
    {
        // The low sheet has the highest possible order, which shows that the layer is compared
        // first.
        Node high = Sheet("high", new Color(1, 0, 0), layer: 2, order: 0), low = Sheet("low", new Color(0, 0, 1), layer: 1, order: int.MaxValue);
        TapAndExpect("high", "#ffff0000");

        // A group that is not interactable still catches the tap, so the sheet below hears
        // nothing.
        high.Get<CanvasGroup>()!.Interactable = false;
        TapAndExpect(null, "#ffff0000");

        // Now the tap falls through, though the red sheet is still the one drawn on top.
        high.Get<CanvasGroup>()!.CatchesHits = false;
        TapAndExpect("low", "#ffff0000");

        high.Get<Canvas>()!.Enabled = false;
        low.Get<Button>()!.Interactable = false;
        TapAndExpect(null, "#ff0000ff");

        void TapAndExpect(string? clicked, string pixel)
        {
            _heard.Clear();
            Game.TapAt(Screen.Center);
            using var picture = Game.Draw(width: 54);
            // This is the centre pixel of the small picture. SingleOrDefault also fails the test
            // if both sheets were clicked.
            Assert.Equal((clicked, pixel), (_heard.SingleOrDefault(), picture.GetPixel(27, 54).ToString()));
        }
    }

    [Fact]
    public void A_list_of_ten_thousand_makes_only_the_rows_in_view_and_a_drag_never_clicks()
    {
        ListView<int> list = ListOf(10_000);
        Game.Drag(Screen.Center, Screen.Center + new Vector2(0, 300));
        Assert.Equal(["down", "up"], _heard);
        Assert.True(list.Scroll.Offset.Y >= 300);

        list.ScrollTo(5000);
        // The view is 1000 high and y points up, so 450 above the centre is the middle of the top
        // row.
        Game.TapAt(Screen.Center + new Vector2(0, 450));
        Assert.Equal("click 5000", _heard[^1]);

        Game.Wheel(Screen.Center, notches: -1);
        Game.Run(1);
        // ScrollTo put row 5000 at 5000 * 100 = 500,000, and one notch adds about 200.
        Assert.InRange(list.Scroll.Offset.Y, 500_190, 500_210);
        // Ten rows of 100 fill the view, and rows partly in view may add to them.
        Assert.InRange(list.Scroll.Content.Children.Count, 10, 12);
    }

    [Fact]
    public void A_press_survives_a_refresh_but_not_another_item_or_hiding()
    {
        ListView<int> list = ListOf(3);
        Game.Press(Screen.Center + new Vector2(0, 450));
        // The pressed row still shows item 0, so the press goes on.
        list.SetItems([0, 1]);
        Assert.Equal(["down"], _heard);

        // The row under the pointer now stands for item 1, so the press ends here with an "up",
        // and the release adds neither a second one nor a click.
        list.SetItems([1]);
        Game.Release();
        Game.Press(Input.Position);
        list.SetActive(false);
        Game.Step();
        Assert.Equal(["down", "up", "down", "up"], _heard);
    }

    [Fact]
    public void A_press_made_before_a_sheet_opened_under_it_acts_on_nothing()
    {
        Sheet("below", new Color(0, 0, 1), layer: 1, order: 0);
        Game.Press(Screen.Center);
        Sheet("above", new Color(1, 0, 0), layer: 2, order: 0);
        Game.Release();
        Assert.Empty(_heard);

        // Reported while the frame that opened it ran, the press was made before its first picture came.
        Input.ReportButton(down: true);
        // Showing the sheet steps the frame in which the reported press is handled.
        Sheet("newer", new Color(0, 1, 0), layer: 3, order: 0);
        Game.Release();
        Assert.Empty(_heard);

        Game.TapAt(Screen.Center);
        Assert.Equal("newer", Assert.Single(_heard));
    }

    [Fact]
    public void A_dropdown_unfolds_its_newest_options_and_reports_the_choice()
    {
        Node row = new Node().Sized(300, 88).Attach(new Label()).Attach(new Button()).Hidden();
        Node popup = new Node("", row).Sized(300, 176).At(0, -140).Attach(new StackLayout { Vertical = true }).Hidden();
        Show(new Node("", popup).Sized(300, 88).Attach(new Label(), out Label caption)
            .Attach(new Dropdown { Caption = caption, Popup = popup, RowTemplate = row }, out Dropdown dropdown));
        dropdown.Options = ["旧"];
        dropdown.Options = ["甲", "乙"];
        dropdown.Changed += index => _heard.Add($"chose {index}");

        Game.Tap(dropdown);
        // Child 0 is the hidden template, so child 2 is the second option, index 1.
        Game.Tap(popup.Children[2]);
        Assert.Equal(("chose 1", "乙", false), (Assert.Single(_heard), caption.Text, popup.Active));
    }

    private ListView<int> ListOf(int count)
    {
        Node content = new();
        Show(new Node("", content).Sized(600, 1000).Attach(new Clip()).Attach(new ScrollView { Content = content })
            .Attach(new ListView<int> { MakeCell = () => new Row(_heard), CellSize = new Vector2(0, 100) }, out ListView<int> list));
        list.SetItems(Enumerable.Range(0, count));
        return list;
    }

    private Node Sheet(string name, Color color, int layer, int order) =>
        Show(new Node().Fill().Attach(new Canvas { OverrideSorting = true, SortingLayer = layer, SortingOrder = order })
            .Attach(new CanvasGroup()).Attach(new Image { Color = color })
            .Attach(new Button()).Set<Button>(button => button.SetListener(() => _heard.Add(name))));
}
