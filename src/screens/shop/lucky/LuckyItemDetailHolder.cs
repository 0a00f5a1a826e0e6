/*
 * Stacks a prize cell over a label with its chance, and refills both each time the list binds the
 * row to other goods.
 */
using System.Globalization;

using Goods = cfg.Lucky.LuckyItemCfg;

namespace Quen;

/// <summary>One of the pool's goods: its picture, name, count and the chance of drawing it.</summary>
public sealed class LuckyItemDetailHolder : ListCell<Goods>
{
    private LuckyPrizeCell _cell = null!;
    private Label chanceNum = null!;

    /// <summary>
    /// The extra 44 of height is the strip for the chance label under the cell.
    /// </summary>
    protected override Node Build() =>
        new Node("Row").Sized(LuckyPrizeCell.Width, LuckyPrizeCell.Height + 44).With(
            LuckyPrizeCell.Build().Pin(Align.Top),
            Kit.Text(out chanceNum, Theme.SmallText, Theme.BrightGold).Named("chanceNum").Bottom(0, 44));

    protected override void OnCreate() => _cell = new LuckyPrizeCell(Root.Find("Views")!);

    protected override void Bind(Goods goods)
    {
        if (ItemHelper.GetItemCfg(goods.ItemID) is { } item)
            _cell.Show(item, goods.RewardNum);
        chanceNum.Text = FormatChance(goods.Chance);
    }

    /// <summary>
    /// The chance is a fraction of 1: 0.0125 reads 1.25%, and 0.00004 rounds down to 0.00%. The
    /// invariant culture keeps the point as decimal sign.
    /// </summary>
    public static string FormatChance(float chance) => (chance * 100).ToString("0.00", CultureInfo.InvariantCulture) + "%";
}
