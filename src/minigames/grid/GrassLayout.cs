/*
 * Puts the field puzzle's scene together and connects it to its manager. Build creates the manager
 * first, because the layout fills its fields through out arguments as the nodes are made, and
 * wires the buttons last. Piece describes one numbered piece and is handed over as a template,
 * which InitGame instantiates for every cell whose value is above 1. The manager's Start uses the
 * panels, labels and sound sources, so all of them have to be assigned here before it runs.
 */
using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The field puzzle's scene: the board in the middle, its level above, and its buttons and panels around it.</summary>
internal static partial class GrassLayout
{
    public static Node Build()
    {
        // The manager picks clips by position: 0 for the opening, 1 once the success panel has
        // grown, 2 for giving up and 3 for the pass. Reordering the names changes which moment
        // plays which sound.
        var manager = new GrassGameManager
        {
            mapSp = Content.Sprite("ClueGrid/cell"),
            grassObj = Node.Template(Piece),
            audioClips = ClueSounds.Clips("Opening", "PanelShown", "GiveUp", "Passed"),
        };
        // HostMusicPause sits on the root, so the surrounding game's music stays paused until the
        // whole scene is destroyed.
        Node root = ClueLook.SceneRoot("ClueGame_13002", "ClueGrid/bg").Attach(new HostMusicPause());
        // InitGame makes this node the space in which the pointer is read. The board inside it is
        // lowered and scaled by the same two constants that Grass.Drag undoes, so a change of
        // placement must go through them.
        Node field = new Node("GrassGameManager").Fill().Attach(manager).With(
            new Node("Board").At(0, -GrassGameCommon.BoardDrop).Scaled(GrassGameCommon.BoardScale).With(
                new Node("Cells").Out(out manager.cellsTs),
                new Node("Pieces").Out(out manager.grassTs)));
        // Effects and music have separate sources, so stopping or swapping an effect clip leaves
        // the music playing.
        manager.audioSource = ClueSounds.Source(field, "Effects");
        manager.bgmAudioSource = ClueSounds.Source(field, "Music", Content.Load(ClueSounds.Music) as AudioClip, loop: true, volume: 0.1f, music: true);
        return root.With(
            field,
            ClueLook.Panel(1000, 250).Named("Header").Pin(Align.Top, 0, 60).With(
                ClueLook.Label(out manager.levelText, ClueLook.TitleText, ClueLook.Gold).Named("Level").Top(24, 90),
                ClueLook.Label("按住带数字的田头拖动，圈出与数字一样大的方田，\n田田相邻，不留空地。", ClueLook.Text).Named("Rule").Bottom(20, 120)),
            Dialog().Out(out manager.dialogObj),
            new Node("Buttons").Bottom(90, ClueLook.ButtonHeight, 60).With(
                ClueLook.Button(out Button quit, "离开", 220).Pin(Align.Left),
                ClueLook.Button(out Button giveUp, "认输", 220).Pin(Align.Left, 250),
                ClueLook.Button(out Button reset, "重来", 220).Pin(Align.Right, 250),
                ClueLook.MainButton(out Button tips, "答案", 220).Pin(Align.Right).With(ClueLook.VideoBadge("tipsAd").Out(out manager.tipsAd))),
            Success(manager).Out(out manager.resultPanel_Success),
            Failed(manager).Out(out manager.resultPanel_Failed),
            Check().Out(out manager.resultPanel_Check),
            Tips().Out(out manager.resultPanel_Tips))
            .Also(() =>
            {
                quit.AddListener(manager.QuitGame);
                // Giving up opens the failed panel and stays in the scene; quitting leaves for the
                // lobby at once.
                giveUp.AddListener(manager.BackGame);
                reset.AddListener(() => manager.ResetGame(0));
                tips.AddListener(manager.ShowTips);
            });
    }

    /// <summary>A numbered piece: its field, the sprouts shown once it is the right size, its glow, its stake and its number.</summary>
    private static Node Piece()
    {
        var grass = new Grass();
        var glow = new Animator().AddLayer("grassIdle", "glow");
        // InitGrass takes the size of Image as the piece's starting shape, so it must be exactly
        // one cell, 124 × 124. The field, flower and glow catch no hits, which lets presses reach
        // the stake, whose PressArea starts the drag.
        Node root = new Node("Grass").Sized(124, 124).Attach(grass).Attach(glow).With(
            new Node("Image").Sized(124, 124).Attach(new Image { Sprite = Content.Sprite("ClueGrid/piece"), CatchesHits = false }).Out(out grass.grassImgRTs),
            new Node("Flower").Sized(124, 124).Attach(new Image { Sprite = Content.Sprite("ClueGrid/flower"), CatchesHits = false }, out grass.flowerImg).Hidden(),
            ClueLook.Picture("ClueGrid/glow").Named("Glow").Set<Image>(image => image.CatchesHits = false).Hidden().Out(out Node glowImage),
            ClueLook.Picture("ClueGrid/stake").Named("Collider").Sized(124, 124).Attach(new PressArea(), out grass.grassCollider2d),
            ClueLook.Label("", 54, ClueLook.Ink).Named("Number").Set<Label>(label => label.Bold = true).Out(out grass.grassValueText));
        (grass.grassObjRTs, grass.glowAnim) = (root, glow);
        // Each piece has its own source, so the sound of a filled field does not replace the clip
        // on the manager's.
        grass.audioSource = ClueSounds.Source(root, "Sound", ClueSounds.Clip("Piece"));
        // Picture puts an Image on the same node as the PressArea, so this lookup finds one.
        Image stake = grass.grassCollider2d.Get<Image>()!;

        // A full field hides its stake with its number; the stake still takes the press that reshapes it.
        glow.StateEntered += (_, state) => (glowImage.Active, stake.Alpha) = (state == "glow", state == "glow" ? 0 : 1);
        return root;
    }
}
