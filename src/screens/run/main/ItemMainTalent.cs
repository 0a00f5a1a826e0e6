/*
 * Writes a talent's name in the colour of its quality and fills the main view's shared description
 * popup on a tap. ShowUI needs idTalent set and the main view present, because it looks both up
 * once and keeps them for OnClick. If either was not found, a tap does nothing.
 */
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
        string colour = Theme.Quality(_talent.Quality).LacquerHex;
        // Outside the range from B to SS the icon gets alpha 0, while the name still appears in
        // its colour.
        bool shown = _talent.Quality is >= cfg.TypeQuality.B and <= cfg.TypeQuality.SS;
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
