using Quen.Harness;
using Quen.Services;

namespace Quen.Dev;

// Spells of trouble in the services, and the start-up through them.
internal sealed partial class Monkey
{
    /// <summary>Seconds of game time that a start may take, answering its questions, before it counts as stuck.</summary>
    private const double MostSecondsToStart = 90;

    /// <summary>Starts in a row that may end in a refused sign-in before the services are mended for the next.</summary>
    private const int MostRefusedStarts = 2;

    /// <summary>Where the boot reports a sign-in that failed, as it should, before it stops with a message.</summary>
    private static readonly string SignInFailure = $"{typeof(Loader).FullName}.Login()";

    private static readonly ServiceTrouble[] Troubles = [ServiceTrouble.Slow, ServiceTrouble.Down, ServiceTrouble.LostReplies, ServiceTrouble.Offline];

    /// <summary>Inputs that the present trouble lasts for.</summary>
    private int _troubleLeft;

    public int TroubleSpells { get; private set; }

    private string BeginTrouble()
    {
        services.Trouble = Troubles[random.Next(Troubles.Length)];
        PluginBridgeService.IsNetworkReachable = services.Trouble != ServiceTrouble.Offline;
        _troubleLeft = random.Next(3, 60);
        TroubleSpells++;
        return $"services {services.Trouble}";
    }

    private void EaseTrouble()
    {
        if (_troubleLeft > 0 && --_troubleLeft == 0)
        {
            services.Trouble = ServiceTrouble.None;
            PluginBridgeService.IsNetworkReachable = true;
        }
    }

    /// <summary>
    /// Plays the start-up as a player would, answering what it asks, until the home screen is open. A boot that stopped on a
    /// refused sign-in says so, which is what it should do: the monkey quits it and starts again.
    /// </summary>
    private void ReachHome()
    {
        for (int start = 1; ; start++)
        {
            services.SignInRefused = false;
            bool home = Boot();
            List<string> errors = [.. game.TakeErrors()];
            if (services.SignInRefused)
                errors.RemoveAll(error => error.Contains(SignInFailure, StringComparison.Ordinal));
            errors.ForEach(error => Errors.Add($"while starting after input {Inputs}, after {string.Join(" | ", _recent)}: {error}"));
            if (home)
                break;
            if (!services.SignInRefused)
                Stuck.Add($"the start after input {Inputs} did not reach the home screen: {Pilot.TopView()?.GetType().Name} on top, "
                    + $"start-up {(Stage.Scenes.Any(scene => scene.Name == Loader.SceneName) ? "not over" : "over")}, services {services.Trouble}");
            if (!services.SignInRefused || start >= MostRefusedStarts)
                (services.Trouble, _troubleLeft) = (ServiceTrouble.None, 0);
            if (start > MostRefusedStarts + 1)
                throw new TimeoutException("The game does not start with the services mended.");
            game.Restart(TimeSpan.FromMinutes(random.Next(0, 60)), crash: true);
        }

        AnswerHome();
        _lastWayOut = _slept = 0;
        QuenArchitecture.Interface.RegisterUtility<IAd>(new FlakyAd(random, services, IAd.Current));
        if (!Stage.FindAll<ScreenWatch>().Any())
            WatchScreens();
    }

    /// <summary>
    /// The home screen may open with a question, above all whether to go on with the life that the restart cut short, which a
    /// player mostly answers yes; otherwise the random input answers it.
    /// </summary>
    private void AnswerHome()
    {
        for (int frame = 0; frame < 60 && Pilot.TopView() is not CommonSelectView; frame++)
            game.Step();
        if (Pilot.TopView() is CommonSelectView && random.Next(4) > 0 && MainAction([.. Targets()]) is { } yes)
        {
            game.TapAt(HeadlessGame.PointOn(yes)!.Value);
            game.Step(2);
        }
    }

    /// <summary>True once the home screen has opened; false when the boot stopped or took too long.</summary>
    private bool Boot()
    {
        for (double end = game.Host.RealTime + MostSecondsToStart; game.Host.RealTime < end;)
        {
            // The boot scene goes once the home screen is open, which an answer to the start-up may already have left for a life.
            if (Stage.Scenes.All(scene => scene.Name != Loader.SceneName))
                return true;
            if (Stage.Scenes.FirstOrDefault(scene => scene.Name == Loader.SceneName)?.Root.GetInChildren<Loader>() is { Error: not null })
                return false;
            game.Run(0.5f);
            // A question of the start-up, such as a retry, waits for its answer.
            if (Targets().ToArray() is [_, ..] targets)
                game.TapAt(HeadlessGame.PointOn(Pick(targets))!.Value);
            EaseTrouble();
        }

        return false;
    }
}
