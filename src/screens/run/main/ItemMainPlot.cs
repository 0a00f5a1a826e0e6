/*
 * Lays out one year of the story and sizes its row to fit. The caller sets plotDefine and then
 * calls ShowUI, which fills in the texts, estimates the height of the content from its length,
 * places the effects and author block beneath it and sets the height of the row. When the story
 * reports a plot error, a notice takes the place of the age and content.
 */
using System.Globalization;

namespace Quen;

/// <summary>One year of the story: its age tag, its text and, where the plot has them, a line of effects and its author.</summary>
public sealed class ItemMainPlot : Component
{
    public const int OneLineCount = 20;
    public const int OneLineHeight = 60;
    public const int OneLineOffset = 50;
    public const int attrRootPosY = 20;
    public const int itemPosY = 60;
    public const int contentXPosOffset = 10;
    public const int textLineSpace = 20;

    public required Button buttonItem;
    public required Label textAge, textContent, textAttr, textAuthor;
    public required Node rectTextContent, goAttrRoot, rectAttrRoot;
    public required Image tag;
    public cfg.Plot.PlotDefine? plotDefine;

    public Node rectItem => Node;

    public Vector2 contentSize = new(845, 75);
    public Vector2 attrPos = Vector2.Zero;
    public Vector2 itemSize = new(1030, 216);
    public Vector2 contentInitPos = new(154, -14);

    private static PlotManager Story => PlotManager.Instance;

    /// <summary>
    /// Counts characters, not drawn lines: 41 characters make 3 lines and a height of 180, and an
    /// empty text gives 0. Markup and line breaks count as ordinary characters.
    /// </summary>
    public static float ContentHeight(string text) => MathF.Ceiling(text.Length / (float)OneLineCount) * OneLineHeight;

    public void ShowUI(string param)
    {
        if (Story.PlotError)
        {
            textAge.Text = "异常";
            textContent.Text = Story.IsOpenPlotDebug ? Story.GetPlotFilterInfo() : "没有找到相应的剧情";
            goAttrRoot.Active = false;
        }
        else
        {
            textAge.Text = plotDefine?.Years ?? "";
            // Only the first entry of Content is the story text; a missing plot or an empty list
            // gives an empty one.
            textContent.Text = plotDefine?.Content is [var content, ..] ? Format(content, param) : "";
        }

        float height = ContentHeight(textContent.Text);
        // The stored Y is negative for downwards while Pin is given a distance from the top, so
        // -14 becomes 14.
        rectTextContent.Pin(Align.TopLeft, contentInitPos.X, -contentInitPos.Y).Sized(contentSize.X, height);
        rectAttrRoot.Pin(Align.TopLeft, contentInitPos.X, attrRootPosY + height);
        if (plotDefine != null)
        {
            (textAttr.Text, textAuthor.Text) = ("", "");
            // Hidden until an effect line or an author is found; either one alone is enough to
            // show the block.
            goAttrRoot.Active = false;
            if (plotDefine.Content is [_, var effects, ..] && !string.IsNullOrEmpty(effects))
                (textAttr.Text, goAttrRoot.Active) = (effects, true);
            if (!string.IsNullOrEmpty(plotDefine.Author))
                (textAuthor.Text, goAttrRoot.Active) = ("作者:" + plotDefine.Author, true);
        }

        // Needs the block's final visibility, so it comes after the branch above. A text of 45
        // characters gives 180 + 40 = 220, or 280 with the block shown.
        rectItem.Height = height + 40 + (goAttrRoot.Active ? itemPosY : 0);
        // Cleared only now, because the debug text above reads it.
        Story.ClearPlotFilterInfo();
    }

    /// <summary>Marks the newest year, the one at the top.</summary>
    public void SetNewest(bool newest) => tag.Sprite = Content.Sprite(newest ? "Kit/main_tag_new" : "Kit/main_tag");

    // A content without "{0}" takes no argument, and a stray brace must not end the life on screen.
    private static string Format(string content, string param)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, content, param);
        }
        catch (FormatException)
        {
            return content;
        }
    }
}
