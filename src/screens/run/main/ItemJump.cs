namespace Quen;

/// <summary>Makes its object hop in place, gently and for as long as it lives.</summary>
public sealed class ItemJump : Component
{
    public float jumpPower = 20;
    public int numJumps = 10000;
    public float duration = 10000;

    private Tween? _sequence;

    protected override void Start() => _sequence = Node.TweenLocalJump(Node.LocalPosition, jumpPower, numJumps, duration);

    protected override void OnDestroy() => _sequence?.Kill();
}
