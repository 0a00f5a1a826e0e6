namespace Tolva.UI;

/// <summary>The look and the course of one toast. Times are real seconds; both offsets are heights above the start point.</summary>
public sealed class UIToastParam
{
    public string assetName = "UIToast";
    public string? content;
    public Vector2 screenPoint = Screen.Center;
    public Color color = Color.White;
    public float fadeinDuration = 0.5f;
    public float fadeinOffset = 90;
    public float fadeoutDuration = 0.5f;
    public float fadeoutOffset = 180;
    public float stay = 1;
    public bool bgShow = true;

    /// <summary>Null keeps the picture that the toast has.</summary>
    public Sprite? bgSprite;

    public Color bgColor = new(0, 0, 0, 200 / 255f);
    public UILayer sortingLayer = UILayer.UITips;
    public int sortingOrder;

    /// <summary>
    /// The view that the toast tells of, when it belongs to one: it is then drawn just above that view, in its layer and order,
    /// so that a dialog opened over the view covers it with the rest of the view instead of being written over.
    /// </summary>
    public UIView? owner;
}
