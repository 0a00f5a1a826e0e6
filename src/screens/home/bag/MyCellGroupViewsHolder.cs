namespace Quen;

/// <summary>One row of the bag grid: a category's title, or up to a row of item cells.</summary>
public sealed class MyCellGroupViewsHolder(Func<int> cellsPerRow) : CategoryRowHolder<CellModel, MyCellViewsHolder>(cellsPerRow);
