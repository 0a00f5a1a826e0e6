/*
 * Checks what artifacts do for a character: the bonus by level and stars, the boost, raising
 * levels with pieces, the random offers and the exchange of pieces for points. The tests call the
 * rule systems directly and read the outcome from final attributes, held items and the models.
 * Adding an artifact that is already owned gives it another star, which several tests use as their
 * setup.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Progression;

public sealed class ArtifactTests : ProgressionTest
{
    private static GeneralSoulSystem Artifacts => Rules<GeneralSoulSystem>();

    /// <summary>
    /// At one star, levels 1 to 3 give 10, 11 and 13. Two stars give half as much again: 10 becomes
    /// 15, and 13 becomes 19.5, shown as 20. Five stars make 52 of 13.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10)]
    [InlineData(2, 1, 11)]
    [InlineData(3, 1, 13)]
    [InlineData(1, 2, 15)]
    [InlineData(3, 2, 20)]
    [InlineData(3, 5, 52)]
    public void LevelAndStarsGrowTheBonusAndSellingLeavesNothing(int level, int stars, int bonus)
    {
        // The level is set before the artifact is owned, so the first star must already count with
        // it.
        Artifacts.UpSoulLevel(Sword, level, 1);
        for (var i = 0; i < stars; i++)
            Artifacts.AddSoulItem(Sword);
        Assert.Equal(bonus, Final(AttrType.XW));
        Assert.Equal(stars >= 2, Character.listTalent.Contains(StarTalent));

        Artifacts.RemoveSoulItem(Sword, IsSell: true);

        AssertNoBonus();
        Assert.Empty(Character.listTalent);
        // The price goes by stars, and the row with five stars expects no stones.
        Assert.Equal(stars switch { 1 => 100, 2 => 200, _ => 0 }, Character.stone);
    }

    [Fact]
    public void ABoostServesOnlyTheFirstAttributeThatNamesIt()
    {
        // Sword's XW rises from 10 to 11 through this boost, while Bell's TZ is expected at 20
        // with no share in it.
        Model<GeneralSoulModel>().AttrsCtrl.AddValue(AttrType.XWP, 15, "test", true);

        Artifacts.AddSoulItem(Sword);
        Artifacts.AddSoulItem(Bell);

        Assert.Equal((11, 20), (Final(AttrType.XW), Final(AttrType.TZ)));
    }

    [Fact]
    public void WatchersNeverSeeTheBonusTakenOffDuringARefresh()
    {
        Artifacts.AddSoulItem(Sword);
        var seen = new List<int>();
        // Registered after the first star, so only the refresh to two stars is recorded. Taking
        // off the old 10 before adding 15 would leave an extra, lower value in the list.
        Character.AllAttrsCtrl.RegisterOnValueChanged(AttrType.XW, () => seen.Add(Final(AttrType.XW)));

        Artifacts.AddSoulItem(Sword);

        Assert.Equal([15], seen);
    }

    /// <summary>
    /// The three levels cost 2, 4 and 6 pieces. With 5 pieces one level is bought and 3 are left;
    /// with 100 the cap at level 4 stops after 12 and leaves 88. A single piece buys nothing, and
    /// the call returns false.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(5, 2, 3)]
    [InlineData(6, 3, 0)]
    [InlineData(100, 4, 88)]
    public void RaisingAllSpendsWholeLevelsAndStopsAtTheCap(int pieces, int level, int left)
    {
        Give(SwordPiece, pieces);

        Assert.Equal(level > 1, Artifacts.UpAllLeve());

        Assert.Equal((level, left), (Model<GeneralSoulModel>().getSoulLevel(Sword), Held(SwordPiece)));
    }

    [Fact]
    public void OffersLeaveOutFullArtifactsAndFallBackOnTheFirstRow()
    {
        Character.AllAttrsCtrl.AddValue(AttrType.WgtHigh, 5, "test", true);
        // Five copies make Bell full, which leaves Sword as the only artifact on offer. The list
        // by quality still contains both.
        Give(Bell, 5);

        Assert.Equal([0, 0, 1, 0], Artifacts.getProbability());
        Assert.Equal([Sword, Sword, Sword, Sword], Artifacts.getRandomSoulList());
        Assert.Equal([Sword, Bell], Artifacts.getRandomSoulListByQuality(cfg.TypeQuality.S).Take(2).Order());
    }

    [Fact]
    public void OnlyThePiecesOfACappedArtifactConvertToPoints()
    {
        var bag = Rules<ItemBagSystem>();
        Assert.Equal((false, 0), bag.OneKeyChangeJiFen(1));
        Give(SwordPiece, 3);
        Give(BellPiece, 3);
        // Level 4 is the cap, so Sword's 3 pieces have no more use and become 6 points, while
        // Bell's pieces stay.
        Model<GeneralSoulModel>().setSoulLevel(Sword, 4);

        Assert.Equal((true, 6), bag.OneKeyChangeJiFen(1));

        Assert.Equal((0, 3, 6), (Held(SwordPiece), Held(BellPiece), Held(Points)));
    }
}
