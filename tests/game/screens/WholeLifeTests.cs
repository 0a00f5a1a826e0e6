using System.Runtime.CompilerServices;
using Quen.Dev;

namespace Quen.Tests;

/// <summary>Two lives on the shipped content, played only by taps, from the home screen to the goods and back.</summary>
public sealed class WholeLifeTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<int> _ages = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_lives_are_played_by_taps_from_the_home_screen_through_every_kind_of_event_to_their_goods()
    {
        var pilot = new Pilot(_game);
        var screens = new List<WeakReference>();
        for (int life = 0; life < 2; life++)
        {
            pilot.EnterLife(character: life);
            screens.Add(LifeScreenWeakly());
            bool ended = pilot.Play();
            _ages.Add(UserDataManager.Character.LifeCurr);
            Assert.True(ended, $"age {UserDataManager.Character.LifeCurr}, top {Pilot.TopView()?.GetType().Name}, seen {string.Join(",", pilot.Seen)}");
            int stamina = Pilot.Stamina;
            Assert.True(pilot.TakeGoods(), $"after the goods: {Pilot.TopView()?.GetType().Name}");
            Assert.Null(TestGame.Open<MainView>());
            Assert.True(stamina > 0);
        }

        Assert.Superset(new HashSet<string>
        {
            nameof(SelectEventView), nameof(BuyItemView), nameof(BattleView), "dungeon", "tribulation",
        }, pilot.Seen);
        Assert.All(_ages, age => Assert.InRange(age, 20, 400));
        Assert.Equal(0, pilot.PlotErrors);
        Assert.False(QuenArchitecture.Interface.GetSystem<GameStorageSystem>().IsHasData());
        // Nothing holds on to the screen of a life that is over, or fifty lives would keep fifty screens.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(screens, screen => screen.IsAlive);
    }

    // The screen is taken in a frame of its own: a Debug build keeps each temporary of the test's frame alive to its end,
    // which would hold the last life's screen whatever the game does.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LifeScreenWeakly() => new(TestGame.Open<MainView>() ?? throw new InvalidOperationException("no life screen"));

    [Fact]
    public void A_life_that_the_pilot_leaves_at_an_age_stays_open_there_for_other_hands()
    {
        var pilot = new Pilot(_game) { StopWhen = () => UserDataManager.Character.LifeCurr >= 12 };
        pilot.EnterLife(character: 0);

        Assert.False(pilot.Play());

        Assert.InRange(UserDataManager.Character.LifeCurr, 12, 20);
        Assert.NotNull(TestGame.Open<MainView>());
        Assert.Null(TestGame.Open<FinishView>());
    }

    [Fact]
    public void Between_lives_the_pilot_spends_the_vital_spirit_and_comes_back_home()
    {
        var pilot = new Pilot(_game);
        pilot.EnterLife(character: 0);
        Assert.True(pilot.Play());
        Assert.True(pilot.TakeGoods());
        var spirit = QuenArchitecture.Interface.GetModel<VitalSpiritModel>();
        int points = spirit.ZH + spirit.QY + spirit.JJ + spirit.ML;

        pilot.Spend();

        Assert.Equal(0, Loot.Held(ItemFlag.Soul));
        Assert.True(spirit.ZH + spirit.QY + spirit.JJ + spirit.ML > points, "no attribute point was spent");
        Assert.IsType<VitalSpiritView>(Pilot.TopView());
    }
}
