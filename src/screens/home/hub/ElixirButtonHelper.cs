namespace Quen;

/// <summary>Turns a row's elixirs into vital experience: once a tap, saved at once, or repeatedly while held, saved at the release.</summary>
public sealed class ElixirButtonHelper : Component
{
    private const float btnSoulInterval = 0.05f;

    public int itemID;
    public int itemCount;
    public required Button Tap { get; init; }
    public required ButtonLongPressUpSound Hold { get; init; }
    public required Label ItemCountText { get; init; }

    private float lastTriggerTime;

    /// <summary>The held elixir ran out: the row ignores the rest of that press, whatever it shows next.</summary>
    private bool _spentThisPress;

    private static VitalSpiritSystem VitalSpiritSystem => QuenArchitecture.Interface.GetSystem<VitalSpiritSystem>();
    private static VitalSpiritView? Home => UIManager.Instance.GetSingletonView<VitalSpiritView>();

    public void Show(ElixirData elixir)
    {
        (itemID, itemCount) = (elixir.elixirID, elixir.elixirCount);
        Home?.AddElixirRow(this);
    }

    public void UpdatePress()
    {
        if (_spentThisPress)
        {
            _spentThisPress = Hold.onPress;
            return;
        }

        float now = (float)Clock.UnscaledTime;
        if (Hold.onPress)
        {
            if (now - lastTriggerTime > btnSoulInterval)
            {
                lastTriggerTime = now;
                OnUseItemClick(false);
            }

            return;
        }

        if (lastTriggerTime != 0)
            ItemHelper.SaveData();
        lastTriggerTime = 0;
    }

    public void OnUseItemClick(bool save)
    {
        if (Home is not { } home || Loot.Held(itemID) < 1 || _spentThisPress)
            return;
        VitalSpiritSystem.AddExp(CfgHelper.GetTables().Elixir.GetOrDefault(itemID)?.AddSpirit ?? 0, save);
        // Saved with the experience, so that a file never holds both the experience and the elixir it came from.
        ItemHelper.UseItem(itemID, 1, save);
        home.PlayFlow(Node);
        RefreshCount(home);
    }

    protected override void Awake() => Tap.SetListener(() => OnUseItemClick(true));

    protected override void OnDestroy() => ItemHelper.SaveData();

    private void RefreshCount(VitalSpiritView home)
    {
        if (Loot.Held(itemID) >= 1)
        {
            itemCount = Loot.Held(itemID);
            ItemCountText.Text = $"{itemCount}";
            return;
        }

        _spentThisPress = Hold.onPress;
        lastTriggerTime = 0;
        home.RemoveElixirRow(this);
        ItemHelper.RemoveItem(ItemHelper.GetItem(itemID), true);
        home.OnOpenElixirClick();
    }
}
