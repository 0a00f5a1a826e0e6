/*
 * Turns a drag on a numbered cell into a rectangle of field. While the stake is held, Update calls
 * Drag, which puts a candidate shape in the _Temp fields and posts UpdateGrassState; the manager
 * tests it for overlap and, if its cells are free, calls ChangeGrassShape to adopt and show it.
 * Letting go runs OnTouchUp, which records whether the piece is full and asks for the pass check.
 * InitGrass has to come first, because Drag measures from the cell and number it stores.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>A numbered piece: a rectangle of field that grows from its numbered cell as the player drags it.</summary>
public sealed class Grass : Component
{
    private const float Cell = 124, HalfCell = 62;

    public int grassValue;
    /// <summary>
    /// X is the row and Y the column of the numbered cell, the same order as in areaList; dragging
    /// leaves it unchanged.
    /// </summary>
    public Vector4 areaVec4;
    public List<Vector2> areaList = [];
    public List<Vector2> areaList_Temp = [];
    public Vector2 changeAnchoredPos, changeSize;
    public Vector2 changeAnchoredPos_Temp, changeSize_Temp;
    /// <summary>
    /// Updated on release, so a piece that reaches its number in mid-drag does not count towards
    /// the pass until it is let go.
    /// </summary>
    public bool isFilled;

    public Node grassObjRTs = null!;
    public Node grassImgRTs = null!;
    public PressArea grassCollider2d = null!;
    public Label grassValueText = null!;
    public Image flowerImg = null!;
    public Animator glowAnim = null!;
    public AudioSource audioSource = null!;

    public bool IsFilledNow => GrassGameCommon.CellsOf(changeSize) == grassValue;

    public void InitGrass(int value, Vector2 indexVec2)
    {
        areaVec4 = new Vector4(indexVec2.X, indexVec2.Y, indexVec2.X, indexVec2.Y);
        changeAnchoredPos = Vector2.Zero;
        changeSize = grassImgRTs.Size;
        areaList = [indexVec2];
        grassValue = value;
        grassValueText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ChangeGrassShape()
    {
        (changeAnchoredPos, changeSize) = (changeAnchoredPos_Temp, changeSize_Temp);
        bool filled = IsFilledNow;
        if (filled)
            audioSource.Play();
        grassImgRTs.TweenSize(changeSize, 0.2f).SetEase(Ease.Linear);
        grassImgRTs.TweenAnchoredPosition(changeAnchoredPos, 0.2f).SetEase(Ease.Linear);

        Tween.KillOf(flowerImg.Node);
        (flowerImg.Node.Size, flowerImg.Node.AnchoredPosition) = (changeSize, changeAnchoredPos);
        flowerImg.Node.Active = filled;
        grassValueText.Alpha = filled ? 0 : 1;
        glowAnim.Play(filled ? "glow" : "grassIdle");
    }

    public void OnTouchUp()
    {
        if (GrassGameCommon.isGamePass)
            return;
        isFilled = IsFilledNow;
        EventManager<GrassGameEvent>.PostNotification(GrassGameEvent.CheckGamePass, this);
    }

    protected override void Start()
    {
        grassCollider2d.Up += OnTouchUp;
        EventManager<GrassGameEvent>.AddListener(GrassGameEvent.ChangeGrass, this, _ => ChangeGrassShape());
    }

    protected override void Update()
    {
        if (grassCollider2d.IsHeld)
            Drag(Input.Position);
    }

    /// <summary>Reads the pointer as a rectangle spanned from the numbered cell, and offers it when it fits the board and the number.</summary>
    private void Drag(Vector2 screen)
    {
        if (GrassGameCommon.isGamePass || GrassGameCommon.uiCanvasRTs is not { } canvas)
            return;
        Vector2 local = Utility.ScreenToUi(screen, null, canvas);
        // Takes off the board's drop and then its scale, which leaves the distance from the
        // numbered cell's centre in units where a cell is 124 wide.
        float dx = local.X / GrassGameCommon.BoardScale - grassObjRTs.AnchoredPosition.X;
        float dy = (local.Y + GrassGameCommon.BoardDrop) / GrassGameCommon.BoardScale - grassObjRTs.AnchoredPosition.Y;
        int columns = Span(dx), rows = Span(dy);
        int sx = dx >= 0 ? 1 : -1, sy = dy >= 0 ? 1 : -1;

        changeSize_Temp = new Vector2(Cell * columns, Cell * rows);
        // Moving the centre by half the growth keeps the numbered cell inside at one corner: two
        // columns to the right give a width of 248 and a shift of 62.
        changeAnchoredPos_Temp = new Vector2(sx * (changeSize_Temp.X - Cell) / 2, sy * (changeSize_Temp.Y - Cell) / 2);
        // Holding still over the adopted shape posts nothing.
        if (changeSize_Temp == changeSize && changeAnchoredPos_Temp == changeAnchoredPos)
            return;
        // A rectangle smaller than the number goes through, so the piece can grow step by step.
        if (GrassGameCommon.CellsOf(changeSize_Temp) > grassValue)
            return;

        int row = (int)areaVec4.X, column = (int)areaVec4.Y;
        // Rows count downwards while y grows upwards: dragging up over three rows from row 3 gives
        // sy = 1 and a far row of 1.
        int farRow = row - sy * (rows - 1), farColumn = column + sx * (columns - 1);
        int lastRow = GrassGameCommon.curMap.Length - 1, lastColumn = GrassGameCommon.curMap[0].Length - 1;
        if (farRow < 0 || farColumn < 0 || farRow > lastRow || farColumn > lastColumn)
            return;

        areaList_Temp = [];
        // The bound lies one step past the far row, so that row is included in either direction.
        for (int r = row; r != farRow - sy; r -= sy)
        {
            for (int c = column; c != farColumn + sx; c += sx)
                areaList_Temp.Add(new Vector2(r, c));
        }

        EventManager<GrassGameEvent>.PostNotification(GrassGameEvent.UpdateGrassState, this);
    }

    /// <summary>
    /// The count changes half a cell past each edge: 62 gives 1, 63 gives 1 + 125 / 124 = 2, and
    /// 186 gives 3.
    /// </summary>
    private static int Span(float distance) => MathF.Abs(distance) <= HalfCell ? 1 : 1 + (int)((MathF.Abs(distance) + HalfCell) / Cell);
}
