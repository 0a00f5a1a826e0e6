namespace Quen;

// The pieces that the screens before a life share.
public static partial class Kit
{
    /// <summary>A round button drawn by its own picture.</summary>
    public static Node RoundButton(out Button button, string sprite) => Picture(sprite).Attach(new Button(), out button);

    /// <summary>A full screen over the landscape, with its heading at the top.</summary>
    public static Node ChainScreen(string title, params IEnumerable<Node> content) =>
        Backdrop().With(
            Panel(Text(title, Theme.TitleText, Theme.BrightGold)).Named("Heading").Sized(560, 120).Pin(Align.Top, y: 90))
        .With(content);

    /// <summary>A plate with a caption over a line that names a cost: a picture and a number.</summary>
    public static Node CostButton(out Button button, out Image costIcon, out Label cost, string sprite, string caption, Color color) =>
        Picture(sprite).Sized(360, 150).Attach(new Button(), out button).With(
            Text(caption, Theme.StoryText, color).Top(14, 60),
            Row(8,
                    Icon(out costIcon, 52),
                    Text(out cost, Theme.BodyText, color).Wide(120).Set<Label>(label => (label.Fit, label.Wrap) = (LabelFit.Width, false)))
                .Bottom(18, 56));
}

public static partial class Kit
{
    /// <summary>A figure that code gives its data; it draws around the middle of its node.</summary>
    public static Node FigureSpot(out Figure figure, float width, float height) =>
        new Node("Figure").Sized(width, height).Attach(new Figure(), out figure);

    /// <summary>A tall lacquer card to be chosen: a picture over a name and a line about it.</summary>
    public static Node ChoiceCard(out Button button, Node picture, string name, string line) =>
        Panel(
                picture.Pin(Align.Top, y: 70),
                Text(name, Theme.TitleText, Theme.BrightGold).Bottom(190, 80).Set<Label>(label => (label.Bold, label.LetterSpacing) = (true, 12)),
                Picture("Kit/rule").Scaled(0.7f).Pin(Align.Bottom, y: 170),
                Text(line, Theme.BodyText).Bottom(50, 110, margin: 30))
            // Only as tall as the picture and the words need, so that no empty band opens between them.
            .Sized(470, 760).Attach(new Button(), out button);
}
