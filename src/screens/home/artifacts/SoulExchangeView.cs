/*
 * Trades between an artifact's pieces and universal fragments, in the direction given by iType.
 * OnShow takes the parameter and refreshUI draws what is given on the left and what is received on
 * the right. The confirm button closes the view and then carries out the trade from freshly read
 * counts, through Exchange or directly for a decomposition. A trade that succeeds sends a
 * SoulRefreshEvent, so that views listening for it redraw.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>
/// Turns universal fragments into pieces of one artifact, one for one, up to what its level still needs; or, once the
/// artifact is at the top level, turns its pieces back into universal fragments.
/// </summary>
[UIViewInfo("SoulExchangeView")]
public sealed class SoulExchangeView : UIView<SoulExchangeViewController>, IController
{
    /// <summary>
    /// Set in OnShow; refreshUI, onSureBtnClick and Exchange all read it and must not run earlier.
    /// </summary>
    private SoulExchangeViewParam param = null!;
    private int iType = SoulExchangeViewParam.Decomposition;

    private static GeneralSoulSystem Souls => QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        // The view has to be opened with this parameter: another type fails at the cast, and none
        // at all on the next line.
        param = (SoulExchangeViewParam)Param!;
        iType = param.iType;
        refreshUI().Forget();
    }

    public async Task refreshUI()
    {
        // Without an artifact row or an item row for its pieces there is nothing to trade, and the
        // widgets stay as built.
        if (param.cfg is not { } row || ItemHelper.GetItemCfg(row.PieceID) is not { } piece)
            return;
        // The universal fragment the pieces trade with. It may be missing, and then its name and
        // icon stay empty.
        cfg.item.ItemCfg? fragment = ItemHelper.GetItemCfg(piece.ExChange.Id);
        Sprite? frame = await LoadSpriteHelper.LoadItemBGByQuality(param.data.Quality);
        Sprite? mark = await LoadSpriteHelper.LoadItemSuiPianyQuality((int)piece.Quality);
        // The view may have been closed while the two sprites loaded.
        if (IsDestroyed)
            return;
        LoadSpriteHelper.LoadSpriteByRes(controller.rightBg, frame);
        LoadSpriteHelper.LoadSpriteByRes(controller.leftBg, frame);
        Image leftMark = controller.leftBg.Node.Require<Image>("Image"), rightMark = controller.rightBg.Node.Require<Image>("Image");
        Sprite? pieceIcon = string.IsNullOrWhiteSpace(piece.AltasName) ? null : Content.Sprite($"{piece.AltasName}/{param.data.IconRes}");
        Sprite? fragmentIcon = fragment is { AltasName: { } atlas } && !string.IsNullOrWhiteSpace(atlas) ? Content.Sprite($"{atlas}/{fragment.Icon}") : null;
        // An item the player does not hold counts as 0.
        int held = ItemHelper.GetItem(row.PieceID)?.LeftNum ?? 0;
        // The names say what is given and what is received: the artifact's pieces one way, the universal fragments the other.
        string pieceName = Named(piece), fragmentName = fragment is null ? "" : Named(fragment);
        (controller.leftName.Text, controller.rightName.Text) =
            iType == SoulExchangeViewParam.Decomposition ? (pieceName, fragmentName) : (fragmentName, pieceName);
        // Pieces are given, so their mark and icon go on the left and the fragments they yield on
        // the right.
        if (iType == SoulExchangeViewParam.Decomposition)
        {
            (leftMark.Sprite, leftMark.Node.Active, rightMark.Node.Active) = (mark, true, false);
            controller.titleText.Text = "分解碎片";
            controller.exchangeLabel.Text = string.Format(CultureInfo.InvariantCulture, "兑换比例:{0}/1", piece.ExChangeRadio);
            controller.leftImage.Sprite = pieceIcon;
            controller.leftNum.Text = held.ToString(CultureInfo.InvariantCulture);
            controller.rightImage.Sprite = fragmentIcon;
            // What the held pieces give at the piece's own rate, not the number of pieces.
            controller.rightNum.Text = ItemHelper.GetExChangeNum(row.PieceID, held).ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            (rightMark.Sprite, leftMark.Node.Active, rightMark.Node.Active) = (mark, false, true);
            controller.titleText.Text = "兑换碎片";
            controller.exchangeLabel.Text = "兑换比例:1/1";
            controller.leftImage.Sprite = fragmentIcon;
            int universal = ItemHelper.GetItem(piece.ExChange.Id)?.LeftNum ?? 0;
            // The smaller of the fragments held and the pieces still missing. With 10 needed, 4
            // held and 3 fragments it is 3; with 12 held the difference of -2 becomes 0.
            string count = Math.Min(universal, Math.Max(0, Souls.getCurLevelNeedNum(param.data.Level) - held)).ToString(CultureInfo.InvariantCulture);
            controller.leftNum.Text = count;
            controller.rightImage.Sprite = pieceIcon;
            // The same number on both sides, because this direction trades one for one.
            controller.rightNum.Text = count;
        }
    }

    private static string Named(cfg.item.ItemCfg item) => item.Name.Coloring(ColorString.GetColorStringByQuality((int)item.Quality));

    /// <summary>
    /// The view closes whatever the outcome, and the result comes as a toast. The counts are read
    /// again here instead of being taken from the labels.
    /// </summary>
    public void onSureBtnClick()
    {
        Close();
        if (param.cfg is not { } row || ItemHelper.GetItemCfg(row.PieceID) is not { } piece)
            return;
        int held = ItemHelper.GetItem(row.PieceID)?.LeftNum ?? 0;
        switch (iType)
        {
            case SoulExchangeViewParam.Exchange:
                Exchange(row.PieceID, piece.ExChange.Id, held);
                break;
            case SoulExchangeViewParam.Decomposition:
                // The held count, not the fragments it gives: the exchange takes whole batches of pieces out of it.
                bool done = ItemHelper.GetExChangeNum(row.PieceID, held) > 0 && ItemHelper.ExChangeItem(row.PieceID, held, true);
                UIManager.Instance.ShowToast(done ? "成功分解" : "碎片不足无法分解");
                // Nothing changed after a refusal, so there is nothing to redraw.
                if (done)
                    TypeEventSystem.Global.Send(new SoulRefreshEvent());
                break;
            // Any other mode trades nothing and only asks for a redraw.
            default:
                TypeEventSystem.Global.Send(new SoulRefreshEvent());
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.cancelBtn.SetListener(Close);
        controller.SureBtn.SetListener(onSureBtnClick);
    }

    /// <summary>
    /// Trades fragments for pieces up to the need of the current level. Having no fragments is
    /// checked first, so a player with none sees that message even when no pieces are missing.
    /// </summary>
    private void Exchange(int pieceId, int universalId, int held)
    {
        int universal = ItemHelper.GetItem(universalId)?.LeftNum ?? 0;
        if (universal <= 0)
        {
            UIManager.Instance.ShowToast("碎片不足无法兑换");
            return;
        }

        // The same sum as the preview in refreshUI, but not cut off at 0, so that 0 or less can be
        // told apart as already enough.
        int missing = Souls.getCurLevelNeedNum(param.data.Level) - held;
        if (missing <= 0)
        {
            UIManager.Instance.ShowToast("无需兑换即可升级");
            return;
        }

        // At least 1, since both numbers are above 0 here: 6 missing and 3 fragments give 3, and 2
        // missing and 9 fragments give 2.
        int n = Math.Min(missing, universal);
        // One save for the pieces and the shards they cost.
        ItemHelper.AddItem(pieceId, n, isSave: false);
        ItemHelper.UseItem(universalId, n, true);
        UIManager.Instance.ShowToast("兑换成功");
        TypeEventSystem.Global.Send(new SoulRefreshEvent());
    }
}
