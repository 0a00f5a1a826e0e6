/*
 * Fills the level-up screen from param and the config tables. refreshUI writes the upper part and
 * awaits some of its sprites, while refreshContent writes attributes, bonds and talents without
 * waiting. Both can be run again at any time, after a level-up, an exchange or a change of tab, so
 * they overwrite what stands there, and the talent rows are destroyed before new ones are made.
 */
using System.Globalization;
using System.Text;
using AttrType = cfg.Role.AttrType;
using FettersCfg = cfg.FettersCfg;
using ItemCfg = cfg.item.ItemCfg;
using SoulBaseCfg = cfg.GeneralSoul.SoulBaseCfg;
using SoulTalentCfg = cfg.GeneralSoul.SoulTalentCfg;

namespace Quen;

// What the screen shows: the artifact and its pieces on top, its attributes, bonds and star talents below.
public sealed partial class SoulUpLevelView
{
    /// <summary>
    /// Colour codes for the held count: below the cost, and at or above it.
    /// </summary>
    private static readonly string Short = Theme.Short.LacquerHex, Enough = Theme.Gain.LacquerHex;

    private static FetterSystem Bonds => QuenArchitecture.Interface.GetSystem<FetterSystem>();

    public async Task refreshUI()
    {
        SoulItemData data = param.Data;
        // Set before the first await, so that cfg is already there for the button handlers when
        // OnShow goes on without waiting for this task.
        cfg = Souls.getSoulBaseCfg(data.SoulID);
        ItemCfg? item = ItemHelper.GetItemCfg(data.SoulID);
        controller.heroName.Text = data.Name.Coloring(Souls.getTextColor(data.Quality));
        controller.levelText.Text = string.Format(CultureInfo.InvariantCulture, "{0}级", data.Level);
        if (cfg?.ItemID_Ref is { } artifact)
            LoadSpriteHelper.LoadSpriteByRes(controller.heroBg, await LoadSpriteHelper.LoadItemBGByQuality((int)artifact.Quality));
        // The screen may have been closed during the await above, so its widgets are checked
        // before more is written to them.
        if (IsDestroyed || item == null)
            return;
        if (!string.IsNullOrWhiteSpace(item.AltasName))
        {
            controller.heroIcon.Sprite = Content.Sprite($"{item.AltasName}/{data.IconRes}");
            // The pieces carry the artifact's own picture; their frame, loaded further down, tells
            // them apart.
            controller.suiPianIcon.Sprite = controller.heroIcon.Sprite;
        }

        // Colours just the held number; the "/cost" part added later keeps the label's own colour.
        string held = param.CurHasNum.ToString(CultureInfo.InvariantCulture).Coloring(param.CurHasNum < param.NeedNum ? Short : Enough);
        bool maxed = data.Level >= MaxSoulLevel;
        // The wrapping parents are switched, not the buttons. For the decomposition this also
        // takes the piece count beside the button along.
        controller.upLevelBtn.Node.Parent!.SetActive(!maxed);
        controller.exchangeBtn.Node.Parent!.SetActive(!maxed);
        controller.decomposeBtn.Node.Parent!.SetActive(maxed);
        if (!maxed)
        {
            controller.suiPianText.Text = held + string.Format(CultureInfo.InvariantCulture, "/{0}", param.NeedNum);
            controller.progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", param.CurHasNum, param.NeedNum);
        }
        else
        {
            controller.suiPianText.Text = held;
            controller.decomposeNum.Text = string.Format(CultureInfo.InvariantCulture, "碎片:{0}", param.CurHasNum);
            controller.progressText.Text = "已满级";
        }

        // A cost of 0 or less fills the bar and avoids a division by zero, while 3 of 10 gives
        // 0.3.
        float share = maxed || param.NeedNum <= 0 ? 1 : (float)param.CurHasNum / param.NeedNum;
        controller.levelImage.ShowShare(share, SoulUpLevelViewController.BarWidth, SoulUpLevelViewController.BarHeight, maxed ? SoulItem.FullBar : SoulItem.RisingBar);
        LoadSpriteHelper.LoadSpriteByRes(controller.suiPianImage, await LoadSpriteHelper.LoadItemSuiPianyQuality((int)item.Quality));
        if (!IsDestroyed && ItemHelper.GetItemCfg(item.ExChange.Id) is { AltasName: { } atlas } fragment && !string.IsNullOrWhiteSpace(atlas))
            controller.exchangeImage.Sprite = Content.Sprite($"{atlas}/{fragment.Icon}");
    }

    public void refreshContent()
    {
        if (Souls.getSoulBaseCfg(param.Data.SoulID) is not { } row)
            return;
        // A missing reference or an item not held ends as 0, so the label always has a number.
        controller.exchangeText.Text = (ItemHelper.GetItem(row.ItemID_Ref?.ExChange.Id ?? 0)?.LeftNum ?? 0).ToString(CultureInfo.InvariantCulture);
        controller.descInitAttr.Get<Label>()!.Text = string.Concat(Souls.getSoulCurBaseAttrs(param.Data.SoulID)
            .Select(attr => string.Format(CultureInfo.InvariantCulture, "{0}+{1}\n", AttrName(attr.Type), attr.Value))).TrimEnd('\n');
        ShowBonds(row);
        ShowTalents();
    }

    /// <summary>
    /// Drops the character "值" from the attribute's name. SoulUpTipsView uses it too, so both
    /// screens name an attribute alike.
    /// </summary>
    internal static string AttrName(AttrType type) => StaticHelper.GetAttrNameByType(type).Replace("值", "", StringComparison.Ordinal);

    private void ShowBonds(SoulBaseCfg row)
    {
        List<FettersCfg> bonds = Bonds.getFettersCfgList(row.FettersID);
        if (bonds.Count == 0)
        {
            // This label is built hidden and stands in for the list when the artifact has no
            // bonds.
            controller.FetterObj.Require<Label>("label1").Node.SetActive(true);
            return;
        }

        // A bond takes two lines and a blank one after it; the blank after the last is trimmed so
        // that it adds no height.
        var text = new StringBuilder();
        foreach (FettersCfg bond in bonds)
            text.Append(bond.Name).Append(':').Append(Bonds.getStrByFetterId(bond.ID, bond.Fetters, true)).Append("\n羁绊效果: ").Append(bond.DescEffect).Append("\n\n");
        controller.descSoulFetter.Get<Label>()!.Text = text.ToString().TrimEnd('\n');
    }

    private void ShowTalents()
    {
        // Tab 0 follows the artifact's present level; tabs 1 to 4 give 5, 10, 15 and 20, which
        // must match the captions in TalentCaptions.
        int level = iTalentTab == 0 ? param.Data.Level : 5 * iTalentTab;
        controller.talentContent.DestroyChildren();
        float y = 0;
        foreach (SoulTalentCfg talent in Souls.getSoulTalentCfgListByID(param.Data.SoulID, level))
        {
            Node row = SoulUpLevelViewController.TalentRow();
            row.SetParent(controller.talentContent);
            row.LocalScale = controller.descSoulTalent.LocalScale;
            // The y offset counts down from 123, the top of the talent area. The first row hangs
            // at 123; if its text is 40 high, the next hangs at 123 − 50 = 73.
            row.At(102, 123 - y);
            row.Require<Label>("star").Text = talent.Star.ToString(CultureInfo.InvariantCulture);
            Label desc = row.Require<Label>("desc");
            desc.Text = CfgHelper.GetTables().Talent.GetOrDefault(talent.TalentID)?.Desc ?? "";
            // The height is read after the text is set, since it depends on how the text wraps.
            y += desc.PreferredHeight + 10;
        }

        // With no talents y is 0 and the area closes up; otherwise it includes the gap of 10 below
        // the last row.
        controller.FitTalents(y);
    }
}
