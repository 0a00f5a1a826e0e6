using Quen.Dev;

namespace Quen.Tests;

/// <summary>A life on the first mystery floor, played only by taps from the home screen and back.</summary>
public sealed class FloorLifeTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_pilot_comes_home_from_a_shut_floor_and_plays_an_open_one_to_its_end()
    {
        var pilot = new Pilot(_game);
        var spirit = QuenArchitecture.Interface.GetModel<VitalSpiritModel>();
        int needed = CfgHelper.GetTables().MysteryDifficulty[1].RoleLevel;
        spirit.Level = needed - 1;
        // Income gathers in the realm meanwhile, and leaving its screen claims it over the home screen.
        _game.Sleep(TimeSpan.FromHours(2));

        Assert.False(pilot.EnterFloor(character: 0));
        _game.Step(4);
        Assert.IsType<VitalSpiritView>(Pilot.TopView());

        spirit.Level = needed;
        Assert.True(pilot.EnterFloor(character: 1));
        Assert.True(pilot.Play(), $"age {UserDataManager.Character.LifeCurr}, top {Pilot.TopView()?.GetType().Name}");
        Assert.True(pilot.TakeGoods(), $"after the goods: {Pilot.TopView()?.GetType().Name}");
        Assert.IsType<VitalSpiritView>(Pilot.TopView());
        Assert.Equal(0, pilot.PlotErrors);
    }
}
