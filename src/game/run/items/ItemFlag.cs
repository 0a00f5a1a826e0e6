/*
 * Gives the items that are looked up by flag instead of id, as in ItemHelper.GetItemByFlag, one
 * shared spelling, which must match the key they are stored under.
 */
namespace Quen;

/// <summary>The flag names of the currencies and counters.</summary>
public static class ItemFlag
{
    public const string Soul = "soul";
    public const string Stone = "money";
    public const string JiFen = "JiFen";
    public const string LingYu = "LingYu";
    public const string treeGFExp = "treeGFExp";
    public const string treeZFExp = "treeZFExp";
    public const string treeFLExp = "treeFLExp";
    public const string treeDYExp = "treeDYExp";
    public const string Power = "power";
    public const string Lucky = "Lucky";
}
