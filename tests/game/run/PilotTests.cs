using Quen.Dev;

namespace Quen.Tests.Run;

/// <summary>What the bot of the simulation writes down of a life it plays on the shipped content.</summary>
public sealed class PilotTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_year_in_which_a_dungeon_is_entered_keeps_its_row_before_the_dungeons_first_line()
    {
        var pilot = new Pilot(_game) { Choices = new Random(3) };
        pilot.EnterLife(character: 0);
        Assert.True(pilot.Play());

        int[] doors = [.. Enumerable.Range(0, pilot.TextRows.Count).Where(i => pilot.TextRows[i].IsDoor)];
        Assert.NotEmpty(doors);
        Assert.All(doors, door => Assert.Contains(
            Enumerable.Range(0, door), row => pilot.TextRows[row].IsYearly && pilot.TextAges[row] == pilot.TextAges[door]));
        Assert.Equal(pilot.Texts.Count, pilot.TextRows.Count);
    }

    [Fact]
    public void Choices_are_answered_with_every_option_that_they_offer_not_only_the_first()
    {
        var pilot = new Pilot(_game) { Choices = new Random(5) };
        pilot.EnterLife(character: 1);
        Assert.True(pilot.Play());

        var offering = pilot.Answers.Where(answer => answer.Offered > 1).ToList();
        Assert.True(offering.Count >= 5, $"only {offering.Count} choices of more than one option");
        Assert.All(pilot.Answers, answer => Assert.InRange(answer.Taken, 0, answer.Offered - 1));
        Assert.Contains(offering, answer => answer.Taken > 0);
        Assert.Contains(offering, answer => answer.Taken == 0);
        // A plot of two options shows both labels: the second is taken as often as a coin would.
        Assert.InRange(offering.Count(answer => answer.Taken > 0), offering.Count / 5, offering.Count);
    }
}
