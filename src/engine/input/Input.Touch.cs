namespace Quen.Engine;

public static partial class Input
{
    /// <summary>Whether several fingers may touch at once. A mouse has one pointer, so on the desktop this changes nothing.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;
}
