/*
 * Checks the automatic player, which looks for open screens, picks the script with the highest
 * priority and runs its steps. The two tables it reads are replaced here by small ones, while the
 * rest of the game uses the shipped tables. Running scripts are judged by their effect on strength
 * and on a confirm button, after a set stretch of game time. Branch and chance steps are tested
 * directly with a given draw, so no randomness is involved. The last test covers a tool that opens
 * a screen by its typed class name.
 */
using Quen.Packer.Tables;
using Tolva.UI;
using AttrType = cfg.Role.AttrType;

namespace Quen.Tests.Run;

public sealed class AutoTestTests : IDisposable
{
    // The message screen asks for a tap on its sure button; the question screen waits three seconds and then strengthens the character.
    private const string States = """
        - {ID: 1, BindUIName: CommonView, TypeName: NormalGameRunState, Priority: 1, ExpressionIDs: [4, 1]}
        - {ID: 2, BindUIName: CommonSelectView, TypeName: NormalGameRunState, Priority: 5, ExpressionIDs: [2, 3, 9]}
        - {ID: 3, BindUIName: CommonView, TypeName: NoSuchState, Priority: 9, ExpressionIDs: [1]}
        - {ID: 4, BindUIName: TipsSelectView, TypeName: NormalGameRunState, Priority: 3, IsLoop: true, ExpressionIDs: [3, 8]}
        """;

    /// <summary>
    /// The path in step 1 is only a placeholder, which the test fills in once the screen exists.
    /// Steps 3 and 4 are alike but belong to different scripts. Step 8 has a type that does not
    /// exist, and step 9, named by a state, has no row at all.
    /// </summary>
    private const string Steps = """
        - {ID: 1, TypeName: ClickUIItemExpression, StrPara: [the path of the sure button]}
        - {ID: 2, TypeName: DelayExpression, IntPara: [3000]}
        - {ID: 3, TypeName: ToStrongExpression}
        - {ID: 4, TypeName: ToStrongExpression}
        - {ID: 8, TypeName: NoSuchStep}
        """;

    private readonly TestGame _game;
    private int _confirmed;

    public AutoTestTests() => _game = new TestGame(TableSources.Shipped().With("auto_gamerunstate", States).With("auto_expression", Steps));

    public void Dispose() => _game.Dispose();

    private static int Strength => UserDataManager.Character.AllAttrsCtrl.GetAttrValue(AttrType.XW);

    [Fact]
    public void TheHigherScreenRunsFirstAndTheLowerTakesOverOnlyOnceItIsOver()
    {
        UIManager.Instance.OpenView<CommonView>(new CommonViewParam { content = "甲", sureAction = () => _confirmed++ }).Forget();
        var message = (CommonViewController)_game.WaitFor<CommonView>().Controller;
        string root = message.canvas.Node.Path;
        // The step looks for the button below the screen's root, so the root's path and the slash
        // after it are cut off.
        CfgHelper.GetTables().Expression.GetOrDefault(1)!.StrPara = [message.btnSure.Node.Path[(root.Length + 1)..]];
        UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam { Content = "乙" }).Forget();
        _game.WaitFor<CommonSelectView>();
        int before = Strength;

        new AutoTest().Run();
        // The question waits 3 seconds, counted from when the player first notices it, so at 3.5
        // seconds nothing has happened yet. The message must not have started meanwhile.
        _game.Run(3.5f);
        Assert.Equal((before, 0), (Strength, _confirmed));

        // The question's script ends (a step id without a row is passed over), and the message's runs: both strengthen.
        _game.Run(3);
        // Each strengthening adds 6000, so 12000 stands for one from each script.
        Assert.Equal((before + 12000, 1), (Strength, _confirmed));
    }

    [Fact]
    public void ALoopThatNeverWaitsTakesOnePassAtEachCheck()
    {
        UIManager.Instance.OpenView<TipsSelectView>(new TipsSelectViewParam { content = "丙" }).Forget();
        _game.WaitFor<TipsSelectView>();
        int before = Strength;

        new AutoTest().Run();
        _game.Run(4.5f);
        // Four checks fall within 4.5 seconds, and each runs the script once for 6000. A loop that
        // began again at once, with no step that waits, would never hand control back.
        Assert.Equal(before + 4 * 6000, Strength);
    }

    /// <summary>
    /// 50 still belongs to the second script, and 51 is the first draw that takes the first one.
    /// </summary>
    [Theory]
    [InlineData(50, 2)]
    [InlineData(51, 1)]
    public void ARandomBranchTakesTheSecondScriptUpToFifty(int draw, int firstStep)
    {
        var state = new RandomBranchRunState();
        state.Init(new cfg.Auto.GameRunStateDefine(Buffer()) { ExpressionIDs = [1], SecondExpressionIDs = [2] });
        Assert.Equal(firstStep, state.Choose(draw)[0]);
    }

    /// <summary>
    /// The limit is included, so a chance of 0 still goes on with a draw of 0. Only a negative
    /// chance refuses every draw from 0 up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(99, 99, true)]
    [InlineData(-1, 0, false)]
    public void AChanceStepGoesOnWhenTheDrawIsAtMostTheChance(int chance, int draw, bool goesOn)
    {
        var step = new RandomDoNextExpression();
        step.ParseCfg(new ExpressionInput { Cfg = new cfg.Auto.ExpressionDefine(Buffer()) { IntPara = [chance] } });
        step.Init(null);
        step.GoOnAfter(draw);
        Assert.Equal(goesOn, step.IsRunNext);
    }

    /// <summary>
    /// The row constructors read from a buffer, so they get blank bytes; the object initializers
    /// then set the fields that matter.
    /// </summary>
    private static ConfigBuffer Buffer() => new(new byte[64]);

    [Fact]
    public void TheTestFieldOpensTheScreenWhoseClassNameIsTypedAndNothingForAnotherName()
    {
        var opener = new OpenTestUI();
        Node tools = new Node("OpenTest").Fill().With(
            Kit.TextField(out TextField typed, "").Top(200, 88),
            Kit.Button(out Button open, "打开").Top(400, 88));
        // Both fields are filled before the component is attached, so it has them from its first
        // frame.
        opener.openTestButton = open;
        opener.uiViewName = typed;
        tools.Attach(opener).SetParent(Stage.Root);
        _game.Step(3);

        // Under the open screens, so pressed as the driver presses.
        typed.Text = "NoSuchView";
        Input.SendClick(open.Node);
        typed.Text = nameof(GMView);
        Input.SendClick(open.Node);
        _game.WaitFor<GMView>();
        Assert.Empty(_game.TakeErrors());
    }
}
