namespace Quen;

/// <summary>The saved levels of the artifacts.</summary>
public sealed class GeneralSoulData
{
    public Dictionary<int, int> SoulLevelDict = [];
}

/// <summary>Artifact state: the permanent levels, the stars carried in this life and the store of artifact boosts.</summary>
public sealed class GeneralSoulModel() : ProgressModel<GeneralSoulData>("GeneralSoulData"), IStorageOperation
{
    public const int MaxStars = 5;

    public Dictionary<int, int> SoulLevelDict => Record.SoulLevelDict;

    /// <summary>The stars of each artifact carried in this life.</summary>
    public Dictionary<int, int> CharacterSoulsDict { get; private set; } = [];

    public AllAttrsCtrl AttrsCtrl { get; } = new();

    /// <summary>Videos watched for spirit stones in this life.</summary>
    public int WatchADNum { get; set; }

    public bool IsHasSoulById(int id) => CharacterSoulsDict.ContainsKey(id);

    /// <summary>True when the artifact is carried at full stars, so that it can <em>not</em> gain another.</summary>
    public bool IsCanSoulUpStar(int id) => getSoulStarById(id) >= MaxStars;

    public int getSoulStarById(int id) => CharacterSoulsDict.GetValueOrDefault(id);

    /// <summary>The permanent level; -1 for an id that is no artifact.</summary>
    public int getSoulLevel(int id)
    {
        if (!CfgHelper.GetTables().SoulBase.DataMap.ContainsKey(id))
            return -1;
        SoulLevelDict.TryAdd(id, 1);
        return SoulLevelDict[id];
    }

    public void setSoulLevel(int id, int level, bool isSave = true)
    {
        if (SoulLevelDict.ContainsKey(id))
            SoulLevelDict[id] = level;
        if (isSave)
            SaveData();
    }

    public void MakeData(GlobalStorageSaveData record)
    {
        record.CharacterSoulsDict = new(CharacterSoulsDict);
        record.tempBaseAttrsList = QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>().tempBaseAttrsDict.ToSaved();
        record.WatchADNum = WatchADNum;
        AttrsCtrl.ToSaveData(record.attrsFaBaoSaveData);
    }

    public void UseData(GlobalStorageSaveData record)
    {
        CharacterSoulsDict = new(record.CharacterSoulsDict ?? []);
        QuenArchitecture.Interface.GetSystem<GeneralSoulSystem>().tempBaseAttrsDict = Bonuses.FromSaved(record.tempBaseAttrsList);
        WatchADNum = record.WatchADNum;
        AttrsCtrl.UseSaveData(record.attrsFaBaoSaveData);
    }

    public void ClearData() { }

    protected override void OnInit()
    {
        AttrsCtrl.Init(CfgHelper.GetTables().Attr.DataList);
        base.OnInit();
    }

    protected override void AfterLoadData()
    {
        foreach (var row in CfgHelper.GetTables().SoulBase.DataList)
            SoulLevelDict.TryAdd(row.ID, 1);
    }
}
