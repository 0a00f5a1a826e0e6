namespace Quen;

/// <summary>What to do when the tribulation is taken on or put off.</summary>
public sealed class RobSureViewParam : UIViewParam
{
    public Action? sureAction;
    public Action? cancelAction;
}
