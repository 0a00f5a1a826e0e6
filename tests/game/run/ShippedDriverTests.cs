/*
 * Lets AutoTest play by itself from the home screen, and waits for the finish view and then for
 * the home view again.
 */
namespace Quen.Tests.Run;

public sealed class ShippedDriverTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_shipped_scripts_play_a_life_from_the_home_screen_to_its_end_and_back()
    {
        bool ended = false;
        int age = 0;
        new AutoTest().Run();
        _game.RunUntil(() =>
        {
            // The age is taken once, when the finish view is first seen, before the game goes
            // home.
            if (TestGame.Open<FinishView>() != null && !ended)
                (ended, age) = (true, UserDataManager.Character.LifeCurr);
            return ended && TestGame.Open<VitalSpiritView>() != null;
        }, seconds: 3000);
        Assert.InRange(age, 10, 400);
    }
}
