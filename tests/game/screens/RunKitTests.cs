/*
 * Follows items gained in a life to their place: an artifact slot, a talisman slot or the bag.
 * Begin sets up a fresh life and returns its main screen with the controller. The tests then call
 * the gain methods on that screen directly, let time run, and compare the systems and models with
 * the widgets and toasts on show.
 */
using Tolva.Architecture;
using Tolva.UI;

namespace Quen.Tests;

/// <summary>Where the items that a life gains end up on its screen.</summary>
public sealed class RunKitTests : IDisposable
{
    private const int Chosen = 20101, Second = 20102, Third = 20103, Talisman = 50101;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static IArchitecture Game => QuenArchitecture.Interface;
    private static ItemBagSystem Bag => Game.GetSystem<ItemBagSystem>();

    /// <summary>
    /// Reads the toasts that hang under the safe area at the moment of the call, so it has to run
    /// before they are gone.
    /// </summary>
    private static string[] Toasts() =>
        [.. UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)!.Children.Select(toast => toast.GetInChildren<Label>()!.Text)];

    [Fact]
    public void An_artifact_gains_stars_to_five_and_then_or_without_a_free_place_goes_to_the_bag()
    {
        (MainView screen, MainViewController controller) = Begin();
        // The chosen artifact starts with one star. Four gains bring it to five, and the fifth
        // gain finds it full and goes to the bag.
        for (int gain = 0; gain < 5; gain++)
            screen.GetByPlotGains(Chosen);
        screen.GetByPlotGains(Second);
        // Both places are taken by now, so this one goes to the bag and never enters the soul
        // dictionary.
        screen.GetByPlotGains(Third);
        _game.Run(3);

        var souls = Game.GetModel<GeneralSoulModel>().CharacterSoulsDict;
        Assert.Equal((5, 1, false), (souls[Chosen], souls[Second], souls.ContainsKey(Third)));
        Assert.Equal((1, 1), (Bag.GetItemBagNumById(Chosen), Bag.GetItemBagNumById(Third)));
        Assert.Contains("该法宝已满星,物品进入储物袋", Toasts());
        Assert.Contains("物品进入储物袋", Toasts());

        // The realm of birth opens two places: the chosen artifact in the first with all its stars, the second beside it.
        var shown = controller.transContentSoulPlace.Children.Select(place => place.Get<ItemMainSoulPlace>()!.itemMainTreasure)
            .Where(widget => widget != null).Select(widget => (widget!.Data!.ID, widget.listStar.Count(star => star.Active)));
        Assert.Equal([(Chosen, 5), (Second, 1)], shown);
    }

    [Fact]
    public void A_talisman_goes_to_the_bag_and_once_equipped_is_used_up_by_the_next_battle()
    {
        (MainView screen, MainViewController controller) = Begin();
        screen.GetByPlotGains(Talisman);
        _game.Run(0.2f);
        Assert.Equal(1, Bag.GetItemBagNumById(Talisman));
        Assert.Contains("符箓道具已放入背包", Toasts());

        // The system and the screen are told separately: the first call equips the talisman, the
        // second puts its icon in the same place, 0.
        Game.GetSystem<FuLuSystem>().AddFuLu(Talisman, 0);
        screen.setPropItem(Talisman, 0);
        Assert.Single(controller.FuLuPlace[0].Find("Root")!.Children);
        screen.CheckFuLuStatus();
        _game.Run(0.1f);

        Assert.Equal(0, Bag.GetItemBagNumById(Talisman));
        Assert.False(Game.GetSystem<FuLuSystem>().checkHasFuLu(Talisman));
        // An icon already destroyed may still be listed among the children, so only live ones
        // count.
        Assert.DoesNotContain(controller.FuLuPlace[0].Find("Root")!.Children, icon => !icon.IsDestroyed);
        Assert.False(controller.FLSkeleton.Node.Active);
    }

    private (MainView, MainViewController) Begin()
    {
        // The reset comes first, so that the difficulty and the birth set below belong to the new
        // life.
        UserDataManager.Character.ResetValue();
        UserDataManager.Character.gameDifficult = GameDifficult.SIMPLE;
        UserDataManager.Instance.idCharacter = StaticHelper.freeCharacterID;
        UserDataManager.Character.PromotionCtrl.SetBirthPeriod(101, true);
        Game.GetSystem<GeneralSoulSystem>().initEachGame(Chosen);
        PlotManager.Instance.SetPlotType(PlotManager.PLOTTYPE.PlotType1);
        PlotManager.Instance.ResetValue();
        UIManager.Instance.CloseView<VitalSpiritView>();
        UIManager.Instance.OpenView<MainView>(new MainViewParam { IsCache = false }).Forget();
        var controller = (MainViewController)_game.WaitFor<MainView>().Controller;
        // Gives the screen half a second to settle before a test acts on it.
        _game.Run(0.5f);
        return (TestGame.Open<MainView>()!, controller);
    }
}
