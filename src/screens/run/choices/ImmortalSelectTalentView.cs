namespace Quen;

/// <summary>Offers the talent of a new immortal stage.</summary>
[UIViewInfo("ImmortalSelectTalentView")]
public sealed class ImmortalSelectTalentView : UIView<ImmortalSelectTalentViewController>;
