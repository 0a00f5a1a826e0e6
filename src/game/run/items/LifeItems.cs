namespace Quen;

/// <summary>
/// What the life has of each item: carried (in a slot, the artifacts, the bag, the elixirs taken) or named by the story. The
/// names live in the life's plot counters, so a saved life keeps them.
/// </summary>
public static class LifeItems
{
    private const string NamedPrefix = "物:";

    private static IArchitecture Game => QuenArchitecture.Interface;

    public static bool IsCarried(int id) =>
        Game.GetModel<GeneralSoulModel>().IsHasSoulById(id)
        || Game.GetModel<TreasureModel>().Equipped.Contains(id) || Game.GetModel<TreasureModel>().TreasureBagList.Contains(id)
        || Game.GetModel<ZhenFaModel>().Equipped.Contains(id)
        || Game.GetModel<FuLuModel>().Equipped.Contains(id)
        || Game.GetModel<ConsumableModel>().CharacterDanYaoDict.GetValueOrDefault(id) > 0
        || Game.GetSystem<ItemBagSystem>().GetItemBagNumById(id) > 0;

    public static bool IsNamed(int id) => PlotManager.Instance.GetCountFilter(NamedPrefix + id) > 0;

    /// <summary>Whether the story would give or sell it as something new.</summary>
    public static bool IsKnown(int id) => IsNamed(id) || IsCarried(id);

    public static void NoteNamed(int id) => PlotManager.Instance.AddCountFilter(NamedPrefix + id, 1);

    /// <summary>
    /// The candidates that suit the character best: none of the other side's, and, where some are left, none that the life has
    /// carried or named. <paramref name="sides"/> is "101,102=30301,30401;201=30302": talents, then the items only they are given.
    /// </summary>
    public static List<int> Preferred(List<int> candidates, string? sides)
    {
        List<int> own = candidates.FindAll(id => BelongsToCharacter(id, sides));
        if (own.Count == 0)
            own = candidates;
        List<int> fresh = own.FindAll(id => !IsKnown(id));
        return fresh.Count > 0 ? fresh : own;
    }

    private static bool BelongsToCharacter(int id, string? sides)
    {
        foreach (string side in (sides ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] halves = side.Split('=', 2);
            if (halves.Length == 2 && Ids(halves[1]).Contains(id))
                return Ids(halves[0]).Exists(UserDataManager.Character.listTalent.Contains);
        }

        return true;
    }

    private static List<int> Ids(string list) =>
        [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id => int.TryParse(id, out int value) ? value : 0)];
}
