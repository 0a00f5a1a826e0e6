using Tolva.UI;

namespace Quen.Tests.Run;

public sealed class QuitTests
{
    /// <summary>
    /// A row of a cached screen that saves the items as the quit destroys it may start a due upload, which puts up the blocker when
    /// the screens are already gone.
    /// </summary>
    [Fact]
    public void Putting_up_the_blocker_as_the_quit_destroys_the_screens_logs_nothing()
    {
        using var game = new TestGame();
        UIManager.Instance.Node.With(new Node("Row").Attach(new BlocksWhenDestroyed()));

        game.Restart();

        Assert.Empty(game.TakeErrors());
    }

    private sealed class BlocksWhenDestroyed : Component
    {
        protected override void OnDestroy() => StaticHelper.ShowBlock(true, canAutoHide: false);
    }
}
