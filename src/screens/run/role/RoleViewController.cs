/*
 * Lays out the character sheet as one panel: the realm line, three damage reductions, grids of
 * resistances, attribute bonuses and artifact bonuses, and the rebirth button. Build makes the
 * rows through Hurt, Grid and Cell, which append the labels they create to the public lists, so an
 * index in a list is the row's place on screen. Values start empty, as do the captions that have a
 * name list, and wait to be filled by that index.
 */
namespace Quen;

/// <summary>The widgets of <see cref="RoleView"/>.</summary>
public sealed class RoleViewController : DialogController
{
    /// <summary>
    /// Two cells and the gap between them fill exactly the width that the panel's margins leave.
    /// </summary>
    private const float Width = 1000, RowHeight = 64, CellWidth = (Width - 2 * Theme.Margin - ColumnGap) / 2, ColumnGap = 72, Text = 34;

    public Button buttonClose = null!, buttonMask = null!, buttonRebirth = null!;
    public Label textPeriod = null!;
    /// <summary>
    /// textEquPers has no name list beside it, because its captions are fixed in Build.
    /// </summary>
    public List<Label> textNameHurts = [], textHurts = [], textNameImmunes = [], textImmunes = [], textNameAttrPers = [], textAttrPers = [], textEquPers = [];

    /// <summary>The marks of a damage reduction at its limit, of <c>FinI</c>, <c>FaShuI</c> and <c>WuliI</c> in that order.</summary>
    public Label[] TextExtra = new Label[3];

    /// <summary>
    /// Arguments are evaluated in order, and that order fills the lists: Hurt(2) runs first, so
    /// textHurts[0] belongs with TextExtra[2] and textHurts[2] with TextExtra[0]. Moving a row
    /// changes its list index but not its mark.
    /// </summary>
    protected override Node Build() =>
        Kit.Group(
            Kit.TapArea(out buttonMask),
            Kit.Panel(
                    Kit.Text("角色", Theme.TitleText, Theme.BrightGold).Top(30, 76, margin: 120),
                    Kit.Picture("Kit/rule").Pin(Align.Top, y: 112),
                    Kit.Column(4,
                            Kit.Text(out textPeriod, Theme.TitleText, Theme.Paper).Tall(84),
                            Kit.Heading("伤害减免"),
                            Hurt(2), Hurt(1), Hurt(0),
                            Kit.Heading("抗性"),
                            Grid(7, textNameImmunes, textImmunes),
                            Kit.Heading("属性加成"),
                            Grid(9, textNameAttrPers, textAttrPers),
                            Kit.Heading("法宝加成"),
                            Grid(["修为加成：", "体质加成：", "物抗加成：", "法抗加成：", "智慧加成：", "气运加成：", "家境加成：", "魅力加成："], textEquPers))
                        .Fill(Theme.Margin, 140, Theme.Margin, 180),
                    Kit.ButtonRow(Kit.MainButton(out buttonRebirth, "轮回")).Bottom(Theme.Margin, Theme.ButtonHeight, Theme.Margin))
                .Sized(Width, 1780)
                .With(Kit.CloseButton(out buttonClose)));

    /// <summary>A damage reduction across the width, with the mark that tells it has reached its limit.</summary>
    private Node Hurt(int marker)
    {
        // The value stops 200 short of the edge to leave room for the mark, which starts hidden.
        Node row = new Node("Hurt",
                Kit.Text("", Text, Theme.Paper, Align.Left).Out(out Label name),
                Kit.Text("", Text, Theme.Paper, Align.Right).Fill(0, 0, 200, 0).Out(out Label value),
                Kit.Text("已达上限", Theme.SmallText, Theme.BrightGold, Align.Right).Out(out TextExtra[marker]).Hidden())
            .Tall(RowHeight);
        textNameHurts.Add(name);
        textHurts.Add(value);
        return row;
    }

    /// <summary>
    /// Starts the captions empty for names set later. The two lists change places in the call,
    /// since the other overload takes the values first.
    /// </summary>
    private static Node Grid(int count, List<Label> names, List<Label> values) =>
        Grid([.. Enumerable.Repeat("", count)], values, names);

    private static Node Grid(string[] captions, List<Label> values, List<Label>? names = null) =>
        new Node("Grid", [.. captions.Select(caption => Cell(caption, values, names))])
            .Tall(0).Attach(new GridLayout { CellSize = new(CellWidth, RowHeight), Spacing = new(ColumnGap, 4), FitContent = true });

    private static Node Cell(string caption, List<Label> values, List<Label>? names)
    {
        Node cell = new Node("Cell",
            Kit.Text(caption, Text, Theme.Paper, Align.Left).Out(out Label name),
            Kit.Text("", Text, Theme.Paper, Align.Right).Out(out Label value));
        // A grid with fixed captions passes no name list, and its caption labels are not kept.
        names?.Add(name);
        values.Add(value);
        return cell;
    }
}
