/*
 * Runs one play of the story from fresh counters to an end panel. Start clears the state shared
 * through PowuCommon and subscribes to the story's events; after that a right step arrives as
 * CheckGameResult and a lost story as GameOver. Leaving swaps the story scene for the lobby, while
 * starting over posts GameReset, which LevelMgr answers by building a new level.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>One play of the story: counts the right steps, shows the end panels and offers the way back.</summary>
public sealed class MiniGameLevel : Component
{
    private const float StripWidth = 2048;

    public Node resultPanel_Failed = null!, resultPanel_Success = null!, tipsPanel = null!;
    public AudioClip?[] audios = [];
    public AudioSource audioSource = null!;
    public Node bgScrollRectRTs = null!;

    /// <summary>The width the strip is held within; the logical screen's unless a display says otherwise.</summary>
    public static float DisplayWidth { get; set; } = Screen.Width;

    public void InitGame()
    {
        // These two are static and outlive the level, so without this a new play would carry on
        // with the old count.
        PowuCommon.AnswerVideoFlag = true;
        PowuCommon.RightStepNums = 0;
        audioSource.Stop();
        audioSource.Clip = audios[0];
        audioSource.Play();
        resultPanel_Failed.Active = resultPanel_Success.Active = tipsPanel.Active = false;
    }

    public void ClickBack()
    {
        Tween.KillAll();
        ClueGameManager.ExitGame(ClueGameManager.SceneOf(ClueGame_13.StoryGameId)).Forget();
        ClueGameManager.EnterGame(ClueGameManager.SceneOf(ClueGame_13.LobbyId)).Forget();
    }

    public void ClickReset()
    {
        Tween.KillAll();
        EventManager<PowuGameEvent>.PostNotification(PowuGameEvent.GameReset, this);
    }

    public void ClickTips() => tipsPanel.Active = true;

    /// <summary>Keeps the picture strip from being dragged past its ends.</summary>
    public void CheckBgScrollRect()
    {
        // A display 1080 wide gives (2048 - 1080) / 2 = 484 units either way. Abs keeps the bound
        // from going negative on a display wider than the strip, where Math.Clamp would throw
        // because its minimum exceeds its maximum.
        float bound = MathF.Abs((StripWidth - DisplayWidth) / 2);
        Vector2 at = bgScrollRectRTs.AnchoredPosition;
        bgScrollRectRTs.AnchoredPosition = at with { X = Math.Clamp(at.X, -bound, bound) };
    }

    public void CheckGameResult()
    {
        audioSource.Stop();
        audioSource.Clip = audios[1];
        audioSource.Play();
        // EventBehaviour.RightStep raises the count before it posts, so the ninth step already
        // reads 9 here; the panel then waits 4 seconds.
        if (PowuCommon.RightStepNums != PowuCommon.StepsToPass)
            return;
        EventManager<PowuGameEvent>.PostNotification(PowuGameEvent.GamePass, this);
        StartRoutine(DelayToInvoke.DelayToInvokeDo(() => Pop(resultPanel_Success), 4));
    }

    public void GameOver() => Pop(resultPanel_Failed);

    protected override void Start()
    {
        Input.MultiTouchEnabled = false;
        InitGame();
        // The buttons are found by path, so the layout must keep these names in both panels.
        foreach (Node panel in new[] { resultPanel_Failed, resultPanel_Success })
            panel.Require<Button>("Image_bg/Btn_Close").AddListener(ClickBack);
        EventManager<PowuGameEvent>.AddListener(PowuGameEvent.GameOver, this, _ => GameOver());
        EventManager<PowuGameEvent>.AddListener(PowuGameEvent.CheckGameResult, this, _ => CheckGameResult());
        EventManager<PowuGameEvent>.AddListener(PowuGameEvent.GameReset, this, _ => InitGame());
    }

    private static void Pop(Node panel)
    {
        panel.Active = true;
        Node background = panel.Find("Image_bg")!;
        background.SetScale(0);
        background.TweenScale(1, 0.5f);
    }
}
