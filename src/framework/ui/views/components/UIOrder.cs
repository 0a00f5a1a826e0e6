namespace Tolva.UI.Components;

/// <summary>Draws its node, and all below it, on a layer and at an order of its own, for instance an effect between two views.</summary>
public sealed class UIOrder : Component
{
    /// <summary>The name of a <see cref="UILayer"/>.</summary>
    [SortingLayer]
    public string SortingLayerName { get; set => Change(ref field, value); } = nameof(UILayer.UIDefault);

    public int SortingOrder { get; set => Change(ref field, value); }

    protected override void Start() => Apply();

    private void Change<T>(ref T setting, T value)
    {
        if (Equals(setting, value))
            return;
        setting = value;
        if (Node != null)
            Apply();
    }

    private void Apply()
    {
        Canvas canvas = Node.GetOrAdd<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayer = Enum.TryParse(SortingLayerName, out UILayer layer) ? (int)layer : 0;
        canvas.SortingOrder = SortingOrder;
    }
}

/// <summary>Marks a text that holds the name of a sorting layer.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SortingLayerAttribute : Attribute;
