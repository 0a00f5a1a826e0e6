/*
 * Checks the sell and equip buttons on the detail views of artifacts and other items during a run.
 * ArtifactButton and ItemButton open the fitting detail view and return the button without tapping
 * it; the tests tap it and then compare stones, bag counts, the models, toasts and recorded
 * events. Recorders from Heard are registered before the tap, since they hold only what is sent
 * afterwards.
 */
using Tolva.UI;

namespace Quen.Tests.Screens;

public sealed class RunItemDetailTests : ShippedLifeTest
{
    /// <summary>
    /// The raincoat is an artifact and opens in SoulDetailedView; the other two open in
    /// TreasureDetailedView.
    /// </summary>
    private const int Raincoat = 20103, Breathing = 30101, Talisman = 50101;

    public static TheoryData<bool, int, bool> Actions => new()
    {
        { true, Raincoat, true }, { true, Raincoat, false },
        { false, Breathing, true }, { false, Breathing, false }, { false, Talisman, false },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_item_no_longer_in_the_run_bag_is_neither_sold_nor_equipped(bool artifact, int id, bool sell)
    {
        int stones = Character.stone;
        var bought = Heard<BuyItemEvent>();
        var sold = Heard<SellItem>();
        var emptied = Heard<TreasureDetailedEvent>();

        // Nothing was put in the bag, so the detail view shows an item that the player does not
        // hold.
        Button button = artifact ? ArtifactButton(id, SoulDetailedViewParam.InBag, sell) : ItemButton(id, sell);
        Game.Tap(button);

        Assert.Contains("使用物品失败", Toasts());
        Assert.Equal((stones, 0, 0, 0), (Character.stone, bought.Count, sold.Count, emptied.Count));
        Assert.Empty(Model<GeneralSoulModel>().CharacterSoulsDict);
        Assert.Equal(SlotModel.Empty, Model<FuLuModel>().CharacterFuLuDict[0]);
        // A refused action leaves its detail view open.
        Assert.True(artifact ? TestGame.Open<SoulDetailedView>() != null : TestGame.Open<TreasureDetailedView>() != null);
    }

    [Fact]
    public void An_artifact_is_carried_from_the_bag_and_every_star_comes_back_when_it_is_taken_off()
    {
        OpenRunScreen();
        ItemHelper.AddItem(Raincoat, 1, true);
        var bought = Heard<BuyItemEvent>();
        Game.Tap(ArtifactButton(Raincoat, SoulDetailedViewParam.InBag, sell: false));
        Assert.Equal((Raincoat, 0), (bought.Single().SoulId, InBag(Raincoat)));
        Assert.Contains(Toasts(), text => text.StartsWith("你装备了", StringComparison.Ordinal));

        for (int star = 0; star < 3; star++)
            Rules<GeneralSoulSystem>().AddSoulItem(Raincoat);
        // Read before the artifact is taken off, because the model no longer has it afterwards.
        // The bag must then hold as many pieces as it had stars.
        int stars = Model<GeneralSoulModel>().getSoulStarById(Raincoat);
        var removed = Heard<SoulDetailedEvent>();
        Game.Tap(ArtifactButton(Raincoat, SoulDetailedViewParam.Carried, sell: false));
        Assert.Equal((Raincoat, stars), (removed.Single().SoulId, InBag(Raincoat)));
        Assert.False(Model<GeneralSoulModel>().IsHasSoulById(Raincoat));
    }

    /// <summary>
    /// Two are held and one is sold, so the stones rise by 40 and one piece is left.
    /// </summary>
    [Theory]
    [InlineData(Raincoat, 40)]
    [InlineData(Breathing, 40)]
    public void Selling_from_the_bag_pays_and_uses_one_up(int id, int price)
    {
        ItemHelper.AddItem(id, 2, true);
        int stones = Character.stone;
        var sold = Heard<SellItem>();

        Game.Tap(id == Raincoat ? ArtifactButton(id, SoulDetailedViewParam.InBag, sell: true) : ItemButton(id, sell: true));

        Assert.Equal((stones + price, 1), (Character.stone, InBag(id)));
        // Only the sale of an item sends SellItem; selling an artifact is seen by its stones and
        // bag count alone.
        Assert.Equal(id == Raincoat ? 0 : 1, sold.Count);
    }

    [Fact]
    public void An_equipped_talisman_stays_in_the_bag_until_a_battle_uses_it()
    {
        OpenRunScreen();
        ItemHelper.AddItem(Talisman, 1, true);
        Game.Tap(ItemButton(Talisman, sell: false));

        // Equipping puts the talisman in slot 0 but does not use it up, so the bag still counts 1.
        Assert.Equal((Talisman, 1), (Model<FuLuModel>().CharacterFuLuDict[0], InBag(Talisman)));
        Assert.Contains("符箓装备成功", Toasts());
        Assert.Null(TestGame.Open<TreasureDetailedView>());
    }

    [Fact]
    public void A_tap_beside_a_detail_closes_it()
    {
        // Called for opening the detail view; the button it returns is not needed.
        ItemButton(Breathing, sell: false);
        Game.Run(0.5f);
        Game.TapAt(new Vector2(Screen.Width / 2f, 40));
        Game.Step(2);
        Assert.Null(TestGame.Open<TreasureDetailedView>());
    }

    private void OpenRunScreen()
    {
        UIManager.Instance.OpenView<MainView>(new MainViewParam()).Forget();
        Game.WaitFor<MainView>();
    }

    private Button ArtifactButton(int id, int where, bool sell)
    {
        var detail = Show<SoulDetailedView, SoulDetailedViewController>(new SoulDetailedViewParam { ID = id, iType = where });
        return sell ? detail.SellBtn : detail.EquipBtn;
    }

    private Button ItemButton(int id, bool sell)
    {
        var detail = Show<TreasureDetailedView, TreasureDetailedViewController>(new TreasureDetailedViewParam { ID = id, iType = TreasureDetailedViewParam.InBag });
        return sell ? detail.SellBtn : detail.EquipBtn;
    }
}
