/*
 * Defines the simulate command: it plays a range of seeds, each a fresh save, and condenses the
 * resulting campaigns into one JSON object. Campaigns come either from this process or from
 * several child processes, and from there on both are treated alike. Problems and unearned
 * achievements go to standard error, so standard output carries the report alone. Transcripts are
 * written on request before the report, and the exit code tells whether any errors were counted.
 */
using System.CommandLine;
using System.Text.Json;
using Quen.Harness;

namespace Quen.Dev;

/// <summary><c>./dev simulate</c>: the pilot lives many lives on fresh saves and reports the balance as one line of JSON.</summary>
internal static class SimulateVerb
{
    public static Command Create()
    {
        var lives = new Option<int>("--lives") { Description = "Lives on each save.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "Saves, one a seed from the first on.", DefaultValueFactory = _ => 1 };
        var transcripts = new Option<string?>("--transcripts") { Description = "A folder to write each life's story into, a text file a life." };
        var jobs = new Option<int>("--jobs") { Description = "Saves played at once, each in a process of its own.", DefaultValueFactory = _ => 1 };
        var dump = new Option<string?>("--dump") { Description = "Writes the campaigns to this file as JSON instead of reporting.", Hidden = true };
        var command = new Command("simulate", "A player bot lives lives on fresh saves and reports the balance.") { lives, seed, seeds, transcripts, jobs, dump };
        command.SetAction(given =>
        {
            int first = given.GetValue(seed);
            // Seeds run upwards from the first: --seed 5 --seeds 3 plays 5, 6 and 7. A count of
            // zero or less still plays one save, so the runs are never empty, which the Aggregate
            // and Max calls below depend on.
            int[] saves = [.. Enumerable.Range(first, Math.Max(1, given.GetValue(seeds)))];
            // Separate processes are used only when both the jobs and the saves exceed one;
            // otherwise the saves are played here, one after another.
            Campaign[] runs = given.GetValue(jobs) > 1 && saves.Length > 1
                ? CampaignProcesses.Play(saves, given.GetValue(lives), given.GetValue(jobs))
                : [.. saves.Select(s => Campaign.Play(s, given.GetValue(lives)))];
            // Dumping replaces everything below: no problems, transcripts or report are written,
            // and the exit code is 0 whatever the campaigns contain.
            if (given.GetValue(dump) is { } file)
            {
                File.WriteAllText(file, JsonSerializer.Serialize(runs));
                return 0;
            }

            // At most ten problems are printed for each save; the report's errors field still
            // counts them all.
            Array.ForEach(runs, run => run.Problems.Take(10).ToList().ForEach(Console.Error.WriteLine));
            // Intersecting the lists keeps what every save missed: if one save lacks A and B and
            // another lacks B and C, only B is named.
            string[] neverEarned = [.. runs.Select(run => run.MissingAchievements).Aggregate((left, right) => [.. left.Intersect(right)])];
            if (neverEarned.Length > 0)
                Console.Error.WriteLine($"achievements no save earned: {string.Join(", ", neverEarned)}");
            if (given.GetValue(transcripts) is { } folder)
                WriteTranscripts(folder, first, runs);
            // The property names become the JSON keys. Counts of lives and faults are summed over
            // saves, while progress such as floors or levels takes the best save. A save without
            // lives shows 0 in firstAges but is left out of medianFirstAge. FirstWin holds, for
            // each difficulty, the number of the life that first won, or null, and firstLifeWins
            // looks at difficulty 0 alone. The late medians skip 90 lives and take ten, so they
            // are null when no save reaches life 91. yearsPerEvent is null without events; 800
            // years over 250 events give 3.2.
            var report = new
            {
                lives = runs.Sum(run => run.Ages.Count),
                seeds = runs.Length,
                errors = runs.Sum(run => run.Problems.Count),
                plotErrors = runs.Sum(run => run.PlotErrors),
                emptyLives = runs.Sum(run => run.EmptyLives),
                firstAges = runs.Select(run => run.Ages.FirstOrDefault()).ToArray(),
                medianFirstAge = Median(runs.Where(run => run.Ages.Count > 0).Select(run => (double)run.Ages[0])),
                firstLifeWins = runs.Count(run => run.FirstWin[0] == 1),
                firstWinLife = Enumerable.Range(0, Campaign.Difficulties)
                    .Select(d => Median(runs.Where(run => run.FirstWin[d] != null).Select(run => (double)run.FirstWin[d]!.Value))).ToArray(),
                seedsWon = Enumerable.Range(0, Campaign.Difficulties).Select(d => runs.Count(run => run.FirstWin[d] != null)).ToArray(),
                floorsPassed = runs.Max(run => run.FloorsPassed),
                floorsBySave = runs.Select(run => run.FloorsPassed).ToArray(),
                floorLives = runs.Sum(run => run.FloorLives),
                welkinLayer = runs.Max(run => run.WelkinLayer),
                welkinBySave = runs.Select(run => run.WelkinLayer).ToArray(),
                achievements = runs.Max(run => run.Achievements),
                achievementsBySave = runs.Select(run => run.Achievements).ToArray(),
                spiritLevel = runs.Max(run => run.SpiritLevel),
                talentLevels = runs.Max(run => run.TalentLevels),
                artifactLevels = runs.Max(run => run.ArtifactLevels),
                favour = runs.Max(run => run.Favour),
                repeatShare = Round(runs.SelectMany(run => run.RepeatShares).DefaultIfEmpty(double.NaN).Average()),
                repeatsInLife = runs.Sum(run => run.RepeatsInLife),
                floorRepeatShare = Round(runs.SelectMany(run => run.FloorRepeatShares).DefaultIfEmpty(double.NaN).Average()),
                doorRepeats = runs.Sum(run => run.DoorRepeats),
                newTextsLate = Median(runs.SelectMany(run => run.NewTexts.Skip(LateFrom - 1).Take(LateLives)).Select(count => (double)count)),
                newSentencesLate = Median(runs.SelectMany(run => run.NewSentences.Skip(LateFrom - 1).Take(LateLives)).Select(count => (double)count)),
                ownDifficultyShare = Round((double)runs.Sum(run => run.OwnYearly) / runs.Sum(run => run.HardYearly)),
                mentionsBeforeIntroduction = runs.Sum(run => run.MentionsBeforeIntroduction),
                premiseRepeats = runs.Sum(run => run.PremiseRepeats),
                claimsWithoutCause = runs.Sum(run => run.ClaimsWithoutCause),
                distinctTexts = runs.Max(run => run.DistinctTexts),
                yearsPerEvent = runs.Sum(run => run.Ages.Sum()) is var years && runs.Sum(run => run.LifeEventAges.Sum(ages => ages.Length)) is > 0 and var active
                    ? Math.Round((double)years / active, 2) : (double?)null,
                longestQuiet = runs.Max(run => run.LongestQuiet),
                medianAge = Median(runs.SelectMany(run => run.Ages).Select(age => (double)age)),
            };
            Console.WriteLine(JsonSerializer.Serialize(report));
            // Only errors and plot errors fail the command; the other figures never change the
            // exit code.
            return report.errors == 0 && report.plotErrors == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The position of a run gives its seed, so the runs must stand in seed order without gaps.
    /// Files of the same name are overwritten.
    /// </summary>
    private static void WriteTranscripts(string folder, int firstSeed, Campaign[] runs)
    {
        Directory.CreateDirectory(folder);
        for (int run = 0; run < runs.Length; run++)
        {
            for (int life = 0; life < runs[run].LifeTexts.Count; life++)
            {
                // Notes may be fewer than lives, and a life without one gets a plain heading. The
                // ages, event ages and text ages are indexed unchecked, so they need an entry for
                // each life.
                string note = life < runs[run].LifeNotes.Count ? $", {runs[run].LifeNotes[life]}" : "";
                // Lives are numbered from 1 and padded to two digits, as in seed5-life03.txt.
                WriteTranscript(Path.Combine(folder, $"seed{firstSeed + run}-life{life + 1:D2}.txt"),
                    $"seed {firstSeed + run}, life {life + 1}, ended at {runs[run].Ages[life]}{note}",
                    runs[run].LifeEventAges[life], runs[run].LifeTexts[life], runs[run].LifeTextAges[life]);
            }

            for (int life = 0; life < runs[run].FloorTexts.Count; life++)
            {
                // Floor lives have a numbering and file name of their own, so they cannot
                // overwrite ordinary lives; here each one must have a note.
                WriteTranscript(Path.Combine(folder, $"seed{firstSeed + run}-floorlife{life + 1:D2}.txt"),
                    $"seed {firstSeed + run}, floor life {life + 1}, {runs[run].FloorNotes[life]}",
                    runs[run].FloorEventAges[life], runs[run].FloorTexts[life], runs[run].FloorTextAges[life]);
            }
        }
    }

    /// <summary>One life's texts, each after the step it came at, below a heading and the steps of its events.</summary>
    private static void WriteTranscript(string name, string heading, int[] eventAges, List<string> texts, List<int> textAges) =>
        File.WriteAllLines(name, [
            $"# {heading}",
            $"# a choice, test, battle, shop or dungeon at {string.Join(' ', eventAges)}",
            .. texts.Zip(textAges, (text, age) => $"{age,3} {text}"),
        ]);

    /// <summary>The lives, counted from 1, over which <c>newTextsLate</c> and <c>newSentencesLate</c> are taken: the last ten of a hundred.</summary>
    private const int LateFrom = 91, LateLives = 10;

    /// <summary>
    /// An average over nothing or a division by zero arrives as NaN or infinity, which the JSON
    /// serializer rejects by default, so it becomes null.
    /// </summary>
    private static double? Round(double value) => double.IsFinite(value) ? Math.Round(value, 3) : null;

    private static double? Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        // The two indexes meet in the middle of an odd count and straddle it in an even one: three
        // values use 1 and 1, four use 1 and 2. An empty input gives null.
        return sorted.Length == 0 ? null : (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }
}
