namespace Tolva.UI;

/// <summary>
/// Marks what a toast must leave uncovered, such as a dialog's title or its close button: a toast whose course would
/// cross a shown one starts above or below it instead, whichever is nearer its own start point.
/// </summary>
public sealed class ToastShelter : Component
{
    private static readonly List<ToastShelter> Shown = [];

    /// <summary>The shelters on nodes that are shown now.</summary>
    internal static IReadOnlyList<ToastShelter> All => Shown;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
