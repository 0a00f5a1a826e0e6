/*
 * Walks the tables that grant talents and passes their rows to Granted, which looks up each talent
 * and notes in _sources who gave it first.
 */
namespace Quen.Lint;

/// <summary>Granted talents exist and have their text. A held talent is removed whole, so no two sources share one.</summary>
internal sealed class TalentCheck : Check
{
    /// <summary>
    /// Maps a talent id to the label of its first source, and is kept across all the loops so that
    /// clashes between tables are found.
    /// </summary>
    private readonly Dictionary<int, string> _sources = [];

    protected override void Inspect()
    {
        // All characters share one label, so two of them may have the same talent; artifacts are
        // labelled by SoulID and may not.
        foreach (var row in Tables.Character.DataList)
            Granted(row, "birth", row.ListTalent, talent => talent.Name);
        foreach (var row in Tables.SoulTalent.DataList)
            Granted(row, $"artifact {row.SoulID}", [row.TalentID], talent => talent.Desc);
        foreach (var row in Tables.Immortals.DataList)
            Granted(row, "the immortals", row.AddTal, talent => talent.AttrDesc);
        // Takes the second number of EffectValue as the talent id, or nothing if the list is
        // shorter.
        foreach (var row in Tables.TalentTreeUpgrade.DataList.Where(row => row.ItemID_Ref?.Logic == TalentTreeCheck.BondTalent))
            Granted(row, "the bond node", row.EffectValue.Skip(1).Take(1), talent => talent.Desc);
    }

    private void Granted(ConfigRecord at, string source, IEnumerable<int> ids, Func<cfg.TalentDefine, string> shownText)
    {
        Exist(at, Tables.Talent, ids);
        foreach (cfg.TalentDefine talent in ids.Select(Tables.Talent.GetOrDefault).OfType<cfg.TalentDefine>())
        {
            Written(talent, shownText(talent), $"the text shown for {source}");
            // TryAdd runs before the message is built, so the id is in the dictionary by then.
            Require(at, _sources.TryAdd(talent.ID, source) || _sources[talent.ID] == source, $"talent {talent.ID} also comes from {_sources[talent.ID]}");
        }
    }
}
