namespace Quen;

/// <summary>A talent of the character by name, coloured by its quality, which explains itself in the screen's popup.</summary>
public sealed class ItemMainTalent : Component
{
    public int idTalent;
    public required Label textName;
    public required Image icon;
    public required Button buttonItem;

    private cfg.TalentDefine? _talent;
    private MainView? _screen;
    private MainViewController? _controller;

    public void ShowUI()
    {
        _screen = UIManager.Instance.GetSingletonView<MainView>();
        _controller = _screen?.Controller as MainViewController;
        buttonItem.SetListener(OnClick);
        _talent = CfgHelper.GetTables().Talent.GetOrDefault(idTalent);
        if (_talent is null)
            return;
        (string colour, bool shown) = (int)_talent.Quality switch
        {
            1 => ("#4B99C8", true),
            2 => ("#9B4EE5", true),
            3 => ("#E08E23", true),
            4 => ("#FD4343", true),
            _ => ("#4B99C8", false),
        };
        icon.Color = Color.Parse(colour).WithAlpha(shown ? 1 : 0);
        textName.Text = $"<color={colour}>{_talent.Name}</color>";
    }

    private void OnClick()
    {
        if (_controller is null || _talent is null)
            return;
        _controller.goRootTalentDesc.SetActive(true);
        _controller.talentDescPanel.At(Node.LocalPosition.X + 2.5f, Node.LocalPosition.Y - 260 + MainViewController.PopupTopAbovePlace);
        _controller.textTalent.Text = textName.Text;
        _controller.textTalentDesc.Text = _talent.Desc;
    }
}
