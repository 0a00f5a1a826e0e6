namespace Quen;

/// <summary>The pieces that layouts are made of. Each gives a node and hands the widget that code needs to an <c>out</c> field.</summary>
public static partial class Kit
{
    /// <summary>An invisible node that fills its parent.</summary>
    public static Node Group(params ReadOnlySpan<Node> children) => new Node("Group", children).Fill();

    public static Node Row(float spacing, params ReadOnlySpan<Node> children) => new Node("Row", children).Attach(new StackLayout { Spacing = spacing });

    public static Node Column(float spacing, params ReadOnlySpan<Node> children) =>
        new Node("Column", children).Attach(new StackLayout { Vertical = true, Spacing = spacing, Align = Align.Top });

    /// <summary>A sprite at its own size.</summary>
    public static Node Picture(string key)
    {
        Node node = new Node(key[(key.LastIndexOf('/') + 1)..]).Attach(new Image { Sprite = Content.Sprite(key) }, out Image image);
        image.SetNativeSize();
        return node;
    }

    /// <summary>A square for a sprite that code sets later.</summary>
    public static Node Icon(out Image image, float size) => new Node("Icon").Sized(size, size).Attach(new Image { Sprite = null, KeepAspect = true }, out image);

    /// <summary>Light text, for a lacquer ground, that fills its parent until it is placed.</summary>
    /// <summary>A text; one of a title's size or more is a heading, which toasts leave uncovered.</summary>
    public static Node Text(string text, float size = Theme.BodyText, Color? color = null, Align align = Align.Center)
    {
        Node node = new Node("Text").Fill().Attach(new Label { Text = text, FontSize = size, Color = color ?? Theme.Paper, Align = align });
        return size >= Theme.TitleText ? node.Attach(new ToastShelter()) : node;
    }

    public static Node Text(out Label label, float size = Theme.BodyText, Color? color = null, Align align = Align.Center) =>
        Text("", size, color, align).Out(out label);

    /// <summary>The message of a dialog: it takes the room that the buttons leave.</summary>
    public static Node Paragraph(out Label label) => Text(out label, Theme.StoryText).Flexible();

    public static Node Panel(params IEnumerable<Node> children) => Picture("Kit/panel").With(children);

    /// <summary>A paper ground, for text in <see cref="Theme.Ink"/>.</summary>
    public static Node Card(params IEnumerable<Node> children) => Picture("Kit/card").With(children);

    public static Node Backdrop() => Picture("Kit/landscape").Fill();

    /// <summary>The game's name, across the sky of the backdrop.</summary>
    public static Node Title() =>
        Group(
            Text("青崖百世", Theme.BannerText, Theme.Ink).Top(280, 240).Set<Label>(title => (title.Bold, title.LetterSpacing) = (true, 20)),
            Picture("Kit/rule").Pin(Align.Top, y: 540));

    /// <summary>A titled panel in the middle of the screen, with its content in a column.</summary>
    public static Node Dialog(string title, float height, params ReadOnlySpan<Node> content) =>
        Panel(
            Text(title, Theme.TitleText, Theme.BrightGold).Named("Title").Top(30, 76, margin: 120),
            Picture("Kit/rule").Pin(Align.Top, y: 112),
            Column(Theme.Gap, content).Fill(Theme.Margin, 160, Theme.Margin, Theme.Margin))
        .Sized(Theme.DialogWidth, height);

    public static Node ProgressBar(out Slider bar) =>
        Picture("Kit/well").Tall(40)
            .With(Group(Picture("Kit/bar_fill").Fill().Out(out Node fill)).Fill(4))
            .Attach(new Slider { Fill = fill, Value = 0 }, out bar);

    /// <summary>A scrolling window on a content node; give that node a height, or a layout that fits it to its children.</summary>
    public static Node Scroll(Node content) => Group(content).Named("Scroll").Attach(new Clip()).Attach(new ScrollView { Content = content });

    /// <summary>A recycling list or grid.</summary>
    public static Node List<TList>(out TList field, TList list) where TList : Component => Scroll(new Node("Content")).Attach(list, out field);

    public static Node TextField(out TextField field, string placeholder) =>
        Picture("Kit/well").Tall(Theme.Target)
            .With(
                Text(placeholder, color: Theme.Muted.On(Ground.Lacquer), align: Align.Left).Fill(Theme.Gap, 0, Theme.Gap, 0).Out(out Label hint),
                Text(out Label typed, align: Align.Left).Fill(Theme.Gap, 0, Theme.Gap, 0),
                new Node("Caret").Sized(3, Theme.StoryText).Attach(new Image { Color = Theme.BrightGold }).Hidden().Out(out Node caret))
            .Attach(new TextField { Label = typed, Placeholder = hint, Caret = caret }, out field);
}
