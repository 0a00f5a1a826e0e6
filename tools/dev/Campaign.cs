using Quen.Harness;
using Tolva.UI;

namespace Quen.Dev;

/// <summary>Lives played one after another on one fresh save, spending between them, with what they came to.</summary>
internal sealed class Campaign
{
    public const int Difficulties = 3;

    /// <summary>Enough waits of an hour for the stamina of one life to come back.</summary>
    private const int MostWaits = 48;

    public List<int> Ages { get; } = [];
    public List<string> Problems { get; } = [];
    public int?[] FirstWin { get; } = new int?[Difficulties];
    public int PlotErrors { get; private set; }
    public int FloorsPassed { get; private set; }
    public int WelkinLayer { get; private set; }
    public int Achievements { get; private set; }
    public int SpiritLevel { get; private set; }
    public int TalentLevels { get; private set; }
    public int ArtifactLevels { get; private set; }
    public int Favour { get; private set; }
    public double RepeatShare { get; private set; }
    public int DistinctTexts { get; private set; }

    public static Campaign Play(int seed, int lives)
    {
        var campaign = new Campaign();
        using var game = new HeadlessGame(new GameSetup { Seed = seed, Launch = QuenGame.Launch });
        var pilot = new Pilot(game);
        try
        {
            Pilot.WaitForHome(game);
            for (int life = 1; life <= lives; life++)
            {
                campaign.Live(pilot, life);
                campaign.Problems.AddRange(game.TakeErrors().Select(error => $"seed {seed}, life {life}: {error}"));
            }
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException or NullReferenceException)
        {
            campaign.Problems.Add($"seed {seed}, life {campaign.Ages.Count + 1}: stuck on {Pilot.TopView()?.GetType().Name}: {failure.Message}");
        }

        campaign.Problems.AddRange(game.TakeErrors().Select(error => $"seed {seed}: {error}"));
        campaign.PlotErrors = pilot.PlotErrors;
        campaign.FloorsPassed = QuenArchitecture.Interface.GetModel<MysteryModel>().PassDifficultList.Count;
        campaign.WelkinLayer = QuenArchitecture.Interface.GetModel<WelkinModel>().WelkinNodeLevelDict.Values.Count(level => level > 0);
        campaign.Achievements = QuenArchitecture.Interface.GetModel<AchievementModel>().listArchive.Count;
        campaign.SpiritLevel = QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level;
        var talents = QuenArchitecture.Interface.GetModel<TalentTreeModel>();
        campaign.TalentLevels = CfgHelper.GetTables().TalentTree.DataList.Sum(row => talents.GetLevel(row.ID));
        campaign.ArtifactLevels = QuenArchitecture.Interface.GetModel<GeneralSoulModel>().SoulLevelDict.Values.Sum();
        campaign.Favour = QuenArchitecture.Interface.GetModel<PartnerModel>().partnerFavorability.Values.Sum();
        campaign.DistinctTexts = pilot.Texts.Distinct().Count();
        campaign.RepeatShare = pilot.Texts.Count == 0 ? 0 : 1 - (double)campaign.DistinctTexts / pilot.Texts.Count;
        return campaign;
    }

    private void Live(Pilot pilot, int life)
    {
        int cost = CfgHelper.GetVertical().ConsumePowerNum;
        for (int wait = 0; wait < MostWaits && Pilot.Stamina < cost; wait++)
            pilot.Game.Sleep(TimeSpan.FromHours(1));

        int difficulty = Enumerable.Range(0, Difficulties).FirstOrDefault(d => !Passed(d) && Unlocked(d), Difficulties - 1);
        while (!Unlocked(difficulty))
            difficulty--;
        pilot.EnterLife(character: life % 2, difficulty);
        if (!pilot.Play())
            throw new TimeoutException($"the life did not end by age {UserDataManager.Character.LifeCurr}");
        Ages.Add(UserDataManager.Character.LifeCurr);
        for (int d = 0; d < Difficulties; d++)
            FirstWin[d] ??= Passed(d) ? life : null;
        if (!pilot.TakeGoods())
            throw new TimeoutException("the goods did not lead back home");
        pilot.Spend();
    }

    private static bool Passed(int difficulty) =>
        CfgHelper.GetTables().Lock.DataList.FirstOrDefault(row => row.DiffSet == difficulty) is { } row
        && (UserDataManager.Instance.plotUserData?.plots.Contains(row.PassPlotID) ?? false);

    private static bool Unlocked(int difficulty) =>
        CfgHelper.GetTables().Lock.DataList.FirstOrDefault(row => row.DiffSet == difficulty) is { } row
        && !row.IsLock && (row.NeedPassPlotID <= 0 || (UserDataManager.Instance.plotUserData?.plots.Contains(row.NeedPassPlotID) ?? false));
}
