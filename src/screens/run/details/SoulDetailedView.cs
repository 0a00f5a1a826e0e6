/*
 * Fills the artifact's panel from its config and its carried state each time the view is shown.
 * OnShow stores the parameter behind ID and iType, then starts refreshUI for the header, buttons
 * and price, and refreshContent for the stars, attributes, bonds and talents. Neither is awaited,
 * so the two may interleave wherever they wait for a sprite. The button handlers wired in OnCreate
 * read the same parameter when pressed.
 */
namespace Quen;

/// <summary>Describes an artifact, and carries, takes off or sells it depending on where it was opened from.</summary>
[UIViewInfo(nameof(SoulDetailedView))]
public sealed partial class SoulDetailedView : UIView<SoulDetailedViewController>, IController
{
    private const string StarAtlas = "CommonAtlas", LitStar = "Ty_Icon_Xingxing_2_1", DarkStar = "Ty_Icon_Xingxing_2_2";
    private const float TalentSpacing = 15;

    /// <summary>
    /// Starts as an empty parameter, so that ID and iType can be read before OnShow replaces it.
    /// </summary>
    private SoulDetailedViewParam _param = new();

    private int ID => _param.ID;
    private int iType => _param.iType;
    private GeneralSoulSystem Souls => this.GetSystem<GeneralSoulSystem>();
    private GeneralSoulModel Carried => this.GetModel<GeneralSoulModel>();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        _param = (SoulDetailedViewParam)Param!;
        // An artifact without a config, or whose config leads to no item, ends here with nothing
        // refreshed.
        if (Souls.getSoulBaseCfgById(ID) is not { ItemID_Ref: { } item } soul)
            return;
        refreshUI(soul, item).Forget();
        refreshContent(soul).Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.SellBtn.SetListener(onSellSoulClick);
        controller.EquipBtn.SetListener(onClickEquipBtn);
    }

    private async Task refreshUI(cfg.GeneralSoul.SoulBaseCfg soul, cfg.item.ItemCfg item)
    {
        int stars = Carried.getSoulStarById(ID);
        controller.StarText.Text = $"等级 {Carried.getSoulLevel(ID)}";
        controller.buttonRow.Active = iType != SoulDetailedViewParam.ViewOnly;
        controller.EquipBtn.Node.Active = iType != SoulDetailedViewParam.ViewOnly;
        if (iType == SoulDetailedViewParam.Carried)
        {
            controller.EquipBtn.Node.Find("Text")!.Get<Label>()!.Text = "卸下";
            // Prices are listed by stars from one up, so three stars take entry 2. A list shorter
            // than the star count gives 0, and so do zero stars, since ElementAtOrDefault answers
            // index -1 with the default.
            controller.SellPrice.Text = $"{(soul.SellPriceList.Count >= stars ? soul.SellPriceList.ElementAtOrDefault(stars - 1) : 0)}";
        }
        else if (iType == SoulDetailedViewParam.InBag)
        {
            controller.SellPrice.Text = $"{soul.SellPriceList.ElementAtOrDefault(0)}";
        }
        controller.panel.Active = true;
        string color = Souls.getTextColor(item.Quality);
        controller.SoulName.Text = item.Name.Coloring(color);
        controller.TalentTitle.Text = "【天赋】".Coloring(color);
        controller.FetterTitle.Text = "【套装】".Coloring(color);
        // The panel and its texts are set before this first wait, so they need not hang on the
        // loading of the background and the icon.
        LoadSpriteHelper.LoadSpriteByRes(controller.IconBg, await LoadSpriteHelper.LoadItemBGByQuality((int)item.Quality));
        if (!string.IsNullOrWhiteSpace(item.AltasName))
            await LoadSpriteHelper.LoadSpriteByRes(controller.Icon, item.AltasName, item.Icon);
    }

    private async Task refreshContent(cfg.GeneralSoul.SoulBaseCfg soul)
    {
        int stars = Carried.getSoulStarById(ID);
        // A copy in the bag is one star, whatever a carried one has reached. Elsewhere the carried
        // count is shown, but at least one: 3 stays 3, and 0 becomes 1.
        int shown = iType == SoulDetailedViewParam.InBag ? 1 : Math.Max(1, stars);
        for (int i = 0; i < controller.StarList.Count; i++)
            controller.StarList[i].Active = i < shown;

        controller.AttrText.Text = string.Concat(Souls.getSoulInsideAttrs(ID).Select(attr => $"{StaticHelper.GetAttrNameByType(attr.Key)}+{attr.Value}\n")).TrimEnd('\n');
        controller.fetterText.Text = BondText.Of(soul.FettersID, out _).TrimEnd('\n');
        controller.FetterTitle.Node.Active = controller.fetterText.Node.Active = !string.IsNullOrWhiteSpace(controller.fetterText.Text);

        // Removes the rows of an earlier showing, to which the loop would otherwise add.
        controller.TalentContent.DestroyChildren();
        // Talents go by the carried star count, not by the stars shown above. With a count of 2,
        // talents for stars 1 and 2 are lit and one for star 3 is grey.
        foreach (var talent in Souls.getSoulTalentCfgListByID(ID, Carried.getSoulLevel(ID)))
            await ShowTalent(talent, lit: stars >= talent.Star);
        controller.TalentTitle.Node.Active = controller.TalentContent.Children.Count > 0;
    }

    private async Task ShowTalent(cfg.GeneralSoul.SoulTalentCfg talent, bool lit)
    {
        Node row = controller.TalenTextRoot.Instantiate(controller.TalentContent);
        row.Active = true;
        var texts = row.GetAllInChildren<Label>().ToArray();
        texts[0].Text = $"{talent.Star}";
        string desc = CfgHelper.GetTables().Talent.GetOrDefault(talent.TalentID)?.Desc ?? "";
        texts[1].Text = lit ? desc : desc.Coloring(Theme.Muted.LacquerHex);
        await LoadSpriteHelper.LoadSpriteByRes(row.GetInChildren<Image>(), StarAtlas, lit ? LitStar : DarkStar);
        Layout.Rebuild(row);
        // The row only grows: a description 100 high needs 115 with the spacing, and a row already
        // higher than that keeps its height.
        row.Height = MathF.Max(row.Height, texts[1].PreferredHeight + TalentSpacing);
    }
}
