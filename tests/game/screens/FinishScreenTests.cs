/*
 * Ends lives and mystery floors in several ways and checks that the end screen settles stamina,
 * goods and the saved run exactly once. Die, or the local Pass, copies the inventory before the
 * end screen opens; HeldAtTheEnd picks the counts of the shown goods from that copy, Expected adds
 * one helping of each, and Held reads the counts now. Comparing the last two shows goods that were
 * lost or given twice, whichever moment the screen stores them.
 */
using Tolva.UI;
namespace Quen.Tests.Screens;

public sealed class FinishScreenTests : RunScreenTest
{
    private const int Age = 60;

    private static int Stamina => ItemHelper.GetItemByFlag(UserModel.PowerFlag)?.LeftNum ?? 0;

    [Fact]
    public void The_end_settles_the_life_once_and_a_double_tap_takes_the_goods_once()
    {
        int stamina = Stamina;
        FinishViewController screen = Die();
        // One stamina for each full ten years not lived, never below zero: with 95 plot years and
        // an age of 60, 35 / 10 gives 3.
        int refund = Math.Max(0, (CfgHelper.GetVertical().PlotYears - Age) / 10);
        Assert.Equal((stamina + refund, false), (Stamina, Storage.IsHasData()));

        // Opening the end screen again for the same death must not pay the refund a second time.
        UIManager.Instance.OpenView<FinishView>(new FinishViewParam { finishViewParam = [false, true] }).Forget();
        Game.Run(0.5f);
        Assert.Equal(stamina + refund, Stamina);

        List<SVec2> goods = [.. screen.finishGoodsScrollView.Items];
        // The goods may already be in the inventory by now, so the base comes from the copy made
        // before the screen opened, not from the current counts.
        Dictionary<int, int> before = HeldAtTheEnd(goods);
        DoubleTap(screen.buttonOnce.Node);
        Assert.Equal(Expected(before, goods), Held(goods));

        Game.Tap(((GainsDialogViewController)Game.WaitFor<GainsDialogView>().Controller).sureButton);
        Game.WaitFor<VitalSpiritView>();
        Assert.Null(TestGame.Open<FinishView>());
        Assert.Equal(0, Character.LifeCurr);
    }

    [Fact]
    public void Quitting_on_the_end_keeps_the_goods_once_at_their_plain_count()
    {
        FinishViewController screen = Die();
        List<SVec2> goods = [.. screen.finishGoodsScrollView.Items];
        Dictionary<int, int> before = HeldAtTheEnd(goods);

        // No button was tapped, so the goods found after the restart were stored without the
        // player taking them.
        Game.Restart();
        Silence();
        Game.WaitFor<VitalSpiritView>();
        Assert.Equal(Expected(before, goods), Held(goods));
        Assert.False(Storage.IsHasData());
    }

    [Fact]
    public void Goods_taken_before_quitting_are_not_kept_again()
    {
        FinishViewController screen = Die();
        List<SVec2> goods = [.. screen.finishGoodsScrollView.Items];
        Dictionary<int, int> before = HeldAtTheEnd(goods);
        Game.Tap(screen.buttonOnce);
        Game.WaitFor<GainsDialogView>();

        Game.Restart();
        Silence();
        Game.WaitFor<VitalSpiritView>();
        Assert.Equal(Expected(before, goods), Held(goods));
    }

    [Fact]
    public void The_first_pass_of_the_top_mystery_floor_stores_its_goods_by_either_button_and_a_second_pass_gives_none()
    {
        var realm = QuenArchitecture.Interface.GetModel<MysteryModel>();
        // Starting at the highest difficulty leaves nowhere to advance, so the second pass meets
        // the same floor, by then listed as passed.
        realm.CurDifficult = CfgHelper.GetVertical().MysteryDiffcultMax;
        Story.SetPlotType(PlotManager.PLOTTYPE.PlotType2);
        int stamina = Stamina;

        var screen = (FinishViewController)Pass().Controller;
        List<SVec2> goods = [.. screen.finishGoodsScrollView.Items];
        Assert.NotEmpty(goods);
        // Must be worked out before the second pass, which replaces the copied inventory.
        Dictionary<int, int> before = HeldAtTheEnd(goods);
        Game.Tap(screen.buttonOnce);
        Game.Tap(((GainsDialogViewController)Game.WaitFor<GainsDialogView>().Controller).sureButton);
        Game.WaitFor<VitalSpiritView>();
        Assert.Equal(Expected(before, goods), Held(goods));
        Assert.Equal(stamina, Stamina);
        Assert.Equal([realm.CurDifficult], realm.PassDifficultList);

        screen = (FinishViewController)Pass().Controller;
        Assert.Equal("恭喜通关,奖励已获取过，已达最高层", screen.textSuccDesc.Text);
        Game.Tap(screen.buttonOnce);
        Game.RunUntil(() => TestGame.Open<FinishView>() is null);
        Assert.Null(TestGame.Open<GainsDialogView>());
        // Both sides follow the order of the goods, so counts match by position. The right side is
        // the total after the first pass, so any goods from the second would show.
        Assert.Equal(before.Keys.Select(id => ItemHelper.GetItem(id)?.LeftNum ?? 0), Expected(before, goods).Values);

        FinishView Pass()
        {
            _heldAtTheEnd = new(ItemHelper.ItemSaveData.Data);
            UIManager.Instance.OpenView<FinishView>(new FinishViewParam { finishViewParam = [true] }).Forget();
            return Game.WaitFor<FinishView>();
        }
    }

    [Fact]
    public void Each_way_a_life_ends_marks_its_picture_with_a_picture_of_its_own()
    {
        (PlotManager.PLOTTYPE Type, List<bool> Ending)[] ends =
        [
            (PlotManager.PLOTTYPE.PlotType1, [true]),
            (PlotManager.PLOTTYPE.PlotType1, [false, true]),
            (PlotManager.PLOTTYPE.PlotType1, [false, false]),
            (PlotManager.PLOTTYPE.PlotType2, [true]),
            (PlotManager.PLOTTYPE.PlotType2, [false]),
        ];
        List<Sprite?> marks = [];
        foreach (var (type, ending) in ends)
        {
            Story.SetPlotType(type);
            UIManager.Instance.OpenView<FinishView>(new FinishViewParam { finishViewParam = ending }).Forget();
            var screen = (FinishViewController)Game.WaitFor<FinishView>().Controller;
            // The first flag tells a success from a death, and each has its own picture node to
            // carry the mark.
            Image picture = ending[0] ? screen.IconSucc : screen.IconDead;
            Assert.True(picture.Node.ActiveInTree);
            marks.Add(picture.Node.Require<Image>("EndMark").Sprite);
            // Without closing this screen, the next wait could find it again and read the mark of
            // the previous ending.
            UIManager.Instance.CloseView<FinishView>();
            Game.Run(0.5f);
        }

        Assert.All(marks, mark => Assert.NotNull(mark));
        Assert.Equal(ends.Length, marks.Distinct().Count());
    }

    [Fact]
    public void The_mark_under_the_goods_scrolls_them_on_a_tap()
    {
        FinishViewController screen = Die();
        List<SVec2> goods = [.. screen.finishGoodsScrollView.Items];
        // Repeats the goods until there are more than 30 stacks, enough to need scrolling: 4
        // stacks are repeated 30 / 4 + 1 = 8 times, giving 32. Die has made sure the count is not
        // zero.
        screen.finishGoodsScrollView.SetItems([.. Enumerable.Repeat(goods, 30 / goods.Count + 1).SelectMany(stacks => stacks)]);
        Game.Run(0.2f);
        ScrollCue cue = screen.finishGoodsScrollView.Node.GetInParents<ScrollCue>()!;
        Assert.Equal(0, cue.View.Offset.Y);

        Game.Tap(cue.After!.GetInChildren<Button>()!);
        Game.Run(1);
        Assert.True(cue.View.Offset.Y > 0, "the goods scrolled down");
        Game.Tap(cue.Before!.GetInChildren<Button>()!);
        Game.Run(1);
        Assert.Equal(0, cue.View.Offset.Y, 0.5f);
    }

    /// <summary>The inventory as the life ended, before its end screen stored anything.</summary>
    private Dictionary<int, int> _heldAtTheEnd = [];

    /// <summary>
    /// An item absent from the copy counts as zero. IDs must be unique among the goods, or building
    /// the dictionary throws.
    /// </summary>
    private Dictionary<int, int> HeldAtTheEnd(List<SVec2> goods) => goods.ToDictionary(stack => stack.ID, stack => _heldAtTheEnd.GetValueOrDefault(stack.ID));

    private static Dictionary<int, int> Held(List<SVec2> goods) => goods.ToDictionary(stack => stack.ID, stack => ItemHelper.GetItem(stack.ID)?.LeftNum ?? 0);

    /// <summary>
    /// Needs a base for every stack, since a missing ID throws here instead of counting as zero.
    /// </summary>
    private static Dictionary<int, int> Expected(Dictionary<int, int> before, List<SVec2> goods) =>
        goods.ToDictionary(stack => stack.ID, stack => before[stack.ID] + stack.Num);

    /// <summary>Ends a life of <see cref="Age"/> years of old age and gives the end screen, which has goods to show.</summary>
    private FinishViewController Die()
    {
        Character.LifeCurr = Age;
        Storage.SaveData();
        // A copy, not a reference, and taken before the death is handled; later changes to the
        // inventory would otherwise move the base along with the result.
        _heldAtTheEnd = new(ItemHelper.ItemSaveData.Data);
        StaticHelper.DeadAction(true);
        var screen = (FinishViewController)Game.WaitFor<FinishView>().Controller;
        Assert.NotEmpty(screen.finishGoodsScrollView.Items);
        return screen;
    }
}
