/*
 * Opens the result of a whole battle and the result of one round, and checks their figures, their
 * explanations and what closing them sets off. Show, from the base class, opens a view and returns
 * its controller, whose buttons are then tapped as a player would. Closing the battle result must
 * report to PlotManager's callback and raise BattleEndEvent, while closing a round must leave the
 * callback alone.
 */
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class BattleScreenTests : ShippedLifeTest
{
    /// <summary>
    /// The three kinds of damage add up to the final one: 120 + 30 + 12 = 162.
    /// </summary>
    private static readonly BattleViewParam Lost = new()
    {
        result = BattleSystem.Fail,
        wuliEnemyHurt = 300,
        realWuliHurt = 120,
        realFashuHurt = 30,
        realTeshuHurt = 12,
        realfinalHurt = 162,
        teshuType = (int)cfg.Role.AttrType.Huo,
        realwuliHDDerate = 17,
    };

    [Fact]
    public void The_result_waits_for_its_button_and_hands_the_outcome_back_once()
    {
        List<int> handedBack = [];
        PlotManager.Instance.CallBackBattle = handedBack.Add;
        int ended = 0;
        Rules<BattleSystem>().BattleEndEvent.Register(() => ended++);

        var result = Show<BattleView, BattleViewController>(Lost);
        Assert.Equal(("惜败", "162", "12（火）"), (result.textResult.Text, result.textTotalHurt.Text, result.textSpeHurt.Text));
        Game.RunUntil(() => HeadlessGame.CanTap(result.btnSure));
        // A tap near the screen's edge, away from the button, must not close the result.
        Game.TapAt(new Vector2(Screen.Width / 2f, 40));
        Assert.NotNull(TestGame.Open<BattleView>());
        // The point is taken before the first tap, because the button may be gone by the second.
        // Both taps then land on the same place, and the outcome must still be handed back once.
        Vector2 sure = HeadlessGame.PointOn(result.btnSure.Node)!.Value;
        Game.TapAt(sure);
        Game.TapAt(sure);
        Game.Step(2);

        Assert.Equal((1, 1), (handedBack.Count, ended));
        Assert.Null(TestGame.Open<BattleView>());
    }

    [Theory]
    [InlineData(false, "敌方物理攻击300\n符箓削去0%，护盾吸收17")]
    [InlineData(true, "各回合物理伤害之和")]
    public void A_damage_row_explains_one_battle_in_figures_and_a_series_in_words(bool isMulti, string opening)
    {
        var result = Show<BattleView, BattleViewController>(new BattleViewParam { isMulti = isMulti, wuliEnemyHurt = 300, realwuliHDDerate = 17 });

        Game.Tap(result.btnWuLiHurt);
        Assert.Equal("受到的总物理伤害", result.txtTitle.Text);
        Assert.StartsWith(opening, result.txtContent.Text);
        AssertBeside(result, result.btnWuLiHurt);
        foreach (Button row in (Button[])[result.btnFashuHurt, result.btnTeshuHurt, result.btnFinalHurt])
        {
            // The explanation has to be closed through its mask first, so that each row is seen to
            // open it anew.
            Game.Tap(result.btnMask);
            Assert.False(result.objParent.Active);
            Game.Tap(row);
            // A brace left in the text would mean that a placeholder was not filled in.
            Assert.DoesNotContain("{", result.txtContent.Text);
            AssertBeside(result, row);
        }
    }

    /// <summary>The explanation touches the row that was tapped, above or below it, and leaves it in sight.</summary>
    private static void AssertBeside(BattleReportController screen, Button row)
    {
        // Y grows upwards here, so the top is the centre plus half the height.
        static (float Top, float Bottom) Edges(Node node) => (node.ScreenCenter.Y + node.Rect.Height / 2, node.ScreenCenter.Y - node.Rect.Height / 2);
        ((float rowTop, float rowBottom), (float top, float bottom)) = (Edges(row.Node), Edges(screen.contentSizeFitter));
        // The gap must be at least 0 and under 20. With a row from 300 to 340, an explanation
        // whose bottom is at 350 passes with a gap of 10; at 330 it would cover the row, and at
        // 365 it would be too far off.
        bool above = bottom >= rowTop && bottom - rowTop < 20, below = top <= rowBottom && rowBottom - top < 20;
        Assert.True(above || below, $"The explanation spans {bottom:0}..{top:0}, the row {rowBottom:0}..{rowTop:0}");
    }

    [Fact]
    public void A_round_shows_its_own_figures_and_closes_without_ending_the_battle()
    {
        List<int> handedBack = [];
        PlotManager.Instance.CallBackBattle = handedBack.Add;
        var round = new BattleData { realWuliHurt = 7, realTeshuHurt = 3, teshuType = (int)cfg.Role.AttrType.Lei, realFinalHurt = 10, wuliEnemyHurt = 9 };
        var step = Show<BattleStepView, BattleStepViewController>(new BattleStepViewParam { data = round });

        Assert.Equal(("7", "3（雷）", "10"), (step.textWuHurt.Text, step.textSpeHurt.Text, step.textTotalHurt.Text));
        Game.Tap(step.btnWuLiHurt);
        Assert.Equal("受到的物理伤害", step.txtTitle.Text);
        Assert.StartsWith("敌方物理攻击9", step.txtContent.Text);
        Game.Tap(step.btnMask);
        Game.Tap(step.btnSure);
        Game.Step(2);

        Assert.Null(TestGame.Open<BattleStepView>());
        // The callback was set only to show that closing a round does not call it.
        Assert.Empty(handedBack);
    }
}
