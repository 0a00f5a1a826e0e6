/*
 * Holds no progress of its own: level and status are worked out from the shared model at each
 * read, so a change there shows at once.
 */
namespace Quen;

/// <summary>A plain welkin node: it gives nothing, and unlocks once the node before it is activated.</summary>
internal class WelkinNode(cfg.welkin.WelkinCfg row, WelkinModel model, IWelkin? previous) : IWelkin
{
    public cfg.welkin.WelkinCfg Cfg => row;

    public cfg.welkin.WelkinStateType WelkinStateType => row.WelkinStateType;

    public int Level => model.WelkinNodeLevelDict.GetValueOrDefault(row.ID);

    public List<IWelkin> NextNodeList { get; } = [];

    /// <summary>
    /// The lock is tested first, so a raised node behind an inactive one still reads as Lock.
    /// </summary>
    public WelkinLevelStatus WelkinLevelStatus =>
        !IsUnlocked ? WelkinLevelStatus.Lock
        : Level != 0 ? WelkinLevelStatus.MaxLeve
        : WelkinLevelStatus.UnLock;

    /// <summary>
    /// A null previous passes the pattern, so a node without a predecessor is unlocked.
    /// </summary>
    protected virtual bool IsUnlocked => previous is not { Level: 0 };

    public void DrawLine(Vector2 start, Vector2 end, Image lineImage, float thickness)
    {
        var span = end - start;
        // Measured from straight up: a span of (10, 0) gives -90 degrees, (0, 10) gives 0.
        lineImage.Node.Angle = float.RadiansToDegrees(MathF.Atan2(-span.X, span.Y));
        lineImage.Node.SizeDelta = new Vector2(thickness, MathF.Max(1, span.Length()));
        lineImage.Node.AnchoredPosition = (start + end) / 2;
    }
}
