using Tolva.UI;

using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The colours, pictures and plates that the lobby and the puzzles share, in the look of the game around them.</summary>
public static class ClueLook
{
    public const float Text = 36;
    public const float StoryText = 42;
    public const float TitleText = 60;
    public const float ButtonWidth = 300;
    public const float ButtonHeight = 120;

    /// <summary>Above every open screen of the game, below what the game's ad gate opens over it.</summary>
    public const int SortingOrder = 1 << 24;

    public static readonly Color Paper = Color.Parse("#F3EAD6");
    public static readonly Color Ink = Color.Parse("#22302F");
    public static readonly Color Lacquer = Color.Parse("#1C2B30");
    public static readonly Color Gold = Color.Parse("#C9A45C");
    public static readonly Color Jade = Color.Parse("#3F7F72");
    public static readonly Color Cinnabar = Color.Parse("#B5412F");

    /// <summary>The top node of a scene: a canvas of its own over the whole screen that takes every press.</summary>
    public static Node SceneRoot(string name, string background) =>
        new Node(name).Attach(new Canvas { OverrideSorting = true, SortingLayer = (int)UILayer.UIDefault, SortingOrder = SortingOrder })
            .With(Picture(background).Named("Background").Fill());

    public static Node Picture(string key)
    {
        Node node = new Node(key[(key.LastIndexOf('/') + 1)..]).Attach(new Image { Sprite = Content.Sprite(key) }, out Image image);
        image.SetNativeSize();
        return node;
    }

    public static Node Label(string text, float size = Text, Color? color = null, Align align = Align.Center) =>
        new Node("Text").Fill().Attach(new Label { Text = text, FontSize = size, Color = color ?? Paper, Align = align });

    public static Node Label(out Label label, float size = Text, Color? color = null, Align align = Align.Center) =>
        Label("", size, color, align).Out(out label);

    /// <summary>A lacquer plate with a gold edge.</summary>
    public static Node Panel(float width, float height) => Picture("Kit/panel").Named("Panel").Sized(width, height);

    /// <summary>The one action that a scene or panel wants taken.</summary>
    public static Node MainButton(out Button button, string caption, float width = ButtonWidth) =>
        Plate(out button, "Kit/button_main", caption, Paper, width);

    public static Node Button(out Button button, string caption, float width = ButtonWidth) =>
        Plate(out button, "Kit/button", caption, Paper, width);

    public static Node GoldButton(out Button button, string caption, float width = ButtonWidth) =>
        Plate(out button, "Kit/button_gold", caption, Ink, width);

    /// <summary>A small round badge that says a video unlocks what the button does.</summary>
    public static Node VideoBadge(string name) => Picture("ClueCommon/video").Named(name).Pin(Align.TopRight, -16, -16);

    /// <summary>Darkens everything below a panel and takes its presses.</summary>
    public static Node Shade(string name) =>
        new Node(name).Fill().Attach(new Image { Color = new Color(0.08f, 0.1f, 0.1f, 0.72f) });

    private static Node Plate(out Button button, string sprite, string caption, Color color, float width) =>
        Picture(sprite).Named(caption).Sized(width, ButtonHeight).Attach(new Button(), out button)
            .With(Label(caption, StoryText, color).Fill(16, 0, 16, 0).Set<Label>(label => label.Wrap = false));
}
