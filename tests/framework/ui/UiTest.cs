/*
 * Holds the headless game that a test runs in; xUnit constructs the class anew for each test case
 * and disposes it afterwards, so no game state carries over.
 */
namespace Quen.Framework.Tests.UI;

/// <summary>Gives each test a fresh game.</summary>
public abstract class UiTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    /// <summary>
    /// Filters the log anew at each read, so it includes warnings logged since the last one.
    /// </summary>
    protected IEnumerable<string> Warnings => Game.Host.Lines.Where(line => line.Kind == LogKind.Warning).Select(line => line.Message);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }
}
