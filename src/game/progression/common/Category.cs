namespace Quen;

/// <summary>A named list of cells.</summary>
public abstract class Category<TCell> : ICategoryModel
    where TCell : ICellModel
{
    public string name = "";
    public List<TCell> items = [];

    public int Count => items.Count;

    public ICellModel this[int index] => items[index];
}

/// <summary>What every cell of a collection grid holds.</summary>
public abstract class CategoryCell : ICellModel
{
    public ICategoryModel? ParentCategory { get; set; }

    public int Id { get; set; }

    public int Type { get; set; }
}
