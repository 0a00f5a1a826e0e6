/*
 * Builds the panels that lie over the story: the two endings and the hint panel. Level calls each
 * builder once and stores the returned nodes in MiniGameLevel, which shows and hides them. Buttons
 * come out of the tree through out variables and get their listeners in Also, once the tree is
 * complete. The leave buttons of the endings are the exception: MiniGameLevel.Start finds and
 * connects them by name.
 */
using ClueGames.Core;

namespace ClueGames.Game;

// The failed, pass and hint panels of the story.
internal static partial class PowuLayout
{
    private const string Hint = "她被蛇咬伤了，先替她疗伤包扎；\n屋里太冷，要把火生旺。\n墙上破了洞，风雨会灌进来……";

    /// <summary>
    /// Nine steps, as many as PowuCommon.StepsToPass. Nothing ties this text to the puzzle's rules,
    /// so a change to the steps has to be repeated here.
    /// </summary>
    private const string Answer =
        "1 竹笛引蛇，蛇被赶进墙洞\n2 草药敷伤口\n3 布条包扎\n4 火折子生火\n5 干柴添旺\n6 铁锤凿墙，雨水浇灭火堆\n7 木板补好墙洞\n8 为她披上白衣\n9 桃木剑赶走和尚";

    /// <summary>
    /// Image_bg and Btn_Close are looked up by these names in MiniGameLevel, which also scales
    /// Image_bg up when the panel opens. Only the retry button is connected here.
    /// </summary>
    private static Node Failed(MiniGameLevel level) =>
        ClueLook.Shade("resultPanel_Failed").With(
            ClueLook.Panel(880, 700).Named("Image_bg").At(0, 80).With(
                ClueLook.Picture("ClueStory/fail").Named("Picture").At(0, 60),
                ClueLook.Label("功亏一篑", ClueLook.TitleText, ClueLook.Gold).Top(30, 90),
                ClueLook.Label("这一步走错了，她没能撑过今夜。", ClueLook.StoryText).Bottom(170, 70),
                ClueLook.Button(out _, "离开", 260).Named("Btn_Close").Pin(Align.BottomLeft, 90, 50),
                ClueLook.MainButton(out Button again, "重来", 260).Pin(Align.BottomRight, 90, 50)))
            .Also(() => again.AddListener(level.ClickReset));

    private static Node Success(MiniGameLevel level)
    {
        // Made before the tree so that its audio source, which needs the finished node, can still
        // be filled in afterwards.
        var panel = new PowuSuccessPanel();
        Node node = ClueLook.Shade("resultPanel_Success").Attach(panel).With(
            ClueLook.Panel(880, 740).Named("Image_bg").At(0, 80).With(
                ClueLook.Picture("ClueStory/pass").Named("Picture").At(0, 70),
                ClueLook.Label("渡劫成功", ClueLook.TitleText, ClueLook.Gold).Top(30, 90),
                ClueLook.Label("风停雨歇，她终于安然无恙。", ClueLook.StoryText).Bottom(170, 70),
                ClueLook.Button(out _, "离开", 260).Named("Btn_Close").Pin(Align.BottomLeft, 90, 50),
                ClueLook.MainButton(out Button again, "再玩一次", 260).Pin(Align.BottomRight, 90, 50)))
            .Also(() => again.AddListener(level.ClickReset));
        panel.audioSource = ClueSounds.Source(node, "Sound", ClueSounds.Clip("Passed"));
        return node;
    }

    /// <summary>
    /// The Out calls fill the fields of PowuTipsPanel while the tree is being built, so the
    /// component has to exist first. Both text pages are siblings of Image_bg, added after it, and
    /// not its children.
    /// </summary>
    private static Node TipsPanel()
    {
        var tips = new PowuTipsPanel();
        return ClueLook.Shade("tipsPanel").Attach(tips).With(
            ClueLook.Panel(900, 720).Named("Image_bg").At(0, 120).With(
                ClueLook.Label("锦囊", ClueLook.TitleText, ClueLook.Gold).Top(40, 90),
                ClueLook.Label("看一段视频，可解锁提示或答案。", ClueLook.StoryText).Top(170, 70),
                ClueLook.GoldButton(out Button hint, "提示", 300).At(-190, -20).With(ClueLook.VideoBadge("tipsAd").Out(out tips.tipsAd)),
                ClueLook.GoldButton(out Button answer, "答案", 300).At(190, -20).With(
                    ClueLook.VideoBadge("answerAd").Out(out tips.answerAd),
                    ClueLook.Label("已解锁", 30, ClueLook.Jade).Named("AnswerOn").Bottom(-50, 44).Out(out tips.answerOnObj)),
                ClueLook.Button(out Button back, "返回", 260).Pin(Align.Bottom, 0, 50)),
            Scroll("TipsText", Hint, out Button closeHint).Out(out tips.tipsObj),
            Scroll("AnswerText", Answer, out Button closeAnswer).Out(out tips.answerObj))
            .Also(() =>
            {
                // Both pages and the panel itself share one ClickBack, so that method has to work
                // out which of them to close.
                closeHint.AddListener(tips.ClickBack);
                closeAnswer.AddListener(tips.ClickBack);
                hint.AddListener(tips.ClickTips);
                answer.AddListener(tips.ClickAnswer);
                back.AddListener(tips.ClickBack);
            });
    }

    /// <summary>A page of text over the hint panel; the panel's back button closes it first.</summary>
    private static Node Scroll(string name, string text, out Button close) =>
        ClueLook.Panel(920, 1000).Named(name).At(0, 120).With(
            ClueLook.Label(text, ClueLook.StoryText, align: Align.TopLeft).Fill(60, 60, 60, 200).Named("Text"),
            ClueLook.MainButton(out close, "知道了", 260).Pin(Align.Bottom, 0, 50));
}
