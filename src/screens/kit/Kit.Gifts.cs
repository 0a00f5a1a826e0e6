namespace Quen;

// The pieces of the gift-pack, top-up and recharge-gift screens.
public static partial class Kit
{
    /// <summary>One item of a pack: its tile with the count under the picture. A tap explains the item.</summary>
    public static Node GiftGoods(out ItemTile tile, out Label count, out Button tip, float size = 140)
    {
        Node goods = ItemTile(out tile, size).Named("goods").Attach(new Button(), out tip);
        return goods.WithCount(tile.Icon, out count);
    }

    /// <summary>A price in gold on the main plate, for something paid in money.</summary>
    public static Node PriceButton(out Button button, out Label price, float width = Theme.ButtonWidth) =>
        Picture("Kit/button_main").Sized(width, Theme.ButtonHeight).Attach(new Button(), out button)
            .With(Text(out price, Theme.StoryText, Theme.BrightGold).Fill(Theme.Gap, 0, Theme.Gap, 0).Set<Label>(label => (label.Wrap, label.Bold) = (false, true)));
}
