namespace Quen;

public static class Captions
{
    /// <summary>A blank caption keeps the layout's own.</summary>
    public static void OverrideWith(this Label label, string? caption)
    {
        if (!string.IsNullOrWhiteSpace(caption))
            label.Text = caption;
    }
}
