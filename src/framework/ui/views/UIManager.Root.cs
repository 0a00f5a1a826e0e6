/*
 * Builds the tree that views and toasts hang in, and gives a view its click mask. OnSingletonInit
 * registers the mask layout, then makes the camera, the root canvas with its safe area, and the
 * toast root. Later a view's OnCreate calls ShowMask, which starts AddMask without waiting for it,
 * so the mask can arrive after the view is set up.
 */
using Tolva.Extension;
using Tolva.Manager;
using Tolva.UI.Components;

namespace Tolva.UI;

// The tree that the views hang in, and their click masks.
public sealed partial class UIManager
{
    public Node UIRoot { get; private set; } = null!;

    /// <summary>The parent of every view.</summary>
    public Node SafeAreaRT { get; private set; } = null!;

    public Camera UICamera { get; private set; } = null!;
    public Vector2Int ScreenResolution => new(Screen.Width, Screen.Height);

    public override void OnSingletonInit()
    {
        Catalogue.AddLayout(UISetting.Instance.maskAssetKey, UILayouts.Mask);
        InitUICamera();
        // The canvas takes UICamera and the toast root hangs in SafeAreaRT, so these three calls
        // must keep their order.
        InitUIRoot();
        InitUIToast();
        // Runs last because it reaches only nodes that already exist; each view sets its own layer
        // in Init.
        UIRoot.SetLayerRecursively(Node.UILayer);
        App.Quitting += EndViewsOnQuit;
    }

    protected override void OnSingletonDestroy()
    {
        App.Quitting -= EndViewsOnQuit;
        base.OnSingletonDestroy();
    }

    public void ShowMask(UIView? view)
    {
        if (view != null && view.Controller.IsAlive())
            AddMask(view).Forget();
    }

    private async Task AddMask(UIView view)
    {
        UISetting setting = UISetting.Instance;
        Node template = await ResManager.LoadAssetAsync<Node>(setting.maskAssetKey)
            ?? throw new InvalidOperationException($"There is no mask layout '{setting.maskAssetKey}'.");
        // The view may have been destroyed while the template loaded.
        if (view.IsDestroyed)
            return;
        Node mask = template.Instantiate(view.ViewObject);
        // The pop animation skips children whose name starts with "UIMask"; under another prefix
        // the mask would scale with the content.
        mask.Name = setting.maskAssetKey;
        mask.MoveToFirst();
        mask.Add(new RectTransformSizeFitter { target = UIRoot });

        Button button = mask.GetOrAdd<Button>();
        button.AddListener(view.OnClickMaskArea);
        Image image = mask.Get<Image>() ?? throw new InvalidOperationException($"The mask layout '{setting.maskAssetKey}' has no image.");
        // A kind this manager does not know keeps the look and the reach of the layout.
        (bool interactable, Color colour)? look = view.Controller.mask switch
        {
            UIMask.Transparency => (false, Color.Clear),
            UIMask.TransparencyInteractable => (true, Color.Clear),
            UIMask.Custom => (false, setting.maskColor),
            UIMask.CustomInteractable => (true, setting.maskColor),
            _ => null,
        };
        // A null look does not match this pattern, so button and image stay as instantiated.
        if (look is var (interactable, colour))
            (button.Interactable, image.Color) = (interactable, colour);
    }

    private void InitUICamera() =>
        UICamera = Node.Create(nameof(UICamera), Node).Add(new Camera { OrthographicSize = UISetting.Instance.referenceOrthographicSize });

    private void InitUIRoot()
    {
        UIRoot = Node.Create(nameof(UIRoot), Node);
        UIRoot.Add(new Canvas { Camera = UICamera, SortingLayer = (int)UILayer.UIDefault });
        SafeAreaRT = Node.Create("SafeArea", UIRoot).ToStretchParent();
        SafeAreaRT.Add(new SafeAreaAdapter { autoPadding = true });
    }

    private void InitUIToast() => _uiToastRoot = Node.Create(UISetting.Instance.toastAssetKey, SafeAreaRT).ToStretchParent();
}
