/*
 * Sets up the developer's panel and keeps its state. The constructor gathers the commands and the
 * attribute stores, OnCreate finds the widgets and attaches the listeners, and OnShow refills the
 * lists each time the view appears. Update measures the frame rate. All of it depends on
 * _controller, which OnCreate sets only when the controller has the expected type.
 */
using System.Text.RegularExpressions;
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen;

/// <summary>
/// A developer's panel: grants resources and items, puts run items into the life, moves the year, strengthens the character,
/// shows what each source adds to an attribute, checks the plot tables and uploads the cloud save. Nothing in the game opens it.
/// </summary>
[UIViewInfo(nameof(GMView))]
public sealed partial class GMView : UIView<GMViewController>
{
    private const string MysteryCommand = "通过当前秘境难度";

    /// <summary>
    /// Says whether a command's row shows its input field. Add a key here for each command in
    /// _functionDict, or BuildNewPanel stops at it.
    /// </summary>
    private readonly Dictionary<string, bool> _isNeedInput = new() { [MysteryCommand] = false };
    private readonly Dictionary<string, Action<string>> _functionDict;
    private Button buttonStrongKey = null!;
    private TextField input1 = null!, input2 = null!, input3 = null!, input4 = null!, input5 = null!, input6 = null!, input7 = null!, input7_1 = null!;
    private Dropdown dropdown = null!, dropAttrDown = null!, plotDropdown = null!;
    private Label txtAttrInfo = null!;
    private Button btn1 = null!, btn2 = null!, btn3 = null!, btn4 = null!, btn5 = null!, btn6 = null!, btn7 = null!, btnPlotCheck = null!, btnCopy = null!;
    private Timer? _errorTimer;
    /// <summary>
    /// Keys of _attrsCtrlDict in dropdown order, for turning a chosen index into a store.
    /// </summary>
    private readonly List<string> _attrCtrlList = [];
    private readonly Dictionary<string, AllAttrsCtrl> _attrsCtrlDict = [];
    private readonly List<string> _attrList = [];
    private readonly Dictionary<string, AttrType> _dictAttr = [];
    /// <summary>
    /// Start of the current averaging window; it is reset together with frameUpdate.
    /// </summary>
    private float lastUpdateShowTime;
    private readonly float updateShowDeltaTime = 0.2f;
    private int frameUpdate;
    private int fPS;
    /// <summary>
    /// Null until OnCreate has found a GMViewController; OnShow and Update return early while it
    /// is.
    /// </summary>
    private GMViewController? _controller;
    private AllAttrsCtrl? _curSelectAttrsCtrl;

    public GMView()
    {
        _functionDict = new() { [MysteryCommand] = PassMysteryDifficulty };
        var architecture = QuenArchitecture.Interface;
        // The stores are fetched once, when the view is constructed, so the character and the
        // models must be available by then. The keys double as the captions in the store dropdown.
        _attrsCtrlDict["角色属性管理"] = UserDataManager.Character.AllAttrsCtrl;
        _attrsCtrlDict["法宝属性管理"] = architecture.GetModel<GeneralSoulModel>().AttrsCtrl;
        _attrsCtrlDict["功法属性管理"] = architecture.GetModel<TreasureModel>().AttrsCtrl;
        _attrsCtrlDict["阵法属性管理"] = architecture.GetModel<ZhenFaModel>().AttrsCtrl;
        _attrsCtrlDict["符箓属性管理"] = architecture.GetModel<FuLuModel>().AttrsCtrl;
        _attrsCtrlDict["丹药属性管理"] = architecture.GetModel<ConsumableModel>().AttrsCtrl;
    }

    public AllAttrsCtrl? CurSelectAttrsCtrl => _curSelectAttrsCtrl;

    /// <summary>Digits only, within the range of an integer; anything else counts as 0.</summary>
    public static int GetValue(string? text) =>
        text is { Length: > 0 } && Regex.IsMatch(text, @"^\d*$") && int.TryParse(text, out int value) ? value : 0;

    public override void OnShow()
    {
        base.OnShow();
        if (_controller == null)
            return;
        _controller.objBG.SetActive(false);
        _controller.fpsPar.SetActive(_controller.isShowFPS);
        // Selects the first store again at each show, which also refreshes the attribute text.
        ListStores();
        ListPlotTables();
        BuildNewPanel();
    }

    /// <summary>Shows the current and the average frame rate.</summary>
    public void Update()
    {
        if (_controller == null)
            return;
        // Taken from the last frame alone and cut to a whole number: 0.03 s gives 33.
        _controller.txtFps.Text = ((int)(1 / Clock.UnscaledDeltaTime)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        frameUpdate++;
        float now = (float)Clock.RealTime;
        // The average covers at least 0.2 s. Returning here leaves the frame count and the window
        // start alone, so both go on growing until the window is long enough.
        if (now - lastUpdateShowTime < updateShowDeltaTime)
            return;
        // For example, 13 frames in 0.21 s give 61.9, shown as 61.
        fPS = (int)(frameUpdate / (now - lastUpdateShowTime));
        _controller.txtAveFps.Text = fPS.ToString(System.Globalization.CultureInfo.InvariantCulture);
        (frameUpdate, lastUpdateShowTime) = (0, now);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // With another controller type the error is logged, no listener is attached and
        // _controller stays null.
        if (Controller is not GMViewController found)
        {
            Log.Error("GMViewController not found");
            return;
        }

        _controller = found;
        // Must come before the listeners, since the buttons and inputs used below are null until
        // they have been looked up.
        FindWidgets(found.transPanel);
        found.buttonClose.SetListener(Fold);
        found.buttonOpen.SetListener(ToggleOpen);
        found.ClearUIDBtn.SetListener(() => CloudGameSaveManager.Instance.UploadGameSave().Forget());
        // Each of these two buttons toggles its own panel and closes the other, so the panels do
        // not open on top of each other.
        found.OldGMBtn.SetListener(() => (found.transPanel.Active, found.NewPanel.Active) = (!found.transPanel.Active, false));
        found.GMBtn.SetListener(() => (found.NewPanel.Active, found.transPanel.Active) = (!found.NewPanel.Active, false));
        buttonStrongKey.SetListener(Strengthen);
        // Grants a fixed 10000 and passes save: false, whereas the rows below take their amounts
        // or ids from the fields.
        btn1.SetListener(() => QuenArchitecture.Interface.GetSystem<VitalSpiritSystem>().AddExp(10000, save: false));
        // The field is read inside the listener, so the value is the one present at the click.
        btn2.SetListener(() => AddStones(GetValue(input2.Text)));
        btn3.SetListener(() => AddExperience(GetValue(input3.Text)));
        btn4.SetListener(() => GiveTechnique(GetValue(input4.Text)));
        btn5.SetListener(() => SetYear(GetValue(input5.Text)));
        btn6.SetListener(() => GiveArtifact(GetValue(input6.Text)));
        btn7.SetListener(() => AddItem(GetValue(input7.Text), GetValue(input7_1.Text)));
        btnPlotCheck.SetListener(CheckPlotTable);
        // Copies whichever text was written last, an attribute's sources or the result of a plot
        // check, as both go to this label.
        btnCopy.SetListener(() => App.Clipboard = txtAttrInfo.Text);
        dropdown.Changed += ShowAttribute;
        dropAttrDown.Changed += ChooseStore;
        // Starts the first averaging window now; otherwise it would reach back to time 0 and spoil
        // the first average.
        lastUpdateShowTime = (float)Clock.RealTime;
    }

    /// <summary>
    /// The paths repeat the node names given in GMViewController.OldPanel, so a name changed there
    /// has to change here as well.
    /// </summary>
    private void FindWidgets(Node panel)
    {
        (input1, input2, input3, input4, input5, input6, input7) = (Field("Item1"), Field("Item2"), Field("Item3"), Field("Item4"), Field("Item5"), Field("Item6"), Field("Item7"));
        // Item7 is the row with two fields: the id in the first, the count in this one.
        input7_1 = panel.Require<TextField>("Item7/InputField (1)");
        (btn1, btn2, btn3, btn4, btn5, btn6, btn7) = (Press("Item1"), Press("Item2"), Press("Item3"), Press("Item4"), Press("Item5"), Press("Item6"), Press("Item7"));
        buttonStrongKey = panel.Require<Button>("StrongOneKey");
        dropdown = panel.Require<Dropdown>("Dropdown");
        dropAttrDown = panel.Require<Dropdown>("DropAttrDown");
        plotDropdown = panel.Require<Dropdown>("PlotDropdown");
        txtAttrInfo = panel.Require<Label>("Scroll View/Viewport/Content/AttrInfo");
        btnPlotCheck = panel.Require<Button>("Tools/PlotButton");
        btnCopy = panel.Require<Button>("Tools/CopyButton");

        TextField Field(string row) => panel.Require<TextField>($"{row}/InputField");
        Button Press(string row) => panel.Require<Button>($"{row}/Button");
    }
}
