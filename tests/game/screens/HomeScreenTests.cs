/*
 * Plays the home screen by taps and holds and checks the results both on the screen and in the
 * models. It covers starting a run, taking elixirs, levelling up, resetting attribute points and
 * recovering stamina. Several tests reboot the game before their last checks, so that the values
 * they compare come from the save and not from memory. After a reboot, models and controllers must
 * be fetched again, which is why Home is a property and the model variable is reassigned.
 */
using Tolva.UI;

namespace Quen.Tests;

public sealed class HomeScreenTests : IDisposable
{
    private const int SoulItem = 10001;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static VitalSpiritViewController Home => (VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller;

    private static cfg.item.ItemElixirCfg Elixir => CfgHelper.GetTables().Elixir.DataList[0];

    [Fact]
    public void The_start_button_opens_the_difficulty_list()
    {
        _game.Tap(Home.SamsaraBtn);
        _game.WaitFor<SelectDiffView>();
    }

    /// <summary>
    /// Zero seconds is a plain tap and must use exactly one elixir. The hold of 1.5 seconds has a
    /// wide range, so the test proves that it repeats without fixing the rate.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 1)]
    [InlineData(1.5f, 8, 30)]
    public void Elixirs_taken_by_tap_or_hold_are_saved_as_experience_and_gone_from_the_file(float seconds, int atLeast, int atMost)
    {
        // Forty is more than the highest count allowed below, so the hold ends by release and not
        // because the stock ran out.
        ItemHelper.AddItem(Elixir.ID, 40);
        int exp = Loot.Held(SoulItem);
        _game.Tap(Home.elixirButton);
        _game.Hold(FirstRow(), seconds);
        _game.Run(0.5f);

        _game.Reboot();
        int used = 40 - Loot.Held(Elixir.ID);
        Assert.InRange(used, atLeast, atMost);
        // Ties the experience to the elixirs really used: 10 used at 5 each must have added 50,
        // whatever the repeat rate was.
        Assert.Equal(exp + used * Elixir.AddSpirit, Loot.Held(SoulItem));
    }

    [Fact]
    public void A_hold_works_again_once_new_elixirs_fill_an_emptied_list()
    {
        ItemHelper.AddItem(Elixir.ID, 2);
        _game.Tap(Home.elixirButton);
        // One tap on this button uses both elixirs and leaves the list empty, the state from which
        // a later hold has to recover.
        _game.Tap(Home.ElixirOneUseBtn);
        Assert.Equal(0, Loot.Held(Elixir.ID));

        ItemHelper.AddItem(Elixir.ID, 40);
        // The list is closed and opened again so that it is built from the new stock.
        _game.Tap(Home.elixirScrollView.exitButton);
        _game.Tap(Home.elixirButton);
        _game.Hold(FirstRow(), 1.5f);
        Assert.InRange(40 - Loot.Held(Elixir.ID), 8, 30);
    }

    [Fact]
    public void A_hold_that_empties_a_row_does_not_run_on_into_the_next_one()
    {
        // The list is expected to put the highest quality first, so the row held below belongs to
        // best and the lowest quality stands after it.
        var (best, next) = (CfgHelper.GetTables().Elixir.DataList.MaxBy(ByQuality)!, CfgHelper.GetTables().Elixir.DataList.MinBy(ByQuality)!);
        ItemHelper.AddItem(best.ID, 3);
        ItemHelper.AddItem(next.ID, 10);
        _game.Tap(Home.elixirButton);
        // Two seconds last longer than three elixirs do, so the finger is still down when the row
        // disappears and the next one can move up under it.
        _game.Hold(FirstRow(), 2);
        Assert.Equal((0, 10), (Loot.Held(best.ID), Loot.Held(next.ID)));

        static int ByQuality(cfg.item.ItemElixirCfg elixir) => (int)ItemHelper.GetItemCfg(elixir.ID)!.Quality;
    }

    [Fact]
    public void Holding_the_level_up_button_repeats_and_saves_once_it_is_let_go()
    {
        var spirit = QuenArchitecture.Interface.GetModel<VitalSpiritModel>();
        ItemHelper.AddItem(SoulItem, 100_000);
        (int level, int points) = (spirit.Level, spirit.Addpoint);

        _game.Hold(Home.buttonUpSoul2, 2);
        _game.Run(0.2f);
        Assert.True(spirit.Level > level + 1, "the hold repeated through several levels");
        // Each level gained gives one point: from level 1 with 0 points, reaching level 6 must
        // show 5.
        Assert.Equal($"可用属性点：{points + spirit.Level - level}", Home.textCanUsedPoint.Text);

        (level, int stock) = (spirit.Level, Loot.Held(SoulItem));
        _game.Reboot();
        Assert.Equal((level, stock), (QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level, Loot.Held(SoulItem)));
    }

    [Fact]
    public void A_watched_video_takes_every_point_back_to_be_assigned_again()
    {
        var spirit = QuenArchitecture.Interface.GetModel<VitalSpiritModel>();
        (spirit.Level, spirit.Addpoint) = (5, 4);
        _game.Tap(Home.buttonAttriZH);
        _game.Tap(Home.buttonAttriML);
        Assert.Equal(("1", "1", 2), (Home.textZHValue.Text, Home.textMLValue.Text, spirit.Addpoint));

        _game.Tap(Home.buttonResetAttri);
        Assert.Equal("是否观看广告重置属性", _game.Answer(sure: true));
        // The reset hands back as many points as the level, here 5, and not the 4 that the test
        // started with.
        _game.RunUntil(() => spirit.Addpoint == spirit.Level);
        _game.Reboot();
        spirit = QuenArchitecture.Interface.GetModel<VitalSpiritModel>();
        Assert.Equal((5, 0, 0, 0, 0), (spirit.Addpoint, spirit.ZH, spirit.QY, spirit.JJ, spirit.ML));
        Assert.Equal(("0", "可用属性点：5"), (Home.textZHValue.Text, Home.textCanUsedPoint.Text));
    }

    [Fact]
    public void Stamina_that_fell_due_while_the_home_screen_was_away_is_credited_on_its_return()
    {
        var rules = CfgHelper.GetVertical();
        // Spending one run's stamina brings the count below the cap, which starts the recovery
        // countdown.
        ItemHelper.AddItemByFlag(ItemFlag.Power, -rules.ConsumePowerNum);
        int spent = Loot.Held(ItemFlag.Power);
        _game.Run(0.5f);
        Assert.True(Home.PowerTimerText.Node.Active);

        // A mystery life closes the home screen and spends no stamina, so nothing recounts it meanwhile.
        UIManager.Instance.CloseView<VitalSpiritView>();
        _game.RunUntil(() => TestGame.Open<VitalSpiritView>() is null);
        // Three whole periods and one second pass, so exactly three recoveries are due on return.
        _game.Sleep(TimeSpan.FromSeconds(rules.RecoverPowerTime * 3 + 1));
        UIManager.Instance.OpenView<VitalSpiritView>().Forget();
        _game.WaitFor<VitalSpiritView>();

        Assert.Equal(spent + 3 * rules.RecoverPowerNum, Loot.Held(ItemFlag.Power));
        Assert.Equal($"{spent + 3 * rules.RecoverPowerNum}/{rules.UserMaxPowerNum}", Home.PowerProgressText.Text);
        // One more period completes the fourth recovery but not a fifth. With a period of 60
        // seconds, 181 and then 60 make 241, which holds four.
        _game.Run(rules.RecoverPowerTime);
        Assert.Equal(spent + 4 * rules.RecoverPowerNum, Loot.Held(ItemFlag.Power));
    }

    /// <summary>
    /// Looks the row up at the moment of the call, because the list's cells change with the stock;
    /// First throws if the list is empty.
    /// </summary>
    private static Button FirstRow() => Home.elixirScrollView.Cells.First().Root.Get<Button>()!;
}
