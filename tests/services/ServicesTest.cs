/*
 * Boots a headless game before each test and disposes it afterwards. The game calls Launch at
 * every start, which sets Boot to a new loader, and WaitForBoot then runs frames until that loader
 * ends.
 */
using Tolva.Event;

namespace Quen.Services.Tests;

/// <summary>A game that has passed the boot scene and has an empty game scene.</summary>
public abstract class ServicesTest : IDisposable
{
    protected ServicesTest()
    {
        Game = new HeadlessGame(new GameSetup { Launch = Launch });
        WaitForBoot();
    }

    protected HeadlessGame Game { get; }
    protected Loader Boot { get; private set; } = null!;
    protected static int UserId => Loader.Info.userId;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static string StorePath(string fileName) => Path.Combine(App.DataFolder, "Services", fileName);

    protected static List<T> Record<T>()
    {
        // The caller gets the live list, which grows as events are sent.
        List<T> sent = [];
        TypeEventSystem.Global.Register<T>(sent.Add);
        return sent;
    }

    protected void Restart(Action? whileClosed = null)
    {
        Game.Restart(crash: true, whileClosed: whileClosed);
        WaitForBoot();
    }

    /// <summary>
    /// An error ends the wait too, so a failed boot returns to the test.
    /// </summary>
    private void WaitForBoot() => Game.RunUntil(() => Boot.Progress == 1 || Boot.Error != null);

    private void Launch()
    {
        // Registered before the loader opens, so the scene exists when the boot enters it.
        Catalogue.AddScene(BootSettings.Current.GameScene, () => Node.Create("Game"));
        Boot = Loader.Open();
    }
}
