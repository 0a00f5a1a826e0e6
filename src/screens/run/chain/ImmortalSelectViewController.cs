/*
 * Builds the screen with two companion cards, each showing the name and the looping figure of a
 * companion type and handing its button to ImmortalSelectView.
 */
namespace Quen;

public sealed class ImmortalSelectViewController : UIController
{
    public Button selectYujiButton = null!, selectZuociButton = null!;

    public ImmortalSelectViewController() => (mask, hideOtherViewWhenThisOnTop) = (UIMask.Custom, true);

    protected override Node Build() =>
        Kit.ChainScreen("择一道同行",
            Kit.Text("灵宠随你一世，年岁渐长便会进阶，\n每进一阶，赠你一项天赋。", Theme.StoryText, Theme.Ink).Top(250, 130, margin: 90),
            Card(out selectYujiButton, 1, "清唳九霄\n助你悟道").At(-250, -120),
            Card(out selectZuociButton, 2, "墨尾藏锋\n护你周全").At(250, -120));

    private static Node Card(out Button button, int type, string line)
    {
        // Several rows may share a type; the first in table order supplies the card's figure and
        // name.
        cfg.Immortal.ImmortalCfg? first = CfgHelper.GetTables().Immortals.DataList.FirstOrDefault(row => row.ImmortalType == type);
        // A pet's figure is drawn about its own centre, so its place is centred on the card.
        Node spot = new Node("Spot").Sized(360, 420).With(
            Kit.Picture("Kit/card").Sized(320, 340).Pin(Align.Bottom, y: 20),
            Kit.FigureSpot(out Figure figure, 360, 420).Pin(Align.Bottom, y: 180));
        // Without a row of this type the figure gets no data and the name is empty, but the card
        // is still built.
        if (first != null)
        {
            figure.Data = Content.Figure(first.ImmortalFigureResource);
            figure.Play(first.ImmortalAnimation, loop: true);
        }

        return Kit.ChoiceCard(out button, spot, first?.Name ?? "", line);
    }
}
