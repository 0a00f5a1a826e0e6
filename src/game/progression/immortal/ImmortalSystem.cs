/*
 * Walks the character through the ordered stages of one chosen path, offering a talent at each.
 * ConfirmImmortalType starts the walk at index 0, JudgeUpStage opens the offer when the stage's
 * planned age comes, and AddTalentToUserDataManager records the pick and advances. The position
 * and last age live here, while the path, picks and re-roll state live in ImmortalModel; MakeData
 * and UseData carry both halves to and from the save record.
 */
using ImmortalCfg = cfg.Immortal.ImmortalCfg;

namespace Quen;

/// <summary>The rules of the immortal path: at set ages the immortal rises a stage and offers a talent.</summary>
public sealed class ImmortalSystem : ProgressSystem, IStorageOperation
{
    /// <summary>The stages of each path, in order.</summary>
    public Dictionary<int, List<ImmortalCfg>> immortalCfgs { get; private set; } = [];

    public int nextIndex { get; private set; } = -1;

    /// <summary>The age at which the last stage was taken.</summary>
    public int years { get; private set; } = -1;

    private ImmortalModel Model => this.GetModel<ImmortalModel>();

    private List<ImmortalCfg> Stages => immortalCfgs.GetValueOrDefault(Model.immortalType) ?? [];

    /// <summary>
    /// Null both at index -1, before a path is chosen, and past the last stage, so callers need one
    /// check for either case.
    /// </summary>
    private ImmortalCfg? NextStage => Stages.ElementAtOrDefault(nextIndex);

    public void ResetImmortalData()
    {
        Model.immortalType = 0;
        Model.gains = [];
        Model.isWatchAD = 0;
        nextIndex = years = -1;
    }

    public void ConfirmImmortalType(int type)
    {
        Model.immortalType = type;
        Model.isWatchAD = 0;
        Model.isRefreTalent = 1;
        nextIndex = 0;
    }

    /// <summary>Offers the next stage's talent when its year has come.</summary>
    public void JudgeUpStage()
    {
        var age = Character.LifeCurr;
        // PetUpDict maps a stage's ID to its age; a missing entry reads as -1. Comparing years
        // blocks a second offer at the age when a stage was just taken.
        if (NextStage is not { } stage || years == age || PlotManager.Instance.PetUpDict.GetValueOrDefault(stage.ID, -1) != age)
            return;
        var param = new ImmortalSelectTalentViewParam { immortalCfg = stage, talentID = DrawTalent(stage, _ => true) };
        UIManager.Instance.OpenView<ImmortalSelectTalentView>(param).Forget();
    }

    /// <summary>Re-rolls the offer among the next stage's other talents of quality S.</summary>
    public int AdvenceUpStageGetTalentID(int currentId) =>
        NextStage is { } stage ? DrawTalent(stage, id => id != currentId && Tables.Talent.GetOrDefault(id)?.Quality == cfg.TypeQuality.S) : currentId;

    /// <summary>Takes the offered talent and moves on to the next stage.</summary>
    public void AddTalentToUserDataManager(int talentId)
    {
        Character.AddTalent(talentId);
        Model.gains.Add(talentId);
        // Set together with nextIndex, so the stage that now becomes next must wait for a later
        // age.
        years = Character.LifeCurr;
        nextIndex++;
        UIManager.Instance.CloseView<ImmortalSelectTalentView>();
    }

    public string GetGainsString() => string.Join('\n', Stages.Select(DescribeStage));

    public void MakeData(GlobalStorageSaveData record)
    {
        record.ImmortalType = Model.immortalType;
        record.Gains = Model.gains;
        record.NextIndex = nextIndex;
        record.Years = years;
        record.ADWatchTimes = Model.isWatchAD;
        record.isRefreshAD = Model.isRefreTalent;
    }

    public void UseData(GlobalStorageSaveData record)
    {
        Model.immortalType = record.ImmortalType;
        Model.gains = record.Gains;
        nextIndex = record.NextIndex;
        years = record.Years;
        Model.isWatchAD = record.ADWatchTimes;
        Model.isRefreTalent = record.isRefreshAD;
    }

    public void ClearData() { }

    protected override void OnInit()
    {
        // Grouping keeps table order, and nextIndex counts along it, so the order of a path's rows
        // is the order of its stages.
        immortalCfgs = Tables.Immortals.DataList.GroupBy(row => row.ImmortalType).ToDictionary(path => path.Key, path => path.ToList());
        this.GetSystem<GameStorageSystem>().Register(this);
    }

    private int DrawTalent(ImmortalCfg stage, Func<int, bool> isEligible)
    {
        // Talents already gained are left out. If nothing remains, the first listed talent is
        // returned without any filter, so AddTal must hold at least one entry.
        var pool = stage.AddTal.FindAll(id => !Model.gains.Contains(id) && isEligible(id));
        return pool.Count > 0 ? pool[Rng.Range(0, pool.Count)] : stage.AddTal[0];
    }

    /// <summary>
    /// Pairs stages and gains by position: with two gains, stages 0 and 1 show their talents and
    /// later ones the grey placeholder.
    /// </summary>
    private string DescribeStage(ImmortalCfg stage, int index) =>
        index < Model.gains.Count && Tables.Talent.GetOrDefault(Model.gains[index]) is { } talent
            ? $"{stage.Stage}：{talent.AttrDesc.Coloring(ColorString.GetColorStringByQuality((int)talent.Quality))}"
            : $"{stage.Stage}：随机天赋".Coloring(ColorString.grayColor);
}
