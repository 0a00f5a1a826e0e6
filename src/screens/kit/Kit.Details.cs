namespace Quen;

// The parts of the panels that describe one item: they grow with their text.
public static partial class Kit
{
    /// <summary>A lacquer panel whose height follows the column of its children.</summary>
    public static Node GrowingPanel(float width, params ReadOnlySpan<Node> children) =>
        Picture("Kit/panel").Sized(width, 0)
            .Attach(new StackLayout { Vertical = true, FitContent = true, Spacing = Theme.Gap / 2, Align = Align.Top, Padding = new Insets(Theme.Margin, Theme.Margin) })
            .With([.. children]);

    /// <summary>Text, for a lacquer ground, as tall as its wrapped lines.</summary>
    public static Node Lines(out Label label, float size = Theme.BodyText, Color? color = null) =>
        Text(out label, size, color, Align.TopLeft).Tall(size).Set<Label>(text => text.Fit = LabelFit.Height);

    public const float PriceWidth = 130;

    /// <summary>What an item sells for: a caption over the number.</summary>
    public static Node Price(out Label value) =>
        new Node("Price",
                Text("售价", Theme.SmallText, Theme.Paper).Top(0, 44),
                Text(out value, Theme.StoryText, Theme.BrightGold).Bottom(4, 56))
            .Sized(PriceWidth, Theme.ButtonHeight);

    /// <summary>A section's caption, in gold.</summary>
    public static Node Caption(out Label label, string text) =>
        Text(text, Theme.BodyText, Theme.BrightGold, Align.Left).Tall(56).Out(out label);
}
