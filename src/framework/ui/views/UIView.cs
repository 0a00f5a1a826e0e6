using System.Collections;
using Tolva.Extension;
using Tolva.Manager;
using Tolva.Utils;

namespace Tolva.UI;

/// <summary>The behaviour of a screen. It owns one instance of its layout, and the <see cref="UIManager"/> drives its hooks.</summary>
public partial class UIView
{
    private Action? _subviewCloseAction;
    private Routine? _pendingDestruction;
    private Timer? _closeAnimationTimer;

    /// <summary>There from <see cref="OnCreate"/> on, as is <see cref="Controller"/>.</summary>
    public Node ViewObject { get; private set; } = null!;

    public string Name { get; private set; } = "";
    public UIController Controller { get; private set; } = null!;
    public int SortingOrder { get; private set; }
    public int SortingLayer { get; private set; }
    public UIViewParam? Param { get; private set; }
    public bool IsInitialized { get; internal set; }
    public virtual bool IsSingleton { get; protected set; } = true;

    /// <summary>True from the moment its destruction was asked for, though its widgets last to the end of that frame.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsClosed { get; set; }
    internal ParentViewInfo? FirstParent { get; set; }

    private static IView Manager => UIManager.Instance;

    /// <summary>Loads and instantiates the layout. It always ends on a later frame, so an opener never meets its own pop-up.</summary>
    public async Task Init(string name, string path)
    {
        Name = name;
        long frame = Clock.Frame;
        await OnPreload();
        if (Clock.Frame == frame && (ResManager.IsLoaded(path) || ResManager.IsLoading(path)))
            await Wait.NextFrame();
        ViewObject = await ResManager.InstantiateAsync(path, UIManager.Instance.SafeAreaRT)
            ?? throw new InvalidOperationException($"The layout '{path}' could not be instantiated.");
        if (IsDestroyed || FirstParent is { IsGone: true })
        {
            Discard();
            return;
        }
        ViewObject.SetLayerRecursively(Node.UILayer);
        ViewObject.ResetTRS();
        ViewObject.GetOrAdd<MonoTracker>().OnDestroyed += OnInstanceLost;
        Controller = ViewObject.Get<UIController>() ?? throw new InvalidOperationException($"The layout '{path}' has no controller.");
        UpdateSortingLayerAndOrder();
        // A pop-up would otherwise flash at full size, still empty, in the frame before it is shown.
        if (Controller.useOpenAnimation)
            Controller.canvasGroup.Alpha = 0;
        OnCreate();
    }

    public void SetParam(UIViewParam? param) => Param = param;

    public void SetSortingOrder(int order)
    {
        SortingOrder = order;
        Controller?.canvas.SortingOrder = order;
    }

    public void UpdateSortingLayerAndOrder()
    {
        Canvas canvas = Controller.canvas;
        canvas.Camera = UIManager.Instance.UICamera;
        canvas.OverrideSorting = true;
        canvas.SortingLayer = SortingLayer = (int)Controller.sortingLayer;
        canvas.SortingOrder = SortingOrder;
    }

    /// <summary>Stretches another view over a node of this one, and has it close with this one.</summary>
    public void AddSubview(UIView subview, Node? parent)
    {
        if (!parent.IsAlive())
            return;
        subview.ViewObject.SetParent(parent);
        subview.ViewObject.MatchParentSize(false);
        _subviewCloseAction += subview.Close;
    }

    public void Close()
    {
        if (IsDestroyed)
            return;
        if (!IsInitialized)
        {
            Discard();
            Log.Error($"{Name} 尚未初始化完成就被关闭了！");
        }
        else if (App.IsQuitting)
        {
            // No timer fires after the last frame, and a subview closed with its parent is closed once.
            if (!IsClosed)
                FinishClosing();
        }
        else if (Controller.useCloseAnimation)
        {
            float duration = OnCloseAnimation();
            _closeAnimationTimer?.Cancel();
            _closeAnimationTimer = Timers.After(duration, FinishClosing, owner: Controller);
        }
        else
        {
            FinishClosing();
            ViewObject.SetScale(0);
        }
    }

    public void Dispose(bool immediately = false)
    {
        if (IsDestroyed || !Controller.IsAlive())
            return;
        _pendingDestruction?.Stop();
        // The manager runs the wait, because a routine of the controller would end when its parent view hides the node.
        if (immediately)
            ImmediateDestroy();
        else
            _pendingDestruction = UIManager.Instance.StartRoutine(DelayDestroy());
    }

    public IEnumerator DelayDestroy()
    {
        if (Controller.destroyDelay > 0)
            yield return Pause.RealSeconds(Controller.destroyDelay);
        ImmediateDestroy();
    }

    public void CancelDelayDestroy()
    {
        _closeAnimationTimer?.Cancel();
        _pendingDestruction?.Stop();
    }

    public void ImmediateDestroy()
    {
        if (IsDestroyed)
            return;
        CancelDelayDestroy();
        foreach (Node child in ViewObject.Children)
            Tween.KillOf(child);
        Discard();
        Manager.DestroyView(this);
        OnDestroy();
    }

    /// <summary>One frame after each opening.</summary>
    public virtual void OnShow()
    {
        ViewObject.SetScale(1);
        Controller.canvasGroup.Alpha = 1;
        UndoCloseAnimation();
        if (Controller.useOpenAnimation)
            OnShowAnimation();
    }

    /// <summary>The view has become the top one.</summary>
    public virtual void OnFocus() { }

    /// <summary>The view is the top one no longer.</summary>
    public virtual void OnBlur() { }

    public virtual void OnClickMaskArea() => Close();

    /// <summary>Before the layout exists: the place to load what the screen needs.</summary>
    protected virtual Task OnPreload() => Task.CompletedTask;

    /// <summary>Once for each instance, however often it is reused.</summary>
    protected virtual void OnCreate()
    {
        if (Controller.mask != UIMask.None)
            UIManager.Instance.ShowMask(this);
    }

    /// <summary>After <see cref="OnDestroy"/> when the view is neither cached nor has a delay.</summary>
    protected virtual void OnClose() => _subviewCloseAction?.Invoke();

    protected virtual void OnDestroy() { }

    /// <summary>Destroys the instance without any hook.</summary>
    internal void Discard()
    {
        IsDestroyed = true;
        ViewObject?.Destroy();
    }

    private void FinishClosing()
    {
        Manager.RemoveView(this);
        OnClose();
    }

    /// <summary>The instance went with its parent view or its asset, so the view catches up on the hooks it missed.</summary>
    private void OnInstanceLost(MonoTracker tracker)
    {
        if (IsDestroyed || App.IsQuitting)
            return;
        if (!IsClosed)
            FinishClosing();
        ImmediateDestroy();
    }
}

/// <summary>A view whose layout is built by a <typeparamref name="TController"/>.</summary>
public abstract class UIView<TController> : UIView where TController : UIController, new()
{
    protected TController controller => (TController)Controller;
}
