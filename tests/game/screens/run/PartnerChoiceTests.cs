/*
 * Checks that confirming a partner twice in quick succession counts once. The test works out the
 * expected bonus from PartnerModel, confirms on FemaleLeadSelectView, and then reads the
 * character's attributes once AssignAttrView has opened.
 */
using Tolva.Architecture;
using Tolva.UI;

namespace Quen.Tests;

/// <summary>The partner of a new life, chosen once.</summary>
public sealed class PartnerChoiceTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static IArchitecture Game => QuenArchitecture.Interface;

    [Fact]
    public void Two_fast_taps_on_the_choice_give_her_bonus_once()
    {
        var partners = Game.GetModel<PartnerModel>();
        // Favorability is raised for all partners, so that whichever one the screen has chosen
        // brings a bonus to check.
        foreach (int id in partners.partnerDefines.Keys)
            partners.RaiseFavorability(id, 900, isSave: false);
        UserDataManager.Character.ResetValue();
        UIManager.Instance.OpenView<FemaleLeadSelectView>().Forget();
        var screen = (FemaleLeadSelectViewController)_game.WaitFor<FemaleLeadSelectView>().Controller;
        _game.Run(0.5f);
        int chosen = TestGame.Open<FemaleLeadSelectView>()!.PartnerID;
        var bonus = partners.UpdatePartnerRoleGains(chosen).Where(gain => gain.Value != 0).ToList();
        Assert.NotEmpty(bonus);

        Vector2 confirm = HeadlessGame.PointOn(screen.gonextButtonn.Node)!.Value;
        // Two presses and releases are reported before a single step, so the second tap arrives
        // before the screen could react to the first.
        Input.ReportMove(confirm);
        foreach (bool down in (bool[])[true, false, true, false])
            Input.ReportButton(down);
        _game.Step();
        _game.WaitFor<AssignAttrView>();
        _game.Run(0.5f);

        Assert.All(bonus, gain => Assert.Equal(gain.Value, UserDataManager.Character.AllAttrsCtrl.GetAttrCtrl(gain.Key)!.Attrs.GetValueOrDefault("Partner")));
        // The second tap must not open a second copy of the next screen either.
        Assert.Single(UIManager.Instance.GetViews(typeof(AssignAttrView))!);
    }
}
