/*
 * Puts the models behind the home screen into chosen states and checks what the screen's stamina
 * line, welkin button, mystery strip and mini-game button then show. A test changes a count, a
 * model or a system, lets frames run or sends the refresh event, and reads the texts and nodes of
 * the controller. Home looks the open view up again at each use, so it throws if the home screen
 * is not open. The stamina figures come from the game's own tables, which keeps the checks valid
 * when those are rebalanced.
 */
using ClueGames.Game;
using Tolva.Event;
using Tolva.Utils;

namespace Quen.Tests.Screens;

public sealed class HomeHubTests : IDisposable
{
    private readonly TestGame _game = new();

    public HomeHubTests() => RunScreenTest.Silence();

    public void Dispose() => _game.Dispose();

    private static VitalSpiritViewController Home => (VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller;

    private static UserModel Users => QuenArchitecture.Interface.GetModel<UserModel>();

    /// <summary>
    /// Adds the difference to what is held, which may be negative: with 30 held and 20 wanted it
    /// adds -10. The change thus goes through the item code instead of being written into a model.
    /// </summary>
    private static void SetStamina(int count) => ItemHelper.AddItemByFlag(ItemFlag.Power, count - Loot.Held(ItemFlag.Power));

    [Fact]
    public void The_regeneration_line_shows_only_below_the_cap_and_never_lowers_stamina_bought_above_it()
    {
        var rules = CfgHelper.GetVertical();
        SetStamina(rules.UserMaxPowerNum);
        _game.Run(0.2f);
        // At the cap no recovery is scheduled, which the model records as -1.
        Assert.Equal((false, -1d), (Home.PowerTimerText.Node.Active, Users.NextPowerRefreshTime));

        SetStamina(rules.UserMaxPowerNum - rules.ConsumePowerNum);
        _game.Run(0.2f);
        Assert.True(Home.PowerTimerText.Node.Active);
        Assert.EndsWith($"后恢复{rules.RecoverPowerNum}点体力", Home.PowerTimerText.Text, StringComparison.Ordinal);
        // The countdown began within the last 0.2 seconds of play, so nearly the whole period is
        // left; the lower bound leaves two seconds for that and for rounding.
        Assert.InRange(Users.NextPowerRefreshTime - TimeUtil.CurrentUnixTime, rules.RecoverPowerTime - 2, rules.RecoverPowerTime);

        // Bought while the countdown runs: the line goes at once, and the countdown's end takes nothing off.
        int bought = rules.UserMaxPowerNum + 5;
        SetStamina(bought);
        _game.Run(0.2f);
        Assert.False(Home.PowerTimerText.Node.Active);
        // Runs past the moment the abandoned countdown would have ended, where a credit or a clamp
        // to the cap would change the count.
        _game.Run(rules.RecoverPowerTime + 1);
        Assert.Equal((bought, $"{bought}/{rules.UserMaxPowerNum}"), (Loot.Held(ItemFlag.Power), Home.PowerProgressText.Text));
        Assert.False(Home.PowerTimerText.Node.Active);
    }

    [Fact]
    public void The_welkin_button_names_the_next_node_until_every_node_is_done()
    {
        var welkin = QuenArchitecture.Interface.GetSystem<WelkinSystem>();
        QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level = 999;
        cfg.welkin.WelkinCfg first = CfgHelper.GetTables().Welkin[welkin.GetCurId()];
        welkin.WelkinNodeInit();
        Assert.Equal(first.BagName + first.Name, Home.WelkBtnText.Text);

        // An id of -1 means that no node is left. The step limit turns a chain that does not end
        // into a failed test instead of a hang.
        for (int steps = 0; welkin.GetCurId() is var id and not -1; steps++)
        {
            Assert.True(steps < 1000, "the welkin never ends");
            // Grants the current node's whole cost first, so that the upgrade cannot fail for want
            // of items and leave the loop on the same id.
            foreach (cfg.item.Simple cost in CfgHelper.GetTables().Welkin[id].Expend)
                ItemHelper.AddItem(cost.Id, cost.Num, false);
            welkin.UpLevelById(id);
        }

        Assert.Equal("已大成", Home.WelkBtnText.Text);
    }

    [Fact]
    public void The_mystery_strip_names_the_floor_and_marks_idle_time_that_is_used_up()
    {
        var mystery = QuenArchitecture.Interface.GetModel<MysteryModel>();
        var realm = QuenArchitecture.Interface.GetSystem<MysterySystem>();
        cfg.Plot.MysteryDifficultyCfg floor = realm.GetCfgByDifficult(mystery.CurDifficult);
        // The extra time is multiplied by 60 before it joins a limit counted in seconds: a limit
        // of 3600 with 10 extra gives 4200.
        double limit = floor.LimitTime + realm.GetExtraTime() * 60;

        mystery.OnHookUnixTime = TimeUtil.CurrentUnixTime - limit - 5;
        // No frame is run between this event and the checks, so the strip has to refresh while the
        // event is being sent.
        TypeEventSystem.Global.Send(new RefreshMysteryEvent());
        Assert.Equal((floor.Name, true), (Home.StoreyNum.Text, Home.ExpTipsObj.Active));
        Assert.Matches("^修炼速度: .+真元/分钟$", Home.ExpText.Text);

        // Five seconds short of the limit, a margin wide enough that the time the test itself
        // takes does not use it up.
        mystery.OnHookUnixTime = TimeUtil.CurrentUnixTime - limit + 5;
        TypeEventSystem.Global.Send(new RefreshMysteryEvent());
        Assert.False(Home.ExpTipsObj.Active);
    }

    [Fact]
    public void The_mini_game_button_is_hidden_yet_leads_to_the_lobby()
    {
        Assert.False(Home.MiniGameBtn.Node.Active);
        // A tap cannot reach a hidden button, so the test shows it by hand to prove that its click
        // still opens the lobby.
        Home.MiniGameBtn.SetActive(true);
        _game.Step(1);
        _game.Tap(Home.MiniGameBtn);
        _game.RunUntil(() => Stage.FindAll<ClueGame_13>().Any(), what: "the lobby is open");
    }
}
