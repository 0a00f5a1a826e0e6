/*
 * Runs the screen on which attribute points are spread before a life begins. OnCreate clears the
 * systems of the last life, sets the budget, binds the buttons, draws the first artifacts and
 * starts a routine that keeps rewriting the figures. The plus, minus and random handlers therefore
 * change only the numbers and leave the display to that routine. The points in Assigned and
 * currCanUseAttr together equal totalAttrAssign, a balance that each change of points must keep.
 */
using System.Collections;
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>
/// The last screen before a life: the attribute points, the starting artifact and the title. It clears the run build of the
/// last life when it is made, and puts the permanent bonuses on the new character when the player enters.
/// </summary>
[UIViewInfo(nameof(AssignAttrView))]
public sealed partial class AssignAttrView : UIView<AssignAttrViewController>, IController
{
    /// <summary>
    /// The whole budget, including points granted by the video. Random assignment shares out this
    /// number and not merely the points left.
    /// </summary>
    private int totalAttrAssign;
    private int currCanUseAttr;
    /// <summary>
    /// -1 means that no artifact is chosen.
    /// </summary>
    private int currSelectSoulID = -1;
    /// <summary>
    /// The textAttrs captions, _values and the plus and minus arrays follow this order, and random
    /// assignment draws for the first three and gives the last the remainder. Change them together.
    /// </summary>
    private readonly AttrType[] _bindAttrTypes = [AttrType.ZH, AttrType.QY, AttrType.JJ, AttrType.ML];
    private Dictionary<AttrType, int>? _bindAttrTypeDict;
    private readonly List<Node> SlouItemList = [];
    private VitalSpiritModel _vitalSpiritModel = null!;
    private Routine? _textRoutine;
    private Label[] _values = [];

    private AssignAttrViewController _viewController => controller;

    /// <summary>
    /// Creates the dictionary on first use, so callers need no null check.
    /// </summary>
    private Dictionary<AttrType, int> Assigned => _bindAttrTypeDict ??= [];

    private static cfg.VerticalDefine Constants => CfgHelper.GetVertical();

    public IArchitecture GetArchitecture() => QuenArchitecture.Interface;

    public override void OnShow()
    {
        base.OnShow();
        _viewController.TxtRefreshInit.Text = $"初始分配属性点+{Constants.ExtraAttr}";
        _viewController.ObjInitAttr.SetActive(true);
        // Screens less than twice as tall as wide shrink the content in proportion: 1920 high by
        // 1080 wide gives a ratio of about 1.78 and a scale of about 0.89. From a ratio of 2
        // upwards the scale stays 1.
        float ratio = (float)Screen.Height / Screen.Width;
        float scale = ratio < 2 ? ratio * 0.5f : 1;
        _viewController.rectContent.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>
    /// Leaves the text as it stands when the selected title has no row in the table.
    /// </summary>
    public void RefreshAchieve()
    {
        int title = this.GetModel<AchievementModel>().preSelect;
        if (CfgHelper.GetTables().Achievement.GetOrDefault(title) is { } row)
            _viewController.textAchieve.Text = "<color=" + Theme.Quality(row.Quality).LacquerHex + ">" + row.Name + "</color>";
    }

    /// <summary>
    /// Moves one point from the unspent pool to the attribute. Nothing happens when the pool is
    /// empty or the attribute was not registered in OnCreate.
    /// </summary>
    public void PlusAttrValue(AttrType attrType)
    {
        if (currCanUseAttr <= 0 || !Assigned.ContainsKey(attrType))
            return;
        Assigned[attrType]++;
        currCanUseAttr--;
    }

    /// <summary>
    /// Returns one point to the pool. It stops when no assigned point is left, so the spirit bonus
    /// shown in the same figure cannot be turned into free points.
    /// </summary>
    public void MinusAttrValue(AttrType attrType)
    {
        if (Assigned.GetValueOrDefault(attrType) <= 0)
            return;
        Assigned[attrType]--;
        currCanUseAttr++;
    }

    public void OnButtonPlusZHClick() => PlusAttrValue(AttrType.ZH);
    public void OnButtonMinusZHClick() => MinusAttrValue(AttrType.ZH);
    public void OnButtonPlusQYClick() => PlusAttrValue(AttrType.QY);
    public void OnButtonMinusQYClick() => MinusAttrValue(AttrType.QY);
    public void OnButtonPlusJJClick() => PlusAttrValue(AttrType.JJ);
    public void OnButtonMinusJJClick() => MinusAttrValue(AttrType.JJ);
    public void OnButtonPlusMLClick() => PlusAttrValue(AttrType.ML);
    public void OnButtonMinusMLClick() => MinusAttrValue(AttrType.ML);

    public void OnButtonRandomAssignClick()
    {
        // Three attributes draw near a quarter of the budget and the last takes the rest, so the
        // sum equals the budget. With 40 points the quarter is 10, and draws of 8, 11 and 9 leave
        // 12.
        int quarter = totalAttrAssign / 4, drawn = 0;
        // The assignment yields the drawn value, so the same number is stored and summed; it
        // replaces whatever the player had assigned.
        foreach (AttrType type in _bindAttrTypes[..3])
            drawn += Assigned[type] = Rng.Range(quarter - 2, quarter + 2);
        Assigned[AttrType.ML] = totalAttrAssign - drawn;
        currCanUseAttr = 0;
        StaticHelper.PlayClickSound();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _vitalSpiritModel = this.GetModel<VitalSpiritModel>();
        Assigned.Clear();
        for (int i = 0; i < _bindAttrTypes.Length && i < _viewController.textAttrs.Length; i++)
        {
            // Registers the attribute at zero; PlusAttrValue accepts only keys that are present.
            Assigned[_bindAttrTypes[i]] = 0;
            _viewController.textAttrs[i].Text = StaticHelper.GetAttrNameByType(_bindAttrTypes[i]);
        }

        _values = [_viewController.textZH, _viewController.textQY, _viewController.textJJ, _viewController.textML];
        InitAssignAttrView();
        _viewController.itemWatchAd.Initilize(AdvanceRefresh);
        // Has to follow InitAssignAttrView, which sets the budget shown here.
        _viewController.textCurrCanUsed.Text = $"{currCanUseAttr}";
        refreshSoulUI().Forget();
        RefreshAchieve();
        // Started last, because the routine reads _values and the counters prepared above.
        _textRoutine = _viewController.StartRoutine(EveryFrame());
    }

    protected override void OnClose()
    {
        base.OnClose();
        // EveryFrame does not end by itself; stopping it here also covers a closing that did not
        // go through Enter.
        _textRoutine?.Stop();
    }

    /// <summary>Clears what the last life built, and binds the buttons.</summary>
    private void InitAssignAttrView()
    {
        // The flag belongs to a system and not to this view, so it must be lowered here before the
        // video can grant points for a new life.
        this.GetSystem<AchieveSystem>().isUseAdd10Ad = false;
        this.GetSystem<ItemBagSystem>().initEachGame();
        this.GetSystem<TreasureSystem>().initEachGame();
        this.GetSystem<FetterSystem>().initEachGame();
        this.GetSystem<ZhenFaSystem>().initEachGame();
        this.GetSystem<FuLuSystem>().initEachGame();
        this.GetSystem<ConsumableSystem>().initEachGame();
        this.GetModel<GeneralSoulModel>().CharacterSoulsDict.Clear();
        this.GetSystem<GeneralSoulSystem>().tempBaseAttrsDict.Clear();
        totalAttrAssign = currCanUseAttr = Constants.TotalAssignAttr;

        _viewController.buttonRandomAssign.SetListener(OnButtonRandomAssignClick);
        _viewController.buttonEnter.SetListener(OnButtonEnterClick);
        _viewController.buttonWatchAdToAddInitAttr.SetListener(OnWatchAdToAddInitAttrClick);
        _viewController.buttonSelectAchieve.SetListener(() =>
            UIManager.Instance.OpenView<AchievementView>(new AchievementViewParam { iType = AchievementViewParam.Choose }).Forget());
        ButtonHelper[] plus = [_viewController.buttonPlusZH, _viewController.buttonPlusQY, _viewController.buttonPlusJJ, _viewController.buttonPlusML];
        ButtonHelper[] minus = [_viewController.buttonMinusZH, _viewController.buttonMinusQY, _viewController.buttonMinusJJ, _viewController.buttonMinusML];
        for (int i = 0; i < _bindAttrTypes.Length; i++)
        {
            // A separate variable for each pass. Callbacks that captured i would all see its final
            // value, 4, which lies beyond the array.
            AttrType type = _bindAttrTypes[i];
            plus[i].CallBack = () => Clicked(() => PlusAttrValue(type));
            minus[i].CallBack = () => Clicked(() => MinusAttrValue(type));
        }
    }

    private static void Clicked(Action action)
    {
        StaticHelper.PlayClickSound();
        action();
    }

    /// <summary>
    /// Rewrites the texts, then gives up control at the yield; without the yield the loop would
    /// never return.
    /// </summary>
    private IEnumerator EveryFrame()
    {
        while (true)
        {
            UpdateText();
            yield return null;
        }
    }

    private void UpdateText()
    {
        // Shows assigned points plus spirit bonus, the same sum that CalcData stores: 6 assigned
        // and 3 from spirit read 9.
        for (int i = 0; i < _values.Length; i++)
            _values[i].Text = $"{Assigned.GetValueOrDefault(_bindAttrTypes[i]) + SpiritOf(_bindAttrTypes[i])}";
        _viewController.textCurrCanUsed.Text = $"{currCanUseAttr}";
    }

    /// <summary>
    /// These bonuses lie outside the point budget; an attribute not listed here has none.
    /// </summary>
    private int SpiritOf(AttrType type) => type switch
    {
        AttrType.ZH => _vitalSpiritModel.ZH,
        AttrType.QY => _vitalSpiritModel.QY,
        AttrType.JJ => _vitalSpiritModel.JJ,
        AttrType.ML => _vitalSpiritModel.ML,
        _ => 0,
    };
}
