using System.Diagnostics;
using System.Text.Json;

namespace Quen.Dev;

/// <summary>
/// Plays each save in a process of its own, a few at a time: the game keeps its state in statics, so one process holds one
/// game, and a long measure over many saves would otherwise take as long as all of them together.
/// </summary>
internal static class CampaignProcesses
{
    public static Campaign[] Play(IReadOnlyList<int> seeds, int lives, int jobs)
    {
        var runs = new Campaign[seeds.Count];
        Parallel.For(0, seeds.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i => runs[i] = PlayOne(seeds[i], lives));
        return runs;
    }

    private static Campaign PlayOne(int seed, int lives)
    {
        string file = Path.Combine(Path.GetTempPath(), $"quen-simulate-{Environment.ProcessId}-{seed}.json");
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])[typeof(CampaignProcesses).Assembly.Location, "simulate", "--seed", $"{seed}", "--lives", $"{lives}", "--dump", file])
            start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start)!;
            // Both streams are read to their end, or a full pipe would stall the child.
            Task<string> errors = process.StandardError.ReadToEndAsync();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0 || !File.Exists(file))
                throw new InvalidOperationException($"seed {seed} ended with code {process.ExitCode}: {errors.Result.Trim()}");
            return JsonSerializer.Deserialize<Campaign[]>(File.ReadAllText(file))!.Single();
        }
        finally
        {
            File.Delete(file);
        }
    }
}
