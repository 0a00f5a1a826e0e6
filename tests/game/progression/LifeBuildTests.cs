/*
 * Checks that the parts of a build work together over a life: artifact, technique, formation,
 * talisman, elixir and the talents of the immortal path. Parts go in and out through their own
 * systems, and the tests compare final attributes and model contents after each change. One test
 * saves a full build, restarts the game and loads it, then begins the next life, where nothing of
 * it may remain.
 */
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Progression;

public sealed class LifeBuildTests : ProgressionTest
{
    [Fact]
    public void ABondCountsOnlyWhileCompleteAndSoldEquipmentLeavesNothing()
    {
        Rules<GeneralSoulSystem>().AddSoulItem(Sword);
        Rules<TreasureSystem>().AddTreasure(Technique, 2);
        Rules<FuLuSystem>().AddFuLu(Talisman, 0);
        Assert.Empty(Character.listSoulFetter);
        Assert.Equal((12, 7, 0), (Final(AttrType.XW), Final(AttrType.WK), Final(AttrType.QY)));

        Rules<ZhenFaSystem>().AddZhenFa(Formation, 0);
        // The formation is the fourth and last member of the bond, so the bond starts here. It
        // brings 5 XW, from 12 to 17, and 9 QY.
        Assert.Equal([Bond], Character.listSoulFetter);
        Assert.Equal((17, 5, 9), (Final(AttrType.XW), Final(AttrType.FK), Final(AttrType.QY)));

        Rules<ZhenFaSystem>().RemoveZhenFa(Formation);
        Rules<TreasureSystem>().RemoveTreasure(Technique);
        // With the bond broken and the technique gone, only Sword's 10 XW is left. The two removed
        // parts pay 30 and 45 stones.
        Assert.Equal((10, 30 + 45), (Final(AttrType.XW), Character.stone));
        Rules<GeneralSoulSystem>().RemoveSoulItem(Sword, IsSell: false);
        AssertNoBonus();
        Assert.Empty(Character.listSoulFetter);
    }

    [Fact]
    public void ATalismanWeakensTheEnemyAndLeavesTheCharacterAlone()
    {
        Rules<FuLuSystem>().AddFuLu(Talisman, 0);
        // The effect on the enemy is kept in the talisman model's own attributes, so the
        // character's attributes must show nothing of it.
        Assert.Equal(20, Model<FuLuModel>().GetValueByAttrType(AttrType.WuliI));
        AssertNoBonus();

        Rules<FuLuSystem>().RemoveFuLu(Talisman);
        Assert.Equal(0, Model<FuLuModel>().GetValueByAttrType(AttrType.WuliI));
        Assert.False(Model<FuLuModel>().IsHasFuLu());
    }

    [Fact]
    public void TheBuildComesBackWholeOnResumeAndIsGoneInTheNextLife()
    {
        BuildALife();
        var attributes = Finals();
        var gains = Rules<ImmortalSystem>().GetGainsString();
        Assert.Equal(6, Final(AttrType.JJ));

        Rules<GameStorageSystem>().SaveData();
        // The restart stands between saving and loading so that the values compared below have to
        // come from the save.
        Game.Restart();
        Rules<GameStorageSystem>().LoadData();

        Assert.Equal(attributes, Finals());
        Assert.Equal(gains, Rules<ImmortalSystem>().GetGainsString());
        Assert.Equal((1, 3, 33), (Rules<ImmortalSystem>().nextIndex, Model<ImmortalModel>().isWatchAD, Rules<AchieveSystem>().InitTotalArr));
        Assert.Equal(20, Model<FuLuModel>().GetValueByAttrType(AttrType.WuliI));

        // What was restored can be added to and taken off like anything else.
        Rules<ConsumableSystem>().AddConsumable(Elixir);
        // The technique belongs to the bond, so QY drops to 0 and XW to the 15 of a two-star
        // Sword. The third elixir adds 3 JJ to the restored 6.
        Rules<TreasureSystem>().RemoveTreasure(Technique);
        Assert.Equal((9, 0, 0, 15), (Final(AttrType.JJ), Final(AttrType.WK), Final(AttrType.QY), Final(AttrType.XW)));

        NextLife();

        AssertNoBonus();
        Assert.Equal(0, Held(Talisman));
        Assert.False(Model<FuLuModel>().IsHasFuLu() || Rules<ZhenFaSystem>().checkHasZhenFa(Formation));
        Assert.Empty(Model<FetterModel>().getCurListByFetterId(Bond));
        Assert.Empty(Model<ImmortalModel>().gains);
    }

    [Fact]
    public void AStageRerollOffersAnotherTalentOfQualitySOrTheFirst()
    {
        var path = Rules<ImmortalSystem>();
        path.ConfirmImmortalType(1);

        // The argument is the talent to be replaced, and neither call may hand the same one back.
        Assert.Equal(BondTalent, path.AdvenceUpStageGetTalentID(StarTalent));
        Assert.Equal(StarTalent, path.AdvenceUpStageGetTalentID(BondTalent));
    }

    [Fact]
    public void EachStageIsOfferedOnceAtItsOwnAgeWithATalentNotYetGained()
    {
        var path = Rules<ImmortalSystem>();
        path.ConfirmImmortalType(1);
        PlotManager.Instance.Init();
        var offers = new List<(int, int, int)>();

        // Ages 7 and 27 fall one year short of a stage. The repeated 8 must bring no second offer
        // of the stage already taken.
        foreach (var age in new[] { 7, 8, 8, 27, 28 })
        {
            Character.LifeCurr = age;
            path.JudgeUpStage();
            Game.Step(2);
            if (UIManager.Instance.GetSingletonView<ImmortalSelectTalentView>()?.Param is ImmortalSelectTalentViewParam offer)
            {
                offers.Add((age, offer.immortalCfg.ID, offer.talentID));
                // Taking the talent moves the path on to its next stage. The steps after it let
                // the view close; if it stayed open, the next age would count the old offer again.
                path.AddTalentToUserDataManager(offer.talentID);
                Game.Step(2);
            }
        }

        Assert.Equal([8, 28], offers.Select(offer => offer.Item1));
        Assert.Equal([1, 2], offers.Select(offer => offer.Item2));
        Assert.NotEqual(offers[0].Item3, offers[1].Item3);
        Assert.Equal((2, 28), (path.nextIndex, path.years));
    }

    /// <summary>
    /// Fills each area that the save has to carry. The four bond members are all present, so the
    /// bond is active, and two elixirs give 6 JJ. InitTotalArr and isWatchAD get values that are
    /// easy to recognise after loading.
    /// </summary>
    private static void BuildALife()
    {
        // A life is saved only once a plot is on screen.
        PlotManager.Instance.CurPlotDefine = CfgHelper.GetTables().Plot1_1.DataList[0];
        Rules<AchieveSystem>().InitTotalArr = 33;
        Rules<GeneralSoulSystem>().AddSoulItem(Sword);
        Rules<GeneralSoulSystem>().AddSoulItem(Sword);
        Rules<TreasureSystem>().AddTreasure(Technique, 4);
        Rules<ZhenFaSystem>().AddZhenFa(Formation, 0);
        // This talisman lies in the bag, apart from the one put to use in the next line, so the
        // next life can be checked for both.
        Give(Talisman, 1);
        Rules<FuLuSystem>().AddFuLu(Talisman, 0);
        Rules<ConsumableSystem>().AddConsumable(Elixir);
        Rules<ConsumableSystem>().AddConsumable(Elixir);
        Rules<ImmortalSystem>().ConfirmImmortalType(1);
        Rules<ImmortalSystem>().AddTalentToUserDataManager(BondTalent);
        Model<ImmortalModel>().isWatchAD = 3;
    }
}
