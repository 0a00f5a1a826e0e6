using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Quen.Dev;

/// <summary><c>./dev bench</c>: measures the budgets and prints them as one line of JSON. It judges nothing.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var startOnly = new Option<bool>("--start") { Description = "Prints only the milliseconds from this process's start to a usable home screen.", Hidden = true };
        var slowDisk = new Option<int>("--slow-disk") { Description = "Milliseconds by which every flush of a file to the disk is made slower, as on a slow disk." };
        var command = new Command("bench", "Measures the budgets: start, tables, frames, story steps, screen openings, allocation, memory.") { startOnly, slowDisk };
        command.SetAction(given =>
        {
            AtomicFile.Hook.SlowFlushMilliseconds = Math.Max(0, given.GetValue(slowDisk));
            if (given.GetValue(startOnly))
            {
                using var alone = new Bench();
                Console.WriteLine(alone.Start().ToString(CultureInfo.InvariantCulture));
                return 0;
            }

            // Timed in a process of its own: this one may have begun as the script that built the tool, and its clock with it.
            double start = StartInFreshProcess();
            using var bench = new Bench();
            bench.Start();
            double idle = bench.IdleBytesPerFrame();
            bench.Home();
            double homeP95 = P95(bench.Frames);
            List<(int Age, double Ms)> steps = bench.Life();
            // Early in the first life of the process, where each rule and screen runs for the first time.
            var early = steps.Take(Math.Min(EarlySteps, steps.Count / 2)).Select(step => step.Ms);
            double lifeP95 = P95(bench.Frames.Skip(300));
            int drawsFrom = bench.Frames.Count;
            bench.HundredDraws();
            double drawsP95 = P95(bench.Frames.Skip(drawsFrom));
            // Before the openings below, which start the game anew in this process many times over.
            double resident = Process.GetCurrentProcess().WorkingSet64 / 1048576.0;
            double open = bench.OpenMax(out string slowest);
            double tables = Bench.Tables();
            List<double> live = bench.LiveMegabytesAfterLives(5, 50);
            // Late in a life on that grown save, with as long a story behind it as a life can have: it must cost as much as early.
            List<(int Age, double Ms)> longLife = bench.LongLife(out int longAge);
            var late = longLife.Where(step => step.Age > longAge - LateYears).Select(step => step.Ms);
            var report = new
            {
                startMs = Round(start),
                tablesMs = Round(tables),
                frameP95Ms = Round(P95(bench.Frames)),
                logicP95Ms = Round(P95(bench.Logic)),
                stepP95Ms = Round(P95(steps.Concat(longLife).Select(step => step.Ms))),
                stepEarlyP95Ms = Round(P95(early)),
                stepLateP95Ms = Round(P95(late)),
                lateAge = longAge,
                openMaxMs = Round(open),
                idleBytesPerFrame = Round(idle),
                residentMb = Round(resident),
                liveMbAfter5Lives = Round(live[0]),
                liveMbAfter50Lives = Round(live[1]),
                homeFrameP95Ms = Round(homeP95),
                lifeFrameP95Ms = Round(lifeP95),
                drawsFrameP95Ms = Round(drawsP95),
                steps = steps.Count + longLife.Count,
                lateSteps = late.Count(),
                slowestOpen = slowest,
                opened = bench.Opened.Count,
                slowDiskMs = AtomicFile.Hook.SlowFlushMilliseconds,
            };
            Console.WriteLine(JsonSerializer.Serialize(report));
            return 0;
        });
        return command;
    }

    private const int EarlySteps = 30, LateYears = 30;

    private static double StartInFreshProcess()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])[typeof(BenchVerb).Assembly.Location, "bench", "--start"])
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        // Both streams are read to their end, or a full pipe would stall the child.
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0 || !double.TryParse(output.Trim(), CultureInfo.InvariantCulture, out double ms))
            throw new InvalidOperationException($"Timing the start ended with code {process.ExitCode}: {errors.Result.Trim()}");
        return ms;
    }

    private static double P95(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.95))];
    }

    private static double Round(double value) => Math.Round(value, 2);
}
