using System.Text.Json.Serialization;
using Quen.Harness;
using Tolva.UI;

namespace Quen.Dev;

/// <summary>Lives played one after another on one fresh save, spending between them, with what they came to.</summary>
/// <remarks>It travels as JSON from a process that played one save to the one that reports on all of them.</remarks>
[JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
internal sealed partial class Campaign
{
    public const int Difficulties = 3;

    public List<int> Ages { get; } = [];
    public List<string> Problems { get; } = [];
    [JsonInclude]
    public int?[] FirstWin { get; private set; } = new int?[Difficulties];
    [JsonInclude]
    public int PlotErrors { get; private set; }
    [JsonInclude]
    public int FloorsPassed { get; private set; }
    [JsonInclude]
    public int WelkinLayer { get; private set; }
    [JsonInclude]
    public int Achievements { get; private set; }
    [JsonInclude]
    public int SpiritLevel { get; private set; }
    [JsonInclude]
    public int TalentLevels { get; private set; }
    [JsonInclude]
    public int ArtifactLevels { get; private set; }
    [JsonInclude]
    public int Favour { get; private set; }
    /// <summary>Lives played on the mystery floors, between the main ones.</summary>
    [JsonInclude]
    public int FloorLives { get; private set; }

    /// <summary>Main lives that ended without goods to spend.</summary>
    [JsonInclude]
    public int EmptyLives { get; private set; }

    /// <summary>The achievements that this save has not earned.</summary>
    [JsonInclude]
    public List<string> MissingAchievements { get; private set; } = [];

    /// <summary>Of each main life: the difficulty, the realm it came to and its strength at the end, for the transcripts.</summary>
    public List<string> LifeNotes { get; } = [];

    /// <summary>The texts each life showed, in order.</summary>
    public List<List<string>> LifeTexts { get; } = [];

    /// <summary>Texts shown more than once within one life, summed over the lives; the first rows of dungeons aside, which <see cref="DoorRepeats"/> counts.</summary>
    [JsonInclude]
    public int RepeatsInLife { get; private set; }

    /// <summary>Of each main life from the eleventh on, the share of its texts that the life before it showed.</summary>
    [JsonInclude]
    public List<double> RepeatShares { get; private set; } = [];

    /// <summary>Of each main life, the texts that it showed first on the save.</summary>
    [JsonInclude]
    public List<int> NewTexts { get; private set; } = [];

    /// <summary>Of the yearly rows that lives of the harder difficulties showed, those written for them, and all.</summary>
    [JsonInclude]
    public int OwnYearly { get; private set; }
    [JsonInclude]
    public int HardYearly { get; private set; }

    [JsonInclude]
    public int MentionsBeforeIntroduction { get; private set; }

    /// <summary>The main lives from which <see cref="RepeatShares"/> are taken, counted from 1.</summary>
    public const int FreshFrom = 11;
    [JsonInclude]
    public int DistinctTexts { get; private set; }

    /// <summary>The ages at which each life showed its texts, beside <see cref="LifeTexts"/>.</summary>
    public List<List<int>> LifeTextAges { get; } = [];

    /// <summary>Of each floor life, after which main life it came, the floor, and how it ended, for the transcripts.</summary>
    public List<string> FloorNotes { get; } = [];

    /// <summary>The texts each floor life showed, in order, and the steps at which it showed them.</summary>
    public List<List<string>> FloorTexts { get; } = [];
    public List<List<int>> FloorTextAges { get; } = [];
    public List<int[]> FloorEventAges { get; } = [];

    /// <summary>The distinct ages of each life that had a choice, test, battle, shop or dungeon.</summary>
    public List<int[]> LifeEventAges { get; } = [];

    /// <summary>The longest run of years without any, from a life's first to its end.</summary>
    public int LongestQuiet => LifeEventAges.Zip(Ages, (events, end) => events.Append(end).Zip(events.Skip(1).Append(end), (a, b) => b - a).DefaultIfEmpty(end).Max())
        .DefaultIfEmpty().Max();

    public static Campaign Play(int seed, int lives)
    {
        var campaign = new Campaign();
        using var game = new HeadlessGame(new GameSetup { Seed = seed, Launch = QuenGame.Launch });
        var truths = new StoryTruths(StoryTruths.Shipped);
        var pilot = new Pilot(game) { Choices = new Random(seed), Introductions = Introductions.Value, Places = StoryTruths.Shipped.Places, Truths = truths };
        try
        {
            Pilot.WaitForHome(game);
            for (int life = 1; life <= lives; life++)
            {
                campaign.Live(pilot, life);
                campaign.Problems.AddRange(game.TakeErrors().Select(error => $"seed {seed}, life {life}: {error}"));
                campaign.ClimbFloor(pilot, life);
                campaign.Problems.AddRange(game.TakeErrors().Select(error => $"seed {seed}, after life {life}: {error}"));
            }
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException or NullReferenceException)
        {
            campaign.Problems.Add($"seed {seed}, life {campaign.Ages.Count + 1}: stuck on {Pilot.TopView()?.GetType().Name}: {failure.Message}");
        }

        campaign.Problems.AddRange(game.TakeErrors().Select(error => $"seed {seed}: {error}"));
        campaign.PlotErrors = pilot.PlotErrors;
        campaign.FloorsPassed = QuenArchitecture.Interface.GetModel<MysteryModel>().PassDifficultList.Count;
        var welkin = QuenArchitecture.Interface.GetModel<WelkinModel>().WelkinNodeLevelDict;
        campaign.WelkinLayer = CfgHelper.GetTables().Welkin.DataList
            .Count(row => row.BagLevel > 0 && row.WelkinStateType == cfg.welkin.WelkinStateType.StateBreakThroughType && welkin.GetValueOrDefault(row.ID) > 0);
        var earned = QuenArchitecture.Interface.GetModel<AchievementModel>().listArchive;
        campaign.Achievements = earned.Count;
        campaign.MissingAchievements = [.. CfgHelper.GetTables().Achievement.DataList.Where(row => !earned.Contains(row.ID)).Select(row => $"{row.ID} {row.AchievementName}")];
        campaign.SpiritLevel = QuenArchitecture.Interface.GetModel<VitalSpiritModel>().Level;
        var talents = QuenArchitecture.Interface.GetModel<TalentTreeModel>();
        campaign.TalentLevels = CfgHelper.GetTables().TalentTree.DataList.Sum(row => talents.GetLevel(row.ID));
        campaign.ArtifactLevels = QuenArchitecture.Interface.GetModel<GeneralSoulModel>().SoulLevelDict.Values.Sum();
        campaign.Favour = QuenArchitecture.Interface.GetModel<PartnerModel>().partnerFavorability.Values.Sum();
        campaign.DistinctTexts = pilot.Texts.Distinct().Count();
        campaign.RepeatsInLife = campaign._lifeRows.Zip(campaign.LifeTexts, (rows, texts) => Repeats(texts, rows)).Sum();
        campaign.RepeatShares = [.. Enumerable.Range(FreshFrom - 1, Math.Max(0, campaign.LifeTexts.Count - FreshFrom + 1))
            .Select(life => Share(campaign.LifeTexts[life], campaign.LifeTexts[life - 1]))];
        campaign.MentionsBeforeIntroduction = pilot.MentionsBeforeIntroduction;
        campaign.CountTruths(truths);
        return campaign;
    }

    private void Live(Pilot pilot, int life)
    {
        Pilot.WaitForStamina(pilot.Game);
        int difficulty = Enumerable.Range(0, Difficulties).FirstOrDefault(d => !Passed(d) && Unlocked(d), Difficulties - 1);
        while (!Unlocked(difficulty))
            difficulty--;
        pilot.EnterLife(character: life % 2, difficulty);
        int firstText = pilot.Texts.Count, firstEvent = pilot.EventAges.Count;
        if (!pilot.Play())
            throw new TimeoutException($"the life did not end by age {UserDataManager.Character.LifeCurr}");
        Ages.Add(UserDataManager.Character.LifeCurr);
        LifeNotes.Add($"{CfgHelper.GetTables().Lock.DataList.First(row => row.DiffSet == difficulty).Desc}, "
            + $"{UserDataManager.Character.PromotionCtrl.CurPeriodDefine?.Name}, strength {Pilot.Strength}");
        LifeTexts.Add(pilot.Texts[firstText..]);
        LifeTextAges.Add(pilot.TextAges[firstText..]);
        _lifeRows.Add(pilot.TextRows[firstText..]);
        CountReplays(LifeTexts[^1], _lifeRows[^1]);
        NewTexts.Add(LifeTexts[^1].Distinct().Count(text => !_seenOnSave.Contains(text)));
        _seenOnSave.UnionWith(LifeTexts[^1]);
        NoteSentences(_lifeRows[^1], LifeTexts[^1], main: true);
        if (difficulty > 0)
            CountOwnYearly(pilot.TextRows[firstText..], difficulty);
        LifeEventAges.Add([.. pilot.EventAges[firstEvent..].Distinct()]);
        for (int d = 0; d < Difficulties; d++)
            FirstWin[d] ??= Passed(d) ? life : null;
        pilot.Game.RunUntil(() => Pilot.Open<FinishView>() is not null, what: "the end of the life is shown");
        EmptyLives += UserDataManager.Character.Vec2Goods.Count == 0 ? 1 : 0;
        if (!pilot.TakeGoods())
            throw new TimeoutException("the goods did not lead back home");
        pilot.Spend();
    }

    /// <summary>
    /// After a main life, one life on the mystery floor that stands open, as its goods come only with a pass and each try costs
    /// only stamina.
    /// </summary>
    private void ClimbFloor(Pilot pilot, int life)
    {
        Pilot.WaitForStamina(pilot.Game);
        if (!pilot.EnterFloor(character: life % 2))
            return;
        FloorLives++;
        var floors = QuenArchitecture.Interface.GetModel<MysteryModel>();
        int floor = floors.CurDifficult, passedBefore = floors.PassDifficultList.Count;
        int firstText = pilot.Texts.Count, firstEvent = pilot.EventAges.Count;
        if (!pilot.Play())
            throw new TimeoutException($"the floor life did not end by age {UserDataManager.Character.LifeCurr}");
        FloorNotes.Add($"after life {life}, floor {floor} {CfgHelper.GetTables().MysteryDifficulty[floor].Name}, "
            + $"{(floors.PassDifficultList.Count > passedBefore ? "passed" : "failed")} at step {UserDataManager.Character.LifeCurr}, "
            + $"{UserDataManager.Character.PromotionCtrl.CurPeriodDefine?.Name}, strength {Pilot.Strength}");
        FloorTexts.Add(pilot.Texts[firstText..]);
        CountReplays(FloorTexts[^1], pilot.TextRows[firstText..], floor);
        _seenOnSave.UnionWith(FloorTexts[^1]);
        NoteSentences(pilot.TextRows[firstText..], FloorTexts[^1], main: false);
        FloorTextAges.Add(pilot.TextAges[firstText..]);
        FloorEventAges.Add([.. pilot.EventAges[firstEvent..].Distinct()]);
        if (!pilot.TakeGoods())
            throw new TimeoutException("the goods of the floor did not lead back home");
        pilot.Spend();
    }

    private readonly List<List<ShownRow>> _lifeRows = [];
    private readonly HashSet<string> _seenOnSave = [];

    private static readonly Lazy<IReadOnlyDictionary<string, string>> Introductions = new(() =>
        Content.Locate() is { } packed && Path.GetFullPath("../../content/story/terms.yaml", packed) is var terms && File.Exists(terms)
            ? Quen.Packer.Story.StoryFacts.IntroductionsIn(terms)
            : new Dictionary<string, string>());

    private static int Repeats(List<string> texts, List<ShownRow> rows)
    {
        string[] told = [.. texts.Where((_, i) => !rows[i].IsDoor)];
        return told.Length - told.Distinct().Count();
    }

    /// <summary>The share of a life's distinct texts that another life showed too.</summary>
    private static double Share(List<string> life, List<string> other)
    {
        var earlier = other.ToHashSet();
        string[] later = [.. life.Distinct()];
        return later.Length == 0 ? 0 : (double)later.Count(earlier.Contains) / later.Length;
    }

    /// <summary>Counts the yearly rows of a harder difficulty, and among them those whose words the easiest difficulty lacks.</summary>
    private void CountOwnYearly(List<ShownRow> rows, int difficulty)
    {
        cfg.Tables tables = CfgHelper.GetTables();
        cfg.Plot.PlotTable table = difficulty == 1 ? tables.Plot1_2 : tables.Plot1_3;
        HashSet<string> easiest = s_easiest ??= [.. tables.Plot1_1.DataList.Where(row => row.Pid == 0).Select(Words)];
        foreach (ShownRow row in rows.Where(row => row.IsYearly))
        {
            HardYearly++;
            OwnYearly += table.GetOrDefault(row.Plot) is { } plot && !easiest.Contains(Words(plot)) ? 1 : 0;
        }
    }

    private static HashSet<string>? s_easiest;

    /// <summary>The opening text without the marks that the game puts in front of it, which tell thresholds that differ by difficulty.</summary>
    private static string Words(cfg.Plot.PlotDefine plot) => Marks().Replace(plot.Content.FirstOrDefault() ?? "", "");

    [System.Text.RegularExpressions.GeneratedRegex("【[^】]*】")]
    private static partial System.Text.RegularExpressions.Regex Marks();

    private static bool Passed(int difficulty) =>
        CfgHelper.GetTables().Lock.DataList.FirstOrDefault(row => row.DiffSet == difficulty) is { } row
        && (UserDataManager.Instance.plotUserData?.plots.Contains(row.PassPlotID) ?? false);

    private static bool Unlocked(int difficulty) =>
        CfgHelper.GetTables().Lock.DataList.FirstOrDefault(row => row.DiffSet == difficulty) is { } row
        && !row.IsLock && (row.NeedPassPlotID <= 0 || (UserDataManager.Instance.plotUserData?.plots.Contains(row.NeedPassPlotID) ?? false));
}
