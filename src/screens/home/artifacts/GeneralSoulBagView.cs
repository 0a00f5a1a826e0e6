namespace Quen;

/// <summary>The permanent artifact collection.</summary>
[UIViewInfo("GeneralSoulBagView")]
public sealed class GeneralSoulBagView : UIView<GeneralSoulBagViewController>;
