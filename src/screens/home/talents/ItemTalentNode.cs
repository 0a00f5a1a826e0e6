/*
 * Draws one talent in a reusable list cell and opens its detail view on a tap. OnCreate looks up
 * the widgets by path once, and Bind then passes a talent to UpdateViews whenever the cell is
 * filled. UpdateViews waits for the icon, so a later fill can overtake an earlier one; _talentNode
 * holds the latest talent and decides which call may finish. The paths and the order of the link
 * lines must match the tree that Kit.TalentCell builds.
 */
using System.Globalization;
using Tolva.Architecture;
using Tolva.UI;

namespace Quen;

/// <summary>One node of a talent map: its icon, grey while locked, its level over its maximum, and its links to its neighbours.</summary>
public sealed class ItemTalentNode : ListCell<TalentNode?>, IController
{
    private const string Atlas = "TalentTreeAtlas";

    public Label name = null!, num = null!;
    public Image icon = null!, frame = null!;
    public Button btn = null!;
    public Node objLvlInfo = null!, maxEffect = null!, transActiveLink = null!, transDisactiveLink = null!;
    public RedPointHelper RedPoint = null!;

    private TalentNode? _talentNode;
    /// <summary>
    /// The icon's grey setting as built, read in OnCreate before UpdateViews changes it, and put
    /// back on icon and frame for a locked node.
    /// </summary>
    private bool _grayMat;
    private List<Node> _activeLinkObjs = [], _disableLinkObjs = [];

    public TalentNode? TalentNode => _talentNode;

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public async Task UpdateViews(TalentNode? node)
    {
        maxEffect.SetActive(false);
        // Stored before the wait, so a tap during loading already opens the new node, and the
        // check after the wait can spot an outdated call.
        _talentNode = node;
        if (node is null)
        {
            Root.SetActive(false);
            return;
        }

        cfg.TalentTreeCfg row = node.NodeCfg;
        RedPoint.HandAddRegister($"{this.GetSystem<RedDotSystem>().GetPathByType((int)row.Type)}/{row.Name}");
        Root.SetActive(true);
        name.Text = row.Name;
        await LoadSpriteHelper.LoadSpriteByRes(icon, Atlas, row.IconName);
        if (_talentNode != node)
            return;

        // Both sets are cleared first because a reused cell may still show the last node's lines,
        // and a direction without a link must show neither.
        _activeLinkObjs.ForEach(line => line.SetActive(false));
        _disableLinkObjs.ForEach(line => line.SetActive(false));
        foreach (TalentNodeLink link in node.Links)
        {
            // Directions count from 1 and lines from 0: dir 1 lights the first child, while dir 0
            // gives -1 and is skipped, as is a direction beyond either list.
            int i = link.dir - 1;
            if (i < 0 || i >= _activeLinkObjs.Count || i >= _disableLinkObjs.Count)
                continue;
            _activeLinkObjs[i].SetActive(link.isActive);
            _disableLinkObjs[i].SetActive(!link.isActive);
        }

        if (node.IsActive())
        {
            objLvlInfo.SetActive(true);
            icon.Grey = frame.Grey = false;
            num.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", node.Lvl, row.MaxLvl);
            maxEffect.SetActive(node.Lvl == row.MaxLvl);
        }
        else
        {
            objLvlInfo.SetActive(false);
            icon.Grey = frame.Grey = _grayMat;
        }
    }

    public void OnBtnClick()
    {
        if (_talentNode is not null)
            UIManager.Instance.OpenView<TalentNodeView>(new TalentNodeViewParam { talentNode = _talentNode, cell = Root }).Forget();
    }

    protected override Node Build() => Kit.TalentCell(out btn);

    protected override void OnCreate()
    {
        name = Root.Find("iconPar/name")!.Get<Label>()!;
        icon = Root.Find("iconPar/Icon")!.Get<Image>()!;
        frame = Root.Find("iconPar/Frame")!.Get<Image>()!;
        objLvlInfo = Root.Find("iconPar/LvlInfo")!;
        num = Root.Find("iconPar/LvlInfo/num")!.Get<Label>()!;
        maxEffect = Root.Find("iconPar/Effect")!;
        RedPoint = Root.Find("iconPar")!.Get<RedPointHelper>()!;
        transActiveLink = Root.Find("objPar/Active")!;
        transDisactiveLink = Root.Find("objPar/Disactive")!;
        _grayMat = icon.Grey;
        btn.SetListener(OnBtnClick);
        _activeLinkObjs = [.. transActiveLink.Children];
        _disableLinkObjs = [.. transDisactiveLink.Children];
    }

    protected override void Bind(TalentNode? item) => UpdateViews(item).Forget();
}
