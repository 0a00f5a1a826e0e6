using Tolva.Extension;

namespace Tolva.UI;

/// <summary>The root of a screen's layout. A screen's controller sets the options in its constructor and builds its widgets.</summary>
public abstract class UIController : Component
{
    public Canvas canvas = null!;
    public CanvasGroup canvasGroup = null!;
    public UILayer sortingLayer = UILayer.UIDefault;
    public UIMask mask;

    /// <summary>Never hidden by a view above it.</summary>
    public bool alwaysShow;

    /// <summary>Marks a view that covers the whole screen.</summary>
    public bool hideOtherViewWhenThisOnTop;

    public bool cacheWhenClosed;

    /// <summary>Real seconds for which a closed view can still be reused. Most screens set themselves up only once, so it starts at 0.</summary>
    public float destroyDelay;

    public bool useOpenAnimation;
    public bool useCloseAnimation;

    /// <summary>Left out of ranking, hiding and focus.</summary>
    public bool ignoreThisView;

    public bool showCurrencyBar;
    public CurrencyType[] currencyTypes = [];

    /// <summary>Builds the layout around this controller and gives its detached root.</summary>
    public Node CreateLayout(string name)
    {
        var root = new Node(name);
        root.ToStretchParent();
        canvas = root.Add<Canvas>();
        canvasGroup = root.Add<CanvasGroup>();
        root.Add(this);
        Build().SetParent(root);
        return root;
    }

    /// <summary>Makes the view's content and fills the widget fields.</summary>
    protected abstract Node Build();
}
