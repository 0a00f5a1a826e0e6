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
        GiveGifts();
    }

    private VitalSpiritViewController Home => (VitalSpiritViewController)WaitFor<VitalSpiritView>().Controller;

    /// <summary>Turns the held elixirs into vital spirit and that into levels, then spreads the free points over the attributes.</summary>
    private void Cultivate()
    {
        var home = Home;
        UseElixirs(home.elixirButton, home.ElixirOneUseBtn, home.elixirScrollView.exitButton);

        var model = QuenArchitecture.Interface.GetModel<VitalSpiritModel>();
        for (int held = 0; held < 20 && Loot.Held(ItemFlag.Soul) > 0; held++)
        {
            Dismiss();
            game.Hold(home.buttonUpSoul2, 1);
        }

        Button[] attributes = [home.buttonAttriZH, home.buttonAttriJG, home.buttonAttriZL, home.buttonAttriML];
        for (int tap = 0; tap < 400 && model.Addpoint > 0; tap++)
            Press(attributes[tap % attributes.Length]);
    }

    /// <summary>On each tree of talents, uses the elixirs that raise it, then upgrades each node while it can be afforded.</summary>
    private void RaiseTalents()
    {
        Press(Home.Talent);
        var tree = (TalentTreeViewController)WaitFor<TalentTreeView>().Controller;
        Settle(tree.closeBtn);
        int taps = 0;
        foreach (Button tab in tree.TabContent)
        {
            if (!HeadlessGame.CanTap(tab))
                continue;
            Press(tab);
            game.Step(2);
            UseElixirs(tree.goodsBtn, tree.OneKeyBtn, tree.elixirScrollView.exitButton);
            foreach (ItemTalentNode cell in tree.GridView.NodeCells.ToList())
            {
                if (taps >= MostTapsAScreen || !HeadlessGame.CanTap(cell.btn))
                    continue;
                Press(cell.btn);
                var node = (TalentNodeViewController)WaitFor<TalentNodeView>().Controller;
                Settle(node.closeBtn);
                for (string before = ""; taps < MostTapsAScreen && HeadlessGame.CanTap(node.upgradeBtn) && node.lvlText.Text != before; taps++)
                {
                    before = node.lvlText.Text;
                    Press(node.upgradeBtn);
                    game.Run(0.3f);
                    Dismiss();
                }

                Close(node.closeBtn, () => TopView() is TalentTreeView);
            }
        }

        Close(tree.closeBtn, () => TopView() is VitalSpiritView);
    }

    /// <summary>Opens a list of elixirs, uses them all with its one button, and closes the list.</summary>
    private void UseElixirs(Button open, Button useAll, Button exit)
    {
        if (!HeadlessGame.CanTap(open))
            return;
        Press(open);
        game.Step(2);
        if (HeadlessGame.CanTap(useAll))
        {
            Press(useAll);
            Dismiss();
        }

        if (HeadlessGame.CanTap(exit))
            Press(exit);
    }

    private void RaiseArtifacts()
    {
        Press(Home.DianjiangTerraceBtn);
        var bag = (GeneralsoulBagViewController)WaitFor<GeneralSoulBagView>().Controller;
        Settle(bag.closeBtn);
        if (HeadlessGame.CanTap(bag.upAllBtn))
        {
            Press(bag.upAllBtn);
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
        Press(home.WelkinBtn);
        var welkin = (WelkinMainViewController)WaitFor<WelkinMainView>().Controller;
        Settle(welkin.CloseBtn);
        for (int tap = 0; tap < MostTapsAScreen && HeadlessGame.CanTap(welkin.UpBtn); tap++)
        {
            string before = welkin.NameText.Text;
            Press(welkin.UpBtn);
            game.Run(0.5f);
            Dismiss();
            if (welkin.NameText.Text == before)
                break;
        }

        Close(welkin.CloseBtn, () => TopView() is VitalSpiritView);
    }

    /// <summary>Gives the partner of the latest life every gift that is held, one tap a gift.</summary>
    private void GiveGifts()
    {
        var home = Home;
        if (!HeadlessGame.CanTap(home.JinqueTerraceBtn))
            return;
        Press(home.JinqueTerraceBtn);
        var partner = (PartnerViewController)WaitFor<PartnerView>().Controller;
        Settle(partner.exitButton);
        TapHead(partner.nvZhuHeadListAdapter.Node, partner.left, partner.right, QuenArchitecture.Interface.GetModel<PartnerModel>().starSelectedIdex);
        // The list of gifts may already be open.
        if (HeadlessGame.CanTap(partner.giftButton))
            Press(partner.giftButton);
        game.Step(2);
        for (int tap = 0; tap < MostTapsAScreen * 4; tap++)
        {
            if (partner.giftsList.Rows.FirstOrDefault(row => row.buttonHelper.itemCount > 0 && HeadlessGame.CanTap(row.buttonHelper.Tap)) is not { } row)
                break;
            Press(row.buttonHelper.Tap);
        }

        if (HeadlessGame.CanTap(partner.closeGiftsButton))
            Press(partner.closeGiftsButton);
        Close(partner.exitButton, () => TopView() is VitalSpiritView);
    }

    /// <summary>Confirms the dialogs and rewards that a purchase puts up, until the screen under them is on top again.</summary>
    private void Dismiss()
    {
        for (int step = 0; step < 20; step++)
        {
            game.Step(2);
            if (TopView() is not (GainsDialogView or CommonSelectView or CommonView or ActiveAchieveView or PushGiftView) || !Answer())
                return;
        }
    }

    /// <summary>Taps the button once the offers and rewards that came up over its screen are out of the way.</summary>
    private void Press(Button button)
    {
        Dismiss();
        game.Tap(button);
    }

    /// <summary>Waits until a screen that has just opened takes taps, as its close button shows.</summary>
    private void Settle(Button close) => game.RunUntil(() => HeadlessGame.CanTap(close), seconds: 5, what: "the screen takes taps");

    private void Close(Button close, Func<bool> closed)
    {
        Press(close);
        game.RunUntil(closed, seconds: 5, what: "the screen closes");
    }
}
