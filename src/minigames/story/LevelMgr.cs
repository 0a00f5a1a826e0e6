using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>Rebuilds the story from its template when the player starts it over.</summary>
public sealed class LevelMgr : Component
{
    public Node levelObj = null!;
    public Node? curLevelObj;

    public void GameReset()
    {
        PowuCommon.AnswerVideoFlag = true;
        curLevelObj?.Destroy();
        curLevelObj = levelObj.Instantiate(Node);
    }

    protected override void Start()
    {
        PowuCommon.AnswerVideoFlag = true;
        EventManager<PowuGameEvent>.AddListener(PowuGameEvent.GameReset, this, _ => GameReset());
    }
}
