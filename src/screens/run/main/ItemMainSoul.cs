/*
 * Draws one artifact inside its place and opens the artifact's detail view on a tap. The owner
 * sets Data first and then calls ShowUI, which takes the picture and quality frame from the item
 * row, and the level and stars from the model. ShowUI can be called again when the stars have
 * changed. While Data is null, both drawing and tapping do nothing.
 */
using System.Globalization;

namespace Quen;

/// <summary>A carried artifact: its picture in the frame of its quality, its level and its stars.</summary>
public sealed class ItemMainSoul : Component, IController
{
    public cfg.GeneralSoul.SoulBaseCfg? Data;
    public required Button buttonTreasue;
    public required Image icon, imageFrame;
    public required Label Num;
    public required Node[] listStar;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public void ShowUI()
    {
        if (Data is null)
            return;
        var model = this.GetModel<GeneralSoulModel>();
        if (ItemHelper.GetItemCfg(Data.ItemID) is { } item)
        {
            icon.Sprite = string.IsNullOrWhiteSpace(item.AltasName) ? null : Content.Sprite($"{item.AltasName}/{item.Icon}");
            imageFrame.Sprite = Content.Sprite($"CommonAtlas/Daoju_Di_1_{(int)item.Quality}");
        }
        Num.Text = model.getSoulLevel(Data.ID).ToString(CultureInfo.InvariantCulture);
        int stars = model.getSoulStarById(Data.ID);
        // With 2 stars and 5 nodes, nodes 0 and 1 light up and nodes 2 to 4 go dark.
        for (int i = 0; i < listStar.Length; i++)
            listStar[i].Active = i < stars;
    }

    public void OnButtonTreasureClick()
    {
        if (Data != null)
            UIManager.Instance.OpenView<SoulDetailedView>(new SoulDetailedViewParam { ID = Data.ID, iType = 2 }).Forget();
    }

    protected override void Start() => buttonTreasue.SetListener(OnButtonTreasureClick);
}
