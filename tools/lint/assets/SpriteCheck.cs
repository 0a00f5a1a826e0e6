/*
 * Turns each config row into the atlas and name pairs it refers to, through SpritesOf, and
 * requires each pair among the packed assets. The pairs of LayoutSprites go through the same
 * lookup, but are reported against the assets because no row names them.
 */
namespace Quen.Lint;

/// <summary>Every sprite that a row or a screen names is packed.</summary>
internal sealed class SpriteCheck : Check
{
    protected override void Inspect()
    {
        foreach (ConfigRecord row in AllRows)
        {
            foreach ((string atlas, string name) in SpritesOf(row))
                Require(row, Assets.HasSprite(atlas, name), $"there is no sprite {atlas}/{name}");
        }

        foreach ((string atlas, string name) in LayoutSprites.All)
            Require(Assets, Assets.HasSprite(atlas, name), $"there is no sprite {atlas}/{name}, which a screen shows");
    }

    /// <summary>
    /// The first matching arm wins, and a row that matches none yields an empty list, so a new kind
    /// of row goes unchecked until it has an arm. A soul takes its atlas from the piece but the
    /// icon from the item. The two star sprites hang on the first talent row alone, so they are
    /// looked up once. The bond picture loses its "Kit/" prefix because the atlas is passed apart
    /// from the name.
    /// </summary>
    private (string Atlas, string Name)[] SpritesOf(ConfigRecord record) => record switch
    {
        ItemCfg row => [(row.AltasName, row.Icon)],
        cfg.GeneralSoul.SoulBaseCfg { ItemID_Ref: { } item } row when Tables.Item.GetOrDefault(row.PieceID) is { } piece => [(piece.AltasName, item.Icon)],
        cfg.GeneralSoul.SoulTalentCfg row when row == Tables.SoulTalent.DataList[0] =>
            [("CommonAtlas", "Ty_Icon_Xingxing_2_1"), ("CommonAtlas", "Ty_Icon_Xingxing_2_2")],
        cfg.Mall.ShopGoodsCfg { GoodsRes: [var atlas, var name] } => [(atlas, name)],
        cfg.Mall.RechargeCfg { GoodsRes: [var atlas, var name] } => [(atlas, name)],
        cfg.Mall.OverflowGiftCfg row => [("OverFlowGiftAtlas", row.NameRes)],
        cfg.Mall.MysteryCardMallCfg { ID: [.., var number] } => [("MysteryCardAtlas", $"Fenxiang_Word_1_{number}")],
        cfg.PeriodDefine row => [("PeriodAtlas", row.IconName)],
        cfg.LockCfg row => [("CommonAtlas", row.Icon)],
        cfg.TalentTreeCfg row => [("TalentTreeAtlas", row.IconName)],
        cfg.achievement.AchievementCfg row => [("AchievementAtlas", row.IconRes)],
        cfg.welkin.WelkinCfg { WelkinStateType: cfg.welkin.WelkinStateType.StateCommonType } row when WelkinMainView.MarkOf(row) is { } mark =>
            [("QiXinGongAtlas", mark)],
        cfg.Partners.PartnerDefine row =>
            [("PartnerIconAtlas", row.IconImageResources), ("MainAtlas", row.MainIcon), ("Kit", UIFemaleInfoDefineShow.BondPicture(row)["Kit/".Length..])],
        _ => [],
    };
}
