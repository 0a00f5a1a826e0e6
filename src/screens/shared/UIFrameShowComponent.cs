/*
 * Counts frames in Update and, once a second has gathered, writes the count and the mean frame
 * time. Memory is read only at the start and when its button is tapped, while another button shows
 * or hides the panel.
 */
using System.Globalization;

namespace Quen;

/// <summary>A developer's overlay of frames a second and memory in use.</summary>
public sealed class UIFrameShowComponent : Component
{
    public Button ButtonOpen = null!;
    public bool isClose;
    public Node goPerformance = null!;
    public Label TextShowFrame = null!;
    public Label TextShowMemory = null!;
    public Button ButtonShowFps = null!;
    public Node? trans;

    public int TimesEachSeconds;
    public float currTime;

    /// <summary>The memory that the process holds, in whole megabytes.</summary>
    public static int GetUseMemory() => (int)(Environment.WorkingSet / (1024 * 1024));

    protected override void Start()
    {
        (TimesEachSeconds, currTime) = (0, 0);
        TextShowFrame.Text = $"{App.TargetFrameRate} FPS";
        TextShowMemory.Text = $"已使用内存：{GetUseMemory()}M";
        isClose = true;
        goPerformance.Active = true;
        // While isClose is true the panel is showing and the next tap hides it: both start true,
        // the first tap turns both false, the second turns both true.
        ButtonOpen.SetListener(() =>
        {
            goPerformance.Active = !isClose;
            isClose = !isClose;
        });
        ButtonShowFps.SetListener(() => TextShowMemory.Text = $"已占用内存：{GetUseMemory()}M");
    }

    protected override void Update()
    {
        currTime += Clock.UnscaledDeltaTime;
        TimesEachSeconds++;
        if (currTime < 1)
            return;
        // With 60 frames, 10000 / 60 rounds to 167, which gives 16.7ms. The count is at least 1
        // here, since it rises before the check.
        TextShowFrame.Text = string.Create(CultureInfo.InvariantCulture, $"{TimesEachSeconds} FPS {Math.Round(10000.0 / TimesEachSeconds, MidpointRounding.ToEven) / 10}ms");
        (TimesEachSeconds, currTime) = (0, 0);
    }
}
