using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quen.Harness;

namespace Quen.Dev;

/// <summary>
/// <c>./dev crash-points</c>: takes one grant of each kind on a bound account that has played and bought, copies the data folder
/// at every file write of the grant, and fills the disk at each of those writes in turn; starts the game on each and checks that
/// the grant arrived exactly once or not at all.
/// Its last line is JSON.
/// </summary>
internal static class CrashPointsVerb
{
    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Names of the grants to take (all by default).", AllowMultipleArgumentsPerToken = true };
        var seed = new Option<int>("--seed") { Description = "Seed of the game's draws.", DefaultValueFactory = _ => 1 };
        var command = new Command("crash-points", "Kills a grant between every two of its file writes, fills the disk at each, and checks each next start.") { only, seed };
        command.SetAction(given => Run(given.GetValue(only) ?? [], given.GetValue(seed)));
        return command;
    }

    private static int Run(string[] only, int seed)
    {
        var clock = Stopwatch.StartNew();
        using var game = new HeadlessGame(new GameSetup { Seed = seed, Launch = QuenGame.Launch });
        Pilot.WaitForHome(game);
        GrantAction.Bind(game);
        var points = new CrashPoints(game);
        List<CrashPoints.Outcome> outcomes = [];
        foreach (GrantAction action in GrantAction.All().Where(action => only.Length == 0 || only.Contains(action.Name)))
        {
            CrashPoints.Outcome outcome = points.Try(action);
            outcomes.Add(outcome);
            Console.Error.WriteLine($"{action.Name}: {outcome.Points} kill points, {outcome.FullDiskPoints} full-disk points, {string.Join(", ", outcome.Counts.Select(count => $"{count.Value} {count.Key}"))}");
            outcome.Faults.Take(10).ToList().ForEach(Console.Error.WriteLine);
        }

        if (outcomes.Count == 0)
        {
            Console.Error.WriteLine($"No grant of that name; the grants are: {string.Join(", ", GrantAction.All().Select(action => action.Name))}");
            return 2;
        }

        int Sum(CrashPoints.Verdict verdict) => outcomes.Sum(outcome => outcome.Of(verdict));
        int faults = outcomes.Sum(outcome => outcome.Faults.Count);
        var report = new
        {
            actions = outcomes.Count,
            points = outcomes.Sum(outcome => outcome.Points),
            fullDiskPoints = outcomes.Sum(outcome => outcome.FullDiskPoints),
            doubled = Sum(CrashPoints.Verdict.Doubled),
            lost = Sum(CrashPoints.Verdict.Lost),
            reset = Sum(CrashPoints.Verdict.Reset),
            errors = Sum(CrashPoints.Verdict.Error),
            whole = Sum(CrashPoints.Verdict.Whole),
            none = Sum(CrashPoints.Verdict.None),
            seconds = Math.Round(clock.Elapsed.TotalSeconds),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
        return faults == 0 ? 0 : 1;
    }
}
