/*
 * Plays through two everyday actions, leaving the achievement hall and toggling the music, and
 * then searches the log lines written meanwhile for warnings.
 */
using Tolva.UI;

namespace Quen.Tests;

/// <summary>What a player does every day leaves no warning in the log, so that a warning there is worth reading.</summary>
public sealed class QuietLogTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Leaving_the_achievement_hall_and_switching_the_music_off_and_on_log_no_warning()
    {
        // Lines logged during launch are skipped by this count, so only what the actions
        // themselves write is judged.
        int before = _game.Host.Lines.Count;
        UIManager.Instance.OpenView<AchievementMainView>().Forget();
        var hall = (AchievementMainViewController)_game.WaitFor<AchievementMainView>().Controller;
        _game.Step(5);
        _game.Tap(hall.closeBtn);
        _game.RunUntil(() => TestGame.Open<AchievementMainView>() is null);
        UIManager.Instance.OpenView<SettingsView>().Forget();
        var settings = (SettingsViewController)_game.WaitFor<SettingsView>().Controller;
        _game.Tap(settings.buttonBgMusic);
        // Time passes after each tap so that a warning logged a little later is still caught.
        _game.Run(1);
        _game.Tap(settings.buttonBgMusic);
        _game.Run(1);

        Assert.DoesNotContain(_game.Host.Lines.Skip(before), line => line.Kind == LogKind.Warning);
    }
}
