namespace Quen;

/// <summary>Shows a badge while a path of the red-dot tree has a count.</summary>
public sealed class RedPointHelper : Component
{
    public string Path = "";

    /// <summary>Code binds the path through <see cref="HandAddRegister"/>, so enabling does not.</summary>
    public bool HandAddListener;

    /// <summary>Also show the count.</summary>
    public bool IsHasValue;

    public Node? RedPointObj;
    public Label? RedPointValue;

    public void HandAddRegister(string path)
    {
        Unbind();
        Path = path;
        Bind();
    }

    protected override void OnEnable()
    {
        if (HandAddListener)
            return;
        Unbind();
        Bind();
    }

    protected override void OnDisable() => Unbind();

    protected override void OnDestroy() => Unbind();

    private void Bind() => Show(RedDotMananger.Instance.AddListener(Path, Show)?.Value ?? 0);

    private void Unbind()
    {
        if (!string.IsNullOrWhiteSpace(Path))
            RedDotMananger.Instance?.RemoveListener(Path, Show);
    }

    private void Show(int value)
    {
        RedPointObj?.Active = value > 0;
        if (!IsHasValue || RedPointValue is null)
            return;
        RedPointValue.SetActive(true);
        RedPointValue.Text = $"{value}";
    }
}
