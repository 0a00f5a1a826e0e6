using Tolva.Extension;
using Tolva.Manager;

namespace Tolva.UI;

// Short notices that rise and fade. They are not queued: each plays at once, above the earlier ones.
public sealed partial class UIManager
{
    private readonly Dictionary<string, Queue<CanvasGroup>> _poolToast = [];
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
        PlayToast(group, param, () => pool.Enqueue(group));
    }

    private void PlayToast(CanvasGroup group, UIToastParam param, Action callback)
    {
        Node toast = group.Node;
        Vector2 start = _uiToastRoot.ScreenToLocal(param.screenPoint);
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
