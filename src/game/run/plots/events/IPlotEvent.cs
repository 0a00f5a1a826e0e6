namespace Quen;

/// <summary>Takes the story on from a plot that carries an event.</summary>
public interface IPlotEvent
{
    /// <summary>Installs the callbacks through which a screen or a battle names the next plot.</summary>
    void SetCallBack();

    void DoAction(PlotDefine plot);
}
