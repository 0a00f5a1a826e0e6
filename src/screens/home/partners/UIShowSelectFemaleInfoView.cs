namespace Quen;

/// <summary>The bonuses of the life's partner.</summary>
[UIViewInfo("UIShowSelectFemaleInfoView")]
public sealed class UIShowSelectFemaleInfoView : UIView<UIShowSelectFemaleInfoViewController>;
