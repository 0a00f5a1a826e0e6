using ClueGames.Core;

namespace ClueGames.Game;

/// <summary>The lobby scene: a scroll of landscape with the two puzzles hung on it like paintings.</summary>
internal static class ClueLobbyLayout
{
    public static Node Build()
    {
        var lobby = new ClueGame_13();
        return ClueLook.SceneRoot("ClueGame_13", "ClueLobby/bg").Attach(lobby).With(
            ClueLook.Label("谜境小筑", ClueLook.TitleText, ClueLook.Ink).Named("Title").Top(150, 110),
            ClueLook.Label("挑一幅画卷，入画解谜", ClueLook.StoryText, ClueLook.Ink).Named("Subtitle").Top(270, 70),
            Entry("Entry_13001", "ClueLobby/story", "白娘子渡劫", "拖动物件，助她化险为夷", 290, lobby, ClueGame_13.StoryGameId),
            Entry("Entry_13002", "ClueLobby/grid", "春田分垄", "拉开田垄，恰好围住数字", -390, lobby, ClueGame_13.GridGameId),
            ClueLook.Button(out Button back, "返回").Pin(Align.Bottom, 0, 110).Named("Btn_Exit").Also(() => back.AddListener(lobby.ExitClueGame)));
    }

    private static Node Entry(string name, string picture, string title, string hint, float y, ClueGame_13 lobby, int gameId) =>
        ClueLook.Panel(860, 640).Named(name).At(0, y).Attach(new Button(), out Button button).With(
            // The painting hangs high enough that its name stands clear of its frame.
            ClueLook.Picture(picture).Named("Picture").At(0, 86),
            ClueLook.Label(title, ClueLook.TitleText, ClueLook.Gold).Named("Name").Bottom(104, 80),
            ClueLook.Label(hint, ClueLook.Text).Named("Hint").Bottom(36, 60))
            .Also(() => button.AddListener(() => lobby.ClickClueGameScene(gameId)));
}
