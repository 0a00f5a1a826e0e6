namespace Quen;

/// <summary>The bonds of a run item, as both detail views describe them: the members, then the bonus in full or in grey.</summary>
public static class BondText
{
    public static string Of(IEnumerable<int> bondIds, out int rows)
    {
        var bonds = QuenArchitecture.Interface.GetSystem<FetterSystem>().getFettersCfgList(bondIds);
        rows = bonds.Count;
        return string.Concat(bonds.Select(Describe));
    }

    private static string Describe(cfg.FettersCfg bond)
    {
        var collected = QuenArchitecture.Interface.GetModel<FetterModel>().getCurListByFetterId(bond.ID);
        string members = collected.Count > 0
            ? QuenArchitecture.Interface.GetSystem<FetterSystem>().getStrByFetterId(bond.ID, bond.Fetters, false)
            : bond.DescFetter.Coloring(Theme.Muted.LacquerHex);
        string effect = bond.DescEffect.Coloring((collected.Count == bond.Fetters.Count ? Theme.Plain : Theme.Muted).LacquerHex);
        return $"{bond.Name}: {members}\n套装效果: {effect}\n\n";
    }
}
