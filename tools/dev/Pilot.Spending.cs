using Quen.Harness;
using Tolva.UI;

namespace Quen.Dev;

// What a player does on the home screen between lives: cultivates, then spends on talents, artifacts and the welkin.
public sealed partial class Pilot
{
    /// <summary>Taps that one visit of a screen may take, so that a button that never stops working cannot hold the bot.</summary>
    private const int MostTapsAScreen = 60;

    /// <summary>Spends what the lives earned, screen by screen, and comes back to the home screen.</summary>
    public void Spend()
    {
        Cultivate();
        RaiseTalents();
        RaiseArtifacts();
        RaiseWelkin();
    }

    private VitalSpiritViewController Home => (VitalSpiritViewController)WaitFor<VitalSpiritView>().Controller;

    /// <summary>Turns the vital spirit into levels, then spreads the free points over the four attributes.</summary>
    private void Cultivate()
    {
        var home = Home;
        var model = QuenArchitecture.Interface.GetModel<VitalSpiritModel>();
        for (int held = 0; held < 20 && Loot.Held(ItemFlag.Soul) > 0 && HeadlessGame.CanTap(home.buttonUpSoul2); held++)
            game.Hold(home.buttonUpSoul2, 1);
        Button[] attributes = [home.buttonAttriZH, home.buttonAttriJG, home.buttonAttriZL, home.buttonAttriML];
        for (int tap = 0; tap < 400 && model.Addpoint > 0; tap++)
            game.Tap(attributes[tap % attributes.Length]);
    }

    /// <summary>Opens each node of the talent tree and upgrades it while the upgrade costs something that is held.</summary>
    private void RaiseTalents()
    {
        game.Tap(Home.Talent);
        var tree = (TalentTreeViewController)WaitFor<TalentTreeView>().Controller;
        int taps = 0;
        foreach (ItemTalentNode cell in tree.GridView.NodeCells.ToList())
        {
            if (taps >= MostTapsAScreen || !HeadlessGame.CanTap(cell.btn))
                continue;
            game.Tap(cell.btn);
            var node = (TalentNodeViewController)WaitFor<TalentNodeView>().Controller;
            for (string before = ""; taps < MostTapsAScreen && HeadlessGame.CanTap(node.upgradeBtn) && node.lvlText.Text != before; taps++)
            {
                before = node.lvlText.Text;
                game.Tap(node.upgradeBtn);
                game.Run(0.3f);
                Dismiss();
            }

            Close(node.closeBtn, () => TopView() is TalentTreeView);
        }

        Close(tree.closeBtn, () => TopView() is VitalSpiritView);
    }

    private void RaiseArtifacts()
    {
        game.Tap(Home.DianjiangTerraceBtn);
        var bag = (GeneralsoulBagViewController)WaitFor<GeneralSoulBagView>().Controller;
        if (HeadlessGame.CanTap(bag.upAllBtn))
        {
            game.Tap(bag.upAllBtn);
            game.Run(0.5f);
            Dismiss();
        }

        Close(bag.closeBtn, () => TopView() is VitalSpiritView);
    }

    /// <summary>Climbs the welkin while its button takes the next layer.</summary>
    private void RaiseWelkin()
    {
        var home = Home;
        if (!HeadlessGame.CanTap(home.WelkinBtn))
            return;
        game.Tap(home.WelkinBtn);
        var welkin = (WelkinMainViewController)WaitFor<WelkinMainView>().Controller;
        for (int tap = 0; tap < MostTapsAScreen && HeadlessGame.CanTap(welkin.UpBtn); tap++)
        {
            string before = welkin.NameText.Text;
            game.Tap(welkin.UpBtn);
            game.Run(0.5f);
            Dismiss();
            if (welkin.NameText.Text == before)
                break;
        }

        Close(welkin.CloseBtn, () => TopView() is VitalSpiritView);
    }

    /// <summary>Confirms the dialogs and rewards that a purchase puts up, until the screen under them is on top again.</summary>
    private void Dismiss()
    {
        for (int step = 0; step < 20; step++)
        {
            game.Step(2);
            if (TopView() is not (GainsDialogView or CommonSelectView or CommonView or ActiveAchieveView) || !Answer())
                return;
        }
    }

    private void Close(Button close, Func<bool> closed)
    {
        game.Tap(close);
        game.RunUntil(closed, seconds: 5, what: "the screen closes");
    }
}
