namespace Quen.Engine;

/// <summary>Fades a subtree and decides how it answers the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the subtree still catches taps but ignores them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, taps go through to what lies below.</summary>
    public bool CatchesHits { get; set; } = true;

    internal static bool AllowsInput(Node? node) => node == null || (node.Group is not { Interactable: false } && AllowsInput(node.Parent));
}
