using Goods = cfg.Lucky.LuckyItemCfg;

namespace Quen;

/// <summary>The prizes of a single or ten draw, added one by one as they are revealed.</summary>
public sealed class LuckyItemScrollView : Component
{
    public required Node ObjItem { get; init; }
    public required Node ObjParent { get; init; }

    public List<LuckyItemGainsHolder> Rows { get; } = [];

    public void AddItem(Goods entry)
    {
        Node row = ObjItem.Instantiate(ObjParent);
        row.ResetTRS();
        row.Active = true;
        var holder = new LuckyItemGainsHolder(row);
        holder.Show(entry);
        Rows.Add(holder);
    }
}
