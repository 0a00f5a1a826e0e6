namespace Quen;

/// <summary>How the life ended.</summary>
public sealed class FinishViewParam : UIViewParam
{
    /// <summary>Whether it was a success and then, after a death, whether that was of old age.</summary>
    public List<bool> finishViewParam = [];
}
