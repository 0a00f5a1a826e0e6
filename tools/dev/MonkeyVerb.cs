using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quen.Harness;

namespace Quen.Dev;

/// <summary>
/// <c>./dev monkey</c>: random input on fresh and on advanced saves, a process a seed; fails on a logged error or a screen that
/// cannot be left, and names on stderr the screens that it never reached, and those that the shipped content closes to a player.
/// </summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var taps = new Option<int>("--taps") { Description = "Inputs in all, shared out over the seeds.", DefaultValueFactory = _ => 10000 };
        var seed = new Option<int>("--seed") { Description = "Seed of the input and of the game; the first of several.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "Seeds in a row from --seed, each in a process of its own.", DefaultValueFactory = _ => 1 };
        var lives = new Option<int>("--lives")
        {
            Description = "Lives that the pilot plays first, and part of one more, for a save that has come some way; with several seeds, every other seed "
                + "starts new and the others come ever further, the last this far.",
            DefaultValueFactory = _ => 0,
        };
        var jobs = new Option<int>("--jobs") { Description = "Seeds that run at once.", DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2) };
        var part = new Option<bool>("--part") { Description = "One seed of a larger run, which sums up itself.", Hidden = true };
        var command = new Command("monkey", "Random taps, drags, holds, clock jumps, restarts and service trouble over the real screens.")
        {
            taps, seed, seeds, lives, jobs, part,
        };
        command.SetAction(given =>
        {
            int count = Math.Max(1, given.GetValue(seeds));
            Report report = count == 1
                ? Run(given.GetValue(seed), given.GetValue(taps), given.GetValue(lives))
                : RunAll(given.GetValue(seed), count, given.GetValue(taps), given.GetValue(lives), given.GetValue(jobs));
            if (!given.GetValue(part))
            {
                string[] unseen = [.. Monkey.Reachable.Select(type => type.Name).Except(report.screens).Except(report.unreachable.Keys)];
                string[] pilots = [.. unseen.Intersect(report.seenByPilot)];
                Console.Error.WriteLine(unseen.Length == 0 ? "Every reachable screen was seen." : $"Never seen: {string.Join(", ", unseen)}");
                foreach ((string screen, string why) in report.unreachable.Where(closed => !report.screens.Contains(closed.Key)))
                    Console.Error.WriteLine($"No player can reach {screen} with the shipped content: {why}");
                if (pilots.Length > 0)
                    Console.Error.WriteLine($"Of these, the pilot's lives before the random input opened: {string.Join(", ", pilots)}");
            }

            Console.WriteLine(JsonSerializer.Serialize(report));
            return report.errors == 0 && report.stuck == 0 ? 0 : 1;
        });
        return command;
    }

    private static Report Run(int seed, int taps, int lives)
    {
        var services = new FlakyBackEnd(new Random(seed * 31 + 7));
        Monkey monkey;
        Dictionary<string, string> unreachable;
        using (var game = new HeadlessGame(new GameSetup { Seed = seed, Launch = () => Launch(services) }))
        {
            monkey = new Monkey(game, new Random(seed), services) { PilotPlays = true };
            monkey.WatchScreens();
            // Seeded generators of seeds in a row begin alike, which would give every save the same handover.
            Advance(game, lives, new Random((int)(seed * 2654435761u)));
            monkey.PilotPlays = false;
            monkey.Play(taps);
            unreachable = Monkey.ClosedByContent();
        }

        foreach (string problem in monkey.Errors.Concat(monkey.Stuck).Distinct().Take(20))
            Console.Error.WriteLine($"seed {seed}: {problem}");
        return new Report(monkey.Inputs, monkey.Errors.Count, monkey.Stuck.Count, monkey.ScreensSeen.Count, [.. monkey.ScreensSeen],
            [.. monkey.SeenByPilot], unreachable, monkey.TroubleSpells, services.Failures);
    }

    /// <summary>The game keeps its state in statics, so each seed plays in a process of its own.</summary>
    private static Report RunAll(int first, int count, int taps, int lives, int jobs)
    {
        var gate = new SemaphoreSlim(Math.Max(1, jobs));
        Task<Report>[] runs =
        [
            .. Enumerable.Range(0, count).Select(async index =>
            {
                await gate.WaitAsync();
                try
                {
                    int share = taps / count + (index < taps % count ? 1 : 0);
                    return await RunChild(first + index, share, index % 2 == 0 ? 0 : LivesOf(index / 2, count / 2, lives));
                }
                finally
                {
                    gate.Release();
                }
            }),
        ];
        Report[] reports = Task.WhenAll(runs).GetAwaiter().GetResult();
        // The screens that few seeds reach are the ones that a change to the game or to the input may lose.
        string[] rare =
        [
            .. reports.SelectMany((report, index) => report.screens.Select(screen => (screen, seed: first + index)))
                .GroupBy(seen => seen.screen, seen => seen.seed)
                .Where(seeds => seeds.Count() * 5 <= count)
                .OrderBy(seeds => seeds.Key, StringComparer.Ordinal)
                .Select(seeds => $"{seeds.Key} (seed {string.Join(", ", seeds)})"),
        ];
        if (rare.Length > 0)
            Console.Error.WriteLine($"Seen by a fifth of the seeds or fewer: {string.Join("; ", rare)}");
        string[] screens = [.. reports.SelectMany(report => report.screens).Distinct().Order(StringComparer.Ordinal)];
        return new Report(reports.Sum(r => r.taps), reports.Sum(r => r.errors), reports.Sum(r => r.stuck), screens.Length, screens,
            [.. reports.SelectMany(report => report.seenByPilot).Distinct().Order(StringComparer.Ordinal)],
            reports.SelectMany(report => report.unreachable).DistinctBy(closed => closed.Key).ToDictionary(),
            reports.Sum(r => r.troubleSpells), reports.Sum(r => r.failedCalls));
    }

    /// <summary>
    /// The lives of the one save of several that come some way, the last the whole way. The first lives change a save the most,
    /// so the saves lie closer together there.
    /// </summary>
    private static int LivesOf(int save, int saves, int lives) => Math.Max(1, (int)Math.Round(lives * Math.Pow((save + 1.0) / saves, 1.5)));

    private static async Task<Report> RunChild(int seed, int taps, int lives)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] arguments = [typeof(MonkeyVerb).Assembly.Location, "monkey", "--part", "--seed", $"{seed}", "--taps", $"{taps}", "--lives", $"{lives}"];
        Array.ForEach(arguments, start.ArgumentList.Add);
        using Process child = Process.Start(start)!;
        Task<string> output = child.StandardOutput.ReadToEndAsync();
        Task<string> problems = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync();
        Console.Error.Write(await problems);
        string? last = (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        return last?.StartsWith('{') == true
            ? JsonSerializer.Deserialize<Report>(last)!
            : throw new InvalidOperationException($"Seed {seed} ended with code {child.ExitCode} and no figures.");
    }

    private static void Launch(FlakyBackEnd services)
    {
        services.Install();
        QuenGame.Launch();
    }

    /// <summary>
    /// The ages between which the pilot leaves its last life to the random input: about the years of the story's battles of
    /// several rounds, which begin at 110, and whose rounds the random input should see and tap.
    /// </summary>
    private const int FirstHandover = 100, LastHandover = 125;

    /// <summary>The pilot plays the lives, then goes some way into one more, where the random input takes over.</summary>
    private static void Advance(HeadlessGame game, int lives, Random random)
    {
        var pilot = new Pilot(game);
        Pilot.WaitForHome(game);
        for (int life = 0; life < lives; life++)
        {
            Pilot.WaitForStamina(game);
            pilot.EnterLife(character: life % 2);
            if (!pilot.Play() || !pilot.TakeGoods())
                throw new TimeoutException("The pilot did not finish a life before the random input.");
            pilot.Spend();
        }

        if (lives == 0)
            return;
        Pilot.WaitForStamina(game);
        int handover = random.Next(FirstHandover, LastHandover);
        var midway = new Pilot(game) { StopWhen = () => UserDataManager.Character.LifeCurr >= handover };
        midway.EnterLife(character: random.Next(2));
        if (midway.Play())
            midway.TakeGoods();
    }

    /// <summary>The figures of a run, as its JSON line carries them.</summary>
    private sealed record Report(
        int taps, int errors, int stuck, int screensSeen, string[] screens, string[] seenByPilot, Dictionary<string, string> unreachable,
        int troubleSpells, int failedCalls);
}
