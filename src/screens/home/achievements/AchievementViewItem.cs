/*
 * Fills one row of the hall. Bind passes the row to Show, which sets the date, bonus and title
 * line at once, waits for the medal's sprite, and then sets the name, description, prestige and
 * grey look if the cell still holds the same row. BonusExtra measures a wrapped bonus both for the
 * cell and for the list's row height, so the two agree. Cells are reused, so Show has to set or
 * hide whatever the previous row left behind.
 */
using System.Globalization;

namespace Quen;

/// <summary>A row of the hall: the medal, what it was for, its prestige, bonus, title and the day it came.</summary>
public sealed class AchievementViewItem : ListCell<cfg.achievement.AchievementCfg>
{

    /// <summary>Where the bonus line starts, its width, and where the title line stands below a one-line bonus.</summary>
    private const float BonusTop = 176, BonusWidth = 640, TitleTop = 220;
    private static readonly Color UnlockedText = Theme.GoldText.On(Ground.Paper), LockedText = Theme.Muted.On(Ground.Paper);

    private Image icon = null!;
    private Label titleName = null!, title = null!, name = null!, content = null!, prestige = null!, timeLabel = null!, attrText = null!;
    private Node mask = null!;

    /// <summary>The look the layout gives the medal, which a locked achievement keeps.</summary>
    private bool _grayMat;

    /// <summary>
    /// Not awaited: the part of Show after the sprite load finishes later, when the cell may
    /// already hold another row.
    /// </summary>
    public void UpdateTitleByItemIndex(cfg.achievement.AchievementCfg row) => Show(row).Forget();

    /// <summary>
    /// The medal starts grey and _grayMat records that, which Show later reads for locked rows. The
    /// name label is built hidden and Show keeps it so; the title line carries the row's name
    /// instead.
    /// </summary>
    protected override Node Build() =>
        Kit.Card(
                Kit.Icon(out icon, 150).Named("Icon").Pin(Align.Left, Theme.Gap).Set<Image>(medal => _grayMat = medal.Grey = true),
                Kit.Text(out titleName, Theme.TitleText, align: Align.Left).Named("titleName").Sized(440, 64).Pin(Align.TopLeft, 200, 20),
                Kit.Text(out content, Theme.SmallText, Theme.Ink, Align.TopLeft).Named("content").Sized(440, 84).Pin(Align.TopLeft, 200, 88),
                Kit.Text(out attrText, Theme.SmallText, align: Align.Left).Named("attrText").Sized(BonusWidth, 40).Pin(Align.TopLeft, 200, BonusTop),
                Kit.Text(out title, Theme.SmallText, align: Align.Left).Named("title").Sized(BonusWidth, 40).Pin(Align.TopLeft, 200, TitleTop),
                Kit.Text(out name, Theme.SmallText).Named("name").Sized(10, 10).Hidden(),
                new Node("statusContent",
                        Kit.Text(out prestige, Theme.BodyText, align: Align.Right).Named("num").Sized(200, 50).Pin(Align.TopRight, 0, 0),
                        Kit.Text(out timeLabel, Theme.SmallText, align: Align.Right).Named("timeLabel").Sized(200, 40).Pin(Align.TopRight, 0, 56))
                    .Sized(220, 110).Pin(Align.TopRight, Theme.Gap, 20),
                new Node("mask").Fill().Attach(new Image { Color = Theme.Paper.WithAlpha(0.35f) }).Hidden().Out(out mask))
            .Named("AchievementViewItem").Fill();

    protected override void Bind(cfg.achievement.AchievementCfg row) => UpdateTitleByItemIndex(row);

    /// <summary>How much taller than one line the bonus of a row is: a long bonus wraps rather than shrinking out of reading.</summary>
    public static float BonusExtra(cfg.achievement.AchievementCfg row)
    {
        if (row.CumulativeEffect.Count == 0)
            return 0;
        // Measured with the same text, font size and width as the attrText label; if one changes
        // alone, the line count no longer matches what is drawn.
        var block = new TextBlock(RichText.Parse(BonusText(row)), new TextStyle(Theme.SmallText, 1.35f, 0), BonusWidth);
        // Only the lines after the first count: three lines give two line heights, one line gives
        // 0, and Max keeps an empty block from going negative.
        return Math.Max(0, block.Lines.Count - 1) * block.LineHeight;
    }

    /// <summary>
    /// Used both to measure and to show the bonus, so that the height fits the words.
    /// </summary>
    private static string BonusText(cfg.achievement.AchievementCfg row) => "属性加成：" + row.DescEffect;

    private async Task Show(cfg.achievement.AchievementCfg row)
    {
        bool unlocked = row.IsUnlock;
        // The quality's colour once unlocked, muted before; it is used for the title and the
        // achievement's name.
        string colour = (unlocked ? Theme.Quality(row.Quality) : Theme.Muted).PaperHex;
        string texts = Theme.Muted.PaperHex;
        foreach (Label label in (Label[])[name, title, attrText])
            label.Color = unlocked ? UnlockedText : LockedText;
        timeLabel.SetActive(unlocked);
        mask.SetActive(false);
        name.SetActive(false);
        var achievements = QuenArchitecture.Interface.GetModel<AchievementModel>();
        // A recycled row must not keep the date of the row it showed before.
        timeLabel.Text = "";
        if (achievements.AchieveDict.TryGetValue(row.ID, out long unlockedAt))
        {
            // The stored time is in Unix seconds and the day is taken in UTC: 86400 shows as
            // 1970/1/2, without leading zeros.
            DateTime day = DateTimeOffset.FromUnixTimeSeconds(unlockedAt).UtcDateTime;
            timeLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2}", day.Year, day.Month, day.Day).Coloring(unlocked ? Theme.InkHex : texts);
        }

        attrText.SetActive(row.CumulativeEffect.Count > 0);
        float extra = BonusExtra(row);
        // Set on every bind, also when extra is 0, so that a reused cell shrinks back after a long
        // bonus.
        attrText.Node.Height = 40 + extra;
        // The title moves down by what the bonus grew. With an extra of 60 the bonus is 100 tall
        // and ends at 276, and the title goes from 220 to 280, keeping the gap of 4. Y is negative
        // because down is negative here.
        title.Node.AnchoredPosition = title.Node.AnchoredPosition with { Y = -(TitleTop + extra) };
        if (row.CumulativeEffect.Count > 0)
            attrText.Text = unlocked ? BonusText(row).Coloring(Theme.Quality(row.Quality).PaperHex) : BonusText(row);
        title.SetActive(row.IsHave == 1);
        if (row.IsHave == 1)
            title.Text = "获得称号:<color=" + colour + ">" + row.Name + "</color>";
        // Kept to compare after the wait, when the cell may have been given another row.
        cfg.achievement.AchievementCfg shown = row;
        await LoadSpriteHelper.LoadSpriteByRes(icon, "AchievementAtlas", row.IconRes);
        // The cell was bound to another row during the load; that row's own Show fills the labels,
        // and going on here would overwrite them with old text.
        if (!ReferenceEquals(Item, shown))
            return;
        titleName.Text = "<color=" + colour + ">" + row.AchievementName + "</color>";
        content.Text = row.DescAchievent.Coloring(unlocked ? Theme.InkHex : texts);
        prestige.Text = row.PrestigePoints.Coloring(unlocked ? Theme.InkHex : texts);
        // An unlocked medal is shown in colour; a locked one takes the grey look recorded in
        // Build.
        icon.Grey = !unlocked && _grayMat;
    }
}
