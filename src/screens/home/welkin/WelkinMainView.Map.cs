/*
 * Builds and repaints the bar of layers and the star map. CreateUI destroys the old nodes and
 * makes new ones from the prototypes in the controller, while RefreshUI repaints the existing ones
 * in place after a level-up. Both rely on _topImageList, _nodeDict and _lineDict to find a display
 * again by layer index or star id. Whoever calls CreateUI first sets _curTopIndex and _curId and
 * empties _lineDict.
 */
namespace Quen;

// The layer bar and the star map of the current layer, with the links between its stars.
public sealed partial class WelkinMainView
{
    private const int LayerCount = 7;
    private const float LineThickness = 10;
    private const float LineGlowLength = 150;

    private readonly List<Image> _topImageList = [];
    /// <summary>
    /// Displays by star id; gates have no entry, since CreateNodeUI leaves them out.
    /// </summary>
    private readonly Dictionary<int, Node> _nodeDict = [];
    /// <summary>
    /// Lines by the id of the star they leave, then of the star they reach. CreateNodeUI adds to it
    /// without emptying it, so stale entries would point at destroyed images if the caller did not
    /// clear it first.
    /// </summary>
    private readonly Dictionary<int, Dictionary<int, Image>> _lineDict = [];

    public void CreateUI()
    {
        CreateTopUI();
        CreateNodeUI();
        CreateExpendUI().Forget();
    }

    public void RefreshUI()
    {
        _curTopIndex = Welkin.GetCurTopIndex().index;
        foreach (var (index, image) in _topImageList.Index())
            RefreshTopImage(image, index);
        // The index counts from 0 and the node lists from 1, so index 0 asks for layer 1.
        foreach (IWelkin node in Welkin.GetCurNodeList(_curTopIndex + 1))
        {
            // Gates, and stars of a layer that has not been built, have no display to repaint.
            if (!_nodeDict.TryGetValue(node.Cfg.ID, out Node? display))
                continue;
            RefreshNode(node, display);
            var lines = _lineDict.GetValueOrDefault(node.Cfg.ID);
            foreach (IWelkin next in node.NextNodeList)
            {
                // A link to a gate was never drawn, and a star without drawn links has no inner
                // dictionary at all.
                if (lines?.GetValueOrDefault(next.Cfg.ID) is { } line)
                    RefreshLineImage(line, node.WelkinLevelStatus == WelkinLevelStatus.MaxLeve);
            }
        }

        if (_curId != -1 && Welkin.GetWelkinNodeById(_curId) is { } current)
            controller.DescText.Text = current.Cfg.Desc;
    }

    public void RefreshTopImage(Image image, int index)
    {
        // With _curTopIndex at 2, icons 0 to 2 look reached and 3 to 6 do not; the star inside
        // follows the same test, grey beyond the current layer.
        image.Sprite = Content.Sprite($"{_needResKey}/{(index > _curTopIndex ? "Qixingong_Icon_2_1" : "Qixingong_Icon_2_2")}");
        if (image.Node.Find("Star")?.Get<Image>() is { } star)
            (star.Sprite, star.Grey) = (Content.Sprite($"{_needResKey}/layer_{index + 1}"), index > _curTopIndex);
    }

    public void RefreshNode(IWelkin node, Node display)
    {
        bool cultivated = node.WelkinLevelStatus == WelkinLevelStatus.MaxLeve;
        display.Require<Image>("Bg").Sprite = Content.Sprite($"{_needResKey}/{(cultivated ? "Qixingong_Icon_1_1" : "Qixingong_Icon_1_2")}");
        Image mark = display.Require<Image>("Mark");
        string? markName = MarkOf(node.Cfg);
        // Switched both ways, because the same display is repainted and a star without a raised
        // attribute has no mark to show.
        mark.Node.SetActive(markName != null);
        if (markName != null)
            mark.Sprite = Content.Sprite($"{_needResKey}/{markName}");
        display.Require<Label>("Caption/Name").Text = node.Cfg.Name;
        display.Require<Label>("Caption/Desc").Text = node.Cfg.AddAttrDesc.Coloring((cultivated ? Theme.Gain : Theme.Muted).LacquerHex);
        display.AnchoredPosition = node.Cfg.PointPosition;
        display.Find("Effect1")!.SetActive(cultivated);
    }

    public static void RefreshLineImage(Image image, bool isActivate)
    {
        image.Color = Color.Parse(isActivate ? "#FFFFFF" : "#6C6C6C");
        // Width is the line's thickness, its length being the height. This overrides the thickness
        // given to DrawLine, and LinkReach in the caption placing is half of the lit 40, so the
        // two change together.
        image.Node.Width = isActivate ? 40 : 10;
        image.Sprite = Content.Sprite($"CommonAtlas/{(isActivate ? "Tianfu_Xian_Jihuo_1_1" : "Ty_Di_1_1")}");
        image.Node.Find("Effect")!.SetActive(isActivate);
    }

    /// <summary>Plays the star's level-up; every call starts it afresh, so only the last call's completion runs.</summary>
    public void PlayEffect(Node display, Action callBack, Image? lineImage)
    {
        Node effect = display.Find("Effect2")!;
        Figure figure = effect.Get<Figure>()!;
        effect.SetActive(true);
        // The figure is reset before the new handler is added, so a call made while it plays
        // replaces the earlier run.
        figure.Reinitialize();
        figure.Data ??= Content.Figure("Effects/WelkinUp");
        figure.Completed += () =>
        {
            effect.SetActive(false);
            display.Find("Effect1")!.SetActive(true);
            lineImage?.Node.Find("Effect")!.SetActive(true);
            // Cleared ahead of the callback, so the up button is free again even if the callback
            // throws.
            IsPlayIng = false;
            callBack();
        };
        figure.Play("1");
    }

    private void CreateTopUI()
    {
        controller.TopContent.DestroyChildren();
        _topImageList.Clear();
        // Icons are added in layer order, so a position in _topImageList is the layer index
        // RefreshTopImage expects.
        for (int index = 0; index < LayerCount; index++)
        {
            Node icon = controller.TopObj.Instantiate(controller.TopContent);
            icon.SetActive(true);
            Image image = icon.Get<Image>()!;
            _topImageList.Add(image);
            RefreshTopImage(image, index);
        }
    }

    private void CreateNodeUI()
    {
        controller.NodeContent.DestroyChildren();
        controller.LineContent.DestroyChildren();
        _nodeDict.Clear();
        // Made into a list because it is walked twice: here for the stars and links, then for the
        // captions.
        List<IWelkin> shown = [.. Welkin.GetCurNodeList(_curTopIndex + 1).Where(node => !IsGate(node))];
        foreach (IWelkin node in shown)
        {
            Node display = controller.NodeObj.Instantiate(controller.NodeContent);
            display.SetActive(true);
            RefreshNode(node, display);
            _nodeDict[node.Cfg.ID] = display;
            foreach (IWelkin next in node.NextNodeList.Where(next => !IsGate(next)))
            {
                Node copy = controller.LineObj.Instantiate(controller.LineContent);
                copy.SetActive(true);
                Image line = copy.Get<Image>()!;
                node.DrawLine(node.Cfg.PointPosition, next.Cfg.PointPosition, line, LineThickness);
                // The height is the line's length only after DrawLine has set it, so the glow is
                // scaled afterwards.
                copy.Find("Effect")!.LocalScale = new Vector3(copy.Height / LineGlowLength, 1, 1);
                RefreshLineImage(line, node.WelkinLevelStatus == WelkinLevelStatus.MaxLeve);
                if (!_lineDict.TryGetValue(node.Cfg.ID, out var lines))
                    _lineDict[node.Cfg.ID] = lines = [];
                lines[next.Cfg.ID] = line;
            }
        }

        // Runs last, since it looks up each star's display in _nodeDict and weighs a caption
        // against all stars and links of the layer.
        PlaceStarCaptions(shown);
    }

    /// <summary>The ornament on a star for the attribute it raises, so that the stars of a layer tell apart at a glance.</summary>
    public static string? MarkOf(cfg.welkin.WelkinCfg row) =>
        row.AddAttrToRole.Count > 0 ? $"mark_{row.AddAttrToRole[0].Type.ToString().ToLowerInvariant()}" : null;

    /// <summary>
    /// A breakthrough step belongs to the layer's nodes but gets no star or link; it is taken
    /// through the up button alone.
    /// </summary>
    private static bool IsGate(IWelkin node) => node.WelkinStateType == cfg.welkin.WelkinStateType.StateBreakThroughType;
}
