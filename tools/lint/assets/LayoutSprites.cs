/*
 * Builds the list of atlas and sprite name pairs that SpriteCheck looks up besides those found in
 * config rows. Numbered families come from Span, and the dungeon and background families from the
 * two arrays, so a new entry there adds its whole set of sprites. The list is built anew at each
 * read.
 */
namespace Quen.Lint;

/// <summary>The sprites that screens name in code rather than through a row: frames, buttons, backgrounds and pictures.</summary>
internal static class LayoutSprites
{
    /// <summary>
    /// Must stay above Backgrounds: static fields are initialized in the order they are written,
    /// and Backgrounds spreads this one.
    /// </summary>
    private static readonly string[] DungeonKinds = ["GF", "ZF", "FL", "DJ"];
    private static readonly string[] Backgrounds = ["xian", "mo", "mystery", .. DungeonKinds.Select(kind => $"fuben_{kind}")];

    public static IEnumerable<(string Atlas, string Name)> All =>
    [
        .. Span(1, 4).Select(quality => ("CommonAtlas", $"Daoju_Di_1_{quality}")),
        .. Span(1, 4).SelectMany(quality => new[] { ("CommonAtlas", $"Shangpu_Di_{quality}_1"), ("CommonAtlas", $"Shangpu_Di_{quality}_2") }),
        ("CommonAtlas", "Guanggao_Icon_1_1"), ("CommonAtlas", "Tianfu_Xian_Jihuo_1_1"), ("CommonAtlas", "Ty_Di_1_1"),
        ("CommonAtlas", "Zhenyuan_Di_3_1"), ("CommonAtlas", "Zhenyuan_Di_3_2"),
        .. Span(1, 4).Select(quality => ("ItemsAtlas", $"Huobi_Jianghun_Suipian_1_{quality}")),
        .. Span(1, 4).Select(mode => ("MainAtlas", $"Ty_Icon_Bofang_{mode}")),
        .. DungeonKinds.SelectMany(kind => new[] { ("MainAtlas", $"fuben_{kind}"), ("MainAtlas", $"fuben_{kind}_passed") }),
        ("QiXinGongAtlas", "Qixingong_Icon_1_1"), ("QiXinGongAtlas", "Qixingong_Icon_1_2"),
        ("QiXinGongAtlas", "Qixingong_Icon_2_1"), ("QiXinGongAtlas", "Qixingong_Icon_2_2"),
        .. new[] { "Xian", "Mo" }.SelectMany(path => new[] { "portrait", "event", "Shijian_1_1", "Shijian_1_2", "Shijian_1_4" }.Select(name => (path, name))),
        .. Backgrounds.SelectMany(set => new[] { ("Scenes", $"{set}_far"), ("Scenes", $"{set}_near") }),
        ("Scenes", "home"), ("Kit", "app_icon"),
    ];

    /// <summary>
    /// Both ends are included: Span(1, 4) counts 4 - 1 + 1 = 4 values, 1 to 4.
    /// </summary>
    private static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);
}
