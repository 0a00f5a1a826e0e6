using ClueGames.Core;

namespace ClueGames.Game;

// What the scene's buttons call.
public sealed partial class GrassGameManager
{
    /// <summary>Rebuilds the board; 0 keeps the level, which after a pass is already the next one.</summary>
    public void ResetGame(int lv)
    {
        resultPanel_Success.Active = false;
        resultPanel_Failed.Active = false;
        sequence?.Kill();
        sequence = null;
        audioSource.Stop();
        bgmAudioSource.Stop();
        bgmAudioSource.Position = 0;
        bgmAudioSource.Volume = 0.1f;
        bgmAudioSource.Play();
        grassTs.DestroyChildren();
        cellsTs.DestroyChildren();
        if (lv != 0)
            level = lv;
        InitGame(level);
    }

    public void BackGame()
    {
        bgmAudioSource.Stop();
        audioSource.Stop();
        audioSource.Clip = audioClips[2];
        audioSource.Play();
        resultPanel_Failed.Active = true;
    }

    public void QuitGame()
    {
        Tween.KillAll();
        ClueGameManager.ExitGame(ClueGameManager.SceneOf(ClueGame_13.GridGameId)).Forget();
        ClueGameManager.EnterGame(ClueGameManager.SceneOf(ClueGame_13.LobbyId)).Forget();
    }

    /// <summary>Shows the solution of the board on screen, once a video has been watched for it.</summary>
    public void ShowTips()
    {
        if (!canShowAd)
        {
            OpenTips();
            return;
        }

        ClueGameManager.ShowAd(rewarded =>
        {
            if (!rewarded || !this.IsAlive())
                return;
            canShowAd = false;
            OpenTips();
        });
    }

    private void OpenTips()
    {
        resultPanel_Tips.Node.Active = true;
        resultPanel_Tips.InitPanel(BoardLevel);
        tipsAd.Active = false;
    }
}
