/*
 * Names the ints that PlotConditionDefine casts to its Type, so renumbering a member would change
 * the meaning of existing data.
 */
namespace cfg;

/// <summary>The kinds of plot condition.</summary>
public enum PlotConditionType
{
    TALENTREQ = 1,
    PERIODREQ = 2,
    STONEREQ = 3,
    ATTRREQ = 4,
    ATTRORREQ = 5,
    PASSPLOTREQ = 6,
    FEMALEREQ = 7,
    NOTRRIGERPLOT = 8,
    COUNTFILTERREQ = 9,
    COUNTFILTERORREQ = 10,
    HASACTIVETALENTTREE = 11,
    ASIGNATTRREQ = 12,
}
