/*
 * Fills a partner's card and makes a tap on it switch the open partner screen to her. Bind starts
 * an asynchronous update that loads the icon first and only then writes the texts, the slider, the
 * ID and the tap listener.
 */
namespace Quen;

/// <summary>A partner's card in the list: her head, name, this stage and the next, and the favour of this stage.</summary>
public sealed class PartnerItemHolder : ListCell<PartnerItemData>
{
    private Image Icon = null!;
    private Label name = null!, curStage = null!, nextStage = null!, favorability = null!;
    private Slider favorabilitySlider = null!;
    private Button selfButton = null!;

    public int ID { get; private set; }

    protected override Node Build() =>
        Kit.Card(
                Kit.Icon(out Icon, 180).Named("Icon").Pin(Align.Top, y: 24),
                Kit.Text(out name, Theme.BodyText, Theme.Ink).Named("Name").Top(212, 50),
                Stage("CurStage", "此段", out curStage).Top(266, 44, margin: 20),
                Stage("NextStage", "下段", out nextStage).Top(312, 44, margin: 20),
                Kit.ProgressBar(out favorabilitySlider).Named("FavorabilitySlider").Bottom(64, 24, margin: 30),
                Kit.Text(out favorability, Theme.SmallText, Theme.Ink).Named("Favorability").Bottom(14, 44))
            .Attach(new Button(), out selfButton);

    protected override void Bind(PartnerItemData item) => UpdateTitleByItemIndex(item).Forget();

    public async Task UpdateTitleByItemIndex(PartnerItemData item)
    {
        // The old listener goes before the load starts, so that a reused card cannot open its
        // former partner while the new icon is on its way.
        selfButton.RemoveAllListeners();
        Sprite? icon = await ResManager.LoadSpriteAsync("PartnerIconAtlas", item.partnerIcon);
        // The card may have been destroyed during the load, and then there is nothing left to
        // write to.
        if (!Icon.IsAlive())
            return;
        Icon.Sprite = icon;
        (name.Text, curStage.Text, nextStage.Text, ID) = (item.partnerName, item.curStageName, item.nextStageName, item.partnerID);
        // A stage that needs no favour counts as full, which also keeps zero out of the division
        // below.
        if (item.curStageNeedFavorability == 0)
        {
            favorabilitySlider.Value = 1;
            favorability.Text = "好感已满";
        }
        else
        {
            // The cast keeps the fraction: 30 of 120 gives 0.25, where integer division would give
            // 0.
            favorabilitySlider.Value = item.curStageHaveFavorability / (float)item.curStageNeedFavorability;
            favorability.Text = item.curStageHaveFavorability + "/" + item.curStageNeedFavorability;
        }

        selfButton.SetListener(() =>
        {
            // Setting PartnerID redraws that screen for her before this list closes.
            if (UIManager.Instance.GetSingletonView<PartnerView>() is { } open)
                open.PartnerID = ID;
            UIManager.Instance.CloseView<PartnerListView>();
        });
    }

    private static Node Stage(string name, string caption, out Label text) =>
        Kit.Row(8,
                Kit.Text(caption, Theme.SmallText, Theme.Muted.On(Ground.Paper), Align.Left).Wide(80),
                Kit.Text(out text, Theme.SmallText, Theme.Ink, Align.Left).Named(name + "Text").Flexible())
            .Named(name);
}
