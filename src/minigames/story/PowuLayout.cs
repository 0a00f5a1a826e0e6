using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>
/// The story scene: a picture strip wider than the screen with the heroine, the hearth, the snake, the wall and the monk on it,
/// a tray of things to drag onto them below, and the panels of its end.
/// </summary>
internal static partial class PowuLayout
{
    private const float ViewHeight = 1240;

    public static Node Build()
    {
        var manager = new LevelMgr { levelObj = Node.Template(Level) };
        Node root = ClueLook.SceneRoot("ClueGame_13001", "ClueStory/paper");
        Node host = new Node("LevelMgr").Fill().Attach(manager);
        manager.curLevelObj = manager.levelObj.Instantiate(host);
        return root.With(host);
    }

    private static Node Level()
    {
        var level = new MiniGameLevel { audios = ClueSounds.Clips("LevelStart", "RightStep") };
        var cast = new Cast();
        Node strip = Strip(cast).Out(out level.bgScrollRectRTs);
        Node root = new Node("Level").Fill().Attach(level).With(
            new Node("View").Top(200, ViewHeight).Attach(new Clip()).Attach(new StripDrag { level = level }).With(strip),
            ClueLook.Label("‹  左右拖动画卷，把下方的物件拖到画中人与物上  ›", ClueLook.Text, ClueLook.Ink).Named("Guide").Top(200 + ViewHeight + 10, 60),
            TopBar(level),
            Tray(cast),
            Failed(level).Out(out level.resultPanel_Failed),
            Success(level).Out(out level.resultPanel_Success),
            TipsPanel().Out(out level.tipsPanel));
        level.audioSource = ClueSounds.Source(root, "Sound");
        return root;
    }

    private static Node TopBar(MiniGameLevel level) =>
        new Node("TopBar").Top(50, ClueLook.ButtonHeight, 40).With(
            ClueLook.Button(out Button back, "离开", 220).Pin(Align.Left),
            ClueLook.Button(out Button reset, "重来", 200).Pin(Align.Right, 230),
            ClueLook.MainButton(out Button tips, "提示", 200).Pin(Align.Right))
            .Also(() =>
            {
                back.AddListener(level.ClickBack);
                reset.AddListener(level.ClickReset);
                tips.AddListener(level.ClickTips);
            });

    /// <summary>The targets of the story, handed from the picture to the tray that points at them.</summary>
    private sealed class Cast
    {
        public Node Role = null!, Fire = null!, Bush = null!, Wall = null!, Monk = null!;
        public Animator RoleAnim = null!, FireAnim = null!, SnakeAnim = null!, WallAnim = null!, MonkAnim = null!;
    }
}
