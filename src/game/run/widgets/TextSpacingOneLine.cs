namespace Quen;

/// <summary>Sets the label beside it on one line, with extra space between the letters.</summary>
public sealed class TextSpacingOneLine : Component
{
    public float textSpacing
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    protected override void OnEnable() => Apply();

    private void Apply()
    {
        if (Node?.Get<Label>() is { } label)
            (label.Wrap, label.LetterSpacing) = (false, textSpacing);
    }
}
