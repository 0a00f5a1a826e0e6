/*
 * Builds the opening words and the panels for success, giving up, unfinished fields and the
 * answer. Build calls each method once and hands the nodes to the manager, whose Start hides the
 * four panels; afterwards the manager shows success, failure and the answer by setting their nodes
 * active. Each panel is a shade over the scene with its content and buttons on top, and the
 * buttons are wired in Also, once the layout expression has assigned them.
 */
using ClueGames.Core;

namespace ClueGames.Game;

// The opening words and the four panels of the field puzzle.
internal static partial class GrassLayout
{
    private static Node Dialog() =>
        ClueLook.Panel(960, 200).Named("Dialog").Pin(Align.Top, 0, 330).With(
            ClueLook.Label("春耕前，村里要把这片地分给几户人家：\n田头的数字，就是那户人家要的田亩数。", ClueLook.Text).Fill(30, 20, 30, 20));

    /// <summary>
    /// The frame reaches from -460 to 500 around its centre at 20, so the buttons' centre comes out
    /// at -350, with their lower edge 50 above the frame's.
    /// </summary>
    private const float SuccessHeight = 960, SuccessY = 20;

    /// <summary>The buttons stand on the frame's bottom edge, and grow with the frame as it opens.</summary>
    private const float SuccessButtonsY = SuccessY - SuccessHeight / 2 + 50 + ClueLook.ButtonHeight / 2;

    private static Node Success(GrassGameManager manager)
    {
        // CheckGamePass finds Content, Image_Dialog, Image_Next and Image_Again by these names, so
        // a rename here has to be made there too.
        Node content = new Node("Content").Sized(900, SuccessHeight).At(0, SuccessY).With(
            ClueLook.Panel(900, SuccessHeight),
            ClueLook.Picture("ClueGrid/harvest").Named("Picture").At(0, 130),
            ClueLook.Label("分好了！", ClueLook.TitleText, ClueLook.Gold).Named("Title").Top(40, 90),
            ClueLook.Label("各家都分到了方方正正的田。", ClueLook.StoryText).Named("Image_Dialog").Bottom(250, 80).Hidden());
        // The buttons are siblings of the frame, not children, so GrowsWith has to copy the scale
        // that the success sequence runs from 0 to 1.
        return ClueLook.Shade("resultPanel_Success").With(
                content,
                ClueLook.MainButton(out Button next, "下一关").Named("Image_Next").At(170, SuccessButtonsY).Attach(new GrowsWith { Frame = content }),
                ClueLook.MainButton(out Button again, "从头再来").Named("Image_Again").At(170, SuccessButtonsY).Attach(new GrowsWith { Frame = content }).Hidden(),
                ClueLook.Button(out Button leave, "离开").At(-170, SuccessButtonsY).Attach(new GrowsWith { Frame = content }))
            .Also(() =>
            {
                // The pass has already raised the level, so 0 opens the next board; the again
                // button names level 1 because the level has then run past the last map.
                next.AddListener(() => manager.ResetGame(0));
                again.AddListener(() => manager.ResetGame(1));
                leave.AddListener(manager.QuitGame);
            });
    }

    /// <summary>
    /// Here the bottom edge is 80 - 260 = -180, which puts the buttons' centre at -70.
    /// </summary>
    private const float FailedHeight = 520, FailedY = 80;

    /// <summary>The buttons stand on the panel's bottom edge, within its frame.</summary>
    private const float FailedButtonsY = FailedY - FailedHeight / 2 + 50 + ClueLook.ButtonHeight / 2;

    private static Node Failed(GrassGameManager manager) =>
        ClueLook.Shade("resultPanel_Failed").With(
            ClueLook.Panel(860, FailedHeight).At(0, FailedY).With(
                ClueLook.Label("这片田先放一放？", ClueLook.TitleText, ClueLook.Gold).Top(60, 90),
                ClueLook.Label("重来一次，田还在原处等你。", ClueLook.StoryText).Top(200, 80)),
            ClueLook.MainButton(out Button again, "再试一次").At(170, FailedButtonsY),
            ClueLook.Button(out Button leave, "离开").At(-170, FailedButtonsY))
            .Also(() =>
            {
                // Giving up leaves the level as it was, so 0 rebuilds the same board and also
                // restarts the music that BackGame stopped.
                again.AddListener(() => manager.ResetGame(0));
                leave.AddListener(manager.QuitGame);
            });

    /// <summary>
    /// The close handler climbs from button to panel to shade and hides the shade; a node added
    /// between them would make it hide the wrong one.
    /// </summary>
    private static Node Check() =>
        ClueLook.Shade("resultPanel_Check").With(
            ClueLook.Panel(860, 420).With(
                ClueLook.Label("还有田没有圈满。", ClueLook.StoryText).Top(80, 80),
                ClueLook.Button(out Button close, "知道了").Pin(Align.Bottom, 0, 50)))
            .Also(() => close.AddListener(() => close.Node.Parent!.Parent!.Active = false));

    private static Node Tips()
    {
        // The pictures are in level order from tips1 to tips8, so index 0 belongs to level 1 and a
        // new level needs a picture as well.
        var panel = new TipsPanel
        {
            tipsSpArray = [.. Enumerable.Range(1, GrassGameCommon.LevelCount).Select(level => Content.Sprite($"ClueGrid/tips{level}"))],
        };
        // The panel component sits on the shade itself, so setting its Node active, as the manager
        // does, shows or hides the shade and the answer together.
        return ClueLook.Shade("resultPanel_Tips").Attach(panel).With(
            ClueLook.Label("答案", ClueLook.TitleText, ClueLook.Gold).Top(480, 90),
            new Node("Bg").At(0, 60).Attach(new Image { Sprite = Content.Sprite("Kit/panel") }, out panel.bgImg),
            new Node("Tips").At(0, 60).Attach(new Image(), out panel.tipsImg),
            ClueLook.MainButton(out Button back, "知道了").Pin(Align.Bottom, 0, 200))
            .Also(() => back.AddListener(panel.Click_Back));
    }
}
