namespace Tolva.UI.Components;

/// <summary>Whether the safe area's inset applies at an edge.</summary>
public enum EdgeEvaluationMode { On, Off }

/// <summary>One value for each edge of a rectangle.</summary>
public class PerEdgeValues<T> where T : struct
{
    public T left;
    public T bottom;
    public T top;
    public T right;
}

public sealed class PerEdgeEvaluationModes : PerEdgeValues<EdgeEvaluationMode>;
