/*
 * Holds the record classes to the packed format without help from the packer. Hand-written bytes
 * go through a ConfigBuffer into a record's constructor, and the printed record shows which field
 * took which bytes. Where a field may hold one of several subtypes, a type id comes first, and the
 * base's static Deserialize method picks the class by it. That id is a hash of the class name:
 * NameHash computes it, is itself checked against known values, and then judges the concrete
 * record classes by reflection.
 */
using System.Reflection;
using static Quen.Config.Tests.ConfigBufferTests;

namespace Quen.Config.Tests;

/// <summary>Bytes written by hand, because a reader and a writer that share a mistake still agree with one another.</summary>
public class RecordTests
{
    /// <summary>
    /// Lists start with their count, texts with their length in bytes, and enums are stored as
    /// numbers. In the first case 0307 is ZHP with 7, 010E02 a list of one pair, 0161 the text a,
    /// and 020809 the list 8, 9. Floats are little-endian, unlike integers: 0000803F is 1, while
    /// 812C is 300.
    /// </summary>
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
    [InlineData(typeof(cfg.item.ItemCfg), "A711 0161 0162 09 04 03 02 0163 0506 0708 09 0A0B 0164 0165 04 0C 0166",
        "{ ID:10001,Name:a,Flag:b,JumpType:JumpToNUByUse,TabType:4,Type:3,BagType:2,ChildSign:c,BuyPrice:{ Id:5,Num:6,},"
        + "ExChange:{ Id:7,Num:8,},ExChangeRadio:9,ExChange2:{ Id:10,Num:11,},AltasName:d,Icon:e,Quality:SS,MaxNum:12,Desc:f,}")]
    [InlineData(typeof(cfg.Mall.PushGiftCfg), "0161 02 F03F0AC690 03 F08C9D3CFD 04 0162 010506 812C 0163 0000803F000000C0 0000003F 07 0164 020002 0165 08",
        "{ ID:a,PushType:[{ Difficult:3,},{ Level:4,}],Name:b,GiftContent:[{ Id:5,Num:6,}],Cents:300,ResSk:c,SkPos:<1, -2>,SkScale:0.5,"
        + "Duration:7,Desc:d,Param:[0,2],ProductId:e,SpecialDescId:8,}")]
    [InlineData(typeof(cfg.welkin.WelkinCfg), "C18704 01 02 0161 0162 01 F01C293369 02 0163 01A71105 01 0E03 0164 0000C03F000000C0 01C18705 0165",
        "{ ID:100100,BagLevel:1,WelkinStateType:StateBreakThroughType,BagName:a,Name:b,WelkinType:[{ Difficult:2,}],Desc:c,"
        + "Expend:[{ Id:10001,Num:5,}],AddAttrToRole:[{ Type:XW,Value:3,}],AddAttrDesc:d,PointPosition:<1.5, -2>,NextIDList:[100101],NodeType:e,}")]
    [InlineData(typeof(cfg.achievement.AchievementCfg),
        "01 0161 02 0162 0163 0164 0165 03 04 0166 01 023130 05 06 0E07 0108 00 0109 010A 0B 0C 01010D 00 01020E 00 01 0F 10",
        "{ ID:1,AchievementName:a,PlotTpye:2,Name:b,DescAchievent:c,DescConditon:d,DescEffect:e,Quality:S,Group:4,IconRes:f,IsHave:1,"
        + "PrestigePoints:10,AchieveConType:DrawBlindBox,IdPeriod:6,WhichAttrValue:{ Type:XW,Value:7,},IdPlots:[8],MultiIdPlot:[],"
        + "IdPlotBlindBoxListSucc:[9],IdPlotBlindBoxListFail:[10],TimesNeedBlindBox:11,InitTotalAttrNum:12,AttrEffect:[{ Type:ZH,Value:13,}],"
        + "CumulativeEffect:[],CHToFaboAttr:[{ Type:ML,Value:14,}],CJToFabaoAttr:[],IsUnlock:True,BlindBoxSuccTimes:15,BlindBoxFailTimes:16,}")]
    public void FieldsAreReadInFileOrder(Type record, string hex, string text)
    {
        ConfigBuffer buf = Buffer(hex);
        // The constructor reads the fields one after another, so a field read too early or with
        // the wrong width shifts those behind it and changes the text.
        Assert.Equal(text, Activator.CreateInstance(record, buf)!.ToString());
        // Bytes left over would mean that the record misses a field at its end, which the text
        // alone would not show.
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
        // F0 announces a five-byte integer, X8 writes a negative id as its two's complement, and
        // 07 is the value of the subtype's field. Each call builds a new buffer, because reading
        // uses one up.
        Func<ConfigRecord> gift = () => cfg.Mall.PushGiftType.DeserializePushGiftType(Buffer($"F0 {id:X8} 07"));
        Func<ConfigRecord> welkin = () => cfg.welkin.WelkinType.DeserializeWelkinType(Buffer($"F0 {id:X8} 07"));
        // The other base has to reject the id, or its caller would get a record of a foreign type.
        var (own, other) = subtype.BaseType == typeof(cfg.Mall.PushGiftType) ? (gift, welkin) : (welkin, gift);

        Assert.IsType(subtype, own());
        Assert.Equal(id, own().GetTypeId());
        Assert.EndsWith(":7,}", own().ToString());
        Assert.Throws<ConfigReadError>(other);
    }

    /// <summary>
    /// These fixed pairs anchor NameHash, on which the reflection test below rests.
    /// </summary>
    [Theory]
    [InlineData("RewardWeight", 2006872743)]
    [InlineData("Role.AddAttr", 1564226746)]
    [InlineData("item.Simple", -1846526707)]
    public void ATypeIdIsTheNameBelowCfgHashedByThirtyOne(string name, int id) => Assert.Equal(id, NameHash(name));

    /// <summary>
    /// Every concrete record class carries its id as a constant, answers it, and has a static reader named after it, so
    /// that a renamed or moved class whose constant was not written anew shows up here before the packer writes files
    /// that the game cannot read.
    /// </summary>
    [Fact]
    public void EveryRecordClassHasItsTypeIdAndItsStaticReader()
    {
        Type[] records = [.. typeof(ConfigRecord).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ConfigRecord)) && !type.IsAbstract)];
        // Without the count, a filter that matched nothing would let the loop pass. Adding or
        // removing a concrete record class means changing it.
        Assert.Equal(73, records.Length);
        foreach (Type record in records)
        {
            // DeclaredOnly keeps a constant inherited from a base class from passing for the
            // record's own.
            FieldInfo? id = record.GetField("__ID__", BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly);
            Assert.True(id is { IsLiteral: true } && id.FieldType == typeof(int), $"{record} has no int constant __ID__");
            // Cuts the outer namespace, so cfg.item.ItemCfg is hashed as item.ItemCfg.
            int expected = NameHash(record.FullName!["cfg.".Length..]);
            // The name stands on both sides so that a failure tells which record it was.
            Assert.Equal((record.Name, expected), (record.Name, (int)id!.GetRawConstantValue()!));

            MethodInfo? reader = record.GetMethod($"Deserialize{record.Name}", BindingFlags.Public | BindingFlags.Static, [typeof(ConfigBuffer)]);
            // A reader that is declared to return the base type is found by name but fails here.
            Assert.True(reader?.ReturnType == record, $"{record} has no static {record.Name} Deserialize{record.Name}(ConfigBuffer)");

            // Skips the constructor, which would need fitting bytes, so GetTypeId must answer
            // without relying on a field.
            var instance = (ConfigRecord)System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(record);
            Assert.Equal((record.Name, expected), (record.Name, instance.GetTypeId()));
        }
    }

    /// <summary>
    /// Multiplies by 31 and adds the next character, wrapping at 32 bits: "ab" gives 97 * 31 + 98 =
    /// 3105. The cast turns hashes above int.MaxValue negative, as some of the ids are.
    /// </summary>
    private static int NameHash(string name)
    {
        uint hash = 0;
        foreach (char letter in name)
            hash = unchecked((hash * 31) + letter);
        return unchecked((int)hash);
    }

    [Fact]
    public void ATableKeepsFileOrderAndRefusesARepeatedKey()
    {
        // Two rows, level 2 with 20 and level 1 with 10; the trailing FF is left unread without an
        // error.
        var table = new cfg.SoulUpLevel(Buffer("02 0214 010A FF"));
        Assert.Equal([2, 1], table.DataList.Select(row => row.Level));
        // The indexer goes by key and the list by position; level 1 stands second.
        Assert.Same(table.DataList[1], table[1]);
        Assert.Null(table.GetOrDefault(3));
        Assert.Throws<KeyNotFoundException>(() => table.Get(3));
        // A table takes a count of -1 as no rows, whereas ReadInts throws on it.
        Assert.Empty(new cfg.SoulUpLevel(Buffer("F0FFFFFFFF")).DataList);
        // Both rows have level 1.
        Assert.Throws<ArgumentException>(() => new cfg.SoulUpLevel(Buffer("02 0114 010A")));
    }
}
