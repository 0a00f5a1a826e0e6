using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The field puzzle: builds the board of a level, keeps which cells are taken, and judges the pass.</summary>
public sealed partial class GrassGameManager : Component
{
    public const string LevelKey = "ClueGame_13002_Level";

    public int level;
    public List<List<bool>> cellStateList = [];
    public Sprite? mapSp;
    public Node grassObj = null!;
    public Node cellsTs = null!, grassTs = null!;
    public Node resultPanel_Success = null!, resultPanel_Failed = null!, resultPanel_Check = null!;
    public TipsPanel resultPanel_Tips = null!;
    public Node dialogObj = null!;
    public Node tipsAd = null!;
    public bool canShowAd;
    public AudioClip?[] audioClips = [];
    public AudioSource audioSource = null!, bgmAudioSource = null!;
    public Tween? sequence;

    /// <summary>Shows which level and board is being played.</summary>
    public Label levelText = null!;

    /// <summary>The level whose board is on screen; after the last pass it stays on the last board while <see cref="level"/> runs past it.</summary>
    public int BoardLevel { get; private set; } = 1;

    public IEnumerable<Grass> Pieces => grassTs.Children.Select(child => child.Get<Grass>()).OfType<Grass>();

    protected override void Start()
    {
        level = Prefs.GetInt(LevelKey, 1);
        // A preference edited or damaged outside the game names no board; such a player starts again at the first.
        if (GrassGameCommon.MapOf(level) == null)
            level = 1;
        Input.MultiTouchEnabled = false;
        App.TargetFrameRate = 120;
        foreach (Node panel in new[] { resultPanel_Success, resultPanel_Failed, resultPanel_Check, resultPanel_Tips.Node })
            panel.Active = false;
        EventManager<GrassGameEvent>.AddListener(GrassGameEvent.UpdateGrassState, this, sender => CheckGrassState((Grass)sender));
        EventManager<GrassGameEvent>.AddListener(GrassGameEvent.CheckGamePass, this, _ => CheckGamePass());
        InitGame(level);
        if (level == 1)
        {
            audioSource.Clip = audioClips[0];
            audioSource.Play();
            bgmAudioSource.Volume = 0;
            bgmAudioSource.TweenVolume(0.1f, 4.6f).OnComplete(() => dialogObj.Active = false);
        }
        else
        {
            dialogObj.Active = false;
        }

        bgmAudioSource.Play();
    }

    public void InitGame(int lv)
    {
        GrassGameCommon.isGamePass = false;
        canShowAd = true;
        tipsAd.Active = true;
        GrassGameCommon.uiCanvasRTs = Node;
        cellStateList = [];
        if (GrassGameCommon.MapOf(lv) is { } map)
            (GrassGameCommon.curMap, BoardLevel) = (map, lv);
        levelText.Text = $"第 {BoardLevel} 关";

        int[][] board = GrassGameCommon.curMap;
        int rows = board.Length, columns = board[0].Length;
        for (int r = 0; r < rows; r++)
        {
            cellStateList.Add([]);
            for (int c = 0; c < columns; c++)
            {
                var at = new Vector2(124 * c - 62 * (columns - 1), 62 * (rows - 1) - 124 * r);
                Node cell = Node.Create("cell", cellsTs).Sized(124, 124).At(at.X, at.Y);
                cell.Add(new Image { Sprite = mapSp, CatchesHits = false });
                int value = board[r][c];
                cellStateList[r].Add(value > 1);
                if (value <= 1)
                    continue;
                Node piece = grassObj.Instantiate(grassTs);
                piece.AnchoredPosition = at;
                piece.Get<Grass>()!.InitGrass(value, new Vector2(r, c));
            }
        }
    }
}
