using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The boards of the field puzzle and what its pieces share. A value above 1 is a numbered cell and the area its piece must cover.</summary>
public static class GrassGameCommon
{
    public const int LevelCount = 8;
    public const float BoardScale = 1.5f;
    public const float BoardDrop = 107;

    public static readonly Vector2 CellSize = new(124, 124);

    public static readonly int[][] map1 = [[4, 1, 2], [1, 1, 1]];
    public static readonly int[][] map2 = [[1, 3, 1, 1], [1, 2, 1, 1], [3, 1, 1, 4], [1, 1, 1, 4]];
    public static readonly int[][] map3 = [[4, 1, 1, 3], [1, 1, 1, 1], [1, 1, 6, 1], [1, 1, 1, 3]];
    public static readonly int[][] map4 = [[2, 1, 2, 1], [1, 1, 1, 4], [2, 1, 1, 1], [1, 6, 1, 1]];
    public static readonly int[][] map5 = [[4, 1, 1, 6], [1, 1, 1, 1], [1, 2, 1, 1], [1, 6, 1, 1], [1, 1, 1, 1], [2, 1, 1, 4]];
    public static readonly int[][] map6 = [[2, 1, 2, 1], [1, 6, 1, 1], [1, 1, 1, 1], [2, 1, 1, 4], [4, 1, 1, 1]];
    public static readonly int[][] map7 = [[8, 1, 4, 1], [1, 1, 1, 1], [1, 1, 1, 1], [1, 1, 1, 1], [2, 1, 1, 1], [1, 4, 1, 6]];
    public static readonly int[][] map8 = [[1, 1, 1, 4], [1, 1, 1, 1], [6, 1, 1, 1], [2, 2, 4, 1], [1, 1, 2, 1], [1, 2, 1, 2]];

    public static int[][] curMap = map1;

    /// <summary>The rectangle in whose space the pointer is read.</summary>
    public static Node? uiCanvasRTs;

    /// <summary>From the pass until the next board is built, pieces ignore the pointer.</summary>
    public static bool isGamePass;

    public static int[][]? MapOf(int level) => level switch
    {
        1 => map1,
        2 => map2,
        3 => map3,
        4 => map4,
        5 => map5,
        6 => map6,
        7 => map7,
        8 => map8,
        _ => null,
    };

    /// <summary>Cells covered by a rectangle of this size.</summary>
    public static int CellsOf(Vector2 size) => (int)MathF.Round(size.X * size.Y / (CellSize.X * CellSize.Y));
}
