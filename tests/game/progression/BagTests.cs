/*
 * Checks how the bag groups held items into categories, sorts them and numbers their cells.
 */
namespace Quen.Tests.Progression;

public sealed class BagTests : ProgressionTest
{
    private static readonly string[] TabNames = ["法宝", "功法", "阵法", "符箓"];

    /// <summary>
    /// Writes a category as name:item#cell, so that order and cell numbers are compared in one
    /// string.
    /// </summary>
    private static string[] Listed(int tab, IReadOnlyList<string> names) =>
        [
            .. Rules<ItemBagSystem>()
                .GetBagItemCategories(tab, (int)ItemBagSystem.ItemBagType.InsideBag, names)
                .Select(category => $"{category.name}:{string.Join(',', category.items.Select(cell => $"{cell.CommonItemData!.item.ID}#{cell.Id}"))}"),
        ];

    [Fact]
    public void EachTabListsTheMostHeldFirstAndCellsCountTheCategoriesBefore()
    {
        Give(Sword, 1);
        Give(Bell, 3);
        Give(Technique, 1);
        Give(Formation, 1);
        // Using the only formation takes it out of the bag, which leaves its category listed but
        // empty.
        ItemHelper.UseItem(Formation, 1, true);

        // Three Bells come before one Sword. They fill cells 0 and 1, and the next category starts
        // at 3; listed alone, the same technique starts at 0.
        Assert.Equal(["法宝:102#0,101#0", "功法:201#3", "阵法:", "符箓:"], Listed(0, TabNames));
        Assert.Equal(["功法:201#0"], Listed(2, ["功法"]));
    }
}
