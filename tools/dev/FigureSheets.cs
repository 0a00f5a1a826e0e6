namespace Quen.Dev;

/// <summary>
/// A figure at several moments of each animation, one animation a row, so that a pose that does not read stands out.
/// Each cell is captioned with its time and the events raised by then.
/// </summary>
internal static class FigureSheets
{
    private const int Moments = 5;
    private const float Header = 120;
    private const float MaxRow = 520;

    /// <param name="scale">The figure's size on the sheet.</param>
    /// <param name="lift">How far above its cell's bottom the figure's origin lies, as a share of the cell: 0 for a standing figure, 0.5 for an effect.</param>
    /// <param name="skins">Rows of skins at one moment of <paramref name="animation"/>, in place of the animations.</param>
    public static void Show(string key, float scale, float lift, bool skins = false, string? animation = null, bool dark = false)
    {
        Clock.TimeScale = 0; // Each cell holds its moment.
        var page = new Node("Sheet").Fill().Attach(new Image { Color = dark ? Theme.Lacquer : Theme.Paper });
        page.With(Kit.Text(key, Theme.TitleText, dark ? Theme.BrightGold : Theme.Ink).Top(20, 80));
        FigureData? data = Content.Figure(key);
        if (data == null)
        {
            page.With(Kit.Text("没有这个形象", Theme.TitleText, Theme.Cinnabar).Top(400, 100));
        }
        else if (skins)
        {
            FigureSkin[] all = data.Rig.Skins;
            int columns = 3;
            int rows = (all.Length + columns - 1) / columns;
            for (int i = 0; i < all.Length; i++)
                page.With(Cell(data, all[i].Name, animation, 0.3f, i % columns, i / columns, columns, rows, scale, lift, dark, all[i].Name));
        }
        else
        {
            FigureAnimation[] animations = data.Rig.Animations;
            for (int row = 0; row < animations.Length; row++)
            {
                for (int column = 0; column < Moments; column++)
                {
                    float time = animations[row].Length * column / (Moments - 1);
                    string caption = column == 0 ? $"{animations[row].Name} {time:0.00}" : $"{time:0.00}";
                    page.With(Cell(data, null, animations[row].Name, time, column, row, Moments, animations.Length, scale, lift, dark, caption));
                }
            }
        }

        new Node(nameof(FigureSheets), page).Attach(new Canvas()).SetParent(null);
    }

    private static Node Cell(FigureData data, string? skin, string? animation, float time, int column, int row, int columns, int rows,
        float scale, float lift, bool dark, string caption)
    {
        float width = Screen.Width / (float)columns;
        float height = MathF.Min((Screen.Height - Header) / rows, MaxRow);
        var figureNode = new Node("Figure").Sized(0, 0).Pin(Align.Bottom, 0, height * lift + (lift == 0 ? 40 : 0)).Scaled(scale);
        figureNode.Attach(new Figure { Data = data, Skin = skin }, out Figure figure);
        List<string> raised = [];
        figure.EventRaised += raised.Add;
        if (animation != null)
        {
            figure.Play(animation);
            figure.Advance(time);
        }

        string events = raised.Count == 0 ? "" : " " + string.Join(",", raised);
        var cell = new Node($"{row}-{column}").Sized(width, height).Pin(Align.TopLeft, column * width, Header + row * height);
        return cell.With(
            new Node("Ground").Sized(width - 8, height - 8).Attach(new Image { Color = (dark ? Color.White : Theme.Ink).WithAlpha((row + column) % 2 == 0 ? 0.05f : 0.1f) }),
            figureNode,
            // Ringed in the ground's colour, so that the caption reads where a tail or a glow reaches up into it.
            Kit.Text(caption + events, 30, dark ? Theme.Paper : Theme.Ink, Align.Left).Top(4, 36, 8)
                .Set<Label>(label => (label.OutlineWidth, label.OutlineColor) = (4, dark ? Theme.Lacquer : Theme.Paper)));
    }
}
