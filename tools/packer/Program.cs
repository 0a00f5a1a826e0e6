/*
 * Runs all pack steps against one shared PackContext, prints the faults they recorded and returns
 * 0 for success, 1 for faults in the content or 2 for a wrong number of arguments.
 */
using System.Diagnostics;

namespace Quen.Packer;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Quen.Packer SOURCE_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        IPackStep[] steps =
        [
            new CopyStep("settings"),
            new CopyStep("text"),
            new ArtStep(),
            new Audio.AudioStep(),
            new Tables.TableStep(),
            new Figures.FigureStep(),
        ];

        var watch = Stopwatch.StartNew();
        var context = new PackContext(args[0], args[1]);
        // Steps run side by side, so none may rely on another's output. Attempt records only a
        // ContentException; any other exception ends the run before Finish.
        Parallel.ForEach(steps, step => context.Attempt(() => step.Run(context)));
        // Must wait for all steps, as it deletes earlier outputs that were not confirmed in this
        // run.
        context.Finish();

        foreach (string error in context.Errors)
            Console.Error.WriteLine(error);
        if (context.MadeCount > 0)
            Console.WriteLine($"Packed {context.MadeCount} content files in {watch.Elapsed.TotalSeconds:0.0} s.");
        return context.Errors.Count == 0 ? 0 : 1;
    }
}
