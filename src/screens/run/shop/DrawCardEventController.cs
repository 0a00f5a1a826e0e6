namespace Quen;

/// <summary>The widgets of the shop's earlier layout: a list of offers, the stones, a re-roll and a video. No screen is built on it.</summary>
public sealed class DrawCardEventController : DialogController
{
    public Button buttonClose = null!, buttonRefresh = null!;
    public Node listParent = null!, itemTemplate = null!, watchAd = null!;
    public Label textStone = null!, textRefreshStone = null!;

    protected override Node Build() =>
        Kit.Dialog(title: "机缘", height: 1500,
                Kit.Well(Kit.Text(out textStone, Theme.BodyText, Theme.BrightGold)).Tall(72),
                Kit.Column(16).Named("listParent").Tall(100).Flexible().Out(out listParent),
                Kit.ButtonRow(
                    Kit.TwoLineButton(out buttonRefresh, "刷新", out textRefreshStone),
                    Kit.Button(out _, "看视频").Named("watchAd").Out(out watchAd)))
            .With(Kit.CloseButton(out buttonClose), Kit.Card().Named("itemTemplate").Tall(200).Hidden().Out(out itemTemplate));
}
