namespace Quen;

/// <summary>What the in-run shop sells and where the story goes from it.</summary>
public sealed class BuyItemViewParam : UIViewParam
{
    public string title = "";

    /// <summary>The plot after a purchase, then the plot after giving up.</summary>
    public List<int> plots = [];

    public List<int>? itemsID;

    /// <summary>"Soul" for artifacts, "Consumable" for elixirs, or "Treasure".</summary>
    public string itemType = "";

    public string giveupDialogInfo = "";
}
