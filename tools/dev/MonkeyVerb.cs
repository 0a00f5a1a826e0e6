using System.CommandLine;
using System.Text.Json;
using Quen.Harness;

namespace Quen.Dev;

/// <summary><c>./dev monkey</c>: random input on a fresh save; fails on a logged error or a screen that cannot be left.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var taps = new Option<int>("--taps") { Description = "Inputs in all.", DefaultValueFactory = _ => 10000 };
        var seed = new Option<int>("--seed") { Description = "Seed of the input and of the game.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Random taps, drags, holds and clock jumps over the real screens.") { taps, seed };
        command.SetAction(given =>
        {
            int s = given.GetValue(seed);
            Monkey monkey;
            using (var game = new HeadlessGame(new GameSetup { Seed = s, Launch = QuenGame.Launch }))
            {
                monkey = new Monkey(game, new Random(s));
                monkey.Play(given.GetValue(taps));
            }

            foreach (string problem in monkey.Errors.Concat(monkey.Stuck).Distinct().Take(20))
                Console.Error.WriteLine(problem);
            var report = new { taps = monkey.Inputs, errors = monkey.Errors.Count, stuck = monkey.Stuck.Count, screensSeen = monkey.ScreensSeen.Count, screens = monkey.ScreensSeen };
            Console.WriteLine(JsonSerializer.Serialize(report));
            return report.errors == 0 && report.stuck == 0 ? 0 : 1;
        });
        return command;
    }
}
