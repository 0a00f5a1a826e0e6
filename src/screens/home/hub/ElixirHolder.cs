/*
 * Lays out one row of the elixir list and binds it to the elixir it shows. Build makes the widgets
 * and adds an ElixirButtonHelper, which handles the tap and the hold; Bind fills in the texts and
 * then passes the elixir to that helper. From then on the helper spends the elixirs and rewrites
 * the count itself.
 */
namespace Quen;

/// <summary>An elixir's row: its picture, name, count and the experience that one gives. Tap or hold it to take them.</summary>
public sealed class ElixirHolder : ListCell<ElixirData>
{
    private ItemTile _tile = null!;
    private Label ElixirName = null!, ElixirNum = null!, ExpValue = null!;
    private ElixirButtonHelper _helper = null!;

    protected override Node Build()
    {
        Node row = Kit.Card(
                Kit.ItemTile(out _tile, 132).Named("ElixirBG").Pin(Align.Left, 18)
                    .With(Kit.Text(out ElixirNum, Theme.SmallText, align: Align.BottomRight).Named("ElixirNum").Fill(10).Set<Label>(label => label.OutlineWidth = 3)),
                Kit.Text(out ElixirName, Theme.StoryText, Theme.Ink, Align.Left).Named("ElixirName").Fill(176, 20, 200, 70),
                Kit.Text("每颗增加真元", Theme.SmallText, Theme.Ink.WithAlpha(0.7f), Align.Left).Fill(176, 84, 200, 20),
                Kit.Text(out ExpValue, Theme.StoryText, Theme.Gain.On(Ground.Paper), Align.Right).Named("ExpValue").Fill(500, 0, 32, 0))
            .Attach(new Button(), out Button tap)
            .Attach(new ButtonLongPressUpSound(), out ButtonLongPressUpSound hold);
        // The helper shares the ElixirNum label, so the count drops with each elixir used without
        // the row being bound again.
        _helper = row.Add(new ElixirButtonHelper { Tap = tap, Hold = hold, ItemCountText = ElixirNum });
        // The row's layout names its picture "ElixirBG/Elixir", beside "ElixirBG/ElixirNum".
        _tile.Icon.Node.Named("Elixir");
        return row;
    }

    protected override void Bind(ElixirData elixir)
    {
        // An id with no item config hides the row and returns before the helper is given the
        // elixir.
        if (ItemHelper.GetItemCfg(elixir.elixirID) is not { } item)
        {
            Root.Active = false;
            return;
        }

        ElixirName.Text = ItemTile.ColoredName(item, Ground.Paper);
        _tile.Show(item);
        ElixirNum.Text = $"{elixir.elixirCount}";
        // The same table value that the helper credits for each elixir; an id without a row shows
        // +0.
        ExpValue.Text = "+" + (CfgHelper.GetTables().Elixir.GetOrDefault(elixir.elixirID)?.AddSpirit ?? 0);
        _helper.Show(elixir);
    }
}
