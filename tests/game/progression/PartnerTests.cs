/*
 * Checks how favourability becomes partner stages, attribute gains, plot bonuses and an ordered
 * gift list. Points enter through PartnerSystem as gifts or go straight into PartnerModel, and
 * results are read from either of them or from the character's final attributes. The expected
 * figures follow from the partner and gift rows in ProgressionTables.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Progression;

public sealed class PartnerTests : ProgressionTest
{
    private static PartnerModel Partners => Model<PartnerModel>();

    /// <summary>
    /// Stage 0 needs 100 points and stage 1 another 200. One gift of 50 stays in stage 0, two reach
    /// exactly 100, and a doubled 150 makes the full 300. Gains add up: 1, 1 + 10, 1 + 10 + 100.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 1)]
    [InlineData(2, false, 1, 11)]
    [InlineData(1, true, 2, 111)]
    public void AGiftGivesTheGainsOfEveryStagePassed(int gifts, bool isDouble, int stage, int gain)
    {
        for (var i = 0; i < gifts; i++)
            Rules<PartnerSystem>().AddFavorability(isDouble ? GreatGift : Gift, isDouble, isSave: true);
        Rules<PartnerSystem>().AddPartnerAttrToUserdataManager();

        Assert.Equal((stage, gain), (Partners.GetCurPartnerStageByPartnerID(Partner), Final(AttrType.ML)));
        Assert.Equal(stage == 2, Rules<PartnerSystem>().IsFavorabilityFull());
    }

    /// <summary>
    /// 99 is one point short of stage 1, whose row holds plot 77 and both bonuses.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, false, 0, 0)]
    [InlineData(true, true, 5, 9)]
    public void AStoryBonusNeedsBothTheStageAndThePlot(bool stageReached, bool plotSeen, int bonus, int artifactBonus)
    {
        Partners.RaiseFavorability(Partner, stageReached ? 100 : 99, isSave: false);
        if (plotSeen)
            UserDataManager.Instance.plotUserData!.plots.Add(77);

        Assert.Equal(bonus, Partners.UpdatePartnerRoleGains(Partner)[AttrType.ZH]);
        Assert.Equal(artifactBonus, Partners.UpdatePartnerFabaoGains(Partner)[AttrType.XWP]);
    }

    [Fact]
    public void TheListCountsOnlyTheFavourabilityOfTheCurrentStage()
    {
        Partners.RaiseFavorability(Partner, 150, isSave: false);

        var entry = Assert.Single(Rules<PartnerSystem>().GetPartnersList());

        // Stage 0 used up 100 of the 150 points, which leaves 50 of the 200 that stage 1 needs.
        Assert.Equal((Partner, 50, 200), (entry.partnerID, entry.curStageHaveFavorability, entry.curStageNeedFavorability));
    }

    [Fact]
    public void PreferredGiftsAreListedFirst()
    {
        Assert.Empty(Rules<PartnerSystem>().GetCurPartnerGifts());
        // The gift missing from the partner's Gifts goes in first, so the expected order cannot
        // come from the order of adding.
        Give(GreatGift, 1);
        Give(Gift, 2);

        Assert.Equal([(Gift, true), (GreatGift, false)], Rules<PartnerSystem>().GetCurPartnerGifts().Select(gift => (gift.giftID, gift.isDouble)));
    }
}
