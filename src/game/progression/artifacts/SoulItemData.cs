namespace Quen;

/// <summary>One artifact of the permanent collection.</summary>
public sealed class SoulItemData
{
    public int SoulID;
    public string Name = "";
    public int Level;
    public string IconRes = "";
    public int Quality;
}

/// <summary>The artifacts of one quality in the collection grid.</summary>
public sealed class CategoryTreasureModel : Category<CellTreasureModel>;

/// <summary>A cell of the artifact grid; header and filler cells hold no artifact.</summary>
public sealed class CellTreasureModel : CategoryCell
{
    public SoulItemData? SoulItemData;
}
