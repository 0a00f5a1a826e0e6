/*
 * Builds the dialog for ImmortalSelectTalentView: a stage with the figure and level, a card with
 * the talent, and a row with the refresh and take buttons. The view fills the level, the talent's
 * text and the refresh caption, while the two headings keep the text set here.
 */
namespace Quen;

/// <summary>The widgets of <see cref="ImmortalSelectTalentView"/>.</summary>
public sealed class ImmortalSelectTalentViewController : DialogController
{
    /// <summary>
    /// Both start hidden: ImmortalFigure.Show reveals pet once a stage is found, and the view shows
    /// petRefresh for a re-roll and hides it when its animation completes.
    /// </summary>
    public Figure pet = null!, petRefresh = null!;
    public Label immortalName = null!, talentName = null!, talentAttrDes = null!, lv = null!, adRefresh = null!;
    /// <summary>
    /// The video mark sits inside the refresh button, and the view hides it once a video has been
    /// watched.
    /// </summary>
    public Image ADimage = null!;
    public Button refreshButton = null!, selectTalentButton = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "仙缘进阶", height: 1270,
                // The ink figures of the stages are drawn for paper; a pale light behind them keeps them from the lacquer.
                new Node("Stage",
                        Kit.PetMoon(500).Pin(Align.Center, 0, 50),
                        new Node("pet").Sized(420, 420).Attach(new Figure(), out pet).Hidden(),
                        new Node("petRefresh").Sized(420, 420).Attach(new Figure(), out petRefresh).Hidden(),
                        Kit.Well(Kit.Text(out lv, Theme.BodyText, Theme.BrightGold)).Sized(180, 64).Pin(Align.BottomRight, 20, 10))
                    .Tall(520),
                Kit.Text("仙缘又进一阶，赐你一道天赋", Theme.BodyText, Theme.Gold).Named("immortalName").Tall(60).Out(out immortalName),
                Kit.Card(
                        Kit.Text("天赋", Theme.SmallText, Theme.Gain.On(Ground.Paper)).Named("talentName").Top(20, 44).Out(out talentName),
                        Kit.Text(out talentAttrDes, Theme.StoryText, Theme.Ink).Fill(Theme.Margin, 70, Theme.Margin, 24))
                    .Tall(300),
                Kit.ButtonRow(
                    Kit.Button(out refreshButton, "刷新").Named("refreshButton").Out(out adRefresh)
                        .With(Kit.Icon(out ADimage, 60).Pin(Align.Left, Theme.Gap).Set<Image>(image => image.Sprite = Content.Sprite("CommonAtlas/Guanggao_Icon_1_1"))),
                    Kit.MainButton(out selectTalentButton, "领取")));
}
