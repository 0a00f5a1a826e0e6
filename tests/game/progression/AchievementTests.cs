/*
 * Checks which achievements a life unlocks from shown plots, from realm changes and through its
 * title, mostly by reading AchievementModel.listArchive. The conditions, such as the XW attribute
 * and InitTotalArr, are set before the trigger. Unlocking runs in coroutines, so a test must step
 * the game between the trigger and the assertion.
 */
using Tolva.Event;
using Tolva.Manager;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Progression;

/// <summary>In the fixture an achievement's id is the number of its kind; 10 is a second row of kind 6 and 11 belongs to the mystery realm.</summary>
public sealed class AchievementTests : ProgressionTest
{
    private static AchieveSystem Achievements => Rules<AchieveSystem>();

    /// <summary>
    /// The rows stand on both sides of each limit: XW 49 against 50 for id 3, a starting total of
    /// 21 against 20 for ids 4 and 9, and one plot too few against enough for ids 5, 7 and 8.
    /// </summary>
    [Theory]
    [InlineData(49, 21, new[] { 1 }, new int[0])]
    [InlineData(50, 21, new[] { 1 }, new[] { 3 })]
    [InlineData(49, 20, new[] { 4, 4 }, new[] { 4 })]
    [InlineData(49, 21, new[] { 5, 1 }, new int[0])]
    [InlineData(49, 21, new[] { 5, 5, 5 }, new[] { 5 })]
    [InlineData(49, 21, new[] { 71 }, new int[0])]
    [InlineData(49, 21, new[] { 71, 72 }, new[] { 7 })]
    [InlineData(49, 21, new[] { 8, 9 }, new int[0])]
    [InlineData(50, 21, new[] { 8, 8 }, new[] { 3, 8 })]
    [InlineData(49, 20, new[] { 9, 9 }, new[] { 9 })]
    public void ShownPlotsUnlockEachAchievementOnce(int cultivation, int startingTotal, int[] plots, int[] unlocked)
    {
        var announced = 0;
        TypeEventSystem.Global.Register<AchievePointEvent>(_ => announced++);
        Character.AllAttrsCtrl.AddValue(AttrType.XW, cultivation, "test", true);
        Achievements.InitTotalArr = startingTotal;

        foreach (var plot in plots)
            Show(plot);
        Game.Step(3);

        // Id 1 is in the archive in all rows but is not among the announced unlocks. The list is
        // sorted because the order of unlocking does not matter here.
        Assert.Equal([1, .. unlocked], Model<AchievementModel>().listArchive.Order());
        Assert.Equal(unlocked.Length, announced);
    }

    /// <summary>
    /// A starting total of 21 is too high for kind 6. At 20 the first change unlocks row 6 and only
    /// the second unlocks row 10, while id 2 is entered once. The steps inside the loop let one
    /// change finish before the next.
    /// </summary>
    [Theory]
    [InlineData(21, 2, new[] { 1, 2 })]
    [InlineData(20, 1, new[] { 1, 2, 6 })]
    [InlineData(20, 2, new[] { 1, 2, 6, 10 })]
    public void ARealmUnlocksOneAchievementForAWeakStartAtATime(int startingTotal, int changes, int[] unlocked)
    {
        Achievements.InitTotalArr = startingTotal;
        for (var i = 0; i < changes; i++)
        {
            Character.PromotionCtrl.SetPeriod(102, true);
            Game.Step(3);
        }

        Assert.Equal(unlocked, Model<AchievementModel>().listArchive);
    }

    /// <summary>
    /// One Sword alone gives 10 XW, so the title lifts it to 11 or 13, although the artifact is
    /// added after the title.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 11)]
    [InlineData(4, 7, 13)]
    public void ALifeGetsItsTitleAndEverythingUnlocked(int title, int wisdom, int swordBonus)
    {
        Achievements.AddPersistAchievement([4]);

        Achievements.AddAttr(title);
        Rules<GeneralSoulSystem>().AddSoulItem(Sword);

        Assert.Equal((wisdom, swordBonus), (Final(AttrType.ZH), Final(AttrType.XW)));
        Assert.Equal("10", Achievements.getPrestigeNum());
        // The persisted id 4 is listed ahead of 1 and 2.
        Assert.Equal([4, 1, 2], Achievements.getListByType(1).Take(3).Select(row => row.ID));
    }

    /// <summary>
    /// Starts the six unlock checks for a plot and then records the plot as shown. Nothing is
    /// stepped here, so with several plots the checks of all of them are started before the
    /// caller's first step, and an achievement must still be entered only once.
    /// </summary>
    private static void Show(int plot)
    {
        new[]
        {
            Achievements.SetTriggerAchieveByPlot(plot),
            Achievements.SetTriggerAchieveByAttr(),
            Achievements.SetTriggerAchieveByAttrSingleAndPlot(plot),
            Achievements.SetTriggerAchieveByInitAttrAndPlot(plot),
            Achievements.SetTriggerAchieveByMultiPlot(plot),
            Achievements.SetTriggerAchieveByDrawBlindBox(plot),
        }
            .ToList()
            .ForEach(check => CoroutineManager.Instance.StartRoutine(check));
        PlotManager.Instance.AddListPlotAppear(plot);
    }
}
