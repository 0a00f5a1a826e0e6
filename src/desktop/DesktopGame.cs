/*
 * Starts the desktop game, drives its frames and shuts it down in order. Run checks for a Chinese
 * font, opens the host, the video and the window, and hands over to Play, which loops until
 * App.QuitRequested is true. A frame polls input, steps the game, feeds the sound and draws, in
 * that order. SIGTERM and SIGINT ask for a quit through QuitInOrder, so they leave by the same way
 * out.
 */
using System.Runtime.InteropServices;

namespace Quen.Desktop;

/// <summary>Runs a game in a window until it quits.</summary>
public static class DesktopGame
{
    /// <param name="launch">Puts the first scene on the stage.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string? dataFolder, bool software, Action launch)
    {
        try
        {
            if (!Fonts.HasChinese)
                throw new StartupException("No Chinese font was found. Install one, for example LXGW WenKai (the package fonts-lxgw-wenkai).");
            using var host = new DesktopHost(dataFolder ?? DesktopHost.UsualDataFolder);
            StartVideo();
            using (GameWindow window = GameWindow.Open(software))
                Play(host, window, launch);
            SDL_Quit();
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void StartVideo()
    {
        // Set before SDL_Init, or SDL could install its own handlers for the signals that Play
        // registers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("No display was found. The game needs a desktop to open its window on.");
    }

    private static void Play(DesktopHost host, GameWindow window, Action launch)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        TaskScheduler.UnobservedTaskException += (_, unobserved) => Log.Exception(unobserved.Exception);

        GameLoop.Start(host);
        Log.Info($"Drawing with {(window is GlWindow ? "OpenGL" : "the software renderer")}.");
        try
        {
            using var audio = new AudioDevice();
            var input = new WindowInput(window);
            launch();
            // At 60 frames a second the next start is 16,666,666 ns after the last; Math.Max makes
            // a rate of 0 or less count as 1, which avoids a division by zero and a negative
            // number cast to ulong.
            for (ulong due = SDL_GetTicksNS(); !App.QuitRequested; due = SleepUntil(due + 1_000_000_000 / (ulong)Math.Max(1, App.TargetFrameRate)))
            {
                input.Poll();
                GameLoop.Step();
                audio.Feed();
                if (!window.IsMinimized)
                    window.ShowFrame();
            }
        }
        finally
        {
            // The audio device is already disposed here, as its using ends with the try block, and
            // the host is still open for the last line of the log.
            GameLoop.Stop();
            host.WriteLog(LogKind.Info, "The game has quit.");
        }
    }

    /// <returns>When the next frame starts. A late frame is not made up for.</returns>
    private static ulong SleepUntil(ulong due)
    {
        ulong now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);
        // With due at 100 and now at 130 this returns 130, so the following frame is timed from
        // there and no burst of short frames comes after a slow one.
        return Math.Max(now, due);
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // Without this the runtime would go on to end the process after the handler, and the
        // finally block in Play might not run.
        signal.Cancel = true;
        App.Quit();
    }
}
