namespace Quen;

public sealed class QuickRepetitionViewParam : UIViewParam
{
    /// <summary>The difficulty whose goods the quick lives draw.</summary>
    public int GameDifficult;
}
