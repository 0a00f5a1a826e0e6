namespace Tolva.UI;

/// <summary>A panel of a screen, which the screen itself creates and disposes.</summary>
public class UISubView
{
    public UISubView(UISubController controller)
    {
        Controller = controller;
        Init();
    }

    public UISubController Controller { get; protected set; }

    public virtual void Dispose() { }

    protected virtual void Init() { }
}
