/*
 * Builds tweens for single properties of nodes, groups, graphics and scroll views. The methods
 * lead to Between, which pairs a getter and a setter with a blend function and wraps them in a
 * ValueTween. The object extended is also the tween's target, so KillOf finds the tween by it and
 * its destruction ends the tween. The caller need not keep or start the result; it can chain
 * settings such as SetEase or SetDelay on it.
 */
namespace Quen.Engine;

/// <summary>The tweens of nodes and widgets. Durations are in seconds.</summary>
public static class TweenExtensions
{
    public static Tween TweenLocalPosition(this Node node, Vector3 to, float duration) =>
        Between(node, () => node.LocalPosition, value => node.LocalPosition = value, to, duration, Vector3.Lerp);

    public static Tween TweenWorldPosition(this Node node, Vector3 to, float duration) =>
        Between(node, () => node.WorldPosition, value => node.WorldPosition = value, to, duration, Vector3.Lerp);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float duration) =>
        Between(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, duration, Vector2.Lerp);

    /// <summary>
    /// Each step reads the whole position again and replaces X alone, so a TweenLocalY can run on
    /// the same node at the same time.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float duration) =>
        Between(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, duration, float.Lerp);

    public static Tween TweenLocalY(this Node node, float to, float duration) =>
        Between(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, duration, float.Lerp);

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        Between(node, () => node.LocalScale, value => node.LocalScale = value, to, duration, Vector3.Lerp);

    public static Tween TweenSize(this Node node, Vector2 to, float duration) =>
        Between(node, () => node.SizeDelta, value => node.SizeDelta = value, to, duration, Vector2.Lerp);

    /// <summary>
    /// The angle is blended as a plain number, with no search for the shorter way round: from 350
    /// to 10 it runs down through 180.
    /// </summary>
    public static Tween TweenAngle(this Node node, float to, float duration) =>
        Between(node, () => node.Angle, value => node.Angle = value, to, duration, float.Lerp);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Between(group, () => group.Alpha, value => group.Alpha = value, to, duration, float.Lerp);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Between(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, duration, float.Lerp);

    /// <summary>
    /// The setter goes through JumpTo, so each step also clears the view's glide speed and keeps
    /// the offset within its range.
    /// </summary>
    public static Tween TweenVerticalPosition(this ScrollView view, float to, float duration) =>
        Between(view, () => view.VerticalPosition, value => view.VerticalPosition = value, to, duration, float.Lerp);

    /// <summary>Moves to a local position in arcs of the given height.</summary>
    public static Tween TweenLocalJump(this Node node, Vector3 to, float height, int jumps, float duration) =>
        Between(node, () => node.LocalPosition, value => node.LocalPosition = value, to, duration,
            (from, end, t) => Vector3.Lerp(from, end, t) + Vector3.UnitY * (4 * height * (t * jumps % 1) * (1 - t * jumps % 1))).SetEase(Ease.Linear);

    /// <summary>Swings the scale by <paramref name="punch"/>, less each time, and ends where it began.</summary>
    public static Tween TweenPunchScale(this Node node, Vector3 punch, float duration, int swings = 3) =>
        Between(node, () => node.LocalScale, value => node.LocalScale = value, punch, duration, Punch(swings)).SetEase(Ease.Linear);

    /// <summary>
    /// The punch goes in as the end value, but Punch treats it as an offset from the resting
    /// position. Linear easing keeps the swings equally long.
    /// </summary>
    public static Tween TweenPunchPosition(this Node node, Vector3 punch, float duration, int swings = 3) =>
        Between(node, () => node.LocalPosition, value => node.LocalPosition = value, punch, duration, Punch(swings)).SetEase(Ease.Linear);

    /// <summary>A tween of any value from what it is when the tween first runs.</summary>
    public static Tween Between<T>(object target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) =>
        new ValueTween(target, duration, () =>
        {
            // This runs once, at the first Show, because ValueTween keeps the function returned. A
            // delayed tween or a later step of a sequence therefore starts from what earlier ones
            // left, and loops and restarts reuse that same start.
            T from = get();
            return t => set(blend(from, to, t));
        });

    /// <summary>
    /// Each swing is half a sine wave, so successive swings go to opposite sides, and the factor 1
    /// - t shrinks them to nothing at the end. With 3 swings the offset is about 0.83 of the punch
    /// at t = 1/6, -0.5 at 1/2 and 0.17 at 5/6.
    /// </summary>
    private static Func<Vector3, Vector3, float, Vector3> Punch(int swings) =>
        (rest, punch, t) => rest + punch * MathF.Sin(t * swings * MathF.PI) * (1 - t);
}
