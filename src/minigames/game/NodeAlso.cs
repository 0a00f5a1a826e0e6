using ClueGames.Core;

namespace ClueGames.Game;

internal static class NodeAlso
{
    /// <summary>Runs a step of wiring in the middle of a layout expression.</summary>
    public static Node Also(this Node node, Action wire)
    {
        wire();
        return node;
    }
}
