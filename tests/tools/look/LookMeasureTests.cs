/*
 * Checks the faults LookMeasure finds in a screen built by hand: weak contrast, covered or clipped
 * texts, shared pictures, empty panels, ASCII marks and badly placed toasts. The constructor lays
 * a sheet of paper colour over the whole page, and each test places its nodes above it, later ones
 * over earlier ones. Found steps the game, measures it and returns the sorted texts of one kind of
 * fault. The expected lists are exact, so whatever a test places and does not list is a case that
 * must pass.
 */
using Quen.Dev;
using SkiaSharp;
using Tolva.UI;
using static Quen.Tools.Tests.Look.Placing;

namespace Quen.Tools.Tests.Look;

public sealed class LookMeasureTests : IDisposable
{
    private static readonly Color Paper = Color.Parse("#F3EAD6"), Ink = Color.Parse("#22302F"), Gold = Color.Parse("#C9A45C");

    private readonly HeadlessGame _game = new();
    /// <summary>
    /// Field initialisers run in the order they are written, so the headless game exists before the
    /// page is built.
    /// </summary>
    private readonly Node _page = new Node("Page").Attach(new Canvas());

    public LookMeasureTests()
    {
        _page.SetParent(null);
        Place(_page, "paper", new Rect(0, 0, Screen.Width, Screen.Height), new Image { Color = Paper });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Contrast_is_measured_against_what_lies_under_the_letters()
    {
        // A grey that passes for large text (about 3.9:1) but not for ordinary text.
        Color grey = Color.Parse("#857A6A");
        Text("墨字清楚", Ink, 100);
        Text("金字太淡", Gold, 250);
        // The same grey is used at size 30 and at size 48, so only the size of the letters can
        // make one fail and the other pass.
        Text("灰字偏小", grey, 400, size: 30);
        Text("灰字够大", grey, 550, size: 48);
        Text("墨字半透", Ink with { A = 0.3f }, 700);
        // Lacquer turns the results on paper round: ink, which passes on paper, must fail here,
        // and gold, which fails on paper, must pass. A measure against the page's own ground would
        // get both wrong.
        Node dark = Place(_page, "lacquer", new Rect(0, 850, Screen.Width, 300), new Image { Color = Color.Parse("#1C2B30") });
        Place(dark, "on lacquer", new Rect(40, 100, 1000, 60), new Label { Text = "墨字落在漆上", Color = Ink, FontSize = 36 });
        Place(dark, "gold on lacquer", new Rect(40, 200, 1000, 60), new Label { Text = "金字落在漆上", Color = Gold, FontSize = 36 });

        Assert.Equal(["墨字半透", "墨字落在漆上", "灰字偏小", "金字太淡"], Found(LookFault.LowContrast));
    }

    [Fact]
    public void Texts_that_are_covered_cut_or_wholly_hidden_are_told_apart()
    {
        Text("盖住一半", Ink, 100);
        // Four full-width letters at size 36 take about 144 units, so a badge 80 wide hides
        // roughly the first half of the text.
        Place(_page, "badge", new Rect(40, 100, 80, 60), new Image { Color = Color.Parse("#B5412F") });
        Text("全被遮住", Ink, 250);
        // The sheet spans y 230 to 330 and the text 250 to 304, so no letter shows. Such a text
        // counts neither as covered nor as faint, though it now lies under plain paper.
        Place(_page, "sheet", new Rect(0, 230, Screen.Width, 100), new Image { Color = Paper });
        Text("出了屏幕", Ink, 400, left: 1000);

        Node window = Place(_page, "window", new Rect(40, 550, 120, 60), null).Attach(new Clip());
        Place(window, "cut", new Rect(0, 0, 600, 60), new Label { Text = "被窗口截断", Color = Ink, FontSize = 36, Align = Align.Left });
        // The same narrow clip as the window above, but its content belongs to a scroll view,
        // where a row cut at the edge is normal and must not be told.
        Node list = Place(_page, "list", new Rect(40, 700, 120, 60), null).Attach(new Clip());
        Node rows = Place(list, "rows", new Rect(0, 0, 600, 60), null);
        list.Attach(new ScrollView { Content = rows });
        Place(rows, "row", new Rect(0, 0, 600, 60), new Label { Text = "滚到一半的行", Color = Ink, FontSize = 36, Align = Align.Left });

        Assert.Equal(["盖住一半"], Found(LookFault.Covered));
        Assert.Equal(["出了屏幕", "被窗口截断"], Found(LookFault.Clipped));
        Assert.DoesNotContain("全被遮住", Found(LookFault.LowContrast));
    }

    [Fact]
    public void Only_the_views_in_front_of_the_last_mask_are_measured()
    {
        Text("对话框下的金字", Gold, 100);
        // At an alpha of 0.1 the mask leaves the gold text below it visible, so that text is left
        // out because of the mask and not because it is hidden.
        Place(_page, "mask", new Rect(0, 0, Screen.Width, Screen.Height), new Image { Color = Color.Black with { A = 0.1f } });
        Text("对话框上的金字", Gold, 400);

        Assert.Equal(["对话框上的金字"], Found(LookFault.LowContrast));
    }

    [Fact]
    public void Two_different_buttons_that_draw_one_picture_are_found_but_a_common_base_is_not()
    {
        Sprite sword = Picture("Items/sword", SKColors.Silver), bow = Picture("Items/bow", SKColors.Brown), disc = Picture("Kit/disc", SKColors.Black);
        Node row = Place(_page, "row", new Rect(0, 1000, Screen.Width, 200), null);
        // The sword stands for both 法宝 and 功法 and is told once. The bow has one button, and the
        // disc lies under the icon of all four, which makes it a common base.
        foreach (var (index, (name, icon)) in (((string, Sprite)[])[("法宝", sword), ("功法", sword), ("阵法", bow), ("法宝", sword)]).Index())
        {
            Node button = Place(row, "Button", new Rect(index * 260, 0, 240, 200), null).Attach(new Button());
            Place(button, "disc", new Rect(0, 60, 240, 140), new Image { Sprite = disc });
            Place(button, "icon", new Rect(60, 80, 120, 100), new Image { Sprite = icon });
            Place(button, "name", new Rect(0, 0, 240, 60), new Label { Text = $"{name} {index + 1}", Color = Ink, FontSize = 36 });
        }

        Assert.Equal(["Items/sword"], Found(LookFault.SharedPicture));
    }

    [Fact]
    public void A_dialog_mostly_of_empty_ground_and_an_ascii_mark_drawn_beside_Chinese_are_found()
    {
        Sprite frame = Framed("Kit/panel");
        Node empty = Place(_page, "empty", new Rect(40, 100, 1000, 900), new Image { Sprite = frame });
        // One line of 60 units in a panel 900 high. The full panel has the same frame, but its
        // five lines run from y 40 to 540 of 600, so only the filling differs.
        Place(empty, "title", new Rect(60, 800, 800, 60), new Label { Text = "只有一行", Color = Paper, FontSize = 36 });
        Node full = Place(_page, "full", new Rect(40, 1100, 1000, 600), new Image { Sprite = frame });
        for (int line = 0; line < 5; line++)
            Place(full, $"line {line}", new Rect(60, 40 + line * 110, 800, 60), new Label { Text = "一行又一行", Color = Paper, FontSize = 36 });

        // As drawn: a typed text keeps its marks, any other is set full-width.
        foreach (var (index, (text, typed)) in (((string, bool)[])[("拥有:5", true), ("冷却中: 19s", true), ("01:59后刷新", true), ("限购:3", false)]).Index())
            Place(_page, text, new Rect(40 + index * 260, 1800, 250, 60), new Label { Text = text, Color = Ink, FontSize = 36, ChineseMarks = !typed });

        Assert.Equal(["Page/empty"], Found(LookFault.EmptyPanel));
        // The colon of 01:59 stands between digits and passes although Chinese follows. 限购:3
        // passes because its label has ChineseMarks on and so is not drawn with the ASCII mark.
        Assert.Equal(["冷却中: 19s", "拥有:5"], Found(LookFault.AsciiPunctuation));
    }

    [Fact]
    public void A_toast_over_a_heading_a_close_button_or_another_toast_is_found_but_not_one_over_what_a_mask_dims()
    {
        Place(_page, "dimmed title", new Rect(40, 1800, 600, 80), new Label { Text = "旧标题", Color = Ink, FontSize = 48, Align = Align.Left }).Attach(new ToastShelter());
        Place(_page, "mask", new Rect(0, 0, Screen.Width, Screen.Height), new Image { Color = Color.Black with { A = 0.5f } });
        Place(_page, "title", new Rect(40, 1500, 600, 80), new Label { Text = "法宝购买", Color = Ink, FontSize = 48, Align = Align.Left }).Attach(new ToastShelter());
        Place(_page, "close", new Rect(900, 1500, 88, 88), new Image { Color = Gold }).Attach(new ToastShelter());
        Node toasts = Place(_page, UISetting.Instance.toastAssetKey, new Rect(0, 0, Screen.Width, Screen.Height), null);
        // The first toast lies on the title. 二 overlaps 一 by 70 of 80 units, and only the later of
        // the pair is told. 三 lies on the title that the mask dims, so it passes. 四 starts at x
        // 880, and its letter of about 48 units reaches the close button at 900. 五 and 一 have free
        // ground under them.
        foreach (var (text, x, y) in ((string, float, float)[])[("气运 +2", 40, 1500), ("一", 40, 800), ("二", 40, 810), ("三", 40, 1800), ("四", 880, 1500), ("五", 40, 1200)])
        {
            Place(toasts, text, new Rect(x, y, 600, 80), new Label { Text = text, Color = Ink, FontSize = 48, Align = Align.Left })
                .Attach(new Canvas { OverrideSorting = true, SortingLayer = 10 });
        }

        Assert.Equal(["二", "四", "气运 +2"], Found(LookFault.OverDialog));
    }

    /// <summary>
    /// Nothing removes duplicates here, so an expected list also proves that each fault is told
    /// once.
    /// </summary>
    private string[] Found(LookFault kind)
    {
        _game.Step();
        return [.. LookMeasure.Of(_game, Screen.Width / 2).Where(finding => finding.Kind == kind).Select(finding => finding.Text).Order()];
    }

    /// <summary>
    /// The box is one and a half times the letter size high, 54 units for size 36, and the letters
    /// start at its left edge, which the tests on covering and clipping rely on.
    /// </summary>
    private void Text(string text, Color color, float y, float size = 36, float left = 40) =>
        Place(_page, text, new Rect(left, y, 600, size * 1.5f), new Label { Text = text, Color = color, FontSize = size, Align = Align.Left });

    /// <summary>A stretched frame, such as a dialog's panel.</summary>
    private static Sprite Framed(string key)
    {
        using var bitmap = new SKBitmap(32, 32);
        bitmap.Erase(SKColors.DarkSlateGray);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The border given to Pack is what makes this a stretched frame; Picture decodes plain
        // image bytes and sets none.
        return Sprite.Unpack(key, Sprite.Pack(new Vector2(32, 32), new Insets(8, 8), png.AsSpan()));
    }

    private static Sprite Picture(string key, SKColor colour)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(colour);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Sprite sprite = Sprite.FromEncoded(png.ToArray())!;
        sprite.Name = key;
        return sprite;
    }
}
