/*
 * Shows what a level-up changed. OnShow reads the present level from the model, so the new level
 * must be stored before this view opens, and takes the attributes of both sides from param.
 * ShowArtifact adds the name and pictures on its own and is not awaited, so the numbers never wait
 * for a sprite.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>The result of a level-up: the level before and after, with the attributes at each.</summary>
[UIViewInfo("SoulUpTipsView")]
public sealed class SoulUpTipsView : UIView<SoulUpTipsViewController>, IController
{
    private SoulUpTipsViewParam param = null!;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        param = (SoulUpTipsViewParam)Param!;
        int level = this.GetModel<GeneralSoulModel>().getSoulLevel(param.ID);
        // The old level is derived, not passed in: a stored level of 5 shows 4 on the left and 5
        // on the right.
        controller.leftLabel.Text = level - 1 < 0 ? "1" : (level - 1).ToString(CultureInfo.InvariantCulture);
        controller.rightLabel.Text = level.ToString(CultureInfo.InvariantCulture);
        ShowArtifact().Forget();
        // With neither list the columns stay as built; if just one is missing, its side is left
        // empty.
        if (param.preAttrs == null && param.curAttrs == null)
            return;
        controller.leftAttrText.Text = Lines((param.preAttrs ?? []).Select(pair => (pair.Key, pair.Value)));
        controller.rightAttrText.Text = Lines((param.curAttrs ?? []).Select(attr => (attr.Type, attr.Value)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.closeBtn.SetListener(() => UIManager.Instance.CloseView<SoulUpTipsView>());
    }

    /// <summary>Which artifact rose: its name in the colour of its quality, and its picture in the frame of that quality.</summary>
    private async Task ShowArtifact()
    {
        var souls = this.GetSystem<GeneralSoulSystem>();
        if (souls.getSoulBaseCfgById(param.ID) is not { ItemID_Ref: { } item })
        {
            controller.nameText.Text = "";
            return;
        }

        // Written before the first await, so the name is there while the pictures still load.
        controller.nameText.Text = item.Name.Coloring(souls.getTextColor(item.Quality));
        LoadSpriteHelper.LoadSpriteByRes(controller.frame, await LoadSpriteHelper.LoadItemBGByQuality((int)item.Quality));
        if (!string.IsNullOrWhiteSpace(item.AltasName))
            await LoadSpriteHelper.LoadSpriteByRes(controller.icon, item.AltasName, item.Icon);
    }

    /// <summary>
    /// Takes pairs so that the dictionary of old values and the list of new ones go through the
    /// same format.
    /// </summary>
    private static string Lines(IEnumerable<(cfg.Role.AttrType Type, int Value)> attrs) =>
        string.Concat(attrs.Select(attr => string.Format(CultureInfo.InvariantCulture, "{0} +{1}\n", SoulUpLevelView.AttrName(attr.Type), attr.Value)));
}
