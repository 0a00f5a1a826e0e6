/*
 * Slides a side panel in and out by tweening its local x, and turns the arrow round with it. The
 * flag isShow decides the direction and changes as the tween starts, so a second click during the
 * slide already reverses it.
 */
namespace Quen;

/// <summary>A side panel of a partner's stages that slides in and out behind an arrow.</summary>
public sealed class UIFemaleLeadShowInfo : Component
{
    private const float Seconds = 0.3f, ShownX = -325, HiddenX = 537;

    public bool isShow;
    public Button arrowButton = null!;
    public PartnerEffectListAdapter? partnerEffectListAdapter;
    public UIFemaleInfoDefineShow? uiFemaleInfoDefineShow;
    public Node defineInfoRoot = null!;
    public List<Node> uishowdefineInfo = [];

    /// <summary>
    /// Gives null for a stage outside 0 to 5.
    /// </summary>
    public static string? GetFavorStage(int stage) => stage switch
    {
        0 => "陌生",
        1 => "认识",
        2 => "熟悉",
        3 => "知己",
        4 => "亲密",
        5 => "红颜",
        _ => null,
    };

    public void OnHideOrShowInfoClick()
    {
        if (isShow)
        {
            Hide();
            return;
        }

        Node.TweenLocalX(ShownX, Seconds);
        arrowButton.Node.TweenScale(new Vector3(-1, 1, 1), Seconds);
        isShow = true;
        StaticHelper.PlaySound("SFX/Interactive4.mp3");
    }

    /// <summary>
    /// Closes an open panel and leaves a closed one alone, unlike the toggle above.
    /// </summary>
    public void OnHideOrShowInfoClickCheck()
    {
        if (isShow)
            Hide();
    }

    /// <summary>
    /// Clearing after the destroy keeps dead nodes from being destroyed again next time.
    /// </summary>
    public void SetDefines()
    {
        uishowdefineInfo.ForEach(info => info.Destroy());
        uishowdefineInfo.Clear();
    }

    private void Hide()
    {
        Node.TweenLocalX(HiddenX, Seconds);
        arrowButton.Node.TweenScale(Vector3.One, Seconds);
        isShow = false;
    }
}
