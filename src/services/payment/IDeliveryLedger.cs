namespace Quen.Services;

/// <summary>
/// Where a paid order's goods are given. The mark that an id was given is kept in the same write as the goods, so that no
/// kill can leave the goods without the mark or the mark without the goods.
/// </summary>
public interface IDeliveryLedger
{
    bool IsGiven(string id);

    /// <summary>Gives and marks in one step; false, giving nothing, when the id was given before.</summary>
    bool Give(string id, Action give);

    /// <summary>
    /// Whether the goods given under the id are on the disk, so that the order may be completed: until then a kill would lose
    /// them, and the back end must still offer the order again.
    /// </summary>
    bool IsKept(string id) => true;

    /// <summary>The back end has completed the order of the id: it will not be offered for recovery again.</summary>
    void Completed(string id);
}

/// <summary>
/// The ledger of a game that keeps none of its own: the given ids in the preferences. The goods and the mark are then two
/// writes, which is why the game puts its own ledger in place.
/// </summary>
internal sealed class PreferenceLedger : IDeliveryLedger
{
    /// <summary>Earlier versions kept here the order ids whose goods were given and whose completion was not confirmed.</summary>
    public const string Key = "Tolva.DeliveredOrders";

    public bool IsGiven(string id) => Read().Contains(id);

    public bool Give(string id, Action give)
    {
        HashSet<string> given = Read();
        if (given.Contains(id))
            return false;
        give();
        given.Add(id);
        Write(given);
        return true;
    }

    /// <summary>Only an order that may come back for recovery needs its mark here.</summary>
    public void Completed(string id)
    {
        HashSet<string> given = Read();
        if (given.Remove(id))
            Write(given);
    }

    /// <summary>The old form held bare order numbers, which are read as the ids of those orders.</summary>
    public static HashSet<string> Read()
    {
        string text = Prefs.GetString(Key, "[]");
        try
        {
            return Json.Read<HashSet<string>>(text) ?? [];
        }
        catch (System.Text.Json.JsonException)
        {
            return [.. (Json.Read<HashSet<int>>(text) ?? []).Select(PaymentManager.GrantId)];
        }
    }

    private static void Write(HashSet<string> given)
    {
        Prefs.SetString(Key, Json.Write(given));
        Prefs.Save();
    }
}
