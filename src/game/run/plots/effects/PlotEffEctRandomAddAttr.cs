namespace Quen;

/// <summary>Adds some of the listed attributes, none twice, each by a drawn amount.</summary>
public sealed class PlotEffEctRandomAddAttr : PlotEffectAddAttr
{
    protected override List<cfg.Role.AddAttr> BonusesOf(cfg.Plot.PlotEffectDefine row)
    {
        List<cfg.Role.AttrReq> left = [.. row.RandomAddAttr];
        List<cfg.Role.AddAttr> drawn = [];
        while (drawn.Count < row.Para.FirstOrDefault() && left.Count > 0)
        {
            int index = Rng.Range(0, left.Count);
            drawn.Add(new cfg.Role.AddAttr { Type = left[index].Type, Value = Rng.Range(left[index].Min, left[index].Max) });
            left.RemoveAt(index);
        }

        if (drawn.Count > 0)
            Story.PlotEffectAddStr(PlotManager.PlotEffectAttrToStr(drawn));
        return drawn;
    }
}
