namespace Quen;

/// <summary>A developer's probe: attached to a node, it adds and uses a few items and logs each change of the soul count.</summary>
public sealed class ItemTest : Component
{
    private static readonly int[] ItemIds = [10001, 10002, 20001];

    protected override void Start()
    {
        ItemHelper.RegisterOnValueChanged(ItemFlag.Soul, LogValue);
        foreach (int id in ItemIds)
        {
            ItemHelper.AddItem(id, 1);
            ItemHelper.UseItem(id, 1);
        }
    }

    protected override void OnDestroy() => ItemHelper.UnRegisterOnValueChanged(ItemFlag.Soul, LogValue);

    private void LogValue(int value) => Log.Debug($"ItemValue is {value}");
}
