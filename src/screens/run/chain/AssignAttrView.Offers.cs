/*
 * Fills and refills the offered artifacts, tracks the chosen one and handles the rewarded video.
 * refreshSoulUI draws a list, creates the row nodes at first and reuses them later, and clears the
 * choice; onSelectSoulClick records a new one in currSelectSoulID, which entering the life
 * requires. The extra points can come through the video button or through the re-roll control.
 * Both ways set isUseAdd10Ad, and AdvanceRefresh reads that flag so as not to grant the points
 * again.
 */
namespace Quen;

// The four artifacts offered to start the life with, and the video that adds points and frees the re-rolls.
public sealed partial class AssignAttrView
{
    /// <summary>
    /// Rows are created until SlouItemList holds this many; later draws write into the same nodes.
    /// </summary>
    private const int OfferCount = 4;

    private async Task refreshSoulUI()
    {
        // A new draw discards the old choice, and -1 makes Enter refuse until the player picks
        // again.
        currSelectSoulID = -1;
        var souls = this.GetSystem<GeneralSoulSystem>();
        List<int> offers = souls.getRandomSoulListByQuality(cfg.TypeQuality.S);
        for (int i = 0; i < offers.Count; i++)
        {
            // Declared inside the loop so that the listeners below each keep the id of their own
            // row.
            int id = offers[i];
            if (souls.getSoulBaseCfgById(id) is not { ItemID_Ref: { } item })
                continue;
            Node row;
            if (SlouItemList.Count < OfferCount)
            {
                row = _viewController.ItemSoul.Instantiate(_viewController.SoulContent);
                SlouItemList.Add(row);
            }
            else
            {
                row = SlouItemList[i];
            }

            row.Require<Button>("Frame").SetListener(() => ShowSoulDetail(id));
            LoadSpriteHelper.LoadSpriteByRes(row.Require<Image>("Frame"), await LoadSpriteHelper.LoadItemBGByQuality((int)item.Quality));
            // The view can be destroyed while a sprite loads, so the check is repeated after the
            // awaits before the row is touched again.
            if (IsDestroyed)
                return;
            row.Require<Label>("TextName").Text = item.Name.Coloring(souls.getTextColor(item.Quality));
            if (!string.IsNullOrWhiteSpace(item.AltasName))
                await LoadSpriteHelper.LoadSpriteByRes(row.Require<Image>("Frame/Icon"), item.AltasName, item.Icon);
            if (IsDestroyed)
                return;
            row.Require<Label>("RootSelected/TextSelected").Text = "选择";
            row.Require<Label>("Frame/level/num").Text = $"{this.GetModel<GeneralSoulModel>().getSoulLevel(id)}级";
            row.Find("Frame/Selection")!.SetActive(false);
            row.Get<Button>()!.SetListener(() => onSelectSoulClick(row, id));
            // The template is hidden, so a new row appears only after its texts, sprites and
            // listeners are set.
            row.SetActive(true);
        }
    }

    private void onSelectSoulClick(Node chosen, int id)
    {
        StaticHelper.PlaySound("SFX/Interactive2.mp3");
        // Goes through all rows, so that picking one also resets the caption and mark of the one
        // picked before.
        foreach (Node row in SlouItemList)
        {
            bool isChosen = row == chosen;
            row.Require<Label>("RootSelected/TextSelected").Text = isChosen ? "已选择" : "选择";
            Node selection = row.Find("Frame/Selection")!;
            selection.SetActive(isChosen);
            if (isChosen)
            {
                currSelectSoulID = id;
                selection.Get<Figure>()!.PlayFirst(loop: true);
            }
        }
    }

    /// <summary>What the artifact is and gives, to look at only.</summary>
    private static void ShowSoulDetail(int soulId) =>
        UIManager.Instance.OpenView<SoulDetailedView>(new SoulDetailedViewParam { ID = soulId, iType = SoulDetailedViewParam.ViewOnly }).Forget();

    private void OnWatchAdToAddInitAttrClick() => SDKHelper.WatchRewardAd(granted =>
    {
        // The screen may be gone by the time the video reports back; nothing is granted then, nor
        // when the reward was refused.
        if (!granted || IsDestroyed)
            return;
        AddInitAttr();
        // The re-roll control is set up again and marked as watched, because this one video also
        // frees the re-rolls.
        _viewController.itemWatchAd.Initilize(AdvanceRefresh);
        _viewController.buttonWatchAdToAddInitAttr.Interactable = false;
        _viewController.itemWatchAd.bWatchAd = true;
        _viewController.itemWatchAd.ShowAdInfo();
        this.GetSystem<AchieveSystem>().isUseAdd10Ad = true;
    }, 2, "广告点3");

    private void AddInitAttr()
    {
        // Both counters must grow together: the first is what can still be spent, the second is
        // the budget a random assignment shares out.
        currCanUseAttr += Constants.ExtraAttr;
        totalAttrAssign += Constants.ExtraAttr;
        _viewController.textCurrCanUsed.Text = $"{currCanUseAttr}";
        _viewController.TxtRefreshInit.Text = $"已获得额外{Constants.ExtraAttr}点属性点";
        Node caption = _viewController.TxtRefreshInit.Node;
        // The shift is relative to the present position, so a second call would move the caption
        // another 50 to the left.
        caption.AnchoredPosition -= new Vector2(50, 0);
        _viewController.ObjInitAttr.SetActive(false);
    }

    /// <summary>The one video of this screen grants the extra points once, and every re-roll after it is free.</summary>
    private void AdvanceRefresh()
    {
        var achieve = this.GetSystem<AchieveSystem>();
        // The flag is already set when the points were granted before, and the press then only
        // draws new artifacts.
        if (!achieve.isUseAdd10Ad)
        {
            AddInitAttr();
            _viewController.buttonWatchAdToAddInitAttr.Interactable = false;
            achieve.isUseAdd10Ad = true;
        }

        refreshSoulUI().Forget();
    }
}
