namespace Quen.Engine.Tests;

/// <summary>A fresh game with one canvas over the screen.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();
    protected Node Page { get; } = new Node("Page").Attach(new Canvas());

    protected EngineTest() => Page.SetParent(null);

    public void Dispose() => Game.Dispose();

    protected Node Show(Node node)
    {
        node.SetParent(Page);
        Game.Step();
        return node;
    }
}
