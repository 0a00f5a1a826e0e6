namespace Quen;

/// <summary>What an older panel showed of one stage.</summary>
public sealed class FemaleShowDefine
{
    public bool isShowFavorability;
    public bool isShowPlotCondition;
    public string favorabilityStage = "";
    public string firstCondition = "";
    public string secondCondition = "";
    public string favorabilityGain = "";
    public string plotGain = "";
    public string femaleDesc = "";
}
