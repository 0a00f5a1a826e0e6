/*
 * Flattens categories into one list that a grid can show row by row, marking header and filler
 * cells by Type and giving them Id -1.
 */
namespace Quen;

/// <summary>Lays categories out as grid cells: each starts on a row of its own header cells, and its last row is padded.</summary>
public static class GridWithCategoriesUtil
{
    public static void ConvertCategoriesToListOfItemModels<TCategory, TCell>(int itemSlotsPerRow, IEnumerable<TCategory> categories, out List<TCell> result)
        where TCategory : Category<TCell>
        where TCell : CategoryCell, new()
    {
        result = [];
        foreach (TCategory category in categories)
        {
            for (int i = 0; i < itemSlotsPerRow; i++)
                result.Add(CreateItemModelInRowSeparatingCategories<TCell>(category));
            result.AddRange(category.items);
            // Each category begins on a row boundary, so the running total can be tested. With 4
            // slots, 4 header cells and 6 items make 10, and two fillers bring it to 12. The check
            // for a positive width prevents a modulo by zero.
            while (itemSlotsPerRow > 0 && result.Count % itemSlotsPerRow != 0)
                result.Add(CreateItemModelForRowCompletion<TCell>(category));
        }
    }

    public static TCell CreateItemModelInRowSeparatingCategories<TCell>(ICategoryModel category) where TCell : CategoryCell, new() =>
        new() { ParentCategory = category, Id = -1, Type = 2 };

    public static TCell CreateItemModelForRowCompletion<TCell>(ICategoryModel category) where TCell : CategoryCell, new() =>
        new() { ParentCategory = category, Id = -1, Type = 1 };
}
