/*
 * Shows one partner and redraws the screen whenever PartnerID is set or her favour changes. The
 * setter runs SwitchPartner, which refreshes the bar, texts, figure, head row and gift list in a
 * fixed order, because later steps read what earlier ones stored. While the screen is open, the
 * model's RefreshFavorability event calls RefreshPartnerFavorability directly. OnCreate fetches
 * the model and system before OnShow uses them, OnClose undoes the subscription of OnShow, and
 * OnDestroy releases the frame listeners and the icon atlas.
 */
using System.Globalization;
using PartnerDefine = cfg.Partners.PartnerDefine;

namespace Quen;

/// <summary>One partner at a time: her figure, her favour across all her stages, what each stage gives, and the gifts held.</summary>
[UIViewInfo(nameof(PartnerView))]
public sealed partial class PartnerView : UIView<PartnerViewController>, IController
{
    private const string IconAtlas = "PartnerIconAtlas";

    private PartnerModel _partnerModel = null!;
    private PartnerSystem _partnerSystem = null!;
    private int partnerCount;
    private int curSelectedIndex;
    private int curNvZhuStage;
    private int partnerID;
    private List<string> conversationList = [];
    /// <summary>
    /// Favour needed for all stages of the partner shown. It is a float, so that dividing the
    /// integer favour by it keeps the fraction.
    /// </summary>
    private float _needTotalFavorability;

    /// <summary>The partner shown; setting it switches the screen to her, and gifts go to her.</summary>
    public int PartnerID
    {
        get => partnerID;
        set => SwitchPartner(value);
    }

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        // Paired with the removal in OnClose; without that, each reopening would add another call
        // per change.
        _partnerModel.RefreshFavorability += RefreshPartnerFavorability;
        controller.GiftsScrollView.SetActive(false);
        // Runs the full switch even if she was shown before, so reopening redraws everything. An
        // empty sort list gives id 0.
        PartnerID = CfgHelper.GetVertical().FriendViewSort.FirstOrDefault();
        OnOpenGiftPanelClick();
        SetPageTag();
    }

    /// <summary>She has reached a new stage.</summary>
    public void ShowEffect()
    {
        Figure big = controller.loveEffectBig;
        big.Play("Love2");
        big.SetActive(true);
        StaticHelper.PlaySound("SFX/Love Up.mp3");
        controller.conversation.SetActive(true);
        if (Pick(_partnerModel.GetCurPartnerDefineByPartnerID(partnerID)?.Conversations ?? []) is { } line)
            controller.conversationText.Text = line;
        // The rows were marked by the preferences of her former stage, so they are marked again in
        // place.
        RefreshGiftDoubles();
    }

    /// <summary>
    /// Expects the partner shown, since the bar divides by the total that
    /// ResetNeedTotalFavorabilityByPartnerID stored for her.
    /// </summary>
    public void RefreshPartnerFavorability(int id)
    {
        List<PartnerDefine> stages = _partnerModel.StagesOf(id);
        int stage = _partnerModel.GetCurPartnerStageByPartnerID(id);
        PartnerDefine? row = stages.ElementAtOrDefault(stage);
        int favour = _partnerModel.partnerFavorability.GetValueOrDefault(id);
        Node title = controller.favorabilityText.Node.Parent!.Find("favorabilitytitle")!;
        if (row is { PredicateFavorability: not 0 })
        {
            // The label counts within the stage while the bar below counts over all stages: with a
            // favour of 150, 100 to subtract and 80 needed, it reads 50/80.
            controller.favorabilityText.Text = $"{favour - _partnerModel.GetCurPartnerJinDuByPartnerId(id)}/{row.PredicateFavorability}";
            title.SetActive(true);
        }
        else
        {
            controller.favorabilityText.Text = "已满级";
            title.SetActive(false);
        }

        float share = favour / _needTotalFavorability;
        // Zero favour over a zero total is NaN, which is shown as an empty bar.
        controller.favorabilitySlider.Value = float.IsNaN(share) ? 0 : share;
        // A partner whose reached stages describe no bonus talks as at her first stage.
        curNvZhuStage = stages.Index().Take(stage + 1).LastOrDefault(entry => !string.IsNullOrEmpty(entry.Item.FavorabilityAttrDescription)).Index;
        controller.partnerEffectListAdapter.SetItems(_partnerModel.SetPartnerEfffectDesByPartnerID(id));
        // Her lines come from the last reached stage that describes a bonus: with stage 2 reached
        // and descriptions only at 0 and 1, stage 1 speaks.
        conversationList = stages.ElementAtOrDefault(curNvZhuStage)?.Conversations ?? [];
    }

    public void OnOpenConversationClick()
    {
        controller.conversation.SetActive(true);
        RefreshCeonversation();
    }

    protected override async Task OnPreload() => await ResManager.LoadAssetAsync<SpriteAtlas>(IconAtlas);

    protected override void OnCreate()
    {
        base.OnCreate();
        _partnerModel = this.GetModel<PartnerModel>();
        _partnerSystem = this.GetSystem<PartnerSystem>();
        partnerCount = _partnerModel.partnerDefines.Count;
        curSelectedIndex = 0;
        TypeEventSystem.Global.Send(new PartnerDirectionEvent { index = 0 });
        controller.left.SetListener(() => Page(-PageSize));
        controller.right.SetListener(() => Page(PageSize));
        controller.nvZhuFigureButton.SetListener(OnOpenConversationClick);
        // The favour is saved on leaving, after the view has been told to close.
        controller.exitButton.SetListener(() =>
        {
            UIManager.Instance.CloseView<PartnerView>();
            _partnerModel.SaveData();
        });
        controller.giftButton.SetListener(OnOpenGiftPanelClick);
        controller.closeGiftsButton.SetListener(OnCloseScrollClick);
        // ShowGiving and ShowHolding start only effects that are inactive, so hiding one at its
        // end lets further giving start it again.
        foreach (Figure effect in LoveEffects)
            effect.Completed += () => effect.SetActive(false);
    }

    protected override void OnClose()
    {
        base.OnClose();
        _partnerModel.RefreshFavorability -= RefreshPartnerFavorability;
    }

    protected override void OnDestroy()
    {
        controller.nvZhu.Data = null;
        // UpdateManager outlives this view and would go on calling the buttons. The listeners are
        // removed directly, as RemoveGiftButton would change the list during the loop.
        foreach (GiftItemButtonHelper button in onGiftItemButtonHelper)
            UpdateManager.Instance.RemoveUpdateListener(button.UpdatePress);
        onGiftItemButtonHelper.Clear();
        ResManager.Unload(IconAtlas);
    }

    private Figure[] LoveEffects => [controller.loveEffect, controller.loveEffectBig, controller.loveEffect1, controller.loveEffect2];

    private void SwitchPartner(int id)
    {
        if (controller.nvZhu.Data != null)
        {
            controller.nvZhu.SetActive(false);
            controller.nvZhu.Data = null;
        }

        // Stored before the head row is filled, because each head compares its ID with PartnerID
        // to show itself as selected.
        partnerID = id;
        RefreshPartnerInfoByID(id);
        controller.nvZhu.SetActive(true);
        // GetCurPartnerGifts takes no id, so the system must know the partner before the gift
        // panel is filled below.
        _partnerSystem.currPartnerID = id;
        // The letters SP in a description stand for a no-break space.
        controller.NvZhuDsc.Text = (_partnerModel.StagesOf(id).FirstOrDefault()?.Description ?? "").Replace("SP", "\u00A0", StringComparison.Ordinal);
        controller.nvZhuHeadListAdapter.SetItems(CfgHelper.GetVertical().FriendViewSort);
        OnOpenGiftPanelClick();
        controller.GiftRedPoint.HandAddRegister($"{RedDotConst.PartnerPointPath}/{id}");
    }

    private void RefreshPartnerInfoByID(int id)
    {
        controller.partnerName.Text = _partnerModel.GetCurPartnerDefineByPartnerID(id)?.Name ?? "";
        // The order matters: this sets the total that the favour bar divides by, and the favour
        // refresh then sets the conversation list from which a line is picked.
        ResetNeedTotalFavorabilityByPartnerID(id);
        RefreshPartnerFavorability(id);
        RefreshCeonversation();
        RefreshHumanImage(id);
        _partnerModel.SaveData();
    }

    /// <summary>Puts each stage's mark, name and percentage (in whole percents) where that stage begins on the bar.</summary>
    private void ResetNeedTotalFavorabilityByPartnerID(int id)
    {
        List<PartnerDefine> stages = _partnerModel.StagesOf(id);
        _needTotalFavorability = stages.Sum(row => row.PredicateFavorability);
        // Everything is hidden and moved back first, since the former partner may have used marks
        // that this one does not.
        foreach (Node node in controller.stageDesTexts.Select(text => text.Node).Concat(controller.stagePercentTexts.Select(text => text.Node)).Concat(controller.scalelines))
        {
            node.SetActive(false);
            MoveTo(node, 0);
        }

        // Sum of the needs of the stages before the current one, so the rows must come in stage
        // order. Needs of 100, 300 and 0 put the marks at 0%, 25% and 100%.
        float start = 0;
        foreach (PartnerDefine row in stages)
        {
            int k = row.Stage;
            // The stage number is the index into the three widget arrays; a stage without widgets
            // is passed over.
            if (k < 0 || k >= controller.scalelines.Length)
                continue;
            float share = start / _needTotalFavorability;
            controller.stageDesTexts[k].Text = row.StageName;
            controller.stagePercentTexts[k].Text = string.Format(CultureInfo.InvariantCulture, "{0:0}%", share * 100);
            foreach (Node node in (Node[])[controller.stageDesTexts[k].Node, controller.stagePercentTexts[k].Node, controller.scalelines[k]])
            {
                MoveTo(node, share * PartnerViewController.BarLength);
                node.SetActive(true);
            }

            start += row.PredicateFavorability;
        }

        // Comes last because it reads which marks are active and where they stand.
        StaggerCaptions();
    }

    /// <summary>Gap, in screen units, that a caption keeps to the one before it on its row.</summary>
    private const float CaptionGap = 12;

    /// <summary>
    /// Lays the shown captions on the first row, from the left, and moves one to the second row only when it would run into the
    /// one before it there, so that stages far apart read on one line.
    /// </summary>
    private void StaggerCaptions()
    {
        // Right end of the last caption on each row; negative infinity lets the first caption fit
        // anywhere.
        float[] ends = [float.NegativeInfinity, float.NegativeInfinity];
        var shown = controller.scalelines.Index().Where(line => line.Item.Active).OrderBy(line => line.Item.AnchoredPosition.X);
        foreach (var (stage, line) in shown)
        {
            var (from, to) = Span(controller.stageDesTexts[stage], controller.stagePercentTexts[stage]);
            // With the first row ending at 200, a caption from 205 goes to the second row and one
            // from 215 stays on the first. If neither row has room, it takes the first.
            int row = from >= ends[0] + CaptionGap ? 0 : from >= ends[1] + CaptionGap ? 1 : 0;
            ends[row] = to;
            controller.PlaceCaptions(stage, row);
        }
    }

    /// <summary>Where along the bar the wider of a stage's two captions is drawn, from its box, its pivot and its alignment.</summary>
    private static (float From, float To) Span(Label name, Label percent)
    {
        // MoveTo gives both captions of a stage the same position, pivot and alignment, so the
        // name's box serves for both.
        Node box = name.Node;
        float width = MathF.Min(PartnerViewController.CaptionWidth, MathF.Max(name.PreferredWidth, percent.PreferredWidth));
        // The pivot is the share of the box left of its mark: a box 200 wide at 500 with pivot 0.5
        // starts at 400, and centred text 120 wide runs from 440 to 560.
        float left = box.AnchoredPosition.X - box.Pivot.X * PartnerViewController.CaptionWidth;
        float start = name.Align == Align.Left ? left : name.Align == Align.Right ? left + PartnerViewController.CaptionWidth - width : left + (PartnerViewController.CaptionWidth - width) / 2;
        return (start, start + width);
    }

    /// <summary>
    /// Moves a bar caption along the bar; its pivot follows, so that the first caption starts at its mark, the last one ends
    /// at it, and none leaves the bar's span.
    /// </summary>
    private static void MoveTo(Node node, float x)
    {
        // At a quarter of the bar the pivot is 0.25, so a quarter of the box lies left of the
        // mark.
        float along = Math.Clamp(x / PartnerViewController.BarLength, 0, 1);
        node.Pivot = node.Pivot with { X = along };
        // Scale lines carry no label, so only captions are aligned.
        if (node.Get<Label>() is { } label)
            label.Align = along < 0.34f ? Align.Left : along > 0.66f ? Align.Right : Align.Center;
        node.AnchoredPosition = node.AnchoredPosition with { X = x };
    }

    private void RefreshCeonversation()
    {
        // Without a line to pick, the former text stays.
        if (Pick(conversationList) is { } line)
            controller.conversationText.Text = line;
    }

    private static string? Pick(List<string> lines) => lines.Count == 0 ? null : lines.ElementAtOrDefault(Rng.Range(0, lines.Count));

    private void RefreshHumanImage(int id)
    {
        // Cleared before the lookup, so that nothing of the former partner remains if the new id
        // has no row.
        foreach (Figure figure in LoveEffects.Prepend(controller.nvZhu))
        {
            figure.Stop();
            figure.Data = null;
        }

        if (_partnerModel.GetCurPartnerDefineByPartnerID(id) is not { } row)
            return;
        FigureData? love = Content.Figure(row.Sex == 1 ? "JiBan-Love_SkeletonData" : "JiBan-Love1_SkeletonData");
        foreach (Figure effect in LoveEffects)
            effect.Data = love;
        controller.loveEffect.PlayFirst(loop: true);
        Figure spot = controller.nvZhu;
        spot.Data = Content.Figure(row.FigurResources);
        spot.Node.AnchoredPosition = row.Pos;
        spot.Node.LocalScale = new Vector3(row.Scale, row.Scale, 0);
        spot.PlayFirst(loop: true);
        // The still portrait stands in only when her figure has no data.
        controller.portrait.Sprite = spot.Data == null ? Content.Sprite($"MainAtlas/{row.MainIcon}") : null;
        controller.portrait.SetActive(spot.Data == null);
    }
}
