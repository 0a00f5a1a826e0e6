/*
 * Numbers its members by position, from TopLeft 0 to StretchAll 15, so a member inserted midway
 * shifts the values after it.
 */
namespace Tolva.Extension;

/// <summary>The usual pairs of anchors.</summary>
public enum AnchorPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottonCenter, BottomRight,
    VerticalStretchLeft, VerticalStretchRight, VerticalStretchCenter,
    HorizontalStretchTop, HorizontalStretchMiddle, HorizontalStretchBottom,
    StretchAll,
}
