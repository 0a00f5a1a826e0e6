using Tolva.Extension;
using Tolva.Manager;

namespace Tolva.UI;

// Short notices that rise and fade. They are not queued: each plays as soon as the views that open with it stand, above the
// earlier ones and clear of those still in the air, and under any view that opens after it.
public sealed partial class UIManager
{
    private readonly Dictionary<string, Queue<CanvasGroup>> _poolToast = [];

    /// <summary>The toasts that play, each with the box its whole course sweeps in the toast root.</summary>
    private readonly List<(CanvasGroup Toast, Rect Course)> _toastsInAir = [];
    private Node _uiToastRoot = null!;
    private int _toastOrder;

    public void ShowToast(string? content) => ShowToast(new UIToastParam { content = content });

    public void ShowToast(UIToastParam param)
    {
        _poolToast.TryAdd(param.assetName, []);
        if (_poolToast[param.assetName].TryDequeue(out CanvasGroup? idle))
        {
            SetToast(idle, param);
            return;
        }
        ResManager.LoadAssetAsync<Node>(param.assetName, template =>
        {
            if (template == null)
            {
                Log.Error($"There is no toast layout '{param.assetName}'.");
                return;
            }
            Node toast = template.Instantiate(_uiToastRoot);
            toast.SetLayerRecursively(Node.UILayer);
            CanvasGroup group = toast.GetOrAdd<CanvasGroup>();
            group.Interactable = group.CatchesHits = false;
            SetToast(group, param);
        });
    }

    private void SetToast(CanvasGroup group, UIToastParam param)
    {
        Node toast = group.Node;
        Canvas canvas = toast.GetOrAdd<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, (int)param.sortingLayer, param.sortingOrder + ++_toastOrder);
        if (param.owner is { IsDestroyed: false } owner)
        {
            (canvas.SortingLayer, canvas.SortingOrder) = (owner.SortingLayer, owner.SortingOrder);
            canvas.DrawLastOfItsRank();
        }
        if (toast.GetInChildren<Label>() is { } label)
            (label.Text, label.Color) = (param.content ?? "", param.color);
        if (toast.GetInChildren<Image>() is { } background)
        {
            (background.Enabled, background.Color) = (param.bgShow, param.bgColor);
            if (param.bgSprite != null)
                background.Sprite = param.bgSprite;
        }
        group.Alpha = 0;
        toast.MoveToLast();
        Queue<CanvasGroup> pool = _poolToast[param.assetName];
        PlayWhenViewsStand(group, param, () =>
        {
            _toastsInAir.RemoveAll(flying => flying.Toast == group);
            pool.Enqueue(group);
        }).Forget();
    }

    /// <summary>
    /// A toast tells of what came before the view that opens now: like the rest of the screen, it goes under that view, so that
    /// it does not lie over the view's title or close button.
    /// </summary>
    private void PutToastsUnder(UIView opened)
    {
        long rank = ((long)opened.SortingLayer << 32) + opened.SortingOrder;
        foreach (var (toast, _) in _toastsInAir)
        {
            Canvas canvas = toast.Node.Get<Canvas>()!;
            if (((long)canvas.SortingLayer << 32) + canvas.SortingOrder < rank)
                continue;
            (canvas.SortingLayer, canvas.SortingOrder) = (opened.SortingLayer, opened.SortingOrder - 1);
            canvas.DrawLastOfItsRank();
        }
    }

    /// <summary>The longest that a toast waits for the views that open with it.</summary>
    private const double LongestToastWait = 1;

    /// <summary>
    /// A toast often comes with the dialog that it tells of, which is asked for in the same frame and grows to its size as it
    /// opens: the toast takes its place once that dialog stands, so that it keeps clear of the dialog as it will be. A toast
    /// that its view places starts at once.
    /// </summary>
    private async Task PlayWhenViewsStand(CanvasGroup group, UIToastParam param, Action callback)
    {
        if (param.owner == null)
        {
            double asked = Clock.UnscaledTime;
            // A dialog asked for later in this frame is being created by its end.
            await Wait.EndOfFrame();
            if (ViewsSettle())
                await Wait.Until(() => !ViewsSettle() || Clock.UnscaledTime - asked >= LongestToastWait);
        }

        PlayToast(group, param, callback);

        bool ViewsSettle() => IsCreatingView || OpenViews.Any(view => view.IsPopping);
    }

    /// <summary>Toasts fit their text after this frame's layout; one too new to have a height counts as this tall.</summary>
    private const float LeastToastHeight = 120;

    /// <summary>Units by which two courses may meet, as those of two lines of text one above the other do.</summary>
    private const float Touching = 1;

    /// <summary>
    /// The start point, moved down or up as little as needed so that the toast's whole course, from below its start to the
    /// top of its rise, covers no shown <see cref="ToastShelter"/> and, unless its view places it, no course of a toast still
    /// in the air; and the box of that course. Where neither way stays on the screen it keeps its point.
    /// </summary>
    private (Vector2 Start, Rect Course) ClearOfShelters(Node toast, Vector2 start, UIToastParam param)
    {
        Rect own = toast.Rect;
        float height = own.Height > 0 ? own.Height : LeastToastHeight;
        float below = height / 2 - Math.Min(0, Math.Min(param.fadeinOffset, param.fadeoutOffset));
        float above = height / 2 + Math.Max(0, Math.Max(param.fadeinOffset, param.fadeoutOffset));
        (float left, float right) = (start.X + own.Min.X, start.X + own.Max.X);
        Rect[] shelters = [.. ToastShelter.All.Where(shelter => shelter.IsRunning).Select(shelter => BoundsIn(_uiToastRoot, shelter.Node))
            .Concat(param.owner == null ? _toastsInAir.Select(flying => flying.Course) : [])
            .Where(bounds => bounds.Max.X > left && bounds.Min.X < right)];
        Rect screen = _uiToastRoot.Rect;

        float? down = Clear(start.Y, step: -1), up = Clear(start.Y, step: 1);
        float? best = (down, up) switch
        {
            ({ } d, { } u) => start.Y - d <= u - start.Y ? d : u,
            _ => down ?? up,
        };
        float chosen = best ?? start.Y;
        return (start with { Y = chosen }, new Rect(left, chosen - below, right - left, below + above));

        // Moves the course past each shelter that it crosses, in one direction, until it crosses none or leaves the screen.
        float? Clear(float y, int step)
        {
            for (int tries = 0; tries <= shelters.Length; tries++)
            {
                Rect? hit = shelters.Where(bounds => bounds.Max.Y > y - below + Touching && bounds.Min.Y < y + above - Touching).Cast<Rect?>().FirstOrDefault();
                if (hit is not { } crossed)
                    return y - below >= screen.Min.Y && y + above <= screen.Max.Y ? y : null;
                y = step < 0 ? crossed.Min.Y - above : crossed.Max.Y + below;
            }
            return null;
        }
    }

    /// <summary>The box round a node's rectangle, in the space of another node.</summary>
    private static Rect BoundsIn(Node space, Node node)
    {
        Vector2[] corners = [.. node.WorldCorners().Select(corner => space.ToLocal(corner).XY())];
        Vector2 min = corners.Aggregate(Vector2.Min), max = corners.Aggregate(Vector2.Max);
        return new Rect(min, max - min);
    }

    private void PlayToast(CanvasGroup group, UIToastParam param, Action callback)
    {
        Node toast = group.Node;
        (Vector2 start, Rect course) = ClearOfShelters(toast, _uiToastRoot.ScreenToLocal(param.screenPoint), param);
        _toastsInAir.Add((group, course));
        toast.LocalPosition = start.WithZ(0);
        Tween.Sequence(toast)
            .Append(toast.TweenLocalY(start.Y + param.fadeinOffset, param.fadeinDuration))
            .Join(group.TweenAlpha(1, param.fadeinDuration))
            .AppendInterval(param.stay)
            .Append(toast.TweenLocalY(start.Y + param.fadeoutOffset, param.fadeoutDuration))
            .Join(group.TweenAlpha(0, param.fadeoutDuration))
            .Append(toast.TweenLocalY(start.Y, 0))
            .InRealTime()
            .OnComplete(callback);
    }
}
