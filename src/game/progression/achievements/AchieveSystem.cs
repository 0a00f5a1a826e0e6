using System.Globalization;
using AchievementCfg = cfg.achievement.AchievementCfg;

namespace Quen;

/// <summary>The rules of achievements. This file: unlocking, the lists and the bonuses.</summary>
public sealed partial class AchieveSystem : ProgressSystem
{
    private const string CharacterSource = "Achieve";
    private const string TitleArtifactSource = "CHAchieve";
    private const string UnlockedArtifactSource = "CJAchieve";

    private HashSet<int> _shownUnlockedFromTheStart = [];

    /// <summary>The extra attribute points of a video were taken in this life.</summary>
    public bool isUseAdd10Ad { get; set; }

    /// <summary>The sum of the four attributes that the life started with.</summary>
    public int InitTotalArr { get; set; }

    private AchievementModel Model => this.GetModel<AchievementModel>();

    private IEnumerable<AchievementCfg> Unlocked => Model.listArchive.Select(Tables.Achievement.GetOrDefault).OfType<AchievementCfg>();

    public List<AchievementCfg> getListByType(int group) => Listed(row => row.Group == group);

    /// <summary>The achievements that grant a title.</summary>
    public List<AchievementCfg> getAchieveList() => Listed(row => row.IsHave == 1);

    public string getPrestigeNum() =>
        Unlocked.Sum(row => int.Parse(row.PrestigePoints, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture);

    /// <summary>Brings the rows' unlocked flags into line with the save.</summary>
    public void RefreshStauts()
    {
        foreach (var row in Tables.Achievement.DataList)
            row.IsUnlock = Model.listArchive.Contains(row.ID) || _shownUnlockedFromTheStart.Contains(row.ID);
    }

    /// <summary>Unlocks and announces those of the achievements that are new.</summary>
    public void AddPersistAchievement(IEnumerable<int> ids)
    {
        var anyNew = false;
        foreach (var id in ids)
        {
            if (Tables.Achievement.GetOrDefault(id) is not { } row || !Model.Unlock(id))
                continue;
            anyNew = row.IsUnlock = true;
            Model.NewRedPoint[row.Group] = true;
            TypeEventSystem.Global.Send(new AchievePointEvent());
            Announcements.Open<ActiveAchieveView>(new ActiveAchieveParam { achieveID = id });
        }
        if (anyNew)
            Model.SaveData();
    }

    /// <summary>Gives a new character the bonus of the title and of everything unlocked.</summary>
    public void AddAttr(int titleId)
    {
        var title = Tables.Achievement.GetOrDefault(titleId);
        var bonuses = Unlocked.SelectMany(row => row.CumulativeEffect).Concat(title?.AttrEffect ?? []);
        Character.AllAttrsCtrl.ReplaceSource(CharacterSource, bonuses.Totals());
        var artifacts = this.GetSystem<GeneralSoulSystem>();
        artifacts.SetBoosts(TitleArtifactSource, title?.CHToFaboAttr ?? []);
        artifacts.SetBoosts(UnlockedArtifactSource, Unlocked.SelectMany(row => row.CJToFabaoAttr));
    }

    protected override void OnInit()
    {
        _shownUnlockedFromTheStart = [.. Tables.Achievement.DataList.Where(row => row.IsUnlock).Select(row => row.ID)];
        RefreshStauts();
        Model.Reloaded += RefreshStauts;
        Character.PromotionCtrl.periodChangeEvent.Register(() => CheckPeriod().Forget());
    }

    private List<AchievementCfg> Listed(Func<AchievementCfg, bool> filter)
    {
        RefreshStauts();
        var rows = Tables.Achievement.DataList.Where(filter).ToLookup(row => row.IsUnlock);
        return [.. rows[true].OrderByDescending(row => row.Quality), .. rows[false].OrderBy(row => row.ID)];
    }
}
