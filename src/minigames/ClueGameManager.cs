namespace Quen.MiniGames;

/// <summary>What the mini-games need of the game that hosts them.</summary>
public static class ClueGameManager
{
    /// <summary>The host's way to show a rewarded video; it calls back with whether the reward was earned.</summary>
    public static Action<Action<bool>>? _onShowAd;

    public static void ShowAd(Action<bool> completed) => _onShowAd?.Invoke(completed);
}
