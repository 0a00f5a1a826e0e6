/*
 * Checks the prepared screen states by launching each one in a headless game. Show starts a new
 * game with the launch action listed in Showcase.Screens for a state and runs it until the screen
 * has settled; Picture draws that screen and reduces it to a hash. The tests then either compare
 * two hashes or read the labels of the live view against the models and tables behind it.
 */
using Quen.Dev;
using SkiaSharp;

namespace Quen.Tests;

/// <summary>The states that <c>./dev screens</c> and <c>./dev look</c> draw show what their names promise.</summary>
public sealed class ShowcaseStateTests
{
    [Theory]
    [InlineData("RobSureView", "RobSureView.Realms")]
    [InlineData("BattleStepView", "BattleStepView.Round")]
    [InlineData("SelectDiffView", "SelectDiffView.Clear")]
    [InlineData("CharacterSelectView", "CharacterSelectView.Clear")]
    [InlineData("ImmortalSelectView", "ImmortalSelectView.Clear")]
    [InlineData("QuickRepetitionView", "QuickRepetitionView.NoCard")]
    public void A_variant_draws_a_picture_of_its_own(string baseState, string variant) =>
        Assert.NotEqual(Picture(baseState), Picture(variant));

    [Theory]
    [InlineData("BattleView")]
    [InlineData("BattleView.Series")]
    public void A_won_battle_bears_the_damage_it_shows(string state)
    {
        using HeadlessGame game = Show(state);
        var report = (BattleViewController)Tolva.UI.UIManager.Instance.GetSingletonView<BattleView>()!.Controller;
        Assert.Equal("胜利", report.textResult.Text);
        // int.Parse accepts plain digits only, so a label that shortens its number or adds a unit
        // fails here with an exception.
        Assert.True(int.Parse(report.textTotalHurt.Text) <= int.Parse(report.textTZBearHurt.Text), $"{report.textTotalHurt.Text} over {report.textTZBearHurt.Text}");
    }

    [Fact]
    public void The_longest_talent_is_offered_by_the_stage_whose_pet_is_shown()
    {
        using HeadlessGame game = Show("ImmortalSelectTalentView.Longest");
        var path = QuenArchitecture.Interface.GetSystem<ImmortalSystem>();
        var offer = (ImmortalSelectTalentViewController)Tolva.UI.UIManager.Instance.GetSingletonView<ImmortalSelectTalentView>()!.Controller;
        cfg.Immortal.ImmortalCfg shown = path.immortalCfgs[QuenArchitecture.Interface.GetModel<ImmortalModel>().immortalType][path.nextIndex];
        // IDs above 9 start counting again: ID 9 reads Lv.9 and ID 12 reads Lv.3.
        Assert.Equal($"Lv.{(shown.ID > 9 ? shown.ID - 9 : shown.ID)}", offer.lv.Text);
    }

    private static HeadlessGame Show(string state)
    {
        // The caller owns the returned game and has to dispose it.
        var game = new HeadlessGame(new GameSetup { Launch = Showcase.Screens[state] });
        game.Run(ScreenCommands.SettlingSeconds);
        return game;
    }

    private static string Picture(string state)
    {
        using HeadlessGame game = Show(state);
        using SKBitmap picture = game.Draw(Screen.Width / 4);
        // The hash covers the raw pixel bytes, so a single differing pixel already makes two
        // states unequal.
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(picture.Bytes));
    }
}
