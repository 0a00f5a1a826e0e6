namespace Quen;

// Pieces for developers' forms, where many small fields share one panel.
public static partial class Kit
{
    /// <summary>A drop-down whose options unfold below it, over what follows.</summary>
    public static Node Dropdown(out Dropdown dropdown, float width)
    {
        Node row = Picture("Kit/well").Sized(width, Theme.Target)
            .With(Text("", Theme.SmallText, align: Align.Left).Fill(Theme.Gap, 0, Theme.Gap, 0))
            .Attach(new Button()).Hidden();
        Node popup = new Node("Options", row).Sized(width, Theme.Target * 6).Pin(Align.Top, 0, -Theme.Target)
            .Attach(new StackLayout { Vertical = true, Align = Align.Top }).Hidden();
        return Picture("Kit/well").Sized(width, Theme.Target)
            .With(Text(out Label caption, Theme.SmallText, align: Align.Left).Fill(Theme.Gap, 0, Theme.Gap, 0), popup)
            .Attach(new Dropdown { Caption = caption, Popup = popup, RowTemplate = row }, out dropdown);
    }

    /// <summary>A small button for a form, captioned in light text.</summary>
    public static Node SmallButton(out Button button, string caption, float width = 200) =>
        Picture("Kit/button").Sized(width, Theme.Target).Attach(new Button(), out button)
            .With(Text(caption, Theme.SmallText).Fill(6, 0, 6, 0).Set<Label>(label => label.Wrap = false));
}
