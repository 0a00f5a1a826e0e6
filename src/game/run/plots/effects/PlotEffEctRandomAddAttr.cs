namespace Quen;

/// <summary>Adds some of the listed attributes, none twice, each by a drawn amount.</summary>
public sealed class PlotEffEctRandomAddAttr : PlotEffectAddAttr
{
    public override void SetAddAttrs(PlotEffectInput input)
    {
        cfg.Plot.PlotEffectDefine row = input.cfg;
        List<cfg.Role.AttrReq> left = [.. row.RandomAddAttr];
        AddAttrs = [];
        while (AddAttrs.Count < row.Para.FirstOrDefault() && left.Count > 0)
        {
            int index = Rng.Range(0, left.Count);
            AddAttrs.Add(new cfg.Role.AddAttr { Type = left[index].Type, Value = Rng.Range(left[index].Min, left[index].Max) });
            left.RemoveAt(index);
        }

        // Nothing drawn writes nothing, not a lone separator.
        if (AddAttrs.Count > 0)
            Story.PlotEffectAddStr(PlotManager.PlotEffectAttrToStr(AddAttrs));
    }
}
