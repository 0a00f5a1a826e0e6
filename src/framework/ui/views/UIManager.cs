using System.Reflection;
using Tolva.Singleton;

namespace Tolva.UI;

/// <summary>The screen stack: opens and closes views by type, ranks them, hands the focus round and keeps closed ones for reuse.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>, IView
{
    private static readonly Dictionary<Type, List<UIView>> _openedViewsByType = [];
    private static readonly Dictionary<Type, UIView> _openingSingletonViews = [];
    private static int _viewsBeingCreated;

    /// <summary>Oldest first.</summary>
    private static readonly List<UIView> _closedViews = [];

    /// <summary>Top first.</summary>
    private readonly List<UIView> _sortedViews = [];

    /// <summary>Counts the openings; each view's order within its layer is the count at its latest one.</summary>
    public int UIOrder { get; private set; }

    private static IEnumerable<UIView> OpenViews => _openedViewsByType.Values.SelectMany(views => views);

    public async Task<T?> OpenView<T>(UIViewParam? param = null, ParentViewInfo? parentInfo = null) where T : UIView =>
        (T?)await OpenView(typeof(T), param, parentInfo);

    /// <summary>Ends one frame before the view's <see cref="UIView.OnShow"/>. Null when the view or its parent closed during the set-up.</summary>
    public async Task<UIView?> OpenView(Type type, UIViewParam? param = null, ParentViewInfo? parentInfo = null)
    {
        if (_openingSingletonViews.TryGetValue(type, out UIView? opening))
            return opening;
        UIView? view = GetSingletonView(type) ?? _closedViews.Find(closed => closed.GetType() == type && closed.Controller.IsAlive());
        if (view != null)
        {
            _closedViews.Remove(view);
            view.Controller.canvas.Enabled = true;
            view.CancelDelayDestroy();
            Prepare(view, param);
        }
        else if ((view = await CreateView(type, param, parentInfo)) == null)
        {
            return null;
        }
        parentInfo?.parentView?.AddSubview(view, parentInfo.parentNode);
        view.IsInitialized = true;
        ((IView)this).AddView(view);
        return view;
    }

    public bool CloseView<T>() where T : UIView => CloseView(typeof(T));

    /// <summary>Closes every open view of the type, the newest first.</summary>
    public bool CloseView(Type type)
    {
        if (GetViews(type) is not { } views)
            return false;
        foreach (UIView view in Enumerable.Reverse(views).ToArray())
            view.Close();
        return true;
    }

    public bool CloseView(Type type, UIView view)
    {
        if (GetViews(type)?.Contains(view) != true)
            return false;
        view.Close();
        return true;
    }

    public void CloseAllView(IEnumerable<Type>? typesWhitelist = null)
    {
        foreach (Type type in _openedViewsByType.Keys.Except(typesWhitelist ?? []).ToArray())
            CloseView(type);
    }

    public IReadOnlyList<UIView>? GetViews(Type type) => _openedViewsByType.GetValueOrDefault(type);
    public UIView? GetSingletonView(Type type) => GetViews(type) is [{ IsSingleton: true } view, ..] ? view : null;
    public T? GetSingletonView<T>() where T : UIView => (T?)GetSingletonView(typeof(T));
    public UIView? GetTopView() => _sortedViews.Count > 0 ? _sortedViews[0] : null;

    /// <summary>A view is being created: asked for, and not yet the top one, which takes a frame or more.</summary>
    public bool IsCreatingView => _viewsBeingCreated > 0;

    void IView.AddView(UIView view)
    {
        _openedViewsByType.TryAdd(view.GetType(), []);
        List<UIView> views = _openedViewsByType[view.GetType()];
        if (!views.Contains(view))
            views.Add(view);
        view.IsClosed = false;
        UIView? oldTop = GetTopView();
        ProcessViewLogic(view);
        PutToastsUnder(view);
        ShowNextFrame(view, oldTop).Forget();
    }

    void IView.RemoveView(UIView view)
    {
        Unlist(view);
        if (!_closedViews.Contains(view))
            _closedViews.Add(view);
        view.Controller.canvas.Enabled = false;
        bool wasTop = view == GetTopView();
        if (wasTop)
            Log.Guard(view.OnBlur);
        if (!view.Controller.cacheWhenClosed)
            view.Dispose();
        ProcessViewLogic(view);
        // At the end of the game the views below are about to close as well.
        if (wasTop && !App.IsQuitting)
            GetTopView()?.OnFocus();
    }

    void IView.DestroyView(UIView view)
    {
        _closedViews.Remove(view);
        if (view.IsClosed)
            return;
        Unlist(view);
        ProcessViewLogic(view);
    }

    private static void Unlist(UIView view)
    {
        view.IsClosed = true;
        if (_openedViewsByType.TryGetValue(view.GetType(), out List<UIView>? views) && views.Remove(view) && view.IsSingleton)
            _openedViewsByType.Remove(view.GetType());
    }

    private void Prepare(UIView view, UIViewParam? param)
    {
        view.SetSortingOrder(++UIOrder);
        view.SetParam(param);
    }

    private async Task<UIView?> CreateView(Type type, UIViewParam? param, ParentViewInfo? parentInfo)
    {
        if (type.GetCustomAttribute<UIViewInfoAttribute>() is not { } info)
        {
            Log.Error("The view is not marked with UIViewInfoAttribute");
            return null;
        }
        var view = (UIView)Activator.CreateInstance(type)!;
        if (view.IsSingleton)
            _openingSingletonViews[type] = view;
        Prepare(view, param);
        view.FirstParent = parentInfo;
        _viewsBeingCreated++;
        try
        {
            await view.Init(info.Name, info.Path);
            return view.IsDestroyed ? null : view;
        }
        catch
        {
            view.Discard();
            throw;
        }
        finally
        {
            _viewsBeingCreated--;
            _openingSingletonViews.Remove(type);
        }
    }

    private async Task ShowNextFrame(UIView view, UIView? oldTop)
    {
        await Wait.NextFrame();
        if (view.IsClosed)
            return;
        view.OnShow();
        if (view != GetTopView() || view == oldTop)
            return;
        view.OnFocus();
        if (oldTop is { IsDestroyed: false })
            oldTop.OnBlur();
    }

    private void ProcessViewLogic(UIView changed)
    {
        ProcessViewSorting();
        if (changed.Controller.hideOtherViewWhenThisOnTop)
            ProcessViewOnTop();
        _ = ChangeCurrencyType();
    }

    /// <summary>Top first: the higher layer, then the later opening.</summary>
    private void ProcessViewSorting()
    {
        _sortedViews.Clear();
        _sortedViews.AddRange(OpenViews.Where(view => !view.Controller.ignoreThisView));
        _sortedViews.Sort(static (a, b) => (b.SortingLayer, b.SortingOrder).CompareTo((a.SortingLayer, a.SortingOrder)));
    }

    /// <summary>The topmost view that asks for a currency bar. No bar is drawn, so nothing follows it yet.</summary>
    private UIView? ChangeCurrencyType() => _sortedViews.Find(static view => view.Controller.IsAlive() && view.Controller.showCurrencyBar);

    /// <summary>Screens keep their data in their closing and destroying hooks, so the end of the game runs both for every view.</summary>
    private void EndViewsOnQuit()
    {
        foreach (UIView view in OpenViews.OrderByDescending(static view => (view.SortingLayer, view.SortingOrder)).ToArray())
            Log.Guard(view.Close);
        foreach (UIView view in _closedViews.ToArray())
            Log.Guard(view.ImmediateDestroy);
    }

    private void ProcessViewOnTop()
    {
        bool covered = false;
        foreach (UIController controller in _sortedViews.Select(view => view.Controller))
        {
            if (!covered || !controller.alwaysShow)
                controller.canvas.Enabled = !covered;
            covered |= controller.hideOtherViewWhenThisOnTop;
        }
    }
}
