namespace Quen;

/// <summary>Makes its node as high as a text, by default the label beside it.</summary>
public sealed class AutoTextVerticalSize : Component, ILayout
{
    public Label? text;

    private float _height;

    public void Arrange()
    {
        if ((text ??= Get<Label>()) is { } label)
            Node.Height = _height = label.PreferredHeight;
    }

    protected override void LateUpdate()
    {
        if (text is not null && text.PreferredHeight != _height)
            Layout.Invalidate();
    }
}
