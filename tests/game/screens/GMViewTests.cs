/*
 * Drives the in-game command panel through its rows of fields and buttons and checks the effect on
 * items, attributes, story position and mystery floors. The constructor opens the panel and
 * switches to its older page, which most tests use through Enter; one test moves to the newer page
 * instead. Errors are read from the panel's own label, and toasts from the shared toast root.
 */
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests;

public sealed class GMViewTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly GMViewController _panel;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one begins with a fresh game and the
    /// older page showing.
    /// </summary>
    public GMViewTests()
    {
        UIManager.Instance.OpenView<GMView>().Forget();
        _panel = (GMViewController)_game.WaitFor<GMView>().Controller;
        _game.Tap(_panel.buttonOpen);
        _game.Tap(_panel.OldGMBtn);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Anything but a plain run of digits gives 0, not its leading part: "12a" is 0, not 12. The
    /// last value is beyond the int maximum of 2147483647 and also gives 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("42", 42)]
    [InlineData("12a", 0)]
    [InlineData("-3", 0)]
    [InlineData("99999999999", 0)]
    public void OnlyDigitsWithinAnIntegerCount(string typed, int value) => Assert.Equal(value, GMView.GetValue(typed));

    [Fact]
    public void OutsideALifeTheRunCommandsRefuseButTheTableCheckComesFirst()
    {
        Enter("Item4", "987654");
        Assert.Equal("宝物ID错误", _panel.txtError.Text);
        // A real ID passes the table check, so the refusal that follows is the one for being
        // outside a life.
        Enter("Item4", CfgHelper.GetTables().Treasure.DataList[0].ID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal("不是在主游戏中设置无效", _panel.txtError.Text);
        _game.Run(3.5f);
        Assert.Equal("", _panel.txtError.Text);

        // Any start but 0 would do: the empty field counts as 0, and the change from 7 shows that
        // this command works outside a life.
        PlotManager.Instance.ContentIndex = 7;
        Enter("Item5", "");
        Assert.Equal(0, PlotManager.Instance.ContentIndex);
    }

    [Fact]
    public void ItemsStonesAndStrengthArriveAndTheListsAreBuiltOnce()
    {
        int spirit = ItemHelper.GetItem(10001)?.LeftNum ?? 0, stones = UserDataManager.Character.stone;
        int strength = UserDataManager.Character.AllAttrsCtrl.GetAttrValue(AttrType.TZ);
        Enter("Item3", "25");
        Enter("Item2", "300");
        _game.Tap(_panel.transPanel.Require<Button>("StrongOneKey"));
        Assert.Equal((spirit + 25, stones + 300, strength + 400),
            (ItemHelper.GetItem(10001)!.LeftNum, UserDataManager.Character.stone, UserDataManager.Character.AllAttrsCtrl.GetAttrValue(AttrType.TZ)));

        // Opening the open panel shows it again.
        UIManager.Instance.OpenView<GMView>().Forget();
        // Gives the second opening time to run, so lists filled twice would show up in the option
        // counts below.
        _game.Step(3);
        Assert.Same(_panel, TestGame.Open<GMView>()!.Controller);
        Assert.Equal(6, _panel.transPanel.Require<Dropdown>("DropAttrDown").Options.Count);
        Assert.Equal(3 + CfgHelper.GetVertical().MysteryDiffcultMax, _panel.transPanel.Require<Dropdown>("PlotDropdown").Options.Count);
    }

    [Fact]
    public void TheRowOfTheNewPanelPassesTheFloorAndStaysOnTheTopOne()
    {
        var mystery = QuenArchitecture.Interface.GetModel<MysteryModel>();
        int top = CfgHelper.GetVertical().MysteryDiffcultMax;
        // One below the top lets two taps cover both cases: with a top of 10, the first passes 9
        // and moves to 10, the second passes 10 and stays there.
        mystery.CurDifficult = top - 1;
        _game.Tap(_panel.GMBtn);
        Assert.Equal((true, false), (_panel.NewPanel.Active, _panel.transPanel.Active));
        Node row = Assert.Single(_panel.Content.Children, child => child.Active);
        Assert.Equal("通过当前秘境难度", row.Require<Label>("Text").Text);
        Assert.False(row.Require<TextField>("InputField").Node.Active);

        _game.Tap(row.Require<Button>("Button"));
        _game.Tap(row.Require<Button>("Button"));
        Assert.Equal(top, mystery.CurDifficult);
        Assert.Equal([top - 1, top], mystery.PassDifficultList.TakeLast(2));
        Assert.Contains($"通关秘境难度{top}", Toasts());
    }

    [Fact]
    public void AnUnknownArtifactIsRefusedAnEmptyCountAddsNothingAndTheToolsReport()
    {
        Enter("Item6", "987654");
        Assert.Equal("ID错误", _panel.txtError.Text);
        Enter("Item6", CfgHelper.GetTables().SoulBase.DataList[0].ID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal("不是在主游戏中设置无效", _panel.txtError.Text);

        int elixir = CfgHelper.GetTables().Item.DataList.First(row => row.ID != 10001).ID;
        int before = ItemHelper.GetItem(elixir)?.LeftNum ?? 0;
        // This row has two fields and Enter fills only the first, so the count is emptied
        // beforehand.
        _panel.transPanel.Require<TextField>("Item7/InputField (1)").Text = "";
        Enter("Item7", elixir.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(before, ItemHelper.GetItem(elixir)?.LeftNum ?? 0);

        var info = _panel.transPanel.Require<Label>("Scroll View/Viewport/Content/AttrInfo");
        _game.Tap(_panel.transPanel.Require<Button>("Tools/PlotButton"));
        Assert.False(string.IsNullOrEmpty(info.Text));

        _game.Tap(_panel.transPanel.Require<Button>("StrongOneKey"));
        var stores = _panel.transPanel.Require<Dropdown>("DropAttrDown");
        // Set through the property instead of a tap, so the view has to react to the value change
        // itself.
        stores.Value = 1;
        Assert.Same(QuenArchitecture.Interface.GetModel<GeneralSoulModel>().AttrsCtrl, TestGame.Open<GMView>()!.CurSelectAttrsCtrl);
        // Going back to the first entry must write the attribute text again, replacing whatever
        // the other choice showed.
        stores.Value = 0;
        Assert.Contains("origin: ", info.Text);
    }

    /// <summary>
    /// Gives an empty list when no toast root exists yet.
    /// </summary>
    private static string[] Toasts() =>
        [.. UIManager.Instance.SafeAreaRT.Find(UISetting.Instance.toastAssetKey)?.Children.Select(toast => toast.GetInChildren<Label>()!.Text) ?? []];

    /// <summary>
    /// Sets the text directly and then taps the button of the same row. The row name is the node
    /// path under the older page, so that page must be active.
    /// </summary>
    private void Enter(string row, string typed)
    {
        var field = _panel.transPanel.Require<TextField>($"{row}/InputField");
        field.Text = typed;
        _game.Tap(_panel.transPanel.Require<Button>($"{row}/Button"));
    }
}
