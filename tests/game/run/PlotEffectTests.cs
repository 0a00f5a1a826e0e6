/*
 * Runs the three effects that hand out equipment and checks that each one reads the luck attribute
 * from the attribute store of its own kind.
 */
using cfg;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Run;

public sealed class PlotEffectTests : LifeTest
{
    [Fact]
    public void Each_equipment_effect_draws_the_top_quality_by_the_luck_of_its_own_store()
    {
        (PlotEffectType Kind, AllAttrsCtrl Store, int Common, int Top)[] cases =
        [
            (PlotEffectType.ADDZFITEM, QuenArchitecture.Interface.GetModel<ZhenFaModel>().AttrsCtrl, Formation, 40401),
            (PlotEffectType.ADDFLITEM, QuenArchitecture.Interface.GetModel<FuLuModel>().AttrsCtrl, Talisman, 50401),
            (PlotEffectType.ADDGFITEM, QuenArchitecture.Interface.GetModel<TreasureModel>().AttrsCtrl, Technique, TopTechnique),
        ];
        // By these weights alone the top quality would come about once in 1001 draws, so three top
        // pieces in a row show that the luck was used.
        List<RewardWeight> weights = [new() { Type = TypeQuality.B, Value = 1000 }, new() { Type = TypeQuality.SS, Value = 1 }];
        foreach (var (kind, store, common, top) in cases)
        {
            store.AddValue(AttrType.SuperAddP, 200_000, "test");
            Story.GetEffect(kind)!.DoEffect(new(new(Blank.Row) { Para = [common, top], RewardWeights = weights }));
            // Taken back before the next case: the luck is then in one store at a time, and an
            // effect that reads the wrong store finds none.
            store.ReduceValue(AttrType.SuperAddP, 200_000, "test");
        }

        Assert.Equal(cases.Select(test => test.Top), Screen.Gains);
    }
}
