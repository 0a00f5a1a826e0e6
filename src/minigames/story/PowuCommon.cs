using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>What the story puzzle counts across its parts.</summary>
public static class PowuCommon
{
    public const int StepsToPass = 9;

    public static int RightStepNums;

    /// <summary>The hint needs a video until it has been watched once while the game runs.</summary>
    public static bool TipsVideoFlag = true;

    /// <summary>The answer needs a video again with every fresh start of the level.</summary>
    public static bool AnswerVideoFlag = true;
}
