/*
 * Plays the grid puzzle through its real input: each numbered piece is dragged out into a
 * rectangle until the board is filled. Stretch performs one such drag, with PieceAt and CellCenter
 * finding its two ends, and Solutions holds the drags that solve each board. The tests cover
 * passing the boards, refusing bad rectangles, the stored level, and the video that unlocks a
 * solution. Every test gets its own TestGame, which is disposed of afterwards.
 */
using ClueGames.Core;
using ClueGames.Game;

namespace Quen.Tests;

public sealed class GridPuzzleTests : IDisposable
{
    /// <summary>For each board, every piece as its numbered cell and the far corner of its rectangle in the solution.</summary>
    private static readonly (int Row, int Column, int FarRow, int FarColumn)[][] Solutions =
    [
        [(0, 0, 1, 1), (0, 2, 1, 2)],
        [(0, 1, 0, 3), (1, 1, 2, 1), (2, 0, 0, 0), (2, 3, 1, 2), (3, 3, 3, 0)],
        [(0, 0, 3, 0), (0, 3, 2, 3), (2, 2, 0, 1), (3, 3, 3, 1)],
        [(0, 0, 0, 1), (0, 2, 0, 3), (1, 3, 1, 0), (2, 0, 3, 0), (3, 1, 2, 3)],
        [(0, 0, 3, 0), (0, 3, 1, 1), (2, 1, 2, 2), (3, 1, 5, 2), (5, 0, 4, 0), (5, 3, 2, 3)],
        [(0, 0, 1, 0), (0, 2, 0, 1), (1, 1, 3, 2), (3, 0, 2, 0), (3, 3, 0, 3), (4, 0, 4, 3)],
        [(0, 0, 3, 1), (0, 2, 3, 2), (4, 0, 5, 0), (5, 1, 4, 2), (5, 3, 0, 3)],
        [(0, 3, 1, 2), (2, 0, 0, 1), (3, 0, 4, 0), (3, 1, 4, 1), (3, 2, 2, 3), (4, 2, 4, 3), (5, 1, 5, 0), (5, 3, 5, 2)],
    ];

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up anew on each use, so it also finds the manager of a restarted game.
    /// </summary>
    private static GrassGameManager Manager => Puzzles.Find<GrassGameManager>();

    [Fact]
    public void All_eight_boards_are_solved_by_dragging_and_the_last_pass_stores_the_first_level()
    {
        _game.EnterFromLobby(ClueGame_13.GridGameId);
        for (int level = 1; level <= 8; level++)
        {
            Assert.Equal((level, $"第 {level} 关"), (Manager.BoardLevel, Manager.levelText.Text));
            // On the first board, (0, 0) to (1, 1) covers four cells and (0, 2) to (1, 2) covers
            // two. A far corner may also lie above or to the left of its number.
            foreach (var piece in Solutions[level - 1])
                Stretch(piece.Row, piece.Column, piece.FarRow, piece.FarColumn);
            Assert.True(GrassGameCommon.isGamePass, $"board {level} is passed");
            _game.RunUntil(() => Manager.resultPanel_Success.ActiveInTree);
            // Gives the panel time to grow before its buttons are measured.
            _game.Run(1.2f);
            // The store goes back to 1 after the eighth board, so that the next visit begins anew.
            Assert.Equal(level == 8 ? 1 : level + 1, Prefs.GetInt(GrassGameManager.LevelKey));
            if (level == 1)
                AssertButtonsWithinFrame(Manager.resultPanel_Success);
            if (level < 8)
                _game.Tap(Puzzles.ButtonOf(Manager.resultPanel_Success, "Image_Next"));
        }

        // The running level does go on to 9, so the tips must still pick the picture of board 8,
        // and there is no next button to press.
        Assert.Equal(9, Manager.level);
        Assert.False(Manager.resultPanel_Success.Find("Image_Next")!.Active);
        Manager.ShowTips();
        _game.RunUntil(() => Manager.resultPanel_Tips.Node.ActiveInTree, seconds: 60);
        Assert.Equal(Content.Sprite("ClueGrid/tips8"), Manager.resultPanel_Tips.tipsImg.Sprite);
        Manager.resultPanel_Tips.Click_Back();
        _game.Tap(Puzzles.ButtonOf(Manager.resultPanel_Success, "Image_Again"));
        Assert.Equal(1, Manager.BoardLevel);
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>Each button shown on the grown panel stands wholly on its frame.</summary>
    private static void AssertButtonsWithinFrame(Node panel)
    {
        Node frame = panel.Find("Content")!;
        Vector2 half = frame.Rect.Size / 2;
        foreach (Button button in panel.GetAllInChildren<Button>().Where(button => button.Node.ActiveInTree))
        {
            // A button fits when its centre's distance from the frame's centre plus half its own
            // size is within half the frame: 30 + 20 fits into 50, 31 + 20 does not.
            Vector2 from = button.Node.ScreenCenter - frame.ScreenCenter, reach = button.Node.Rect.Size / 2;
            Assert.True(MathF.Abs(from.X) + reach.X <= half.X && MathF.Abs(from.Y) + reach.Y <= half.Y, $"{button.Node.Name} stands outside the frame");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(42)]
    public void A_stored_level_that_names_no_board_starts_at_the_first(int stored)
    {
        // Both values lie outside 1 to 8, one on either side, and must be set before the game is
        // entered.
        Prefs.SetInt(GrassGameManager.LevelKey, stored);
        _game.EnterFromLobby(ClueGame_13.GridGameId);
        Assert.Equal((1, 1), (Manager.level, Manager.BoardLevel));
        Assert.Same(GrassGameCommon.map1, GrassGameCommon.curMap);
        Assert.Equal(2, Manager.Pieces.Count());
    }

    [Fact]
    public void A_rectangle_too_large_past_the_edge_or_over_another_piece_is_refused_and_the_level_is_remembered()
    {
        _game.EnterFromLobby(ClueGame_13.GridGameId);
        Grass four = PieceAt(0, 0), two = PieceAt(0, 2);
        // Six cells are too many for a piece of four. The next drag takes only three, but runs
        // over the number of the other piece.
        Stretch(0, 0, 1, 2);
        Stretch(0, 0, 0, 2);
        // A refused drag leaves the piece on its own cell alone.
        Assert.Equal([new Vector2(0, 0)], four.areaList);

        Stretch(0, 0, 1, 1);
        // At its exact size the piece hides its number and shows its flower.
        Assert.Equal((4, 0f, true), (four.areaList.Count, four.grassValueText.Alpha, four.flowerImg.Node.Active));
        Assert.True(four.glowAnim.IsInState(0, "glow"));

        // Dragging back onto its own cell shrinks the piece and undoes the finished look.
        Stretch(0, 0, 0, 0);
        Assert.Equal(1f, four.grassValueText.Alpha);
        Assert.True(four.glowAnim.IsInState(0, "grassIdle"));
        // Cell (0, 1) belonged to the larger piece and is free again since that shrank.
        Stretch(0, 2, 0, 1);
        Assert.Equal([new Vector2(0, 2), new Vector2(0, 1)], two.areaList);

        // This drag has to come first: it gives up (0, 1), which the piece of four needs in the
        // next one.
        Stretch(0, 2, 1, 2);
        Stretch(0, 0, 1, 1);
        _game.RunUntil(() => Manager.resultPanel_Success.ActiveInTree);

        _game.Restart();
        _game.EnterFromLobby(ClueGame_13.GridGameId);
        Assert.Equal(2, Manager.BoardLevel);
        Assert.False(Manager.dialogObj.Active);
    }

    [Fact]
    public void The_solution_needs_one_video_per_board_through_the_ad_hook()
    {
        List<Action<bool>> asked = [];
        // Collects the callbacks instead of showing a video, so the test decides how each one
        // ends.
        ClueGameManager.RegisterShowAd(asked.Add);
        _game.EnterFromLobby(ClueGame_13.GridGameId);
        Button answer = Puzzles.ButtonOf(Manager.Node.Parent!, "答案");

        _game.Tap(answer);
        // A video that was not watched to the end must not open the solution.
        asked[^1](false);
        Assert.False(Manager.resultPanel_Tips.Node.Active);
        _game.Tap(answer);
        asked[^1](true);
        _game.Step();
        Assert.True(Manager.resultPanel_Tips.Node.ActiveInTree);
        Assert.Equal(Content.Sprite("ClueGrid/tips1"), Manager.resultPanel_Tips.tipsImg.Sprite);
        Assert.False(Manager.tipsAd.Active);

        _game.Tap(Puzzles.ButtonOf(Manager.resultPanel_Tips.Node, "知道了"));
        _game.Tap(answer);
        // The board is already paid for, so the third tap opens the solution without asking again.
        Assert.Equal(2, asked.Count);
        Assert.True(Manager.resultPanel_Tips.Node.ActiveInTree);
    }

    [Fact]
    public void The_hook_that_start_up_installs_is_the_game_s_own_video_gate_and_the_music_switch_holds()
    {
        // Switched off before the game is entered; the background music must come up muted and the
        // sound effects not.
        Tolva.Manager.AudioManager.Instance!.IsMusicOn = false;
        _game.EnterFromLobby(ClueGame_13.GridGameId);
        Assert.Equal((true, false), (Manager.bgmAudioSource.Mute, Manager.audioSource.Mute));
        _game.Tap(Puzzles.ButtonOf(Manager.Node.Parent!, "答案"));
        // No hook is registered here, so the video runs by itself and is given up to 60 seconds.
        _game.RunUntil(() => Manager.resultPanel_Tips.Node.ActiveInTree, seconds: 60);
        Assert.False(Manager.canShowAd);
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>
    /// X is the row and Y the column. Single throws when no piece, or more than one, starts there.
    /// </summary>
    private static Grass PieceAt(int row, int column) => Manager.Pieces.Single(piece => piece.areaVec4.X == row && piece.areaVec4.Y == column);

    /// <summary>
    /// The cells are stored row by row: with three columns, (1, 2) is child 1 * 3 + 2 = 5.
    /// </summary>
    private static Vector2 CellCenter(int row, int column) =>
        Manager.cellsTs.Children[row * GrassGameCommon.curMap[0].Length + column].ScreenCenter;

    /// <summary>Presses the piece's numbered cell, drags to the cell of the far corner and lets go.</summary>
    private void Stretch(int row, int column, int farRow, int farColumn)
    {
        _game.Drag(PieceAt(row, column).grassCollider2d.Node.ScreenCenter, CellCenter(farRow, farColumn), frames: 1);
        // Lets frames pass after the release, so that the next drag or check meets the finished
        // result.
        _game.Step(14);
    }
}
