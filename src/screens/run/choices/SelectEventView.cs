/*
 * Lays out a plot's text, picture and options anew at each showing, as the heights depend on the
 * text's length and the number of options. OnShow stacks them from the top: the text block, then
 * the options root below it, then a background tall enough for both. Each ItemSelectEvent gets its
 * caption and next plot here, and on a tap calls TakeAnswer, which accepts one answer until the
 * next showing.
 */
namespace Quen;

/// <summary>The options of a plot: its text and picture above, one option a row below.</summary>
[UIViewInfo("SelectEventView")]
public sealed class SelectEventView : UIView<SelectEventViewController>
{
    private Vector2 rootSelectVecSizeDelta = new(825, 0);
    private readonly int selectStartPosY = -89;
    private readonly int spaceContent = 15;
    private readonly int selectHeight = 178;
    private int contentHeight;
    private readonly Vector2 selectSize = new(800, 178);
    private Vector2 contentSize = new(850, 178);
    private readonly int lineCount = 64;
    private readonly int oneLineCount = 20;
    private Vector2 selectContentPos = new(487, 0);
    private Vector2 bgSize = new(974, 1410);
    private readonly int picHeight = 420;
    private int totalSelectHeight;

    private bool _isAnswered;

    public int ContentHeight => contentHeight;
    public int TotalSelectHeight => totalSelectHeight;
    public Vector2 OptionsPosition => selectContentPos;
    public Vector2 BackgroundSize => bgSize;

    public override void OnShow()
    {
        base.OnShow();
        _isAnswered = false;
        var param = (SelectEventViewParam)Param!;
        cfg.Plot.PlotDefine? plot = PlotManager.Instance.Plot?.GetOrDefault(param.idPlotCurr);
        string text = plot?.Content.FirstOrDefault() ?? "";
        controller.textContent.Text = text;

        // The height is estimated at 20 characters a line and 64 units a line: 45 characters make
        // 3 lines and 192, and an empty text makes 0. The float division lets a part line round
        // up.
        contentHeight = lineCount * (int)MathF.Ceiling(text.Length / (float)oneLineCount);
        contentSize.Y = contentHeight;
        controller.rectContent.Size = contentSize;
        // 476 is the text block's top at 460 plus a gap of 16, so the options start just below the
        // text.
        selectContentPos.Y = -476 - contentHeight;
        controller.kRect.AnchoredPosition = selectContentPos;
        controller.icon.Sprite = StaticHelper.IsMo() ? controller.moEventSprite : controller.xianEventSprite;

        int options = plot?.ListEvent.Count ?? 0;
        controller.listVec2s.Clear();
        for (int i = 0; i < controller.listItemSelectEvent.Count; i++)
        {
            ItemSelectEvent option = controller.listItemSelectEvent[i];
            option.SetActive(i < options);
            if (i >= options)
                continue;
            // An option's pivot is its centre, so -89 is half the height of 178; the second row
            // sits at -89 - 193 = -282.
            var place = new Vector2(400, selectStartPosY - i * (selectHeight + spaceContent));
            controller.listVec2s.Add(place);
            Node rect = controller.listItemRects[i];
            (rect.AnchoredPosition, rect.Size) = (place, selectSize);
            option.contentSelect = plot!.ListSelect.ElementAtOrDefault(i);
            option.idPlot = plot.ListEvent[i];
            option.ShowUI();
        }

        totalSelectHeight = options * (selectHeight + spaceContent);
        rootSelectVecSizeDelta.Y = totalSelectHeight;
        controller.kRect.Size = rootSelectVecSizeDelta;
        // For 45 characters and 3 options this is 192 + 420 + 579 + 100 = 1291.
        bgSize.Y = contentHeight + picHeight + totalSelectHeight + 100;
        controller.rectBg.Size = bgSize;
    }

    public override void OnClickMaskArea() { }

    /// <summary>True for the first answer of this showing only.</summary>
    internal bool TakeAnswer() => !_isAnswered && (_isAnswered = true);
}
