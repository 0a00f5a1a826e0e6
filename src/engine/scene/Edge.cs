/*
 * Names the parent's side to which Node.PlaceAtInset anchors a rectangle.
 */
namespace Quen.Engine;

public enum Edge { Left, Right, Top, Bottom }
