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
        var lives = new Option<int>("--lives") { Description = "Lives that the pilot plays first, for a save that has come some way.", DefaultValueFactory = _ => 0 };
        var command = new Command("monkey", "Random taps, drags, holds and clock jumps over the real screens.") { taps, seed, lives };
        command.SetAction(given =>
        {
            int s = given.GetValue(seed);
            Monkey monkey;
            using (var game = new HeadlessGame(new GameSetup { Seed = s, Launch = QuenGame.Launch }))
            {
                monkey = new Monkey(game, new Random(s));
                Advance(game, given.GetValue(lives));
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

    private static void Advance(HeadlessGame game, int lives)
    {
        var pilot = new Pilot(game);
        Pilot.WaitForHome(game);
        for (int life = 0; life < lives; life++)
        {
            while (Pilot.Stamina < CfgHelper.GetVertical().ConsumePowerNum)
                game.Sleep(TimeSpan.FromHours(1));
            pilot.EnterLife(character: life % 2);
            if (!pilot.Play() || !pilot.TakeGoods())
                throw new TimeoutException("The pilot did not finish a life before the random input.");
            pilot.Spend();
        }
    }
}
