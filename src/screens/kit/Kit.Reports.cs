namespace Quen;

// Rows of figures on a lacquer panel, as the battle results and the character sheet show them.
public static partial class Kit
{
    public const float ReportRowHeight = 96;

    private const float HintWidth = 96;

    /// <summary>A name on the left and its value on the right, on a dark inset.</summary>
    public static Node FigureRow(out Label name, out Label value, string caption = "") =>
        Picture("Kit/well").Tall(ReportRowHeight).Named("Row")
            .With(
                Text(caption, Theme.BodyText, Theme.Paper, Align.Left).Fill(Theme.Gap, 0, 0, 0).Out(out name),
                Text(out value, Theme.StoryText, Theme.BrightGold, Align.Right).Fill(0, 0, Theme.Gap, 0));

    /// <summary>A row whose tap explains its value, with a hint at its right end.</summary>
    public static Node FigureButton(out Button button, out Label value, string caption) =>
        Picture("Kit/well").Tall(ReportRowHeight).Named("Row")
            .With(
                Text(caption, Theme.BodyText, Theme.Paper, Align.Left).Fill(Theme.Gap, 0, 0, 0),
                Text(out value, Theme.StoryText, Theme.BrightGold, Align.Right).Fill(0, 0, Theme.Gap + HintWidth, 0),
                Text("详情", Theme.SmallText, Theme.Gold, Align.Right).Fill(0, 0, Theme.Gap, 0).Named("Hint"))
            .Attach(new Button(), out button);

    /// <summary>
    /// A gold heading in line with the rows under it, and a rule from its end across the rest of the width, so that the
    /// rule never runs under its words.
    /// </summary>
    public static Node Heading(string caption) =>
        Group(
            Text(caption, Theme.BodyText, Theme.BrightGold, Align.Left).Fill(),
            Picture("Kit/rule").Fill(caption.Length * Theme.BodyText + Theme.Gap, 20, 0, 20))
        .Tall(64).Named("Heading");
}
