/*
 * Ties the attribute names used in tags to AttrType values, and groups the types that other
 * classes treat alike; names are matched exactly.
 */
using cfg.Role;

namespace Quen.Packer.Story;

/// <summary>The attributes under the names that writers use.</summary>
internal static class Attributes
{
    public static readonly AttrType[] Battle = [AttrType.XW, AttrType.TZ, AttrType.WK, AttrType.FK];

    private static readonly Dictionary<string, AttrType> Names = new()
    {
        ["智慧"] = AttrType.ZH,
        ["气运"] = AttrType.QY,
        ["家境"] = AttrType.JJ,
        ["魅力"] = AttrType.ML,
        ["修为"] = AttrType.XW,
        ["体质"] = AttrType.TZ,
        ["物抗"] = AttrType.WK,
        ["法抗"] = AttrType.FK,
        ["金"] = AttrType.Jin,
        ["木"] = AttrType.Mu,
        ["水"] = AttrType.Shui,
        ["火"] = AttrType.Huo,
        ["土"] = AttrType.Tu,
        ["雷"] = AttrType.Lei,
        ["毒"] = AttrType.Du,
    };

    public static bool IsName(string name) => Names.ContainsKey(name);

    /// <summary>
    /// Rests on the numeric order of the enum: whatever lies from Jin to Du counts, so a member
    /// inserted between them would become an element as well.
    /// </summary>
    public static bool IsElement(AttrType type) => type is >= AttrType.Jin and <= AttrType.Du;

    public static AttrType Named(string name, StoryNode at) =>
        Names.TryGetValue(name, out AttrType type) ? type : throw at.Error($"'{name}' is not an attribute");
}
