namespace Quen;

/// <summary>The list of held elixirs, best first.</summary>
public sealed class VitalElixirScrollView : ListView<ElixirData>
{
    public Button exitButton = null!;

    /// <summary>Stands in the list's place while nothing is held.</summary>
    public Node EmptyText = null!;

    public VitalElixirScrollView() => (MakeCell, CellSize, Spacing, KeyOf) = (() => new ElixirHolder(), new Vector2(0, 168), new Vector2(16), elixir => elixir.elixirID);
}
