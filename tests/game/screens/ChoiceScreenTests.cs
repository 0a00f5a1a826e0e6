/*
 * Opens the event choice screen inside a run and checks its option rows, the plot it passes to the
 * story and the sizes it lays out.
 */
using Tolva.UI;
namespace Quen.Tests.Screens;

public sealed class ChoiceScreenTests : RunScreenTest
{
    [Fact]
    public void A_choice_shows_an_option_a_row_and_hands_the_story_the_chosen_plot_once()
    {
        List<int> chosen = [];
        var choice = (SelectEventViewController)Play<SelectEventView>(2).Controller;
        Action<int> story = Story.CallBackSelectEvent!;
        // Wraps the story's own callback, recording each plot before passing it on, so a double
        // tap that chose twice would leave two entries.
        Story.CallBackSelectEvent = next =>
        {
            chosen.Add(next);
            story(next);
        };

        Assert.Equal(["甲", "乙"], choice.listItemSelectEvent.Where(option => option.Node.Active).Select(option => option.textSelect.Text));
        DoubleTap(choice.listItemSelectEvent[1].button.Node);
        Assert.Equal([4], chosen);
        Assert.Equal(4, Story.CurPlotDefine?.ID);
        Assert.Null(TestGame.Open<SelectEventView>());
    }

    [Fact]
    public void The_choice_grows_with_its_text_and_its_options()
    {
        var view = Play<SelectEventView>(2);

        // One line of text and two options.
        Assert.Equal((64, 386, 974 + 0f, 64 + 420 + 386 + 100f), (view.ContentHeight, view.TotalSelectHeight, view.BackgroundSize.X, view.BackgroundSize.Y));
        // The 64 is the text height asserted above: taller text pushes the options further down.
        Assert.Equal(-476 - 64, view.OptionsPosition.Y);
    }
}
