using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quen.Desktop;

namespace Quen.Dev;

/// <summary>
/// <c>./dev kill</c>: starts the real game in its window again and again on one save, lets it play and buy for a random while,
/// and ends it with SIGKILL. Every next start must reach the home screen, and every record must hold one of its last two saves
/// (or the one under way at the kill). Needs a display; <c>xvfb-run -a ./dev kill</c> gives it one.
/// </summary>
internal static class KillVerb
{
    public const string HomeLine = "home";
    public const string ScreenPrefix = "screen ";
    private const string CheckPrefix = "check ";
    private const int MostSecondsToHome = 90;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "Kills in all.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Seed of the moments and of the taps.", DefaultValueFactory = _ => 1 };
        var seconds = new Option<double>("--most-seconds") { Description = "Longest play before a kill.", DefaultValueFactory = _ => 8 };
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };
        var target = new Option<string?>("--target") { Hidden = true };
        var journal = new Option<string?>("--journal") { Hidden = true };
        var command = new Command("kill", "Kills the real game at random moments of play and purchase, and checks each next start.")
        {
            times, seed, seconds, software, target, journal,
        };
        command.SetAction(given => given.GetValue(target) is { } data
            ? RunTarget(data, given.GetRequiredValue(journal)!, given.GetValue(seed), given.GetValue(software))
            : Kill(given.GetValue(times), given.GetValue(seed), given.GetValue(seconds), given.GetValue(software)));
        return command;
    }

    /// <summary>The game under test: checks the records against the journal before anything reads them, then plays.</summary>
    private static int RunTarget(string dataFolder, string journalPath, int seed, bool software) =>
        DesktopGame.Run(dataFolder, software, () =>
        {
            List<string> faults = SaveJournal.Check(journalPath, out int records, out int interrupted, out int fellBack);
            Console.WriteLine(CheckPrefix + JsonSerializer.Serialize(new Check(records, interrupted, fellBack, faults)));
            SaveJournal.Install(journalPath);
            QuenGame.Launch();
            Node.Create(nameof(KillDriver), Stage.Persistent.Root).Add(new KillDriver(new Random(seed)));
        });

    private static int Kill(int times, int seed, double mostSeconds, bool software)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            Console.Error.WriteLine("No display: run it as xvfb-run -a ./dev kill");
            return 2;
        }

        DirectoryInfo scratch = Directory.CreateTempSubdirectory("quen-kill-");
        string data = Path.Combine(scratch.FullName, "data"), journal = Path.Combine(scratch.FullName, "journal");
        var random = new Random(seed);
        var tally = new Tally();
        var clock = Stopwatch.StartNew();
        int saves = 0;
        try
        {
            // One start more than kills: the last start only shows that the last kill did no harm.
            for (int start = 0; start <= times; start++)
            {
                using Process game = StartTarget(data, journal, seed * 1000 + start, software, out Task<string?> home, out List<Check> checks, tally.Screens);
                bool reached = home.Wait(TimeSpan.FromSeconds(MostSecondsToHome)) && home.Result == HomeLine;
                if (start > 0)
                    tally.Starts(reached, start);
                if (reached && start < times)
                {
                    double played = random.NextDouble() * mostSeconds;
                    if (game.WaitForExit(TimeSpan.FromSeconds(played)))
                        tally.QuitByItself++;
                }

                game.Kill();
                game.WaitForExit();
                tally.Logged(start, ReadLog(data));
                foreach (Check check in checks)
                    tally.Take(check, start);
                if (start < times && reached)
                    tally.Kills++;
                Console.Error.Write($"\r{start}/{times} starts, {tally.Faults.Count} faults, {clock.Elapsed:mm\\:ss}");
            }

            saves = File.Exists(journal) ? File.ReadLines(journal).Count(line => line.StartsWith("end ", StringComparison.Ordinal)) : 0;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        Console.Error.WriteLine();
        foreach (string fault in tally.Faults.Concat(tally.Errors.Distinct()).Take(30))
            Console.Error.WriteLine(fault);
        var report = new
        {
            kills = tally.Kills,
            reachedHome = tally.ReachedHome,
            missedHome = tally.MissedHome,
            faults = tally.Faults.Count,
            records = tally.Records,
            killedWhileSaving = tally.Interrupted,
            fellBackToBackup = tally.FellBack,
            loggedErrors = tally.Errors.Count,
            quitByItself = tally.QuitByItself,
            saves,
            screensSeen = tally.Screens.Count,
            screens = tally.Screens,
            seconds = Math.Round(clock.Elapsed.TotalSeconds),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
        return report.faults == 0 && report.missedHome == 0 ? 0 : 1;
    }

    private static Process StartTarget(
        string data, string journal, int seed, bool software, out Task<string?> home, out List<Check> checks, SortedSet<string> screens)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in new[] { typeof(KillVerb).Assembly.Location, "kill", "--target", data, "--journal", journal, "--seed", $"{seed}" })
            info.ArgumentList.Add(argument);
        if (software)
            info.ArgumentList.Add("--software");
        var game = Process.Start(info)!;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        var found = new List<Check>();
        checks = found;
        var reached = new TaskCompletionSource<string?>();
        home = reached.Task;
        Task.Run(async () =>
        {
            while (await game.StandardOutput.ReadLineAsync() is { } line)
            {
                if (line.StartsWith(CheckPrefix, StringComparison.Ordinal))
                    lock (found)
                        found.Add(JsonSerializer.Deserialize<Check>(line[CheckPrefix.Length..])!);
                else if (line == HomeLine)
                    reached.TrySetResult(line);
                else if (line.StartsWith(ScreenPrefix, StringComparison.Ordinal))
                    lock (screens)
                        screens.Add(line[ScreenPrefix.Length..]);
            }

            reached.TrySetResult(null);
        });
        return game;
    }

    /// <summary>The errors that the start logged; its log is made anew at each start.</summary>
    private static string[] ReadLog(string data)
    {
        string path = Path.Combine(data, "quen.log");
        return File.Exists(path)
            ? [.. File.ReadLines(path).Where(line => line.Contains(" Error: ", StringComparison.Ordinal) || line.Contains(" Exception: ", StringComparison.Ordinal))]
            : [];
    }

    private sealed record Check(int Records, int Interrupted, int FellBack, List<string> Faults);

    private sealed class Tally
    {
        public int Kills, ReachedHome, MissedHome, Records, Interrupted, FellBack, QuitByItself;
        public List<string> Faults { get; } = [];
        public List<string> Errors { get; } = [];
        public SortedSet<string> Screens { get; } = [];

        public void Starts(bool reached, int start)
        {
            ReachedHome += reached ? 1 : 0;
            MissedHome += reached ? 0 : 1;
            if (!reached)
                Faults.Add($"start {start} did not reach the home screen within {MostSecondsToHome} s");
        }

        public void Logged(int start, string[] errors) => Errors.AddRange(errors.Select(error => $"start {start} logged:{error[23..]}"));

        public void Take(Check check, int start)
        {
            Records = Math.Max(Records, check.Records);
            Interrupted += check.Interrupted;
            FellBack += check.FellBack;
            Faults.AddRange(check.Faults.Select(fault => $"start {start}: {fault}"));
        }
    }
}
