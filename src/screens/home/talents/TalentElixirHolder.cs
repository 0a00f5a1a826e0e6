/*
 * Fills a reusable row with one material and connects its button to the open TalentTreeView. Bind
 * starts UpdateTitleByItemIndex, which loads pictures asynchronously and then writes the figures
 * only if the row still holds the same item. The button shares the count label with this row, so
 * using a material updates the number without another fill.
 */
using System.Globalization;
using Tolva.UI;

namespace Quen;

/// <summary>One material of a tree: its picture in the frame of its quality, count, name and the experience it gives.</summary>
public sealed class TalentElixirHolder : ListCell<Item>
{
    public Label elixirName = null!, elixirNum = null!, elixirExp = null!;
    public Image elixirBG = null!, elixirIcon = null!;
    public TalentElixirButton elixirButton = null!;

    public async Task UpdateTitleByItemIndex(Item? item)
    {
        if (item is null)
            return;
        cfg.item.ItemCfg row = item.Cfg;
        elixirName.Text = ItemTile.ColoredName(row, Ground.Lacquer);
        LoadSpriteHelper.LoadSpriteByRes(elixirBG, await LoadSpriteHelper.LoadItemBGByQuality((int)row.Quality));
        if (!string.IsNullOrWhiteSpace(row.AltasName))
            await LoadSpriteHelper.LoadSpriteByRes(elixirIcon, row.AltasName, row.Icon);
        // The row may have been given another item during the loading; going on would show the old
        // count and make the button spend the old item.
        if (Item != item)
            return;
        elixirNum.Text = item.LeftNum.ToString(CultureInfo.InvariantCulture);
        elixirExp.Text = "+" + row.ExChange.Num.ToString(CultureInfo.InvariantCulture);
        // Set before StartListening, because the per-frame hold check uses this id.
        elixirButton.itemID = item.ID;
        // A refilled row whose button is already listed is not added twice. TalentElixirButton
        // takes itself off the list when its item runs out, so a later fill can add it again.
        if (UIManager.Instance.GetSingletonView<TalentTreeView>() is { } screen && !screen.TalentElixirButtons.Contains(elixirButton))
        {
            screen.TalentElixirButtons.Add(elixirButton);
            elixirButton.StartListening();
        }
    }

    protected override Node Build()
    {
        // The order of the chain matters: TalentElixirButton looks up the Button on its own node
        // and subscribes to the figure in Awake, so both exist before it is attached.
        Node row = Kit.Picture("Kit/well").Named("Row")
            .With(
                Kit.Icon(out elixirBG, 148).Named("ElixirBG").Pin(Align.Left, 16)
                    .With(
                        Kit.Icon(out elixirIcon, 118).Named("Elixir"),
                        Kit.Text(out elixirNum, Theme.SmallText, Theme.Paper, Align.Right).Named("ElixirNum").Bottom(2, 40, margin: 10)
                            .Set<Label>(label => (label.OutlineWidth, label.OutlineColor) = (3, Theme.Lacquer))),
                Kit.Text(out elixirName, Theme.StoryText, align: Align.Left).Named("ElixirName").Fill(190, 20, 300, 20),
                Kit.Text("心得", Theme.SmallText, Theme.Paper.WithAlpha(0.7f), Align.Right).Top(28, 44, margin: 40),
                Kit.Text(out elixirExp, Theme.TitleText, Theme.BrightGold, Align.Right).Named("ExpValue").Bottom(28, 70, margin: 40),
                new Node("skeletonEff").Sized(300, 176).Attach(new Figure { Data = Content.Figure("Effects/TalentElixir") }, out Figure effect).Hidden())
            .Attach(new Button())
            .Attach(new ButtonLongPressUpSound())
            .Attach(new TalentElixirButton { skeletonEff = effect }, out elixirButton);
        elixirButton.ItemCountText = elixirNum;
        return row;
    }

    protected override void Bind(Item item) => UpdateTitleByItemIndex(item).Forget();
}
