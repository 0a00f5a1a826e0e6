/*
 * Holds the actions that GMView.OnCreate wires to the buttons and dropdowns, and the list building
 * that OnShow starts. Typed values arrive through GetValue, so unusable text comes in as 0 and
 * most grants ignore it. Grants that need a running life check for MainView and report through
 * ShowCurError. The attribute lists work in two stages: a store is selected first, then one of its
 * attributes is shown.
 */
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen;

// What the panel's buttons, lists and rows do.
public sealed partial class GMView
{
    private const string NotInLife = "不是在主游戏中设置无效";

    private static readonly AttrType[] Strengthened =
        [AttrType.XW, AttrType.WK, AttrType.FK, AttrType.ZH, AttrType.QY, AttrType.JJ, AttrType.TZ, AttrType.ML];

    /// <summary>
    /// A life counts as running while the singleton MainView exists.
    /// </summary>
    private static bool IsInLife => UIManager.Instance.GetSingletonView<MainView>() != null;

    private void ShowCurError(string text)
    {
        // Without the cancel, an older timer would wipe a newer message: with errors at 0 s and 2
        // s, the second would vanish at 3 s instead of 5 s.
        _errorTimer?.Cancel();
        _controller!.txtError.Text = text;
        _errorTimer = Timers.After(3, () => _controller.txtError.Text = "", owner: _controller);
    }

    private static void AddStones(int amount)
    {
        // Also drops the 0 that GetValue returns for blank or invalid text.
        if (amount > 0)
            UserDataManager.Character.stone += amount;
    }

    private static void AddExperience(int amount)
    {
        if (amount > 0)
            ItemHelper.AddItem(10001, amount, true);
    }

    private static void AddItem(int id, int count)
    {
        if (id > 0)
            ItemHelper.AddItem(id, count, true);
    }

    private void GiveTechnique(int id)
    {
        if (id < 1)
            return;
        // The id is checked before the life, so an unknown id is reported as such even when no
        // life is running.
        if (CfgHelper.GetTables().Treasure.GetOrDefault(id) == null)
            ShowCurError("宝物ID错误");
        else if (UIManager.Instance.GetSingletonView<MainView>() is { } life)
            life.GetByPlotGains(id);
        else
            ShowCurError(NotInLife);
    }

    private void SetYear(int year)
    {
        // Only a positive year needs a life; 0, which blank text also gives, goes straight to the
        // assignment.
        if (year > 0 && !IsInLife)
        {
            ShowCurError(NotInLife);
            return;
        }

        PlotManager.Instance.ContentIndex = year;
    }

    private void GiveArtifact(int id)
    {
        if (id < 1)
            return;
        if (CfgHelper.GetTables().SoulBase.GetOrDefault(id) == null)
            ShowCurError("ID错误");
        else if (IsInLife)
            TypeEventSystem.Global.Send(new BuyItemEvent { SoulId = id });
        else
            ShowCurError(NotInLife);
    }

    private static void Strengthen()
    {
        // Each of the eight attributes gets 400 under the key "origin", in the same store that the
        // panel lists for the character.
        foreach (AttrType type in Strengthened)
            UserDataManager.Character.AllAttrsCtrl.AddValue(type, 400, "origin");
    }

    private void ListStores()
    {
        // The dropdown reports only an index, so _attrCtrlList keeps the keys in the same order to
        // turn that index back into a store.
        dropAttrDown.Options = [.. _attrsCtrlDict.Keys];
        _attrCtrlList.Clear();
        _attrCtrlList.AddRange(_attrsCtrlDict.Keys);
        if (_attrCtrlList.Count > 0)
            SelectStore(_attrsCtrlDict[_attrCtrlList[0]]);
    }

    private void ChooseStore(int index)
    {
        AllAttrsCtrl chosen = _attrsCtrlDict[_attrCtrlList[index]];
        // Choosing the same store again leaves the lists and the shown attribute alone.
        if (chosen != _curSelectAttrsCtrl)
            SelectStore(chosen);
    }

    private void SelectStore(AllAttrsCtrl store)
    {
        _curSelectAttrsCtrl = store;
        // The two collections belong together: _attrList gives the order in the dropdown and
        // _dictAttr leads from a name to its type. Names must differ within a store, since a
        // repeated one overwrites the earlier key.
        _attrList.Clear();
        _dictAttr.Clear();
        foreach (cfg.Role.AttrCfg row in store.AllAttrsCfg.Values)
        {
            _attrList.Add(row.Name);
            _dictAttr[row.Name] = row.Key;
        }

        dropdown.Options = _attrList;
        ShowAttribute(0);
    }

    private void ShowAttribute(int index)
    {
        // Also covers the call with index 0 for a store that has no attributes; the text then
        // stays as it was.
        if (_curSelectAttrsCtrl == null || index >= _attrList.Count)
            return;
        txtAttrInfo.Text = _curSelectAttrsCtrl.GetAttrCtrl(_dictAttr[_attrList[index]])?.Info() ?? "";
    }

    private void ListPlotTables()
    {
        int floors = CfgHelper.GetVertical().MysteryDiffcultMax;
        // CheckPlotTable takes these names apart again, so their underscores matter. A maximum of
        // 2 adds PlotMystery_1 and PlotMystery_2; a negative one is raised to 0 because Range
        // rejects a negative count.
        plotDropdown.Options = ["Plot_1_1", "Plot_1_2", "Plot_1_3", .. Enumerable.Range(1, Math.Max(0, floors)).Select(floor => $"PlotMystery_{floor}")];
    }

    private void CheckPlotTable()
    {
        // "Plot_1_3" splits into three parts and checks table 3 as PlotType1; "PlotMystery_2"
        // splits into two and checks table 2 as PlotType2.
        string[] parts = plotDropdown.Caption.Text.Split('_');
        if (plotDropdown.Caption.Text.Contains("PlotMystery", StringComparison.Ordinal))
            txtAttrInfo.Text = PlotManager.Instance.CheckPlot(GetValue(parts.ElementAtOrDefault(1)), PlotManager.PLOTTYPE.PlotType2);
        else if (parts.Length >= 3)
            txtAttrInfo.Text = PlotManager.Instance.CheckPlot(GetValue(parts[2]), PlotManager.PLOTTYPE.PlotType1);
    }

    private void BuildNewPanel()
    {
        GMViewController layout = _controller!;
        // Runs at each show, so the old rows go first. The template ItemObj stands beside Content,
        // not inside it, and survives this.
        layout.Content.DestroyChildren();
        foreach ((string name, Action<string> command) in _functionDict)
        {
            // Every command needs an entry in both dictionaries. A missing one ends the build
            // here, so the rows already made stay and the later ones are not made.
            if (!_isNeedInput.TryGetValue(name, out bool needsInput))
            {
                Log.Error(name + " isNeedInput is Null");
                return;
            }

            Node row = layout.ItemObj.Instantiate(layout.Content);
            // The copy is taken from a hidden template and has to be switched on.
            row.SetActive(true);
            row.Require<Label>("Text").Text = name;
            var input = row.Require<TextField>("InputField");
            input.SetActive(needsInput);
            // Each row's listener holds its own field and reads the text when pressed, not when
            // the row is built.
            row.Require<Button>("Button").SetListener(() => command(input.Text));
        }
    }

    private static void PassMysteryDifficulty(string input)
    {
        // Typed text only brings up a notice; the command runs all the same.
        if (!string.IsNullOrWhiteSpace(input))
            UIManager.Instance.ShowToast("无需输入");
        var mystery = QuenArchitecture.Interface.GetModel<MysteryModel>();
        // The current difficulty is recorded before UpDifficult runs, while the toast reads
        // CurDifficult after it.
        mystery.PassDifficultList.Add(mystery.CurDifficult);
        mystery.UpDifficult();
        UIManager.Instance.ShowToast(string.Format(System.Globalization.CultureInfo.InvariantCulture, "通关秘境难度{0}", mystery.CurDifficult));
    }

    private void ToggleOpen()
    {
        GMViewController layout = _controller!;
        // The old panel's button serves as the record of whether the menu is unfolded. Folding
        // closes both panels too; unfolding opens neither, leaving that to the two buttons.
        bool unfold = !layout.OldGMBtn.Node.Active;
        layout.OldGMBtn.SetActive(unfold);
        layout.GMBtn.SetActive(unfold);
        layout.objBG.SetActive(unfold);
        if (!unfold)
            (layout.transPanel.Active, layout.NewPanel.Active) = (false, false);
    }

    private void Fold()
    {
        GMViewController layout = _controller!;
        layout.objBG.SetActive(false);
        layout.transPanel.SetActive(false);
        layout.OldGMBtn.SetActive(false);
        layout.GMBtn.SetActive(false);
    }
}
