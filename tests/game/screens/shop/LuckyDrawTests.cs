/*
 * Plays the lucky draw from the home screen by taps in a running game and checks prizes, chest
 * animation, the refusal and the odds. OpenDrawScreen leads from home to the draw, and Run,
 * RunUntil and WaitFor then move game time on, since results appear only as it passes. The tap
 * fills Draws.TempRewardInfo, from which the tests work out what the screen and the player's
 * holdings should show. xUnit creates a new instance per test case, so cases do not share a
 * TestGame, and Dispose ends it.
 */
using Tolva.UI;
using Goods = cfg.Lucky.LuckyItemCfg;

namespace Quen.Tests.Screens;

public sealed class LuckyDrawTests : IDisposable
{
    private const int Ticket = 10005;
    private const int LingYu = 10008;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up at each access, so a test that reboots reads the model the architecture holds
    /// afterwards.
    /// </summary>
    private static LuckyPoolData Pool => QuenArchitecture.Interface.GetModel<LuckyModel>().GetLuckyPoolData(LuckyModel.MainPoolId)!;
    private static LuckySystem Draws => QuenArchitecture.Interface.GetSystem<LuckySystem>();

    /// <summary>
    /// The single draw costs 0 tickets because the free draw pays for it.
    /// </summary>
    public static TheoryData<string, int> Draws_and_their_tickets => new() { { "one", 0 }, { "ten", 10 }, { "hundred", 100 } };

    [Theory]
    [MemberData(nameof(Draws_and_their_tickets))]
    public void Each_draw_grants_its_prizes_once_and_they_are_there_after_a_restart(string draw, int tickets)
    {
        // 150 covers the dearest case and leaves at least 50, so tickets pay for the ten and
        // hundred draws and LingYu need not be touched.
        ItemHelper.AddItem(Ticket, 150);
        var screen = OpenDrawScreen();
        Dictionary<int, int> before = Holdings();

        _game.Tap(draw switch { "one" => screen.oneBtn, "ten" => screen.tenBtn, _ => screen.hundredBtn });
        // The prizes are known right after the tap, before the chests open. The spread makes a
        // separate list that outlasts the reboot.
        List<Goods> won = [.. Draws.TempRewardInfo];
        Button sure = draw == "hundred"
            ? ((LuckyMuchResultViewController)_game.WaitFor<LuckyMuchResultView>().Controller).sureButton
            : ((LuckyResultViewController)_game.WaitFor<LuckyResultView>().Controller).sureButton;
        Assert.True(screen.topParent.Active && screen.bottomParent.Active);
        // The result can open under its ObjMask, as the single draw shows, so time passes before
        // the button is tapped.
        _game.Run(1.5f);
        _game.Tap(sure);
        // Rebooting before the comparison makes Holdings read what was saved, not what was in
        // memory.
        _game.Reboot();

        // Tickets may themselves be a prize, so the cost comes off first and prizes are added
        // after: 150 tickets, a ten draw and a prize of 2 tickets would give 142.
        Dictionary<int, int> expected = new(before) { [Ticket] = before[Ticket] - tickets };
        foreach (Goods prize in won)
            expected[prize.ItemID] = expected.GetValueOrDefault(prize.ItemID) + prize.FinalRewardNum;
        // Holdings leaves out zero counts, so they are dropped here too. Sorting by id is needed
        // because the pairs are compared as sequences.
        Assert.Equal(expected.Where(held => held.Value != 0).OrderBy(held => held.Key), Holdings().OrderBy(held => held.Key));
        if (draw != "hundred")
            Assert.Equal(tickets == 0 ? 1 : tickets, won.Count);
        // Paying with tickets must leave the free draw unused.
        Assert.Equal(draw != "one", Draws.IsHaveFreeTime(LuckyModel.MainPoolId));
    }

    [Fact]
    public void A_ten_draw_flashes_in_groups_of_two_four_two_two_and_shows_each_chest_in_order()
    {
        ItemHelper.AddItem(Ticket, 10);
        var screen = OpenDrawScreen();
        _game.Tap(screen.tenBtn);
        Assert.False(screen.topParent.Active || screen.bottomParent.Active);
        // The controls go while the chests open; the name of the draw stays, and the chests stand inside the altar.
        Assert.True(screen.Node.Find("landscape/Header")!.ActiveInTree);
        Vector3[] altar = screen.Node.Find("landscape/Altar")!.WorldCorners();
        Assert.All(screen.tenBoxs.Concat(screen.tenSkeletons).SelectMany(figure => figure.Node.WorldCorners()), corner =>
        {
            Assert.InRange(corner.X, altar.Min(point => point.X), altar.Max(point => point.X));
            Assert.InRange(corner.Y, altar.Min(point => point.Y), altar.Max(point => point.Y));
        });

        List<int> started = [];
        // The offset puts the samples near 0.1, 0.3, 0.5 and 0.7 seconds, away from the multiples
        // of 0.2, so a frame more or less does not change a count.
        _game.Run(0.1f);
        for (int group = 0; group < 4; group++)
        {
            started.Add(screen.tenSkeletons.Count(flash => flash.Node.Active));
            _game.Run(0.2f);
        }

        // Running totals of the groups: 2, 2+4, 6+2, 8+2.
        Assert.Equal([2, 6, 8, 10], started);
        // Counts the open chests from the front. Were chests 0, 1 and 3 open, this would give 2
        // against 3 and show the gap.
        var shown = screen.tenBoxs.TakeWhile(chest => chest.Node.Active).ToList();
        Assert.Equal(shown.Count, screen.tenBoxs.Count(chest => chest.Node.Active));
        string[] chests = [.. Draws.TempRewardInfo.Select(prize => prize.ItemID_Ref.Quality switch
        {
            cfg.TypeQuality.A => "lv3", cfg.TypeQuality.S => "lv2", cfg.TypeQuality.SS => "lv4", _ => "lv1",
        })];
        // Either event ends the wait, because the result may open as soon as the last chest
        // stands.
        _game.RunUntil(() => screen.tenBoxs.All(chest => chest.Node.Active) || TestGame.Open<LuckyResultView>() != null, seconds: 3);
        Assert.Equal(chests, screen.tenBoxs.Select(chest => chest.AnimationName ?? ""));
        var result = (LuckyResultViewController)_game.WaitFor<LuckyResultView>().Controller;
        Assert.Equal("再来十次", result.moreText.Text);
    }

    [Fact]
    public void A_single_draw_plays_the_flash_of_its_prize_and_the_result_offers_one_more()
    {
        var screen = OpenDrawScreen();
        _game.Tap(screen.oneBtn);
        string flash = Draws.TempRewardInfo[0].ItemID_Ref.Quality switch
        {
            cfg.TypeQuality.A => "flash2",
            cfg.TypeQuality.S => "flash4",
            cfg.TypeQuality.SS => "flash3",
            _ => "flash1",
        };
        Assert.Equal(flash, screen.oneFlashSkeleton.AnimationName);

        var result = (LuckyResultViewController)_game.WaitFor<LuckyResultView>().Controller;
        Assert.Equal(("再来1次", 1), (result.moreText.Text, result.luckItemScrollView.Rows.Count));
        Assert.True(result.ObjMask.Active);
        _game.Run(0.5f);
        Assert.False(result.ObjMask.Active);
    }

    [Fact]
    public void Again_without_the_means_asks_to_top_up_and_the_result_stays_open()
    {
        // Exactly one ten draw's worth, so the second attempt finds no tickets left.
        ItemHelper.AddItem(Ticket, 10);
        var screen = OpenDrawScreen();
        _game.Tap(screen.tenBtn);
        var result = (LuckyResultViewController)_game.WaitFor<LuckyResultView>().Controller;
        _game.Run(1.5f);

        _game.Tap(result.moreButton);
        Assert.Equal("灵玉不足是否前往充值界面", _game.Answer(sure: false));
        Assert.NotNull(TestGame.Open<LuckyResultView>());
        Assert.Equal(LuckyDrawResult.NotEnough, Draws.TempDrawResult);
    }

    [Fact]
    public void The_odds_list_every_good_of_the_pool_in_percent()
    {
        var screen = OpenDrawScreen();
        _game.Tap(screen.itemDetailBtn);
        var odds = (LuckyPoolDetailViewController)_game.WaitFor<LuckyPoolDetailView>().Controller;

        Assert.Equal(Pool.LuckyItemCfgs, odds.luckItemScrollView.Items);
        Assert.Equal("12.50%", LuckyItemDetailHolder.FormatChance(0.125f));
        // Chance is a fraction, so the pool's chances add up to 1, or 100 percent to two decimals.
        Assert.Equal(100, Pool.LuckyItemCfgs.Sum(goods => goods.Chance) * 100, precision: 2);
    }

    private LuckyViewController OpenDrawScreen()
    {
        _game.Tap(((VitalSpiritViewController)TestGame.Open<VitalSpiritView>()!.Controller).ShopChouJiangBtn);
        var screen = (LuckyViewController)_game.WaitFor<LuckyView>().Controller;
        Assert.Equal(10, screen.tenBoxs.Length);
        return screen;
    }

    /// <summary>What the player holds of the tickets, the currency and every prize of the pool.</summary>
    private static Dictionary<int, int> Holdings() =>
        Pool.LuckyItemCfgs.Select(goods => goods.ItemID).Append(Ticket).Append(LingYu).Distinct()
            .ToDictionary(id => id, id => ItemHelper.GetItem(id)?.LeftNum ?? 0)
            .Where(held => held.Value != 0 || held.Key == Ticket).ToDictionary();
}
