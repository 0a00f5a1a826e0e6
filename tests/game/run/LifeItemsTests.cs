/*
 * Tests how a life avoids repeating itself: in the plots it branches to, the loot it is given and
 * the shop line after a purchase. LifeTest supplies the running life, and each test marks plots as
 * shown or items as named before it acts.
 */
using cfg;

namespace Quen.Tests.Run;

public sealed class LifeItemsTests : LifeTest
{
    [Fact]
    public void A_row_that_leads_to_several_goes_to_the_first_not_yet_shown_and_then_stays_on_the_last()
    {
        var union = new cfg.Plot.PlotDefine(Blank.Row) { IsHaveEvent = true, TypeEvent = TypeEvent.Union, ListEvent = [10, 11, 25] };
        List<int?> reached = [];
        // Marks one more target as shown on each pass; the 0 stands for none of them. When 25 is
        // shown too, it is still the one chosen.
        foreach (int shown in (int[])[0, 10, 11, 25])
        {
            Story.AddListPlotAppear(shown);
            new PlotEventUnion().DoAction(union);
            reached.Add(Story.CurPlotDefine?.ID);
        }

        Assert.Equal([10, 11, 25, 25], reached);
    }

    /// <summary>
    /// A side such as 1=30101 keeps that item for lives with talent 1. Both rules give way when
    /// they would leave nothing: the last two cases hand out the only item in the pool.
    /// </summary>
    [Theory]
    [InlineData("1=30101", new int[0], new int[0], new[] { Technique, OtherTechnique }, OtherTechnique)]
    [InlineData("5=30102;1=30101", new[] { 1 }, new int[0], new[] { Technique, OtherTechnique }, Technique)]
    [InlineData("1=30101", new[] { 1 }, new[] { OtherTechnique }, new[] { Technique, OtherTechnique }, Technique)]
    [InlineData("1=30101", new int[0], new int[0], new[] { Technique }, Technique)]
    [InlineData("", new int[0], new[] { Technique }, new[] { Technique }, Technique)]
    public void Loot_leaves_out_the_other_sides_items_and_prefers_what_the_life_has_not_named(
        string sides, int[] talents, int[] named, int[] pool, int given)
    {
        Character.listTalent.AddRange(talents);
        Array.ForEach(named, LifeItems.NoteNamed);

        Story.GetEffect(PlotEffectType.ADDTEATURE)!.DoEffect(new(new(Blank.Row) { Para = [.. pool], StrValue = sides }));

        Assert.Equal(given, Screen.Gains.Single());
        Assert.True(LifeItems.IsNamed(given));
    }

    [Fact]
    public void A_purchase_of_what_the_life_has_named_goes_on_to_the_shops_third_line()
    {
        string Name(int id) => ItemHelper.GetItemCfg(id)!.Name;
        List<int?> after = [];
        // The first purchase names the item and leads to plot 8; buying it again therefore leads
        // to plot 10.
        foreach (int bought in (int[])[20101, 20101])
        {
            Story.GetPlotDefineByID(7);
            Next();
            Story.CallBackDrawCardSuccEvent!(Game.Dismiss<BuyItemView, BuyItemViewParam>().plots[0], Name(bought));
            after.Add(Story.CurPlotDefine?.ID);
        }

        Assert.Equal([8, 10], after);
    }
}
