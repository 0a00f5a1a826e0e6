/*
 * Plays the effects between a successful draw and its result screen. A Play method hides the
 * controls and starts the flashes; events raised by the flashes bring out the chests, and the
 * Completed handler hides the effect and calls EndDraw, which restores the controls and opens the
 * result. The handlers are hooked once by ListenToEffects and read the prizes from the system when
 * they run.
 */
using Goods = cfg.Lucky.LuckyItemCfg;

namespace Quen;

// The flashes and chests that play between a draw and its result.
public sealed partial class LuckyView
{
    private const float GroupInterval = 0.2f;

    /// <summary>The flashes of each group of a ten-draw; they add up to the ten slots.</summary>
    private static readonly int[] playCountInfo = [2, 4, 2, 2];

    private Timer? _tenTimer;
    /// <summary>
    /// State of a ten-draw: multiStartIndex up to but not including multiEndIndex is the next group
    /// of slots, while curPlayEffCount and curTenBoxIndex count the flashes started and chests
    /// opened.
    /// </summary>
    private int curPlayEffCount, multiStartIndex, multiEndIndex, multiPlayCount, curTenBoxIndex;

    private List<Goods> Result => _luckySystem.TempRewardInfo;

    /// <summary>
    /// The numbers are no ranking: A has chest lv3 and S has lv2. An unknown quality falls to the
    /// last row.
    /// </summary>
    private static (string Flash, string Chest) AnimationsOf(cfg.TypeQuality? quality) => quality switch
    {
        cfg.TypeQuality.A => ("flash2", "lv3"),
        cfg.TypeQuality.S => ("flash4", "lv2"),
        cfg.TypeQuality.SS => ("flash3", "lv4"),
        _ => ("flash1", "lv1"),
    };

    /// <summary>An index past the end of the result takes the last row.</summary>
    private (string Flash, string Chest) AnimationsAt(int index) =>
        AnimationsOf(index < Result.Count ? Result[index].ItemID_Ref?.Quality : null);

    private void ListenToEffects()
    {
        controller.oneFlashSkeleton.Completed += () =>
        {
            controller.oneBoxSkeleton.Node.Active = controller.oneFlashSkeleton.Node.Active = false;
            EndDraw<LuckyResultView>();
        };
        // The last slot's flash speaks for all ten, so the result opens once, not ten times.
        controller.tenLastSkeletons.Completed += () =>
        {
            HideTenEffects();
            EndDraw<LuckyResultView>();
        };
        controller.hundredFlashSkeleton.Completed += () =>
        {
            controller.hundredFlashSkeleton.Node.Active = false;
            EndDraw<LuckyMuchResultView>();
        };
        controller.oneFlashSkeleton.EventRaised += name =>
        {
            if (name != "baoxiang")
                return;
            controller.oneBoxSkeleton.Node.Active = true;
            controller.oneBoxSkeleton.Play(AnimationsAt(0).Chest, loop: true);
        };
        foreach (Figure flash in controller.tenSkeletons)
        {
            flash.EventRaised += name =>
            {
                // The chest is chosen by the order in which events arrive, not by the flash's own
                // slot. The same index picks chest and prize, so chest 3 shows the quality of
                // prize 3 whichever flash raised the event.
                if (name != "baoxiang" || curTenBoxIndex >= controller.tenBoxs.Length)
                    return;
                Figure chest = controller.tenBoxs[curTenBoxIndex];
                chest.Node.Active = true;
                chest.Play(AnimationsAt(curTenBoxIndex).Chest, loop: true);
                curTenBoxIndex++;
            };
        }
    }

    private void PlayOneEffect()
    {
        // Leaves before the controls are hidden, since without a flash no Completed would bring
        // them back.
        if (Result.Count == 0)
            return;
        curPlayEffCount = 0;
        ShowControls(false);
        controller.oneFlashSkeleton.Node.Active = true;
        controller.oneFlashSkeleton.Play(AnimationsAt(0).Flash);
        StaticHelper.PlaySound("SFX/Flash.mp3");
    }

    private void PlayTenEffect()
    {
        if (Result.Count == 0)
            return;
        (curPlayEffCount, multiStartIndex, multiPlayCount, curTenBoxIndex) = (0, 0, 0, 0);
        multiEndIndex = playCountInfo[0];
        ShowControls(false);
        Array.ForEach(controller.tenBoxs, chest => chest.Node.Active = false);
        _tenTimer?.Cancel();
        PlayGroup();
        _tenTimer = Timers.Every(GroupInterval, PlayGroup, owner: controller, realTime: false);
    }

    /// <summary>
    /// Starts one group, then moves the window on. With groups of 2, 4, 2 and 2 the slots are 0-1,
    /// 2-5, 6-7 and 8-9; the fourth call finds no further group and cancels the timer.
    /// </summary>
    private void PlayGroup()
    {
        for (int i = multiStartIndex; i < multiEndIndex && i < controller.tenSkeletons.Length; i++)
        {
            Figure flash = controller.tenSkeletons[i];
            flash.Node.Active = true;
            flash.Play(AnimationsAt(curPlayEffCount).Flash);
            StaticHelper.PlaySound("SFX/Flash 2.mp3");
            curPlayEffCount++;
        }

        multiPlayCount++;
        if (multiPlayCount < playCountInfo.Length)
        {
            multiStartIndex = multiEndIndex;
            multiEndIndex += playCountInfo[multiPlayCount];
        }
        else
        {
            _tenTimer?.Cancel();
        }
    }

    private void PlayHundredEffect()
    {
        if (Result.Count == 0)
            return;
        ShowControls(false);
        controller.hundredFlashSkeleton.Node.Active = true;
        controller.hundredFlashSkeleton.Play("flash2");
        StaticHelper.PlaySound("SFX/thunder100.mp3");
    }

    private void HideTenEffects()
    {
        foreach (Figure figure in controller.tenBoxs.Concat(controller.tenSkeletons))
        {
            figure.Stop();
            figure.Node.Active = false;
        }
    }

    private void ShowControls(bool show) => controller.topParent.Active = controller.bottomParent.Active = show;

    private void EndDraw<TResult>() where TResult : UIView
    {
        ShowControls(true);
        Refresh();
        UIManager.Instance.OpenView<TResult>().Forget();
    }
}
