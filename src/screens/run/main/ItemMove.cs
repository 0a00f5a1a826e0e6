namespace Quen;

/// <summary>Makes its object sway by <see cref="dest"/> and back, for as long as it lives.</summary>
public sealed class ItemMove : Component
{
    public Vector3 dest = new(0, 50, 0);
    public float lastTime = 2;

    private Tween? _tween;

    protected override void Start() => _tween = Node.TweenPunchPosition(dest, lastTime, swings: 1).SetLoops(-1);

    protected override void OnDestroy() => _tween?.Kill();
}
