/*
 * Reads the command line and hands the data folder, null when not given, and the drawing choice to
 * DesktopGame.Run with QuenGame.Launch; Invoke's result is the exit code.
 */
using System.CommandLine;

namespace Quen.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataFolder = new Option<string?>("--data-dir") { Description = "Where saves and the log are kept." };
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };
        var command = new RootCommand("青崖百世") { dataFolder, software };
        command.SetAction(given => DesktopGame.Run(given.GetValue(dataFolder), given.GetValue(software), QuenGame.Launch));
        return command.Parse(args).Invoke();
    }
}
