namespace Quen.MiniGames;

/// <summary>Conversions that the puzzles share.</summary>
public static class Utility
{
    /// <summary>A point of the screen in the space of a rectangle. Without a camera the rectangle is drawn straight onto the screen.</summary>
    public static Vector2 ScreenToUi(Vector2 screen, Camera? camera, Node canvasRect) => canvasRect.ScreenToLocal(screen);

    public static bool Contains(Node rect, Vector2 screen) => rect.ContainsScreenPoint(screen);
}
