/*
 * Checks the idle income that MysterySystem pays by the minute, how cards raise it, and how floor
 * progress is kept. The constructor starts the game, so every test begins running. The income
 * tests move the clock with Restart or Sleep, then compare RollEssence with a sum worked out from
 * the floor's config.
 */
namespace Quen.Tests.Economy;

public sealed class MysteryTests : EconomyTest
{
    public MysteryTests() => Start();

    private static MysterySystem Realm => Get<MysterySystem>();

    [Fact]
    public void IdleIncomeOutlastsRestartsAndStopsAtTheCap()
    {
        var floor = Realm.GetCfgByDifficult(1);
        Restart(TimeSpan.FromMinutes(30.5));
        // The half minute earns nothing yet: 30.5 minutes away pay 30 times GetSoul.
        Assert.Equal(30 * floor.GetSoul, RollEssence());

        Restart(TimeSpan.FromDays(7));
        // The dictionary holds the running total, so the 30 minutes already paid count towards the
        // cap of LimitTime seconds.
        Assert.Equal(floor.LimitTime / 60 * floor.GetSoul, RollEssence());
        Assert.Equal([10001, 10008], Realm.GetItemGainsDatas().Take(2).Select(row => row.itemID));

        Mystery.SetOnHookTimeRefresh();
        Restart();
        Assert.Equal(0, RollEssence());
    }

    /// <summary>A clock moved back pays nothing, and putting it right pays only the time that truly passed.</summary>
    [Fact]
    public void AClockMovedBackAndPutRightPaysOnlyTheTimeThatPassed()
    {
        var floor = Realm.GetCfgByDifficult(1);
        Restart(-TimeSpan.FromDays(365));
        Assert.Equal(0, RollEssence());

        // The 365 days only cancel the step back, which leaves 10.5 minutes truly passed and 10
        // paid.
        Restart(TimeSpan.FromDays(365) + TimeSpan.FromMinutes(10.5));
        Assert.Equal(10 * floor.GetSoul, RollEssence());
    }

    [Fact]
    public void CardsAreOfferedInOrderAndRaiseTheIncome()
    {
        Bind();
        var card = Tables.MysteryCardMall["3001"];
        (card.PercentZY, Realm.GetCfgByDifficult(1).GetSoul) = (5, 100);
        Assert.Equal(["3001"], Realm.GetShowMysteryCardData().Select(entry => entry.Id));

        AssertGives(card.GiftContent, () => Pay(() => Realm.BuyMysterCard(card)));
        // The bought card drops behind the one still on offer.
        Assert.Equal(["3002", "3001"], Shop.GetMallDataList(MallSystem.MallType.MysteryCall).Select(entry => entry.Id));
        Game.Sleep(TimeSpan.FromDays(7));
        // A week outlasts the cap, which the card extends by AugmentTime minutes.
        Assert.Equal((Realm.GetCfgByDifficult(1).LimitTime / 60 + card.AugmentTime) * 104, RollEssence());
    }

    [Fact]
    public void CardJustBoughtCountsInTheNextRoll()
    {
        Mystery.CurDifficult = Rules.MysteryDiffcultMax;
        Game.Await(Realm.RandomByOneMinute(1));
        double before = TopShare();

        Deliver("2002");
        Game.Await(Realm.RandomByOneMinute(1));
        Assert.True(TopShare() > before);

        static double TopShare() => (double)Mystery.FinalRewardWeights.Single(weight => weight.Type == cfg.TypeQuality.SS).Value
            / Mystery.FinalRewardWeights.Sum(weight => weight.Value);
    }

    [Fact]
    public void PassOfTheTopFloorIsSaved()
    {
        for (int floor = 1; floor <= Rules.MysteryDiffcultMax; floor++)
        {
            // The loop climbs once more than there are steps above floor 1, so the last
            // UpDifficult must stay at the top.
            Mystery.PassDifficultList.Add(Mystery.CurDifficult);
            Mystery.UpDifficult();
        }

        Restart();
        Assert.Equal((Rules.MysteryDiffcultMax, true), (Mystery.CurDifficult, Mystery.IsPassMaxDiffCult()));
    }

    private int RollEssence()
    {
        // Rolls just the minutes not yet paid; a missing entry counts as 0.
        Game.Await(Realm.RandomByOneMinute(Realm.GetOnHookTime().Minutes - Mystery.AlreadyGetRewardMinute));
        return Mystery.CurRewardDict.GetValueOrDefault(10001);
    }
}
