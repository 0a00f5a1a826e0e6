namespace Quen.Services;

/// <summary>An amount of one item, as orders and redeem codes carry it: "id,count|id,count".</summary>
public sealed record RewardsInfo
{
    public int itemId;
    public int itemCount;

    public static string ListToString(IEnumerable<RewardsInfo> rewards) =>
        string.Join('|', rewards.Select(reward => $"{reward.itemId},{reward.itemCount}"));

    /// <summary>Skips entries that are not two numbers.</summary>
    public static List<RewardsInfo> StringToList(string? text)
    {
        List<RewardsInfo> rewards = [];
        foreach (string entry in (text ?? "").Split('|'))
        {
            if (entry.Split(',') is [var first, var second] && int.TryParse(first, out int id) && int.TryParse(second, out int count))
                rewards.Add(new RewardsInfo { itemId = id, itemCount = count });
        }

        return rewards;
    }
}
