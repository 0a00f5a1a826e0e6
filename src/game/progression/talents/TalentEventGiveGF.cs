namespace Quen;

/// <summary>Hands the character a random technique at the start of every life. No tree offers this node.</summary>
internal sealed class TalentEventGiveGF(cfg.TalentTreeCfg row) : TalentNode(row)
{
    internal override void Listen() => WhileActive<LifeStartEvent>(_ => GiveTechnique());

    private static void GiveTechnique()
    {
        if (QualityOdds.Pick(CfgHelper.GetTables().Treasure.DataList) is { } technique)
            IRunScreen.Current?.GetByPlotGains(technique.ID);
    }
}
