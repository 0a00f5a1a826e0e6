namespace Quen;

/// <summary>The four talent trees.</summary>
[UIViewInfo("TalentTreeView")]
public sealed class TalentTreeView : UIView<TalentTreeViewController>;
