namespace Quen;

/// <summary>A cell of the bag grid; header and filler cells hold no item.</summary>
public sealed class CellModel : CategoryCell
{
    public CommonItemData? CommonItemData;
}

/// <summary>The items of one tab in the bag grid.</summary>
public sealed class CategoryModel : Category<CellModel>;

/// <summary>The owned item that a cell shows.</summary>
public sealed class CommonItemData
{
    public required Item item;
}
