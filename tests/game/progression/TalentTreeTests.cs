/*
 * Checks the talent trees: paying for levels, refunds, the grid, and what learnt nodes do. Some
 * nodes boost equipment as it is added, some act on the character when a life starts, and others
 * answer events such as a sale or a used talisman. Learn pays for the levels, then a test adds
 * equipment or sends an event and reads the attributes. Prices and effects come from the talent
 * level rows in ProgressionTables.
 */
using Tolva.Event;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Progression;

public sealed class TalentTreeTests : ProgressionTest
{
    private static TalentTreeSystem Trees => Rules<TalentTreeSystem>();

    [Fact]
    public void ARefusedUpgradeSpendsNothingAndAResetRefundsAll()
    {
        var (root, gated) = (Trees.GetTalentNode(1)!, Trees.GetTalentNode(2)!);
        Give(TreeExp, 29);
        // Node 2 is refused although its price of 1 is covered, because node 1 is not yet at level
        // 2. Node 1 then takes 10 of the 29, and the remaining 19 is one short of its second
        // level.
        Assert.False(gated.Upgrade());
        Assert.True(root.Upgrade());
        Assert.False(root.Upgrade());
        Assert.Equal((1, 19), (root.Lvl, Held(TreeExp)));

        Give(TreeExp, 101);
        Assert.True(root.Upgrade());
        // 120 less 20 leaves 100, so this refusal comes from the top level and not from a lack of
        // experience.
        Assert.False(root.Upgrade());
        Assert.True(gated.Links.Single().isActive);
        Assert.Equal(100, Held(TreeExp));

        Trees.Reset(1);
        // Added after the reset, the technique brings only its own 7; a boost left behind would
        // show as more.
        Rules<TreasureSystem>().AddTreasure(Technique, 0);
        Assert.Equal((0, 130, 7), (root.Lvl, Held(TreeExp), Final(AttrType.WK)));
        Assert.False(gated.Links.Single().isActive);
    }

    /// <summary>
    /// Nodes 1 and 2 sit at positions 1 and 3. Position 5 belongs to node 12, whose unknown logic
    /// leaves null there instead of shortening the list.
    /// </summary>
    [Fact]
    public void TheGridKeepsEmptyCellsAlsoForARowOfUnknownLogic() =>
        Assert.Equal([1, null, 2, null, null], Trees.GetTalentNodeShowListByType(1).Select(node => node?.NodeCfg.ID));

    [Fact]
    public void AttributeNodesBoostTheirOwnKindOfEquipment()
    {
        Learn(1, 1, 3, 4, 5, 6);

        Rules<TreasureSystem>().AddTreasure(Technique, 0);
        Rules<ZhenFaSystem>().AddZhenFa(Formation, 0);
        Rules<FuLuSystem>().AddFuLu(Talisman, 0);
        Rules<ConsumableSystem>().AddConsumable(Elixir);

        // In each sum the item's own value comes first and the node's boost second. WK gets 5 from
        // the second level, which replaces the 2 of the first.
        Assert.Equal((7 + 5, 5 + 1, 3 + 4), (Final(AttrType.WK), Final(AttrType.FK), Final(AttrType.JJ)));
        Assert.Equal(20 + 3, Model<FuLuModel>().GetValueByAttrType(AttrType.WuliI));
        Assert.Equal(15, Model<ConsumableModel>().AttrsCtrl.GetFinalAttrValue(AttrType.ItemDiscount));
        // This 601 is the level row of node 6, not the gift with the same number.
        Assert.Equal(601, Trees.GetDanyaoDiscountTalentCfg()?.ID);
    }

    [Fact]
    public void CharacterNodesCountOnceInEveryLife()
    {
        Learn(7, 8);
        // The second life shows both faults a single one would hide: effects that are lost at the
        // reset, and effects that pile up to 12 and 16.
        for (var life = 0; life < 2; life++)
        {
            TypeEventSystem.Global.Send(new LifeStartEvent());
            Assert.Equal((6, 8), (Final(AttrType.ZH), Final(AttrType.ML)));
            NextLife();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EventNodesActOnlyOnceLearnt(bool learnt)
    {
        if (learnt)
            Learn(1, 1, 2, 9, 10, 11);

        TypeEventSystem.Global.Send(new SellItem { Id = Technique });
        TypeEventSystem.Global.Send(new SellItem { Id = Formation });
        // The technique pays 50 percent of 45, which comes out as 22, and the formation gives its
        // TalentAddAttr of 4. Had the formation been paid for as well, the stones would exceed 22.
        Assert.Equal(learnt ? (22, 4) : (0, 0), (Character.stone, Final(AttrType.XWP)));

        // Clears the 4 from the sale, so the sum below holds only what the talisman event adds,
        // whichever attribute receives it.
        Character.AllAttrsCtrl.Reset();
        TypeEventSystem.Global.Send(new UseFuluEvent());
        Assert.Equal(learnt ? 3 : 0, Finals().Sum());

        TypeEventSystem.Global.Send(new FetterCountChange { count = 2 });
        Assert.Equal(learnt, Character.listTalent.Contains(BondTalent));
        // A count that falls below 2 must take the talent away again.
        TypeEventSystem.Global.Send(new FetterCountChange { count = 1 });
        Assert.Empty(Character.listTalent);
    }
}
