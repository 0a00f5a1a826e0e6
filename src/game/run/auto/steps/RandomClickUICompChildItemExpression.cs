namespace Quen;

/// <summary>Taps one of the pressable buttons below a node, drawn at random.</summary>
public sealed class RandomClickUICompChildItemExpression : ClickUIItemExpression
{
    public override void DoClick(string path)
    {
        if (Child(path) is not { } parent)
            return;
        ButtonEffect[] buttons = [.. parent.GetAllInChildren<ButtonEffect>(includeHidden: false)];
        if (buttons.Length > 0)
            Click(buttons[Rng.Range(0, buttons.Length)].Node);
    }
}
