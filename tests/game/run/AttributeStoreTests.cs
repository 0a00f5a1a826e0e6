/*
 * Checks AllAttrsCtrl, which keeps attribute values by kind and by named source, applies a
 * percentage partner and tells watchers about changes. Both tests start from Store, which also
 * shows what repeated Init calls do. One follows notifications and final values across a reset,
 * the other takes a store through its save record and JSON.
 */
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Run;

public sealed class AttributeStoreTests
{
    /// <summary>JJ with its percentage partner JJP, a plain XW, and ML whose partner the store lacks.</summary>
    private static AllAttrsCtrl Store()
    {
        var store = new AllAttrsCtrl();
        // An empty Init does not count, so the next call still sets the rows. After that the store
        // is fixed: the later TZ row is ignored, and TZ reads as 0. The second XW row adds no
        // second entry either.
        store.Init([]);
        store.Init([Row(AttrType.JJ, AttrType.JJP), Row(AttrType.JJP), Row(AttrType.XW), Row(AttrType.ML, AttrType.MLP), Row(AttrType.XW, AttrType.JJ)]);
        store.Init([Row(AttrType.TZ)]);
        return store;

        static cfg.Role.AttrCfg Row(AttrType kind, AttrType partner = AttrType.NU) => new(Blank.Row) { Key = kind, BitKey = partner };
    }

    [Fact]
    public void A_watcher_hears_its_kind_and_partner_until_the_store_is_reset()
    {
        AllAttrsCtrl store = Store();
        int heard = 0;
        store.RegisterOnValueChanged(AttrType.JJ, () => heard++);
        store.AddValue(AttrType.JJ, 15, "a");
        store.AddValue(AttrType.JJP, 10, "a");
        store.AddValue(AttrType.XW, 3, "a");
        store.SetValue(AttrType.JJ, 15, "a");
        store.AddValue(AttrType.JJ, 0, "a");
        // 15 raised by 10 percent is 16.5, which comes out as 17. The change to XW concerns
        // neither the watched kind nor its partner.
        Assert.Equal((3, 17), (heard, store.GetFinalAttrValue(AttrType.JJ)));

        store.Reset();
        store.AddValue(AttrType.JJ, 5, "a");
        store.AddValue(AttrType.ML, 9, "a");
        // The count stays at 3 because the reset drops watchers as well as values. ML has no
        // partner row in the store and is simply left unscaled.
        Assert.Equal((3, 5, 9, 0), (heard, store.GetFinalAttrValue(AttrType.JJ), store.GetFinalAttrValue(AttrType.ML), store.GetFinalAttrValue(AttrType.TZ)));
    }

    [Fact]
    public void A_saved_store_comes_back_source_by_source_as_far_as_both_lists_reach()
    {
        AllAttrsCtrl saved = Store(), restored = Store();
        saved.AddValue(AttrType.JJ, 4, "Talent");
        saved.AddValue(AttrType.JJ, -2, "origin");
        saved.AddValue(AttrType.XW, 6, "Period");
        var record = new AttrsSaveData();
        saved.ToSaveData(record);
        Assert.Equal([(int)AttrType.JJ, (int)AttrType.JJP, (int)AttrType.XW, (int)AttrType.ML], record.AllRoleAttrsKey);

        record.AllRoleAttrsKey.Insert(0, (int)AttrType.TZ);
        record.AllRoleAttrsDetail.Insert(0, new() { ["x"] = 1 });
        // Keys and details are matched by position. After the inserts the keys are TZ, JJ, JJP,
        // XW, ML, and this leaves details for the first three only. TZ is unknown to the store and
        // skipped, JJ is restored, and XW has no detail, so it keeps the 1 it had instead of
        // becoming 6.
        record.AllRoleAttrsDetail.RemoveRange(3, 2);
        restored.AddValue(AttrType.XW, 1, "Welkin");
        restored.UseSaveData(Json.Read<AttrsSaveData>(Json.Write(record)));
        Assert.Equal(["Talent: 4\norigin: -2\n", 1], new object[] { restored.GetAttrCtrl(AttrType.JJ)!.Info(), restored.GetAttrValue(AttrType.XW) });
    }
}
