/*
 * Fills the battle rows from the first slot on and uses them again in the next battle. ShowHurt
 * takes the row at startIndex, or creates it, and moves the index on; RecycleHurt sets it back to
 * 0. Rounds beyond the last slot get no row.
 */
namespace Quen;

/// <summary>The rows of the rounds of a battle series, one slot each.</summary>
public sealed class MainHurtInfoCtrl : Component
{
    public required Node[] posList;
    public required Node objHurtOrigin;
    public List<ItemHurtInfo> itemHurtComponents = [];
    public int startIndex;

    public void ShowHurt(BattleData battleData, bool restore)
    {
        if (startIndex >= posList.Length)
            return;
        ItemHurtInfo row;
        if (startIndex < itemHurtComponents.Count)
        {
            row = itemHurtComponents[startIndex];
        }
        else
        {
            // After a battle of 3 rounds, the fourth round of the next battle creates row 3 in
            // slot 3.
            row = objHurtOrigin.Instantiate(posList[itemHurtComponents.Count]).Get<ItemHurtInfo>()!;
            row.Init();
            itemHurtComponents.Add(row);
        }
        row.Node.Active = true;
        if (restore)
            row.RestoreInfo(battleData);
        else
            row.ShowInfo(battleData);
        startIndex++;
    }

    public void RecycleHurt()
    {
        itemHurtComponents.ForEach(row => row.Recycle());
        startIndex = 0;
    }
}
