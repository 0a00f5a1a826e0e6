/*
 * Supplies the views that the view tests open, each writing its lifecycle hooks into a list owned
 * by the test. The parameter passed on opening carries that list and an optional action, which
 * runs while the view is being created.
 */
using Tolva.UI;

namespace Quen.Framework.Tests.UI;

public sealed class ProbeController : UIController
{
    public Button button = null!;

    protected override Node Build() => new Node("Panel").Sized(400, 400).Attach(new Button(), out button);
}

/// <summary>Where a probe writes its hooks, and what it does to itself on creation.</summary>
public sealed class ProbeParam(List<string> hooks, Action<UIView>? create) : UIViewParam
{
    public List<string> Hooks { get; } = hooks;
    public Action<UIView>? Create { get; } = create;
}

public abstract class Probe : UIView<ProbeController>
{
    public Button Button => controller.button;
    public bool Visible => controller.canvas.Enabled;

    public override void OnShow() => Note("Show", base.OnShow);
    public override void OnFocus() => Note("Focus", base.OnFocus);
    public override void OnBlur() => Note("Blur", base.OnBlur);
    protected override void OnClose() => Note("Close", base.OnClose);
    protected override void OnDestroy() => Note("Destroy", base.OnDestroy);

    /// <summary>
    /// The action comes first because it may change the sorting layer, which the next call applies.
    /// If it throws, no "Create" is noted.
    /// </summary>
    protected override void OnCreate()
    {
        ((ProbeParam)Param!).Create?.Invoke(this);
        UpdateSortingLayerAndOrder();
        Note("Create", base.OnCreate);
    }

    /// <summary>
    /// Notes the hook before running the inherited one, so anything that one sets off is listed
    /// after it.
    /// </summary>
    private void Note(string hook, Action inherited)
    {
        ((ProbeParam)Param!).Hooks.Add($"{Name}.{hook}");
        inherited();
    }
}

[UIViewInfo("A")]
public sealed class ViewA : Probe;

[UIViewInfo("B")]
public sealed class ViewB : Probe;

[UIViewInfo("Many")]
public sealed class ManyView : Probe
{
    /// <summary>
    /// Allows several instances to be open at once, unlike the two views above.
    /// </summary>
    public override bool IsSingleton => false;
}
