/*
 * Checks the question before a tribulation and the effect that plays after it. RobSureView gets
 * its two answers as callbacks, recorded in a list, so a test can tell which one ran and how
 * often. RobberyEventView is opened twice and must still announce its success once.
 */
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class TribulationTests : ShippedLifeTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_question_can_always_be_put_off_and_is_answered_only_with_the_realms_on_show(bool inARealm)
    {
        // Without a realm there is nothing to rise from, so the sure button must neither close the
        // question nor answer it.
        if (!inARealm)
            Character.PromotionCtrl.Reset();
        List<string> answers = [];
        var param = new RobSureViewParam { sureAction = () => answers.Add("渡劫"), cancelAction = () => answers.Add("暂缓") };

        var question = Show<RobSureView, RobSureViewController>(param);
        Game.Tap(question.btnSure);
        Game.Step(2);
        Assert.Equal(inARealm, TestGame.Open<RobSureView>() is null);

        // Putting it off still works in that state, and gives the only answer.
        if (!inARealm)
        {
            Assert.Empty(answers);
            Game.Tap(question.btnCancel);
            Game.Step(2);
            Assert.Null(TestGame.Open<RobSureView>());
        }
        Assert.Equal([inARealm ? "渡劫" : "暂缓"], answers);
    }

    [Fact]
    public void The_question_names_both_realms()
    {
        var question = Show<RobSureView, RobSureViewController>(new RobSureViewParam());

        Assert.Equal(("凡胎", "炼气"), (question.textPeriod.Text, question.textNextPeriod.Text));
        Assert.Equal(CfgHelper.GetTables().Period[FirstRealm].UpGradeDesc, question.textDesc.Text);
    }

    [Fact]
    public void The_effect_plays_once_says_so_and_goes_by_itself_also_without_its_figure()
    {
        var param = new RobberyEventViewParam { animName = "qi", soundName = "Tribulation" };
        Show<RobberyEventView, RobberyEventViewController>(param);
        Game.Run(0.3f);
        UIManager.Instance.OpenView<RobberyEventView>(param).Forget();

        // Toasts steps the game two frames at each call, so asking for the condition also moves
        // the effect on.
        Game.RunUntil(() => Toasts().Contains("渡劫成功"), seconds: 5);
        Game.RunUntil(() => TestGame.Open<RobberyEventView>() is null, seconds: 5);
        // The effect was asked for again while it played; a second run would have left a second
        // toast.
        Assert.Single(Toasts(), text => text == "渡劫成功");
    }
}
