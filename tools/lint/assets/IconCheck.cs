namespace Quen.Lint;

/// <summary>No two items share an icon, but for an artifact and its piece.</summary>
internal sealed class IconCheck : Check
{
    protected override void Inspect()
    {
        foreach (ItemCfg item in Tables.Item.DataList)
            Require(item, item is { AltasName: not "", Icon: not "" }, "AltasName and Icon must be set");
        HashSet<int> pieces = [.. Tables.SoulBase.DataList.Where(row => Tables.Item.GetOrDefault(row.PieceID)?.Icon == row.ItemID_Ref?.Icon).Select(row => row.PieceID)];
        Unique(Tables.Item.DataList.Where(item => !pieces.Contains(item.ID)), item => $"{item.AltasName}/{item.Icon}", "icon");
    }
}
