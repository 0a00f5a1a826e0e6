using Quen.Dev;

namespace Quen.Tests.Economy;

/// <summary>
/// Each kind of grant, on a bound account, killed between every two of its file writes: every next start holds the whole grant
/// once (goods, bonus, counters, order states and codes together) or none of it, and no record is older than before.
/// </summary>
public sealed class GrantKillTests : IDisposable
{
    private readonly HeadlessGame _game = new(new GameSetup
    {
        Launch = () =>
        {
            TestGame.Silence();
            QuenGame.Launch();
        },
    });

    public static TheoryData<string> Grants => [.. GrantAction.All().Select(action => action.Name)];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Grants))]
    public void GrantArrivesOnceOrNotAtAllWhereverTheKillFalls(string name)
    {
        Pilot.WaitForHome(_game);
        GrantAction.Bind(_game);

        CrashPoints.Outcome outcome = new CrashPoints(_game).Try(GrantAction.All().Single(action => action.Name == name));

        Assert.True(outcome.Faults.Count == 0, string.Join("\n", outcome.Faults));
        Assert.True(outcome.Of(CrashPoints.Verdict.Whole) > 0 && outcome.Of(CrashPoints.Verdict.None) > 0);
    }

    /// <summary>The judge itself: a figure that moved without the others is a fault, named by the side it fell on.</summary>
    [Theory]
    [InlineData(0, 0, 0, CrashPoints.Verdict.None)]
    [InlineData(120, 1, 0, CrashPoints.Verdict.Whole)]
    [InlineData(120, 0, 0, CrashPoints.Verdict.Doubled)]
    [InlineData(0, 1, 0, CrashPoints.Verdict.Lost)]
    [InlineData(60, 1, 0, CrashPoints.Verdict.Lost)]
    [InlineData(180, 1, 0, CrashPoints.Verdict.Doubled)]
    [InlineData(120, 1, -1, CrashPoints.Verdict.Reset)]
    public void PointIsJudgedByAllItsFigures(int jade, int paid, int otherChange, CrashPoints.Verdict expected)
    {
        Dictionary<string, long> before = new() { ["item 10008"] = 0, ["paid orders"] = 0, ["item 1"] = 5 };
        Dictionary<string, long> whole = new() { ["item 10008"] = 120, ["paid orders"] = 1, ["item 1"] = 5 };
        Dictionary<string, long> held = new() { ["item 10008"] = jade, ["paid orders"] = paid, ["item 1"] = 5 + otherChange };

        Assert.Equal(expected, CrashPoints.Judge(before, whole, held, out _));
    }
}
