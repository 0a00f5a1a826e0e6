/*
 * Follows the choice of an immortal talent through its offer screen, from the video that pays for
 * the first re-roll to the talent taken. The view's parameter is shared with the screen: a re-roll
 * writes the newly offered talent into it, and the test reads it from there. The model's isWatchAD
 * moves from 0 to 1 with the video and to 2 with the next re-roll.
 */
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class ImmortalScreenTests : IDisposable
{
    private readonly TestGame _game = new();

    public ImmortalScreenTests() => RunScreenTest.Silence();

    private static ImmortalSystem Path => QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
    private static ImmortalModel Model => QuenArchitecture.Interface.GetModel<ImmortalModel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_re_roll_of_a_life_waits_for_a_video_the_next_are_free_and_a_double_tap_takes_one_talent()
    {
        int type = Path.immortalCfgs.Keys.Min();
        Path.ConfirmImmortalType(type);
        cfg.Immortal.ImmortalCfg stage = Path.immortalCfgs[type][0];
        var param = new ImmortalSelectTalentViewParam { immortalCfg = stage, talentID = stage.AddTal[0] };
        UIManager.Instance.OpenView<ImmortalSelectTalentView>(param).Forget();
        var offer = (ImmortalSelectTalentViewController)_game.WaitFor<ImmortalSelectTalentView>().Controller;
        Assert.Equal((true, $"Lv.{stage.ID}"), (offer.ADimage.Node.Active, offer.lv.Text));

        _game.Tap(offer.refreshButton);
        // The tap merely starts the video; the re-roll is counted once the video has rewarded it.
        Assert.Equal(0, Model.isWatchAD);
        _game.RunUntil(() => Model.isWatchAD == 1, what: "the video has rewarded the re-roll");
        Assert.False(offer.ADimage.Node.Active);
        _game.Tap(offer.refreshButton);
        Assert.Equal(2, Model.isWatchAD);
        Assert.Contains(CfgHelper.GetTables().Talent[param.talentID].AttrDesc, offer.talentAttrDes.Text);

        // Read after the last re-roll, since each one replaces the offered talent.
        int taken = param.talentID;
        _game.RunUntil(() => HeadlessGame.CanTap(offer.selectTalentButton));
        // The point is fixed before the first tap, because the second has to land on the same spot
        // even if the button is gone by then.
        Vector2 place = HeadlessGame.PointOn(offer.selectTalentButton.Node)!.Value;
        _game.TapAt(place);
        _game.TapAt(place);
        _game.Run(0.5f);
        Assert.Equal([taken], Model.gains);
        Assert.Equal(1, Path.nextIndex);
        Assert.Null(TestGame.Open<ImmortalSelectTalentView>());
    }
}
