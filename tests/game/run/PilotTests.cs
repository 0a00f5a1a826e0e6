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
}
