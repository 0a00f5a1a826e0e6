namespace Tolva.UI;

// The pop with which a view opens and closes. The mask stays as it is.
public partial class UIView
{
    private const float AnimationSeconds = 0.3f;
    private const float ShrunkScale = 0.5f;

    private readonly Dictionary<Node, Vector3> _scalesBeforeClosing = [];
    private double _poppedAt = double.NegativeInfinity;

    /// <summary>Its widgets are still growing to their size as it opens.</summary>
    internal bool IsPopping => Clock.UnscaledTime - _poppedAt < AnimationSeconds;

    private IEnumerable<Node> AnimatedChildren =>
        ViewObject.Children.Where(child => !child.Name.StartsWith(nameof(UIMask), StringComparison.Ordinal));

    protected virtual void OnShowAnimation()
    {
        Controller.canvasGroup.Interactable = false;
        _poppedAt = Clock.UnscaledTime;
        foreach (Node child in AnimatedChildren)
        {
            Tween.KillOf(child);
            child.SetScale(ShrunkScale);
            AnimateScale(child, 1, Ease.OutBack);
        }
    }

    /// <returns>The real seconds until the view is removed.</returns>
    protected virtual float OnCloseAnimation()
    {
        Controller.canvasGroup.Interactable = false;
        foreach (Node child in AnimatedChildren)
        {
            // An opening that is still under way would switch the input back on.
            Tween.KillOf(child);
            _scalesBeforeClosing.TryAdd(child, child.LocalScale);
            AnimateScale(child, ShrunkScale, Ease.InBack);
        }
        return AnimationSeconds;
    }

    private void AnimateScale(Node child, float scale, Ease ease) =>
        child.TweenScale(scale, AnimationSeconds).SetEase(ease).InRealTime().OnComplete(() => Controller.canvasGroup.Interactable = true);

    private void UndoCloseAnimation()
    {
        foreach (var (child, scale) in _scalesBeforeClosing)
        {
            Tween.KillOf(child);
            child.LocalScale = scale;
            Controller.canvasGroup.Interactable = true;
        }
        _scalesBeforeClosing.Clear();
    }
}
