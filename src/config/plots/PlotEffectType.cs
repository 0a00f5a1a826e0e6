/*
 * Gives names to the ints read into PlotEffectDefine.Type; the data stores the numbers, so
 * existing ones must keep their meaning.
 */
namespace cfg;

/// <summary>The kinds of plot effect.</summary>
public enum PlotEffectType
{
    ADDZHENYUAN = 1,
    SETPERIOD = 2,
    ADDSTONE = 3,
    ADDATTR = 4,
    ADDTEATURE = 5,
    ADDFEMALE = 6,
    ADDCOUNTFILTER = 7,
    TRIGGERHISTORY = 8,
    ROLEMOVE = 9,
    ADDGOODS = 10,
    ADDTEATUREBYWEIGHT = 11,
    ADDITEM = 12,
    ADDGFITEM = 13,
    ADDZFITEM = 14,
    ADDFLITEM = 15,
    RANDOMADDATTR = 16,
}
