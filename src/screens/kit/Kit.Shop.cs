namespace Quen;

// Pieces of the in-run shop and the end of a life.
public static partial class Kit
{
    /// <summary>A dark plate on a paper card, for a figure in light text.</summary>
    public static Node Well(params IEnumerable<Node> children) => Picture("Kit/well").With(children);

    /// <summary>A small coloured tag with a word on it.</summary>
    public static Node Tag(string word, Color ground) =>
        new Node("Tag").Sized(84, 40).Attach(new Image { Color = ground })
            .With(Text(word, Theme.SmallText, Theme.Paper).Set<Label>(label => label.Wrap = false));

    /// <summary>A button with a caption over a smaller second line.</summary>
    public static Node TwoLineButton(out Button button, string caption, out Label second, float width = 380) =>
        Picture("Kit/button").Sized(width, 128).Attach(new Button(), out button)
            .With(
                Text(caption, Theme.BodyText, Theme.OnButton).Top(12, 56, margin: Theme.Gap),
                Text(out second, Theme.SmallText, Theme.BrightGold).Bottom(12, 48, margin: Theme.Gap));
}
