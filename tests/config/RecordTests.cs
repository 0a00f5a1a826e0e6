using static Quen.Config.Tests.ConfigBufferTests;

namespace Quen.Config.Tests;

/// <summary>Bytes written by hand, because a reader and a writer that share a mistake still agree with one another.</summary>
public class RecordTests
{
    [Theory]
    [InlineData(typeof(cfg.item.ItemZhenFaCfg), "05 00 0307 010E02 0161 020809 06",
        "{ ID:5,AddAttr:[],TalentAddAttr:{ Type:ZHP,Value:7,},ToFabaoAttr:[{ Type:XW,Value:2,}],Desc:a,FetterIdList:[8,9],ItemID:6,}")]
    [InlineData(typeof(cfg.Plot.PlotDefine), "812C 0161 0102 03 0405 0162 010163 06 01 03 0107 010164 0101 0108 0109 010A0B180C 02 0D 0E 0F 0110 11",
        "{ ID:300,Author:a,Effects:[2],Index:3,WeightSet:{ W1:4,W2:5,},Years:b,Content:[c],Pid:6,IsHaveEvent:True,TypeEvent:Battle,ListEvent:[7],"
        + "ListSelect:[d],AttrCompare:[ZH],ListPlotAppear:[8],ListPlotsAppear:[9],Hurt:[{ WuLi:10,JiMou:11,Type:Jin,Value:12,}],"
        + "AttrSingleNeedType:ML,AttrSingleNeedValue:13,Period:14,PeriodSet:15,Conditions:[16],Difficulty:17,}")]
    [InlineData(typeof(cfg.Plot.PlotEffectDefine), "01 00 63 01010203 0104 010405 01016106 010162",
        "{ ID:1,AddAttrs:[],Type:99,RandomAddAttr:[{ Type:ZH,Min:2,Max:3,}],Para:[4],RewardWeights:[{ Type:SS,Value:5,}],"
        + "AddCountFilter:[{ Key:a,Value:6,}],StrValue:b,}")]
    [InlineData(typeof(cfg.HurtCfg), "01 02 0161 0162 0000803F000000C0 03 18",
        "{ ID:1,Type:Jin,Name:a,EffName:b,OffsetPos:<1, -2>,Scale:3,BindAttrKey:Jin,}")]
    [InlineData(typeof(cfg.Mall.CollectMallCfg), "0161 00 0162 010102 03 0163 04 05 06",
        "{ ID:a,GoodsRes:[],GiftName:b,GiftContent:[{ Id:1,Num:2,}],Price:3,DiscountLabel:c,DiscountPrice:4,RestrictionsNum:5,Weight:6,}")]
    public void FieldsAreReadInFileOrder(Type record, string hex, string text)
    {
        ConfigBuffer buf = Buffer(hex);
        Assert.Equal(text, Activator.CreateInstance(record, buf)!.ToString());
        Assert.Equal(0, buf.Remaining);
    }

    [Theory]
    [InlineData(-1052096678, typeof(cfg.Mall.PushPlotDiff))]
    [InlineData(1057670800, typeof(cfg.Mall.PushMysteryDiff))]
    [InlineData(-1935852291, typeof(cfg.Mall.PushSoulLevel))]
    [InlineData(-1870333269, typeof(cfg.welkin.WelkinMysteryType))]
    [InlineData(472462185, typeof(cfg.welkin.WelkinPlotType))]
    [InlineData(289311037, typeof(cfg.welkin.WelkinSoulLevelType))]
    public void ATypeIdPicksTheSubtypeOfItsOwnBaseOnly(int id, Type subtype)
    {
        Func<ConfigRecord> gift = () => cfg.Mall.PushGiftType.DeserializePushGiftType(Buffer($"F0 {id:X8} 07"));
        Func<ConfigRecord> welkin = () => cfg.welkin.WelkinType.DeserializeWelkinType(Buffer($"F0 {id:X8} 07"));
        var (own, other) = subtype.BaseType == typeof(cfg.Mall.PushGiftType) ? (gift, welkin) : (welkin, gift);

        Assert.IsType(subtype, own());
        Assert.Equal(id, own().GetTypeId());
        Assert.EndsWith(":7,}", own().ToString());
        Assert.Throws<ConfigReadError>(other);
    }

    [Fact]
    public void ATableKeepsFileOrderAndRefusesARepeatedKey()
    {
        var table = new cfg.SoulUpLevel(Buffer("02 0214 010A FF"));
        Assert.Equal([2, 1], table.DataList.Select(row => row.Level));
        Assert.Same(table.DataList[1], table[1]);
        Assert.Null(table.GetOrDefault(3));
        Assert.Throws<KeyNotFoundException>(() => table.Get(3));
        Assert.Empty(new cfg.SoulUpLevel(Buffer("F0FFFFFFFF")).DataList);
        Assert.Throws<ArgumentException>(() => new cfg.SoulUpLevel(Buffer("02 0114 010A")));
    }
}
