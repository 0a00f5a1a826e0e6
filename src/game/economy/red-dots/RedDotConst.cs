/*
 * Names the badge tree's nodes as slash-separated paths, which RedDotSystem passes to
 * RedDotMananger to write and read values. A child's constant is built from its parent's, so
 * renaming a parent moves its children along. Partner heads and talent nodes have no constant:
 * PartnerPath adds an id, and the talent check adds an item's name or TalentGoodsSuffix to a tab's
 * path.
 */
namespace Quen;

/// <summary>The paths of the badges. The four arrows stand beside their lists' nodes, so that they add nothing to those sums.</summary>
public static class RedDotConst
{
    public const string Root = "主场景";

    /// <summary>Follows a talent tab's path: the tab's materials would pay for a raise.</summary>
    public const string TalentGoodsSuffix = "/物品";

    /// <summary>
    /// RedDotSystem sets the three children, not this node: a free draw together with 100 tickets
    /// puts 1 in each of them.
    /// </summary>
    public const string LuckyRedPointPath = Root + "/抽卡";
    public const string LuckyFreeRedPointPath = LuckyRedPointPath + "/免费";
    public const string LuckyTenRedPointPath = LuckyRedPointPath + "/十抽";
    public const string LuckyOneHundredRedPointPath = LuckyRedPointPath + "/百抽";
    public const string WeaponPointPath = Root + "/法宝";
    public const string TalentPointPath = Root + "/天赋树";
    public const string TalentGFPointPath = TalentPointPath + "/功法页签";
    public const string TalentZFPointPath = TalentPointPath + "/阵法页签";
    public const string TalentFLPointPath = TalentPointPath + "/符箓页签";
    public const string TalentDYPointPath = TalentPointPath + "/丹药页签";
    public const string PartnerPointPath = Root + "/好友";
    /// <summary>
    /// Without a slash before Left this is a sibling of the partner node; with one it would become
    /// a child and count there.
    /// </summary>
    public const string PartnerLeftPointPath = Root + "/好友Left";
    public const string PartnerRightPointPath = Root + "/好友Right";
    public const string WelkinPointPath = Root + "/七星功";
    public const string WelkinUpPointPath = WelkinPointPath + "/升级按钮";
    public const string WelkinADPointPath = WelkinPointPath + "/广告按钮";
    public const string SoulUpPointPath = Root + "/升级灵魂";
    public const string SoulDYPointPath = Root + "/灵魂丹药";
    public const string ReincarnationPointPath = Root + "/进入转生";
    public const string QuickPointPath = ReincarnationPointPath + "/快速轮回";
    public const string BoxPointPath = Root + "/神秘宝箱";
    public const string BoxOneKeyPointPath = BoxPointPath + "/一键领取";
    public const string OverChargePointPath = Root + "/充值豪礼";
    public const string GiftPointPath = Root + "/礼包活动";
    public const string GiftPointLeftPath = Root + "/礼包活动left";
    public const string GiftPointRightPath = Root + "/礼包活动right";
    public const string AchievePointPath = Root + "/成就";
    public const string AchieveTJPointPath = AchievePointPath + "/统计";
    public const string AchieveJQPointPath = AchievePointPath + "/剧情";
    public const string AchieveCHPointPath = AchievePointPath + "/称号";

    /// <summary>
    /// Id 7 gives the partner node's path plus "/7". CheckPartnerPoint lights that node and
    /// CheckPartnerDirection reads it back, so both must build the path here.
    /// </summary>
    public static string PartnerPath(int partnerId) => $"{PartnerPointPath}/{partnerId}";
}
