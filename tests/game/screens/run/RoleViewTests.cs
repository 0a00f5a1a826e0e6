/*
 * Checks the character sheet: rebirth and its question, the way percentages are shown, and closing
 * by the mask. Attributes are given to the character before the sheet is opened, and the tests
 * then read the controller's labels or tap its buttons. Rebirth is answered through Game.Answer,
 * first with no and then with yes, since only yes may end the life.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Screens;

public sealed class RoleViewTests : ShippedLifeTest
{
    [Fact]
    public void Rebirth_ends_the_life_only_once_it_is_confirmed()
    {
        var sheet = Show<RoleView, RoleViewController>(null);

        Game.Tap(sheet.buttonRebirth);
        Assert.Equal("你真的是要进入轮回吗?", Game.Answer(sure: false));
        Assert.False(Character.IsDead);
        Assert.NotNull(TestGame.Open<RoleView>());

        Game.Tap(sheet.buttonRebirth);
        Game.Answer(sure: true);
        Assert.True(Character.IsDead);
        Assert.Equal([false, false], Game.Dismiss<FinishView, FinishViewParam>().finishViewParam);
        Assert.Null(TestGame.Open<RoleView>());
    }

    [Fact]
    public void A_damage_reduction_shows_its_limit_and_says_so_while_bonuses_count_in_full()
    {
        Give(AttrType.WuliI, 95);
        Give(AttrType.FaShuI, 79);
        Give(AttrType.XWP, 120);
        var sheet = Show<RoleView, RoleViewController>(null);

        Assert.Equal("物理减免：", sheet.textNameHurts[0].Text);
        // 95 is shown as its limit of 80, in a colour of its own; 79 is under the limit and stays
        // white, and the third reduction was given nothing.
        Assert.Equal(["<color=#F5B304>80%</color>", "<color=#FFFFFF>79%</color>", "<color=#FFFFFF>0%</color>"], sheet.textHurts.Select(text => text.Text));
        Assert.Equal([false, false, true], sheet.TextExtra.Select(marker => marker.Node.Active));
        Assert.Equal("<color=#FFFFFF>120%</color>", sheet.textAttrPers[0].Text);
        Assert.Equal("凡胎", sheet.textPeriod.Text);
    }

    [Fact]
    public void The_mask_around_the_sheet_closes_it()
    {
        Node around = Show<RoleView, RoleViewController>(null).buttonMask.Node;
        Game.Run(0.5f);
        // The tapped point is in the middle of the mask, 20 below its top edge, turned from local
        // to world to screen coordinates.
        Game.TapAt(Screen.FromWorld(around.ToWorld(new Vector3(around.Rect.Center.X, around.Rect.Max.Y - 20, 0))));
        Game.Step(2);
        Assert.Null(TestGame.Open<RoleView>());
    }

    private static void Give(AttrType type, int amount) => Character.AllAttrsCtrl.AddValue(type, amount, "test");
}
