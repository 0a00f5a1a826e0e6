using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quen.Harness;

namespace Quen.Dev;

/// <summary>
/// <c>./dev damage</c>: brings a bound account along (top-ups, purchases, levels), leaves a redeem code waiting for its answer,
/// then damages each record, the ledger and the journal of an interrupted grant in every way a disk or a hand can, starts the
/// game on each and judges what it holds. Its last line is JSON.
/// </summary>
internal static class DamageVerb
{
    /// <summary>The grants that bring the save along before the damage, in their order.</summary>
    private static readonly string[] Advance = ["top-up", "premium purchase", "talent level", "welkin level", "spirit level", "artifact levels"];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seed of the game's draws.", DefaultValueFactory = _ => 1 };
        var command = new Command("damage", "Damages each save file of an advanced, bound account in turn and checks each next start.") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        var clock = Stopwatch.StartNew();
        using var game = new HeadlessGame(new GameSetup { Seed = seed, Launch = QuenGame.Launch });
        Pilot.WaitForHome(game);
        GrantAction.Bind(game);
        List<GrantAction> all = GrantAction.All();
        foreach (GrantAction action in Advance.Select(name => all.Single(action => action.Name == name)))
        {
            action.Prepare?.Invoke(game);
            action.Take(game);
        }

        // A code sent whose answer has not come: every start asks for it again.
        Grants.ExpectCode($"code:{Guid.NewGuid():N}", "QINGYA");
        game.Run(1);
        game.TakeErrors();

        var figures = new GrantAction("damage", null, _ => { });
        Damage.Outcome outcome = new Damage(game).Run(figures, all.Single(action => action.Name == "points purchase"));
        outcome.Faults.Take(20).ToList().ForEach(Console.Error.WriteLine);
        var report = new
        {
            cases = outcome.Cases,
            doubled = outcome.Of(Damage.Verdict.Doubled),
            lost = outcome.Of(Damage.Verdict.Lost),
            silentReset = outcome.Of(Damage.Verdict.SilentReset),
            errors = outcome.Of(Damage.Verdict.Error),
            whole = outcome.Of(Damage.Verdict.Whole),
            fellBack = outcome.Of(Damage.Verdict.FellBack),
            seconds = Math.Round(clock.Elapsed.TotalSeconds),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
        return outcome.Faults.Count == 0 ? 0 : 1;
    }
}
