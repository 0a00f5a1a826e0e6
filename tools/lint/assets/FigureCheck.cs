namespace Quen.Lint;

/// <summary>
/// Every figure, skin and animation that a row names is packed, the events that the game waits for come once, and every
/// animation that the game waits for ends: an effect also leaves nothing on the screen, since a figure that ends keeps its last pose.
/// </summary>
internal sealed class FigureCheck : Check
{
    /// <summary>Longer than any animation that a player should sit through.</summary>
    private const float LongestWait = 10;

    /// <summary>The animations that screens play and wait for, by the keys that code and content share.</summary>
    private static readonly (string Key, string[] Animations, bool Effect)[] Awaited =
    [
        ("Heroes/Xian", ["2hurt", "3dead", "hurt1", "hurt2", "hurt3", "hurt4"], false),
        ("Heroes/Mo", ["2hurt", "3dead", "hurt1", "hurt2", "hurt3", "hurt4"], false),
        ("Effects/Fulu", ["animation"], true),
        ("Effects/PetRefresh", ["animation"], true),
        ("Effects/Promotion", ["animation"], true),
        ("Effects/Rise", ["UP"], true),
        ("Effects/SoulLevelUp", ["jianghun_Lvup"], true),
        ("Effects/BattleResult", ["win", "lose"], true),
    ];

    /// <summary>Figures that play the same animation names as the tables, so that any row's name is checked on each.</summary>
    private static readonly string[] HurtFigures = ["Effects/Hurt", "Effects/HurtBig"];

    // The heroes and the effects belong to layouts, so they are known here by what they hold and not by their keys.
    private IEnumerable<FigureAnimation> Animations => Assets.Figures.Values.SelectMany(figure => figure.Animations);

    protected override void Inspect()
    {
        foreach (cfg.PeriodDefine row in Tables.Period.DataList)
        {
            Require(row, Assets.Figures.Values.Count(figure => figure.Skins.Any(skin => skin.Name == row.AnimName)) >= 2, $"both heroes need the skin {row.AnimName}");
            if (row.RobberyName != "")
            {
                Animation(row, row.RobberyName);
                Ends(row, "Effects/Robbery", row.RobberyName, effect: true);
            }
        }

        foreach (cfg.HurtCfg row in Tables.HurtInfo.DataList)
        {
            FigureAnimation[] hits = [.. Animations.Where(animation => animation.Name == row.EffName)];
            Require(row, hits.Length > 0 && hits.All(hit => Raises(hit, "hit") == 1), $"the animation {row.EffName} must exist and raise hit once");
            foreach (string key in HurtFigures)
                Ends(row, key, row.EffName, effect: true);
        }

        foreach (var row in Tables.ItemFuLu.DataList.Where(row => row.ItemID_Ref != null))
            Animation(row, row.ItemID_Ref.Icon);
        foreach (var row in Tables.Pool.DataList)
            Require(row, Animations.Select(animation => Raises(animation, "baoxiang")).DefaultIfEmpty().Max() == 1, "each flash of the draw must raise baoxiang once");
        foreach (var (key, rig) in Assets.Figures)
        {
            foreach (FigureAnimation flash in rig.Animations.Where(animation => Raises(animation, "baoxiang") > 0))
                Ends(key, key, flash.Name, effect: true);
        }

        foreach (var (key, animations, effect) in Awaited)
        {
            foreach (string animation in animations)
                Ends(key, key, animation, effect);
        }

        NamedFigures();
    }

    private static int Raises(FigureAnimation animation, string name) => animation.Events.Count(raised => raised.Name == name);

    /// <param name="at">The row that names the animation, or the figure's key.</param>
    private void Ends(object at, string key, string name, bool effect)
    {
        if (!Require(at, Assets.Figures.TryGetValue(key, out FigureRig? rig), $"there is no figure {key}"))
            return;
        FigureAnimation? animation = Array.Find(rig!.Animations, held => held.Name == name);
        if (!Require(at, animation != null, $"{key} lacks its animation {name}"))
            return;
        Require(at, animation!.Length is > 0 and <= LongestWait && animation.Events.All(raised => raised.Time <= animation.Length),
            $"{key}: {name} must end within {LongestWait} s, after its events");
        if (effect)
            Require(at, !ShowsAtEnd(rig, animation), $"{key}: {name} must leave nothing on the screen when it ends");
    }

    /// <summary>Whether a part of any skin is still seen in the animation's last pose. Alpha passes down the bones.</summary>
    private static bool ShowsAtEnd(FigureRig rig, FigureAnimation animation)
    {
        var alpha = new float[rig.Bones.Length];
        for (int i = 0; i < rig.Bones.Length; i++)
        {
            FigureTrack? track = Array.Find(animation.Tracks, keyed => keyed.Bone == i && keyed.Channel == FigureChannel.Alpha);
            float own = track?.ValueAt(animation.Length) ?? rig.Bones[i].Alpha;
            alpha[i] = own * (rig.Bones[i].Parent < 0 ? 1 : alpha[rig.Bones[i].Parent]);
        }

        return rig.Skins.SelectMany(skin => skin.Parts).Any(part => alpha[part.Bone] > 0.01f);
    }

    private void NamedFigures()
    {
        foreach (var row in Tables.Partner.DataList)
        {
            Figure(row, row.FigurResources);
            Figure(row, row.Sex == 1 ? "JiBan-Love_SkeletonData" : "JiBan-Love1_SkeletonData");
        }

        Tables.Immortals.DataList.ForEach(row => Figure(row, row.ImmortalFigureResource, row.ImmortalAnimation));
        Tables.OverflowGift.DataList.ForEach(row => Figure(row, row.SkRes));
        Tables.PushGift.DataList.FindAll(row => !string.IsNullOrWhiteSpace(row.ResSk)).ForEach(row => Figure(row, row.ResSk));
    }

    private void Animation(ConfigRecord row, string name) =>
        Require(row, Animations.Any(animation => animation.Name == name), $"no figure has the animation {name}");

    private void Figure(ConfigRecord row, string key, string? animation = null)
    {
        if (Require(row, Assets.Figures.TryGetValue(key, out FigureRig? figure), $"there is no figure {key}"))
            Require(row, figure!.Animations.Any(held => animation == null || held.Name == animation), $"{key} lacks its animation {animation}");
    }
}
