namespace Quen.Lint;

/// <summary>Every figure, skin and animation that a row names is packed, and the events that the game waits for come once.</summary>
internal sealed class FigureCheck : Check
{
    // The heroes and the effects belong to layouts, so they are known here by what they hold and not by their keys.
    private IEnumerable<FigureAnimation> Animations => Assets.Figures.Values.SelectMany(figure => figure.Animations);

    protected override void Inspect()
    {
        foreach (cfg.PeriodDefine row in Tables.Period.DataList)
        {
            Require(row, Assets.Figures.Values.Count(figure => figure.Skins.Any(skin => skin.Name == row.AnimName)) >= 2, $"both heroes need the skin {row.AnimName}");
            if (row.RobberyName != "")
                Animation(row, row.RobberyName);
        }

        foreach (cfg.HurtCfg row in Tables.HurtInfo.DataList)
        {
            FigureAnimation[] hits = [.. Animations.Where(animation => animation.Name == row.EffName)];
            Require(row, hits.Length > 0 && hits.All(hit => Raises(hit, "hit") == 1), $"the animation {row.EffName} must exist and raise hit once");
        }

        foreach (var row in Tables.ItemFuLu.DataList.Where(row => row.ItemID_Ref != null))
            Animation(row, row.ItemID_Ref.Icon);
        foreach (var row in Tables.Pool.DataList)
            Require(row, Animations.Select(animation => Raises(animation, "baoxiang")).DefaultIfEmpty().Max() == 1, "each flash of the draw must raise baoxiang once");
        NamedFigures();
    }

    private static int Raises(FigureAnimation animation, string name) => animation.Events.Count(raised => raised.Name == name);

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
