namespace Quen;

/// <summary>What the player has achieved over all lives, as unlock conditions ask for it.</summary>
internal static class Milestones
{
    public static bool HasReachedPlot(int plotId) => UserDataManager.Instance.plotUserData?.plots.Contains(plotId) ?? false;

    public static bool HasPassedDifficulty(int difficulty) =>
        CfgHelper.GetTables().Lock.DataList.FirstOrDefault(row => row.DiffSet == difficulty) is { } row && HasReachedPlot(row.PassPlotID);

    public static bool HasPassedMystery(int difficulty) =>
        QuenArchitecture.Interface.GetModel<MysteryModel>().PassDifficultList.Contains(difficulty);

    public static bool HasSpiritLevel(int level) => QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level >= level;
}
