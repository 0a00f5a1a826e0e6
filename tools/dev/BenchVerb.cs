using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Quen.Dev;

/// <summary><c>./dev bench</c>: measures the budgets and prints them as one line of JSON. It judges nothing.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures the budgets: start, tables, frames, story steps, screen openings, allocation, memory.");
        command.SetAction(_ =>
        {

            using var bench = new Bench();
            double start = bench.Start();
            double idle = bench.IdleBytesPerFrame();
            bench.Home();
            double homeP95 = P95(bench.Frames);
            List<(int Age, double Ms)> steps = bench.Life();
            // Early and late in the life: the step must cost the same when the life has a long story behind it.
            var early = steps.Take(Math.Min(30, steps.Count / 2)).Select(step => step.Ms);
            var late = steps.Skip(Math.Max(steps.Count / 2, steps.Count - 30)).Select(step => step.Ms);
            double lifeP95 = P95(bench.Frames.Skip(300));
            int drawsFrom = bench.Frames.Count;
            bench.HundredDraws();
            double drawsP95 = P95(bench.Frames.Skip(drawsFrom));
            // Before the openings below, which start the game anew in this process many times over.
            double resident = Process.GetCurrentProcess().WorkingSet64 / 1048576.0;
            double open = bench.OpenMax(out string slowest);
            double tables = Bench.Tables();
            List<double> live = bench.LiveMegabytesAfterLives(5, 50);
            var report = new
            {
                startMs = Round(start),
                tablesMs = Round(tables),
                frameP95Ms = Round(P95(bench.Frames)),
                logicP95Ms = Round(P95(bench.Logic)),
                stepP95Ms = Round(P95(steps.Select(step => step.Ms))),
                stepEarlyP95Ms = Round(P95(early)),
                stepLateP95Ms = Round(P95(late)),
                lateAge = steps.Count == 0 ? 0 : steps[^1].Age,
                openMaxMs = Round(open),
                idleBytesPerFrame = Round(idle),
                residentMb = Round(resident),
                liveMbAfter5Lives = Round(live[0]),
                liveMbAfter50Lives = Round(live[1]),
                homeFrameP95Ms = Round(homeP95),
                lifeFrameP95Ms = Round(lifeP95),
                drawsFrameP95Ms = Round(drawsP95),
                steps = steps.Count,
                slowestOpen = slowest,
                opened = bench.Opened.Count,
            };
            Console.WriteLine(JsonSerializer.Serialize(report));
            return 0;
        });
        return command;
    }

    private static double P95(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.95))];
    }

    private static double Round(double value) => Math.Round(value, 2);
}
