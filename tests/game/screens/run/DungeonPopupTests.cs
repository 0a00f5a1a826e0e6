/*
 * Checks where the panel with a dungeon's requirements appears on the main screen. The test opens
 * MainView in a new life, clears away the achievement notices, then taps the lock of each of two
 * dungeons and compares the panel's edges with those of the dungeon's own node.
 */
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class DungeonPopupTests : ShippedLifeTest
{
    [Fact]
    public void The_requirements_of_a_locked_dungeon_open_beside_the_button_that_was_tapped()
    {
        PlotManager.Instance.SetPlotType(PlotManager.PLOTTYPE.PlotType1);
        UIManager.Instance.CloseView<VitalSpiritView>();
        var screen = Show<MainView, MainViewController>(new MainViewParam { IsCache = false });
        Game.Run(1);
        // Notices may follow one another, so each is confirmed and the next gets a second to open
        // before the locks are tapped.
        while (UIManager.Instance.GetViews(typeof(ActiveAchieveView)) is [var notice, ..])
        {
            Game.Tap(((ActiveAchieveViewController)notice.Controller).buttonConfirm);
            Game.Run(1);
        }

        foreach ((ItemFubenComponent dungeon, Button locked, string title) in
            (ReadOnlySpan<(ItemFubenComponent, Button, string)>)[(screen.GFFuben, screen.GFFubenLockBtn, "功法副本"), (screen.DJFuben, screen.DJLockBtn, "渡劫")])
        {
            Assert.True(locked.Node.ActiveInTree, $"{title} is locked in a new life");
            Game.Tap(locked);
            Game.Step(2);
            Assert.Equal(title, screen.textTalent.Text);
            (Vector2 panelMiddle, Vector2 panelHalf) = (screen.talentDescPanel.ScreenCenter, screen.talentDescPanel.Rect.Size / 2);
            (Vector2 buttonMiddle, Vector2 buttonHalf) = (dungeon.Node.ScreenCenter, dungeon.Node.Rect.Size / 2);
            // The panel's right edge lies 0 to 40 left of the dungeon's left edge. A left edge at
            // 500 and a right edge at 480 give 20, which passes; a negative value would mean an
            // overlap.
            Assert.InRange(buttonMiddle.X - buttonHalf.X - (panelMiddle.X + panelHalf.X), 0, 40);
            // The two top edges are level, within 1.
            Assert.Equal(buttonMiddle.Y + buttonHalf.Y, panelMiddle.Y + panelHalf.Y, 1f);
            Game.Tap(screen.buttonTalentDescMask);
            Game.Step(2);
            Assert.False(screen.goRootTalentDesc.Active);
        }
    }
}
