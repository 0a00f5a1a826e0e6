/*
 * Checks the two characters, the equipment slots and the realms they refer to, then follows each
 * character to its birth realm and tests that realm.
 */
namespace Quen.Lint;

/// <summary>Both characters are born into a realm that they can live and grow up in.</summary>
internal sealed class CharacterCheck : Check
{
    protected override void Inspect()
    {
        Exist(Tables.Character, Tables.Character, 1001, 1002);
        Exist(Tables.EquipUnLock, Tables.EquipUnLock, Span(1, 14));
        Tables.EquipUnLock.DataList.ForEach(slot => Exist(slot, Tables.Period, slot.PeriodNeed));
        foreach (cfg.Role.CharacterCfg row in Tables.Character.DataList)
        {
            Exist(row, Tables.Talent, row.ListTalent);
            Exist(row, Tables.Period, row.BindInitPeriod);
            // Exist has just reported a missing realm, and the tests below can't run without one.
            if (Tables.Period.GetOrDefault(row.BindInitPeriod) is not { } birth)
                continue;
            Require(birth, birth.AnimName == Tables.Period.DataList[0].AnimName, "a birth realm must wear the first row's skin, the child's");
            Require(birth, birth.SetAttrs.Exists(gain => gain is { Type: AttrType.TZ, Value: > 0 }), "a birth realm must give TZ, or there are no hit points");
            // If the slot's realm is missing, the comparison with null is false and the test
            // passes, as that row was reported above. Otherwise an equal Lvl passes and a higher
            // one fails.
            if (Tables.EquipUnLock.GetOrDefault(1) is { } slot)
                Require(slot, !(Tables.Period.GetOrDefault(slot.PeriodNeed)?.Lvl > birth.Lvl), "slot 1 must be open at birth, for the starting artifact");
        }
    }
}
