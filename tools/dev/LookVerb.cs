using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quen.Harness;

namespace Quen.Dev;

/// <summary>
/// <c>./dev look DIR</c>: draws every state of <c>./dev screens</c> into DIR and measures it. One line per fault, then one line of JSON
/// with the counts; it fails when any is above 0. The game keeps its state in statics, so the states are shared among a few
/// processes of this tool, each drawing its share one after another.
/// </summary>
internal static class LookVerb
{
    private const int PictureWidth = Screen.Width / 2;
    private const int MostProcesses = 8;

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var names = new Argument<string[]>("names") { Arity = ArgumentArity.ZeroOrMore, HelpName = "names", Description = "The states to measure, all when none is named." }
            .AcceptOnlyFromAmong([.. Showcase.Screens.Keys]);
        var share = new Option<bool>("--share") { Description = "Measures the states named here, in this process, one finding a line as tab-separated fields.", Hidden = true };
        var command = new Command("look", "Draws each state of the screens and measures contrast, covered and cut texts, shared pictures, empty panels and ASCII marks beside Chinese.") { folder, names, share };
        command.SetAction(given =>
        {
            string path = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
            string[] chosen = given.GetValue(names) is [_, ..] some ? some : [.. Showcase.Screens.Keys];
            if (given.GetValue(share))
            {
                foreach (string name in chosen)
                {
                    foreach (LookFinding finding in Measure(name, Path.Combine(path, name + ".png")))
                        Console.WriteLine(string.Join('\t', name, finding.Kind, Field(finding.Text), Field(finding.Detail)));
                }

                return 0;
            }

            try
            {
                return Report(chosen, Shares(path, chosen));
            }
            catch (AggregateException failed)
            {
                foreach (Exception error in failed.InnerExceptions)
                    Console.Error.WriteLine(error.Message);
                return 2;
            }
        });
        return command;
    }

    private static int Report(string[] chosen, List<(string Name, LookFinding Finding)> found)
    {
        found = [.. found.Where(entry => entry.Finding.Kind != LookFault.Sighting), .. LookArt.TwoPictures(found)];
        Dictionary<string, int> order = chosen.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        foreach (var (name, finding) in found.OrderBy(entry => order[entry.Name]))
            Console.WriteLine($"{name}  {Word(finding.Kind)}  {finding.Text}  ({finding.Detail})");
        int Count(LookFault kind) => found.Count(entry => entry.Finding.Kind == kind);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            screens = chosen.Length,
            lowContrast = Count(LookFault.LowContrast),
            covered = Count(LookFault.Covered),
            clipped = Count(LookFault.Clipped),
            sharedPictures = Count(LookFault.SharedPicture),
            emptyPanels = Count(LookFault.EmptyPanel),
            asciiPunctuation = Count(LookFault.AsciiPunctuation),
            artCovered = Count(LookFault.ArtCovered),
            twoPictures = Count(LookFault.TwoPictures),
            overDialog = Count(LookFault.OverDialog),
        }));
        return found.Count == 0 ? 0 : 1;
    }

    /// <summary>A text as one field of a line: a tab or a line break in it would split the line.</summary>
    private static string Field(string text) => text.Replace('\t', ' ').ReplaceLineEndings(" ");

    private static string Word(LookFault kind) => kind switch
    {
        LookFault.LowContrast => "lowContrast",
        LookFault.Covered => "covered",
        LookFault.Clipped => "clipped",
        LookFault.EmptyPanel => "emptyPanels",
        LookFault.AsciiPunctuation => "asciiPunctuation",
        LookFault.ArtCovered => "artCovered",
        LookFault.TwoPictures => "twoPictures",
        LookFault.OverDialog => "overDialog",
        _ => "sharedPicture",
    };

    /// <summary>Deals the states out to the processes in turn, so that each gets a like mix of light and heavy ones.</summary>
    private static List<(string, LookFinding)> Shares(string folder, string[] names)
    {
        int processes = Math.Clamp(Environment.ProcessorCount / 2, 1, Math.Min(MostProcesses, names.Length));
        var found = new List<(string, LookFinding)>[processes];
        Parallel.For(0, processes, new ParallelOptions { MaxDegreeOfParallelism = processes },
            i => found[i] = MeasureElsewhere(folder, [.. names.Where((_, index) => index % processes == i)]));
        return [.. found.SelectMany(share => share)];
    }

    private static List<(string, LookFinding)> MeasureElsewhere(string folder, string[] names)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])[typeof(LookVerb).Assembly.Location, "look", folder, "--share", .. names])
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        // Both streams are read to their end, or a full pipe would stall the child.
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"Measuring {string.Join(", ", names)} ended with code {process.ExitCode}: {errors.Result.Trim()}");
        return [.. lines.Select(line => line.Split('\t')).Select(fields => (fields[0], new LookFinding(Enum.Parse<LookFault>(fields[1]), fields[2], fields[3])))];
    }

    private static List<LookFinding> Measure(string name, string file)
    {
        using var game = new HeadlessGame(new GameSetup { Launch = Showcase.Screens[name] });
        game.Run(ScreenCommands.SettlingSeconds);
        game.SavePicture(file, PictureWidth);
        List<LookFinding> found = LookMeasure.Of(game, PictureWidth);
        if (name == Services.Loader.SceneName)
            game.TakeErrors(); // It is shown failing on purpose.
        return found;
    }
}
