/*
 * Builds three commands over one table, Showcase.Screens, whose keys are the accepted names and
 * whose values start a game on that screen. The screens and docs verbs pass through Draw, which
 * runs a HeadlessGame for SettlingSeconds and saves a picture. The open verb hands the same kind
 * of launch action to DesktopGame instead, with a temporary data folder.
 */
using System.CommandLine;
using Quen.Desktop;
using Quen.Harness;

namespace Quen.Dev;

/// <summary>The verbs that show screens: as pictures, or in the real window.</summary>
internal static class ScreenCommands
{
    /// <summary>Long enough for the start-up and for a screen's opening animation.</summary>
    internal const float SettlingSeconds = 2.5f;

    public static Command Screens()
    {
        var folder = new Argument<string>("folder");
        var names = new Argument<string[]>("names") { Arity = ArgumentArity.ZeroOrMore, HelpName = "names", Description = "The screens to draw, all when none is named; a wrong name lists them." }
            .AcceptOnlyFromAmong([.. Showcase.Screens.Keys]);
        var command = new Command("screens", "Draws each screen to a picture.") { folder, names };
        command.SetAction(given =>
        {
            string path = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
            // The pattern matches only a non-empty array, so naming no screen, whether that gives
            // null or an empty array, draws them all.
            foreach (string name in given.GetValue(names) is [_, ..] chosen ? chosen : Showcase.Screens.Keys)
                Draw(name, Path.Combine(path, name + ".png"));
        });
        return command;
    }

    /// <summary>The pictures of docs/screens, which the README shows, each under the state of the screens verb it is drawn from.</summary>
    internal static readonly (string Picture, string State)[] DocPictures =
        [("home", "VitalSpiritView"), ("choice", "SelectEventView.InLife"), ("battle", "BattleView.InLife"), ("artifacts", "GeneralSoulBagView")];

    public static Command Docs()
    {
        var command = new Command("docs", "Draws the pictures of docs/screens again, from states of the screens verb.");
        command.SetAction(_ =>
        {
            // The target is resolved against the packed content and not the working directory:
            // content at /a/b/c gives /a/docs/screens.
            string packed = Content.Locate() ?? throw new DirectoryNotFoundException("The content is not packed: build first.");
            string folder = Directory.CreateDirectory(Path.GetFullPath("../../docs/screens", packed)).FullName;
            foreach (var (picture, state) in DocPictures)
                Draw(state, Path.Combine(folder, picture + ".png"));
        });
        return command;
    }

    public static Command Open()
    {
        var name = new Argument<string>("name") { HelpName = "name", Description = "The screen to open; a wrong name lists them." }
            .AcceptOnlyFromAmong([.. Showcase.Screens.Keys]);
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };
        var command = new Command("open", "Opens the window on one screen, on a throw-away save.") { name, software };
        command.SetAction(given =>
        {
            DirectoryInfo data = Directory.CreateTempSubdirectory("quen-");
            // Run must return before the folder is deleted, as the game keeps its data there; its
            // exit code is held until then to become the verb's own.
            int exitCode = DesktopGame.Run(data.FullName, given.GetValue(software), Showcase.Screens[given.GetRequiredValue(name)]);
            data.Delete(recursive: true);
            return exitCode;
        });
        return command;
    }

    /// <summary>
    /// The name must be a key of Showcase.Screens or the lookup throws, so a state renamed there
    /// must be renamed in DocPictures too.
    /// </summary>
    private static void Draw(string name, string file)
    {
        using var game = new HeadlessGame(new GameSetup { Launch = Showcase.Screens[name] });
        game.Run(SettlingSeconds);
        game.SavePicture(file);
        if (name == Services.Loader.SceneName)
            game.TakeErrors(); // It is shown failing on purpose.
        // Missing content does not stop the picture: it is written all the same, and the printed
        // line names what it lacks.
        Console.WriteLine(Content.Missing.Count == 0 ? file : $"{file} (lacks {string.Join(", ", Content.Missing)})");
    }
}
