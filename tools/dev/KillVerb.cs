using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quen.Desktop;

namespace Quen.Dev;

/// <summary>
/// <c>./dev kill</c>: starts the real game in its window again and again on one save of an account bound to a login, lets it
/// play, buy with every kind of payment, redeem codes and claim gifts for a random while, and ends it with SIGKILL. Every next
/// start must reach the home screen, every record and every file of the back end must hold one of its last two saves (or the
/// one under way at the kill), every paid order and spent code must have been given, and none twice. Needs a display;
/// <c>xvfb-run -a ./dev kill</c> gives it one.
/// </summary>
internal static class KillVerb
{
    public const string HomeLine = "home";
    public const string ScreenPrefix = "screen ";
    public const string GrantsPrefix = "grants ";
    public const string GrantPrefix = "grant ";
    private const string CheckPrefix = "check ";
    private const int MostSecondsToHome = 90;

    /// <summary>The id of the device's one account, the one that the local back end gives a visitor too.</summary>
    private const int BoundUserId = 100001;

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
            SaveJournal.NoteServices(journalPath);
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
        List<string> given = [];
        try
        {
            BindAccount(data);
            // One start more than kills: the last start only shows that the last kill did no harm.
            for (int start = 0; start <= times; start++)
            {
                using Process game = StartTarget(data, journal, seed * 1000 + start, software, out Task<string?> home, out List<Check> checks, tally);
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
            given = File.Exists(journal)
                ? [.. File.ReadLines(journal).Where(line => line.StartsWith(SaveJournal.GivenStep + " ", StringComparison.Ordinal)).Select(line => line[(SaveJournal.GivenStep.Length + 1)..])]
                : [];
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        // An id given twice is a grant doubled; a paid order or a spent code without its id in the records is one lost.
        List<string> doubled = [.. given.Where(id => id != SaveJournal.Nothing).GroupBy(id => id).Where(ids => ids.Count() > 1).Select(ids => ids.Key)];
        tally.Faults.AddRange(doubled.Select(id => $"{id} was given {given.Count(other => other == id)} times"));
        tally.Faults.AddRange(tally.Lost.Select(id => $"{id} was paid or spent, but its goods never arrived"));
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
            grants = given.Count,
            doubled = doubled.Count,
            lost = tally.Lost.Count,
            paidOrders = tally.PaidOrders,
            spentCodes = tally.SpentCodes,
            offers = tally.Offers,
            screensSeen = tally.Screens.Count,
            screens = tally.Screens,
            seconds = Math.Round(clock.Elapsed.TotalSeconds),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
        return report.faults == 0 && report.missedHome == 0 ? 0 : 1;
    }

    /// <summary>An account bound to a login from the first start, as a player who can pay has.</summary>
    private static void BindAccount(string data)
    {
        string services = Path.Combine(data, "Services");
        Directory.CreateDirectory(services);
        File.WriteAllText(Path.Combine(services, "account.json"), JsonSerializer.Serialize(new
        {
            UserId = BoundUserId,
            AuthSource = (int)Services.AuthSource.WeChat,
            AuthId = "kill",
            CreatedAt = DateTimeOffset.UtcNow.ToUnixTimeSeconds(),
        }));
    }

    private static Process StartTarget(
        string data, string journal, int seed, bool software, out Task<string?> home, out List<Check> checks, Tally tally)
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
                    lock (tally)
                        tally.Screens.Add(line[ScreenPrefix.Length..]);
                else if (line.StartsWith(GrantsPrefix, StringComparison.Ordinal))
                    lock (tally)
                        tally.Take(JsonSerializer.Deserialize<KillDriver.GrantCheck>(line[GrantsPrefix.Length..])!);
                else if (line.StartsWith(GrantPrefix, StringComparison.Ordinal))
                    lock (tally)
                        tally.Offers++;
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
        public int Kills, ReachedHome, MissedHome, Records, Interrupted, FellBack, QuitByItself, PaidOrders, SpentCodes, Offers;
        public SortedSet<string> Lost { get; } = [];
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

        public void Take(KillDriver.GrantCheck check)
        {
            (PaidOrders, SpentCodes) = (Math.Max(PaidOrders, check.PaidOrders), Math.Max(SpentCodes, check.SpentCodes));
            Lost.UnionWith(check.Lost);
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
