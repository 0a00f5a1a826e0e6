namespace Quen;

/// <summary>Turns a row's elixirs into vital experience: once a tap, saved at once, or repeatedly while held, saved at the release.</summary>
public sealed class ElixirButtonHelper : HoldToUse
{
    private const float btnSoulInterval = 0.05f;

    public int itemID;
    public int itemCount;

    private static VitalSpiritSystem VitalSpiritSystem => QuenArchitecture.Interface.GetSystem<VitalSpiritSystem>();
    private static VitalSpiritView? Home => UIManager.Instance.GetSingletonView<VitalSpiritView>();

    public void Show(ElixirData elixir)
    {
        (itemID, itemCount) = (elixir.elixirID, elixir.elixirCount);
        Home?.AddElixirRow(this);
    }

    protected override float RepeatSeconds => btnSoulInterval;

    public override void OnUseItemClick(bool save)
    {
        if (Home is not { } home || Loot.Held(itemID) < 1 || SpentThisPress)
            return;
        VitalSpiritSystem.AddExp(CfgHelper.GetTables().Elixir.GetOrDefault(itemID)?.AddSpirit ?? 0, save: false);
        // Saved with the experience, so that a file never holds both the experience and the elixir it came from.
        ItemHelper.UseItem(itemID, 1, save);
        home.PlayFlow(Node);
        RefreshCount(home);
    }

    protected override void SaveAfterHold() => ItemHelper.SaveData();

    protected override void OnDestroy() => ItemHelper.SaveData();

    private void RefreshCount(VitalSpiritView home)
    {
        if (Loot.Held(itemID) >= 1)
        {
            itemCount = Loot.Held(itemID);
            ItemCountText.Text = $"{itemCount}";
            return;
        }

        EndPressOnEmpty();
        home.RemoveElixirRow(this);
        ItemHelper.RemoveItem(ItemHelper.GetItem(itemID), true);
        home.OnOpenElixirClick();
    }
}
