namespace Quen;

/// <summary>A cell of a collection grid.</summary>
public interface ICellModel
{
    ICategoryModel? ParentCategory { get; set; }

    int Id { get; set; }

    /// <summary>0 a real cell, 1 a filler that completes a row, 2 a cell of a header row.</summary>
    int Type { get; set; }
}
