/*
 * Compares every reported bond count with the node's threshold, adds or removes the talent, and
 * broadcasts the result.
 */
namespace Quen;

/// <summary>Lends the character a talent while enough bonds are complete.</summary>
internal sealed class TalentEventGFGiveTalent(cfg.TalentTreeCfg row) : TalentNode(row)
{
    internal override void Listen() => WhileActive<FetterCountChange>(OnBondsChanged);

    private void OnBondsChanged(FetterCountChange bonds)
    {
        // With [3, 501], a count of 3 adds talent 501 and 2 removes it.
        if (Cfg.EffectValue is not [var needed, var talentId, ..])
            return;
        var earned = bonds.count >= needed;
        if (earned)
            Character.AddTalent(talentId);
        else
            Character.RemoveTalent(talentId);
        TypeEventSystem.Global.Send(new GFGiveTalentEvent { talentId = talentId, isActive = earned });
    }
}
