/*
 * Checks that progress outlives a restart and a cloud download, by comparing values computed from
 * the saved data rather than the data itself. MakeProgress moves each progression system on,
 * DerivedValues takes one figure for each, and Upload captures an archive that
 * DownloadCloudGameSave can put back. A new participant needs an entry in Participants, a step in
 * MakeProgress and a figure in DerivedValues, or a loss in it goes unnoticed.
 */
using Tolva.GameSave;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Progression;

public sealed class PersistenceTests : ProgressionTest
{
    private static ICloudSave[] Participants =>
        [
            Model<GeneralSoulModel>(),
            Model<PartnerModel>(),
            Model<TalentTreeModel>(),
            Model<VitalSpiritModel>(),
            Model<AchievementModel>(),
            Model<WelkinModel>(),
        ];

    [Fact]
    public void ProgressSurvivesARestart()
    {
        MakeProgress();
        var before = DerivedValues();

        Game.Restart();

        Assert.Equal(before, DerivedValues());
    }

    [Fact]
    public void ADownloadRebuildsEveryDerivedValue()
    {
        var (fresh, freshArchive) = (DerivedValues(), Upload());
        MakeProgress();
        var (advanced, advancedArchive) = (DerivedValues(), Upload());
        // Each figure has to differ between the two states, or a download that restored nothing
        // could still pass below.
        Assert.All(fresh.Zip(advanced), pair => Assert.NotEqual(pair.First, pair.Second));

        // The first download repeats the current state, which shows up bonuses added twice. The
        // second must take progress away again, and the third must bring it back.
        foreach (var (archive, expected) in new[] { (advancedArchive, advanced), (freshArchive, fresh), (advancedArchive, advanced) })
        {
            foreach (var participant in Participants)
                participant.DownloadCloudGameSave(archive);
            Assert.Equal(expected, DerivedValues());
        }
    }

    private static void MakeProgress()
    {
        Give(SwordPiece, 6);
        Rules<GeneralSoulSystem>().UpAllLeve();
        // 150 points pass the first threshold of 100, so the partner's ML gain goes from 1 to 11.
        Rules<PartnerSystem>().AddFavorability(GreatGift, isDouble: false, isSave: true);
        Learn(1);
        Rules<VitalSpiritSystem>().AddQY(1);
        Rules<AchieveSystem>().AddPersistAchievement([4]);
        // Five TreeExp and one Points are the exact price of node 100101.
        Give(TreeExp, 5);
        Give(Points, 1);
        Rules<WelkinSystem>().UpLevelById(100101);
    }

    /// <summary>
    /// The figures stand in the order of Participants. The talent tree shows through the boost it
    /// gives to TreasureModel, and achievements through the IsUnlock flags on the table rows.
    /// </summary>
    private static int[] DerivedValues() =>
        [
            Rules<GeneralSoulSystem>().getSoulCurBaseAttrs(Sword)[0].Value,
            Model<PartnerModel>().totalGains[AttrType.ML],
            Model<TreasureModel>().AttrsCtrl.GetAttrValue(AttrType.WK),
            Model<VitalSpiritModel>().QY,
            CfgHelper.GetTables().Achievement.DataList.Count(row => row.IsUnlock),
            Rules<WelkinSystem>().GetCurId(),
        ];

    private static Dictionary<string, string> Upload()
    {
        var records = new List<GameSaveInfo>();
        foreach (var participant in Participants)
            participant.UploadCloudGameSave(records);
        // Writing the data to text fixes it at this moment, so later progress cannot change an
        // archive already taken. Two records with the same filename would make ToDictionary throw.
        return records.ToDictionary(record => record.filename, record => Json.Write(record.data));
    }
}
