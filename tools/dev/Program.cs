/*
 * Each verb's class builds its own command; RootHelp.On swaps in its help page before the
 * arguments are parsed, and the invoked action's result becomes the exit code.
 */
using System.CommandLine;

namespace Quen.Dev;

internal static class Program
{
    private static int Main(string[] args) => RootHelp.On(new RootCommand("The developers' tool of Quen.")
    {
        LintVerb.Create(),
        SoundVerb.Create(),
        ScreenCommands.Screens(),
        ScreenCommands.Open(),
        ScreenCommands.Docs(),
        LookVerb.Create(),
        SimulateVerb.Create(),
        MonkeyVerb.Create(),
        BenchVerb.Create(),
        KillVerb.Create(),
        CrashPointsVerb.Create(),
        DamageVerb.Create(),
    }).Parse(args).Invoke();
}
