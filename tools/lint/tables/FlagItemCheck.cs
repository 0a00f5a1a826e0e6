/*
 * Checks the items that are looked up by a fixed id or by Flag. Inspect first makes sure that they
 * exist, then that no flag is shared, and last that each flagged item has the bag, id, limit and
 * type that go with its flag.
 */
namespace Quen.Lint;

/// <summary>The items that code reaches by flag or by id.</summary>
internal sealed class FlagItemCheck : Check
{
    private const int SoulId = 10001;
    private const int PremiumId = 10008;
    private const int AdSkipId = 10009;

    private static readonly string[] Flags =
        ["soul", "LingYu", "power", "JiFen", "money", "Lucky", "treeGFExp", "treeZFExp", "treeFLExp", "treeDYExp"];

    protected override void Inspect()
    {
        Exist(Tables.Item, Tables.Item, SoulId, PremiumId, AdSkipId);
        foreach (string flag in Flags)
            Require(Tables.Item, Flagged(flag) != null, $"no item has the flag {flag}");
        ItemCfg[] flagged = [.. Tables.Item.DataList.Where(item => item.Flag != "")];
        // A lookup by flag expects one answer, so two items must not share a flag; items without a
        // flag are left out beforehand.
        Unique(flagged, item => item.Flag, "Flag");
        foreach (ItemCfg item in flagged)
        {
            Require(item, item.BagType == 0, "an item with a flag is in no bag: BagType 0");
            // Just these two flags are bound to an id; other flagged items may have any.
            Require(item, item is not ({ Flag: "soul", ID: not SoulId } or { Flag: "LingYu", ID: not PremiumId }),
                $"soul must be item {SoulId} and LingYu item {PremiumId}");
            // With UserMaxPowerNum 100, a MaxNum of 0 or 200 passes and 150 fails.
            Require(item, item.Flag != "power" || item.MaxNum <= 0 || item.MaxNum >= 2 * Constants.UserMaxPowerNum,
                "MaxNum of stamina must be 0 or well above UserMaxPowerNum");
            Require(item, item.Flag != "Lucky" || item.Type == 4, "only Type 4 refreshes the red dots of the draw");
            Require(item, !item.Flag.StartsWith("tree") || item.Type is 3 or 99, "only Type 3 or 99 refreshes the red dots of the trees");
        }
    }
}
