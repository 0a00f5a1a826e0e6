namespace Quen;

/// <summary>Taps one of the shown children of a node, drawn at random.</summary>
public sealed class RandomClickUIChildItemExpression : ClickUIItemExpression
{
    public override void DoClick(string path)
    {
        if (Child(path) is not { } parent)
            return;
        Node[] shown = [.. parent.Children.Where(child => child.Active)];
        if (shown.Length > 0)
            Click(shown[Rng.Range(0, shown.Length)]);
    }
}
