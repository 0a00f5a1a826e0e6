/*
 * Checks what LookMeasure reports when a picture or a text lies badly on another picture, and how
 * LookArt.TwoPictures sums up a list of sightings. The constructor lays a view as large as the
 * screen on a canvas, and the layout tests put plain coloured pictures on it with Place, where a
 * later node is drawn over an earlier one. Found then steps the game, measures it and keeps the
 * covered-art findings. xUnit builds a new instance for each test, so no test sees the nodes of
 * another.
 */
using Quen.Dev;
using SkiaSharp;
using static Quen.Tools.Tests.Look.Placing;

namespace Quen.Tools.Tests.Look;

public sealed class LookArtTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Node _view;

    public LookArtTests()
    {
        var page = new Node("Page").Attach(new Canvas());
        page.SetParent(null);
        _view = Place(page, "View", new Rect(0, 0, Screen.Width, Screen.Height), null);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Art_that_hides_a_quarter_of_a_picture_is_found_but_a_thing_laid_on_its_ground_is_not()
    {
        // An emblem over the top third of a figure, its middle above his head.
        Place(_view, "hero", new Rect(100, 100, 200, 300), Solid("Art/hero", SKColors.White));
        // The emblem hides x 100 to 300 and y 290 to 400 of the hero, 22000 of 60000 square units
        // or about 37%, and its middle at y 410 lies outside him.
        Place(_view, "emblem", new Rect(80, 290, 240, 240), Solid("Art/emblem", SKColors.Red));
        // An icon on its disc, a flower in its cell a little larger than it, and a cloud on the sky as wide as the screen.
        Place(_view, "disc", new Rect(500, 100, 200, 200), Solid("Art/disc", SKColors.Black));
        // The icon hides 36% of the disc, which is also over a quarter, but the two share their
        // middle at (600, 200), so it must pass as a thing on its ground.
        Place(_view, "icon", new Rect(540, 140, 120, 120), Solid("Art/icon", SKColors.Silver));
        Place(_view, "cell", new Rect(800, 100, 150, 150), Solid("Art/cell", SKColors.Brown));
        Place(_view, "flower", new Rect(790, 90, 170, 170), Solid("Art/flower", SKColors.Pink));
        Place(_view, "sky", new Rect(0, 1600, Screen.Width, 400), Solid("Art/sky", SKColors.LightBlue));
        Place(_view, "cloud", new Rect(300, 1500, 300, 200), Solid("Art/cloud", SKColors.WhiteSmoke));
        // A panel laid over a picture, as a popup of the same view is, with a picture of its own on it.
        Place(_view, "seat", new Rect(100, 700, 300, 200), Solid("Art/seat", SKColors.Green));
        Node panel = Place(_view, "panel", new Rect(150, 650, 500, 300), new Image { Color = Color.Parse("#1C2B30") });
        // Measured on the view, the tag starts at x 310 and hides 90 of the seat's 300 units of
        // width, 30%, with its middle outside the seat. Only the panel between the two keeps it
        // from being a second finding.
        Place(panel, "tag", new Rect(160, 40, 220, 220), Solid("Art/tag", SKColors.Gold));

        var (art, detail) = Assert.Single(Found());
        Assert.Equal("Art/hero", art);
        Assert.EndsWith("under Art/emblem", detail);
    }

    [Fact]
    public void A_count_across_the_edge_of_its_picture_is_found_but_a_text_on_its_plate_is_not()
    {
        Place(_view, "pill", new Rect(100, 100, 160, 160), Solid("Art/pill", SKColors.Purple));
        // The label's box reaches 60 units past the pill's right edge and 30 below its bottom,
        // while the word further on lies wholly inside its seal.
        Place(_view, "count", new Rect(200, 70, 120, 60), new Label { Text = "x10", Color = Color.White, FontSize = 36, Align = Align.Left });
        Place(_view, "seal", new Rect(500, 100, 300, 160), Solid("Art/seal", SKColors.DarkRed));
        Place(_view, "word", new Rect(520, 140, 200, 60), new Label { Text = "印文", Color = Color.White, FontSize = 36, Align = Align.Left });
        // A count in the band under its picture, on the tile's own frame.
        Node tile = Place(_view, "tile", new Rect(100, 500, 160, 160), new Image { Sprite = Framed() });
        // The icon begins at y 48 and the number's box ends at y 44, so the text touches the
        // framed tile but not the icon.
        Place(tile, "icon", new Rect(24, 48, 112, 104), Solid("Art/icon", SKColors.Silver));
        Place(tile, "num", new Rect(8, 4, 144, 40), new Label { Text = "x12", Color = Color.White, FontSize = 30 });

        Assert.Equal([("Art/pill", "under the text x10")], Found());
    }

    [Fact]
    public void An_item_seen_with_two_pictures_on_two_screens_is_told_once_on_the_screen_of_the_second()
    {
        static (string, LookFinding) Seen(string screen, string item, string picture) => (screen, new LookFinding(LookFault.Sighting, item, picture));
        (string, LookFinding)[] seen =
        [
            Seen("Home", "item 10004 积分", "coin"),
            Seen("Shop", "item 10004 积分", "points_token"),
            Seen("Bag", "item 10004 积分", "points_token"),
            Seen("Shop", "item 10008 灵玉", "spirit_jade"),
            Seen("Bag", "item 10008 灵玉", "spirit_jade"),
        ];

        // Shop is the first screen to show a picture other than Home's coin. Bag repeats that
        // second picture and adds nothing, and item 10008 has one picture on both of its screens.
        var (screen, finding) = Assert.Single(LookArt.TwoPictures(seen));
        Assert.Equal(("Shop", LookFault.TwoPictures, "item 10004 积分"), (screen, finding.Kind, finding.Text));
        Assert.Equal("coin on Home / points_token on Shop", finding.Detail);
    }

    /// <summary>
    /// Sorted, so that the expected pairs do not depend on the order in which the measure meets the
    /// nodes.
    /// </summary>
    private (string, string)[] Found()
    {
        _game.Step();
        return [.. LookMeasure.Of(_game, Screen.Width / 2).Where(finding => finding.Kind == LookFault.ArtCovered).Select(finding => (finding.Text, finding.Detail)).Order()];
    }

    private static Image Solid(string key, SKColor colour) => new() { Sprite = Picture(key, colour, default) };

    /// <summary>A stretched frame, as a tile's is.</summary>
    private static Sprite Framed() => Picture("Art/frame", SKColors.DarkSlateGray, new Insets(2, 2, 2, 2));

    private static Sprite Picture(string key, SKColor colour, Insets border)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(colour);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Sprite plain = Sprite.FromEncoded(png.ToArray())!;
        // A border can only be given through the packed form, so a framed sprite goes through Pack
        // and Unpack, while one with a default border is used as decoded. The name is set
        // afterwards on both, and it is the name that findings quote.
        Sprite sprite = border == default ? plain : Sprite.Unpack(key, Sprite.Pack(plain.Size, border, png.ToArray()));
        sprite.Name = key;
        return sprite;
    }
}
