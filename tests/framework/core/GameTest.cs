/*
 * Holds the headless game for the test classes derived from it; xUnit builds one instance per
 * test, so the game starts with the instance and ends in Dispose.
 */
namespace Quen.Framework.Tests.Core;

/// <summary>Gives each test a fresh, empty game.</summary>
public abstract class GameTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A null position fails the check.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3? actual, float tolerance = 0.001f) =>
        Assert.True(actual is { } value && Vector3.Distance(expected, value) <= tolerance, $"Expected {expected}, got {actual}.");
}
