namespace Quen;

/// <summary>A headed group of cells in a collection grid.</summary>
public interface ICategoryModel
{
    int Count { get; }

    ICellModel this[int index] { get; }
}
