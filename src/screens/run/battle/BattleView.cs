/*
 * Shows how a battle ended, with its damage figures, and finishes the battle when the player
 * confirms. OnShow copies the parameters into Figures, plays the animation and sound of the
 * outcome, writes the rows through the base class and starts loading the outcome picture. OnSure
 * ends the battle in the battle system and closes the view, guarded by two flags that OnShow sets
 * anew.
 */
namespace Quen;

/// <summary>The result of a battle. Its confirmation hands the outcome back to the story, once.</summary>
[UIViewInfo(nameof(BattleView))]
public sealed class BattleView : BattleReportView<BattleViewController>
{
    private const int Win = 1;

    /// <summary>
    /// Indexed by the result, as are the icons: 1 is the win, while 0 and 2 are losses that differ
    /// in wording but share an icon.
    /// </summary>
    private static readonly string[] resultStrs = ["惜败", "胜利", "战败"];
    private static readonly string[] resultIcons = ["Shijian_1_4", "Shijian_1_2", "Shijian_1_4"];

    /// <summary>
    /// False until the first OnShow has run to its end, so an earlier confirmation does nothing but
    /// click.
    /// </summary>
    private bool _isShowOK;

    /// <summary>The outcome of this showing has been handed back.</summary>
    private bool _isConfirmed;

    protected override bool ExplainsSeries => Param is BattleViewParam { isMulti: true };

    protected override string[] Titles => ["受到的总物理伤害", "受到的总法术伤害", "受到的总属性伤害", "受到的总最终伤害"];

    public override void OnShow()
    {
        base.OnShow();
        var param = (BattleViewParam)Param!;
        _isConfirmed = false;
        Figures = new BattleData
        {
            wuliEnemyHurt = param.wuliEnemyHurt,
            fashuEnemyHurt = param.fashuEnemyHurt,
            teshuEnemyHurt = param.teshuEnemyHurt,
            teshuType = param.teshuType,
            teshuRadio = param.teshuRadio,
            realWuliHurt = param.realWuliHurt,
            realFashuHurt = param.realFashuHurt,
            realTeshuHurt = param.realTeshuHurt,
            realFinalHurt = param.realfinalHurt,
            realwuliHDDerate = param.realwuliHDDerate,
            realfashuHDDerate = param.realfashuHDDerate,
        };
        bool won = param.result == Win;
        controller.SkeletonEffect?.Play(won ? "win" : "lose");
        StaticHelper.PlaySound(won ? "SFX/Win.mp3" : "SFX/Fail.mp3");
        ShowFigures(withElement: !param.isMulti);
        // A result outside 0 to 2 would overrun both arrays, so it leaves the text and picture
        // untouched.
        if (param.result is >= 0 and < 3)
        {
            controller.textResult.Text = resultStrs[param.result];
            controller.textResult.Color = won ? Theme.BrightGold : Theme.Short.On(Ground.Lacquer);
            ShowPicture(resultIcons[param.result]).Forget();
        }
        _isShowOK = true;
    }

    protected override void OnSure()
    {
        StaticHelper.PlayClickSound();
        // A second tap before the view has gone would end the battle twice.
        if (!_isShowOK || _isConfirmed)
            return;
        // Raised before the battle is finished, so that a repeated call already finds it set.
        _isConfirmed = true;
        Battle.BattleFinish();
        UIManager.Instance.CloseView<BattleView>();
    }

    private async Task ShowPicture(string name)
    {
        await StaticHelper.SetIconSprite(controller.imgIcon, name);
        // The node starts hidden and appears when the load has ended. It is also shown without a
        // sprite if the animation exists, because the animation is its child and would stay hidden
        // with it.
        controller.imgIcon.Node.Active = controller.imgIcon.Sprite != null || controller.SkeletonEffect != null;
    }
}
