/*
 * Checks the character's periods and talents and the version check on the run save. The tests act
 * on the newborn of LifeTest, so their expected totals include what period 1 and the first plot
 * gave.
 */
using Tolva.GameSave;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Run;

public sealed class RealmTests : LifeTest
{
    [Fact]
    public void A_period_change_is_announced_and_a_rise_once_more()
    {
        List<string> heard = [];
        PromotionCtrl realm = Character.PromotionCtrl;
        realm.periodChangeEvent.Register(() => heard.Add("change"));
        realm.periodUpgradeEvent.Register(() => heard.Add("rise"));
        Assert.Equal([2], realm.NextLvlPeriodDefines!.Select(row => row.ID));

        realm.SetPeriod(2, isUpdateAttr: true);
        realm.SetPeriod(2, isUpdateAttr: true);
        realm.SetPeriod(99, isUpdateAttr: true);
        // The first call changes and rises, the second only changes, and 99, which has no row, is
        // ignored.
        Assert.Equal(["change", "rise", "change"], heard);
        // The open bonuses pile up (the first plot gave 3 more); the hidden one holds for the current period only.
        Assert.Equal((33, 0, 7), (Final(AttrType.XW), Final(AttrType.ZH), Final(AttrType.ML)));
        Assert.Equal([2], realm.NextLvlPeriodDefines!.Select(row => row.ID));

        heard.Clear();
        realm.SetPeriod(1, isUpdateAttr: false);
        realm.Reset();
        realm.SetPeriod(2, isUpdateAttr: false);
        Assert.Equal(["change", "change"], heard);
        // With isUpdateAttr false the periods change and are announced, but the attributes stay as
        // they were.
        Assert.Equal((33, 7), (Final(AttrType.XW), Final(AttrType.ML)));
    }

    [Fact]
    public void A_talent_is_owned_once_and_one_without_a_row_gives_nothing()
    {
        Give(AttrType.JJ, 30);
        Character.AddTalent(2);
        Character.AddTalent(2);
        // Talent 77 has no row: it is listed as owned and can be removed, but changes no
        // attribute.
        Character.AddTalent(77);
        Assert.Equal((35, 3), (Final(AttrType.JJ), Final(AttrType.WK)));
        Assert.Equal([2, 77], Character.listTalent);

        Character.RemoveTalent(2);
        Character.RemoveTalent(2);
        Character.RemoveTalent(77);
        Assert.Equal((30, 0), (Final(AttrType.JJ), Final(AttrType.WK)));
        Assert.Empty(Character.listTalent);

        // No longer watched: reaching the threshold again gives nothing.
        Give(AttrType.JJ, 1);
        Assert.Equal(0, Final(AttrType.WK));
    }

    [Fact]
    public void Only_a_record_of_the_current_version_is_offered_to_continue()
    {
        Assert.True(Storage.IsHasData());
        var saves = QuenArchitecture.Interface.GetUtility<IGameSave>();
        GlobalStorageSaveData record = saves.Deserialize<GlobalStorageSaveData>("GlobalStorageSaveData")!;
        // The record is otherwise unchanged, so the version alone makes it unfit to continue.
        record.Version = 1;
        saves.Serialize("GlobalStorageSaveData", record);
        Assert.False(Storage.IsHasData());
    }
}
