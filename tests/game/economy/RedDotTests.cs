/*
 * Checks which holdings and events light the red-dot badges and which put them out. The
 * constructor starts the game and sends the refresh that works out the badges for the first time.
 * Most tests then use AssertLitFrom, which finds the exact threshold: the badge is lit with the
 * full count and dark with one less. The remaining tests change the models directly and send the
 * event that belongs to the badge.
 */
using Tolva.Event;
using static Quen.RedDotConst;

namespace Quen.Tests.Economy;

public sealed class RedDotTests : EconomyTest
{
    public RedDotTests()
    {
        Start();
        TypeEventSystem.Global.Send<RedDotRefreshEvent>();
    }

    [Theory]
    [InlineData(LuckyTenRedPointPath, 10)]
    [InlineData(LuckyOneHundredRedPointPath, 100)]
    public void TicketsLightTheirDraw(string path, int tickets) => AssertLitFrom(path, ItemHelper.GetItemByFlag("Lucky")!.ID, tickets);

    [Fact]
    public void EssenceOrElixirsLightTheLevelUp()
    {
        int needed = Get<VitalSpiritSystem>().GetTotalExp();
        var elixir = Tables.Elixir.DataList[0];
        // GetTotalExp is the essence that the next level costs, so one less must leave the badge
        // dark.
        AssertLitFrom(SoulUpPointPath, 10001, needed);
        // Essence is emptied so that the elixirs alone have to cover the cost.
        Hold("soul", 0);
        // Rounds up to whole elixirs: a need of 100 at 30 each gives (100 + 29) / 30 = 4.
        AssertLitFrom(SoulDYPointPath, elixir.ID, (needed + elixir.AddSpirit - 1) / elixir.AddSpirit);

        // The last check left the elixirs one short. This makes them enough again, so both ways
        // are open and the essence badge must win.
        ItemHelper.AddItem(elixir.ID, 1, false);
        Hold("soul", needed);
        Assert.Equal((1, 0), (Dot(SoulUpPointPath), Dot(SoulDYPointPath)));
    }

    [Fact]
    public void PiecesLightTheArtifacts()
    {
        var artifact = Tables.SoulBase.DataList[0];
        int level = QuenArchitecture.Interface.GetModel<GeneralSoulModel>().getSoulLevel(artifact.ID);
        AssertLitFrom(WeaponPointPath, artifact.PieceID, Get<GeneralSoulSystem>().getCurLevelNeedNum(level));
    }

    [Fact]
    public void MaterialsLightTheWelkinNode()
    {
        List<cfg.item.Simple> costs = Tables.Welkin[Get<WelkinSystem>().GetCurId()].Expend;
        // Every cost but the first is met beforehand, which leaves the first as the one that
        // decides.
        costs[1..].ForEach(cost => ItemHelper.AddItem(cost.Id, cost.Num, false));
        AssertLitFrom(WelkinUpPointPath, costs[0].Id, costs[0].Num);
    }

    [Theory]
    [InlineData(1, "GF")]
    [InlineData(2, "ZF")]
    [InlineData(3, "FL")]
    [InlineData(4, "DY")]
    public void MaterialsThenExperienceLightATalent(int tree, string sign)
    {
        string tab = Get<RedDotSystem>().GetPathByType(tree);
        // Takes the cheapest open node, since any affordable node could light the tab and a dearer
        // one would give too high a threshold.
        TalentNode node = Get<TalentTreeSystem>().GetTalentNodeListByType(tree)!
            .Where(node => node.IsFitPreCondition()).MinBy(node => node.NextLvlCfg!.UpgradeCost.Num)!;
        cfg.item.Simple cost = node.NextLvlCfg!.UpgradeCost;
        var material = Tables.Item.DataList.First(item => item.Type == 3 && item.ChildSign == sign);

        // The material is worth ExChange.Num experience apiece, so the count is rounded up as for
        // the elixirs.
        AssertLitFrom(tab + TalentGoodsSuffix, material.ID, (cost.Num + material.ExChange.Num - 1) / material.ExChange.Num);
        AssertLitFrom($"{tab}/{node.NodeCfg.Name}", cost.Id, cost.Num);
    }

    [Fact]
    public void LikedGiftsLightAPartnerAndTheArrowTowardsHer()
    {
        int partner = Rules.FriendViewSort[0];
        var stage = QuenArchitecture.Interface.GetModel<PartnerModel>().GetCurPartnerDefineByPartnerID(partner)!;
        var gift = Tables.Gift[stage.Gifts[0]];
        // A liked gift gives double favour, and the count is rounded up: a need of 100 with 15 a
        // gift is (100 + 29) / 30 = 4.
        int needed = (stage.PredicateFavorability + 2 * gift.AddFavorability - 1) / (2 * gift.AddFavorability);
        AssertLitFrom(PartnerPath(partner), gift.ItemID, needed);

        TypeEventSystem.Global.Send(new PartnerDirectionEvent { index = 1 });
        TypeEventSystem.Global.Send(new PartnerDirectionEvent { index = -1 });
        // The call before left one gift fewer than needed, so this adds just the missing one.
        AssertLitFrom(PartnerLeftPointPath, gift.ItemID, needed - Loot.Held(gift.ItemID));

        // Moves her from the first place to the fifth, so the same gift must now light the arrow
        // on the other side.
        Rules.FriendViewSort = [.. Enumerable.Repeat(-1, 4), partner];
        AssertLitFrom(PartnerRightPointPath, gift.ItemID, needed - Loot.Held(gift.ItemID));
    }

    [Fact]
    public void QuickReincarnationNeedsAPassStaminaAndAllowance()
    {
        Assert.Equal(0, Dot(QuickPointPath));
        UserDataManager.Instance.plotUserData.plots.Add(Tables.Lock.DataList[0].PassPlotID);
        // The game starts with full stamina, which would hide the threshold.
        Hold("power", 0);
        AssertLitFrom(QuickPointPath, ItemHelper.GetItemByFlag("power")!.ID, Rules.ConsumePowerNum);

        // Uses up the whole allowance. Stamina is then refilled, so that the allowance is all that
        // is missing.
        User.ChangeQuickRepetitionNum(Rules.QuickRepetitionMaxNum);
        Hold("power", Rules.ConsumePowerNum);
        Assert.Equal(0, Dot(QuickPointPath));
    }

    [Fact]
    public void OnlyTheFirstFocusWorksOutEveryBadge()
    {
        int unseen = Dot(GiftPointPath);
        Assert.Equal(Tables.OverflowGift.DataList.Count, unseen);
        // Cleared without an event, so the badge keeps its old count until something works it out
        // again: the second refresh does not, the gift event does.
        Mall.NewGiftList.Clear();

        TypeEventSystem.Global.Send<RedDotRefreshEvent>();
        Assert.Equal(unseen, Dot(GiftPointPath));
        TypeEventSystem.Global.Send<ActivityGiftEvent>();
        Assert.Equal(0, Dot(GiftPointPath));
    }

    [Fact]
    public void UnseenValueGiftsAreCountedToEitherSide()
    {
        var gifts = Tables.OverflowGift.DataList;
        Mall.RemoveNewGiftListBy(gifts[1].ID);
        // With the second gift seen, one unseen gift lies to its left and the others to its right.
        Assert.Equal((gifts.Count - 1, 1, gifts.Count - 2), Dots());

        gifts.ForEach(gift => Mall.RemoveNewGiftListBy(gift.ID));
        Assert.Equal((0, 0, 0), Dots());

        static (int, int, int) Dots() => (Dot(GiftPointPath), Dot(GiftPointLeftPath), Dot(GiftPointRightPath));
    }

    [Theory]
    [InlineData(1, AchieveTJPointPath)]
    [InlineData(2, AchieveJQPointPath)]
    [InlineData(3, AchieveCHPointPath)]
    public void NewsLightAnAchievementTab(int tab, string path)
    {
        // Lit first and then dark, so a badge that was dark all along cannot pass.
        foreach (int lit in (int[])[1, 0])
        {
            QuenArchitecture.Interface.GetModel<AchievementModel>().NewRedPoint[tab] = lit == 1;
            TypeEventSystem.Global.Send<AchievePointEvent>();
            Assert.Equal(lit, Dot(path));
        }
    }

    /// <summary>Gives that many of the item and takes one back: the badge lights and goes dark.</summary>
    private void AssertLitFrom(string path, int itemId, int count)
    {
        ItemHelper.AddItem(itemId, count, false);
        // The badge is read after a frame has run. The call leaves count - 1 more of the item than
        // before, which later calls must allow for.
        Game.Step();
        Assert.Equal(1, Dot(path));
        ItemHelper.UseItem(itemId, 1, false);
        Game.Step();
        Assert.Equal(0, Dot(path));
    }
}
