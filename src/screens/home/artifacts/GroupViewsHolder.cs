namespace Quen;

/// <summary>One row of the artifact grid: a quality's title, or up to a row of artifact cells.</summary>
public sealed class GroupViewsHolder(Func<int> cellsPerRow) : CategoryRowHolder<CellTreasureModel, SoulItem>(cellsPerRow);
