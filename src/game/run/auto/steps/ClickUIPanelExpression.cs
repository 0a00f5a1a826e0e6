namespace Quen;

/// <summary>Taps the screen's root itself.</summary>
public sealed class ClickUIPanelExpression : Expression
{
    public override void ExeInterPret() => Click(Child(""));
}
