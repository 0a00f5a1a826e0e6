using System.Runtime.CompilerServices;

namespace Quen;

public static partial class Kit
{
    public static Node Button(out Button button, string caption) => Plate(out button, "Kit/button", caption, Theme.Paper);

    /// <summary>The one action that a screen wants taken.</summary>
    public static Node MainButton(out Button button, string caption) => Plate(out button, "Kit/button_main", caption, Theme.Paper);

    public static Node GoldButton(out Button button, string caption) => Plate(out button, "Kit/button_gold", caption, Theme.Ink);

    /// <summary>The cross in the top right corner of its parent.</summary>
    public static Node CloseButton(out Button button) =>
        Picture("Kit/close").Pin(Align.TopRight, Theme.Gap, Theme.Gap).Attach(new Button(), out button).Attach(new ToastShelter());

    /// <summary>An invisible target that fills its parent.</summary>
    public static Node TapArea(out Button button) => Group().Named("TapArea").Attach(new Button { Feedback = false }, out button);

    public static Node ButtonRow(params ReadOnlySpan<Node> buttons) => Row(Theme.Margin * 1.5f, buttons).Tall(Theme.ButtonHeight);

    /// <summary>
    /// Shows a button as of no use just now, its plate greyed and darkened so that a light caption on it reads as on
    /// lacquer; it stays tappable, for a tap may still say why nothing happens.
    /// </summary>
    public static void ShowUsable(Button button, bool usable)
    {
        if (button.Node.Get<Image>() is { } plate)
            (plate.Grey, plate.Color) = (!usable, usable ? Color.White : Theme.UnusableShade);
        // A caption in ink, as on gold, would sink into the dark plate: it turns to paper until the button is of use again.
        if (button.Node.GetInChildren<Label>() is not { } caption)
            return;
        if (!usable)
            UsableCaptions.TryAdd(caption, new StrongBox<Color>(caption.Color));
        caption.Color = usable ? UsableCaptions.TryGetValue(caption, out StrongBox<Color>? own) ? own.Value : caption.Color : Theme.Paper;
    }

    /// <summary>Shows a gold button that switches something on as lit while it is on: cinnabar, with a paper caption.</summary>
    public static void ShowLit(Button button, bool lit)
    {
        if (button.Node.Get<Image>() is { } plate)
            plate.Sprite = Content.Sprite(lit ? "Kit/button_main" : "Kit/button_gold");
        if (button.Node.GetInChildren<Label>() is { } caption)
            caption.Color = lit ? Theme.Paper : Theme.Ink;
    }

    private static readonly ConditionalWeakTable<Label, StrongBox<Color>> UsableCaptions = [];

    private static Node Plate(out Button button, string sprite, string caption, Color color) =>
        Picture(sprite).Sized(Theme.ButtonWidth, Theme.ButtonHeight).Attach(new Button(), out button)
            .With(Text(caption, Theme.StoryText, color).Fill(Theme.Gap, 0, Theme.Gap, 0).Set<Label>(label => label.Wrap = false));
}
