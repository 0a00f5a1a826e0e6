/*
 * Checks the marks that tell a player a list goes on past its frame. Each theory runs once across
 * and once down, builds a small scroll view under its own canvas, and steps the game before
 * reading the marks, which follow the scroll offset.
 */
namespace Quen.Tests.Screens;

public sealed class ScrollCueTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_longer_than_its_frame_shows_a_mark_at_each_end_that_it_goes_on_past(bool across)
    {
        Node content = new Node("Content").Sized(across ? 1000 : 300, across ? 100 : 1000);
        Node before = Kit.ScrollMark(across ? Align.Left : Align.Top), after = Kit.ScrollMark(across ? Align.Right : Align.Bottom);
        // The marks are siblings of the clipped node and not its children, so they neither scroll
        // nor get cut off. The view declared by the out argument is used by CuedBy later in the
        // same chain.
        Node frame = new Node("Frame", new Node("Scroll", content).Fill().Attach(new Clip())
                .Attach(new ScrollView { Content = content, Horizontal = across, Vertical = !across }, out ScrollView view), before, after)
            .Sized(300, 100).CuedBy(view, before, after);
        new Node("Root", frame).Attach(new Canvas()).SetParent(null);
        _game.Step();
        Assert.Equal((false, true), (before.Active, after.Active));

        view.JumpTo(across ? new Vector2(300, 0) : new Vector2(0, 300));
        _game.Step();
        Assert.Equal((true, true), (before.Active, after.Active));

        // Asks for more than the farthest offset, which is 700 across and 900 down, so only the
        // mark at the start remains.
        view.JumpTo(new Vector2(1000, 1000));
        _game.Step();
        Assert.Equal((true, false), (before.Active, after.Active));

        // The content is now smaller than the frame, so neither mark may stay, although the list
        // stood at its end.
        content.SizeDelta = across ? new Vector2(200, 100) : new Vector2(300, 80);
        _game.Step();
        Assert.Equal((false, false), (before.Active, after.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_a_mark_scrolls_a_frame_that_way_and_no_further_than_the_end(bool across)
    {
        Node content = new Node("Content").Sized(across ? 1000 : 300, across ? 300 : 1000);
        Node before = Kit.ScrollMark(across ? Align.Left : Align.Top).Pin(across ? Align.Left : Align.Top);
        Node after = Kit.ScrollMark(across ? Align.Right : Align.Bottom).Pin(across ? Align.Right : Align.Bottom);
        Node frame = new Node("Frame", new Node("Scroll", content).Fill().Attach(new Clip())
                .Attach(new ScrollView { Content = content, Horizontal = across, Vertical = !across }, out ScrollView view), before, after)
            .Sized(300, 300).CuedBy(view, before, after);
        // Above the home screen, which the game opens on.
        new Node("Root", frame).Attach(new Canvas { SortingLayer = 1_000 }).SetParent(null);
        _game.Step();
        float Along() => across ? view.Offset.X : view.Offset.Y;

        // A tap moves by one frame of 300. The last would go from 600 to 900 but stops at 700, the
        // content of 1000 less the frame.
        foreach ((Node mark, float expected) in (ReadOnlySpan<(Node, float)>)[(after, 300), (after, 600), (before, 300), (after, 600), (after, 700)])
        {
            _game.Tap(mark.GetInChildren<Button>()!);
            // The scroll is given a second to arrive, and the offset is compared with a tolerance
            // of one unit.
            _game.Run(1);
            Assert.Equal(expected, Along(), 1f);
        }
        Assert.False(after.Active);
    }
}
