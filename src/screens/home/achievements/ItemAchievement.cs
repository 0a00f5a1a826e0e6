/*
 * Shows one title on one of two cards laid over each other, one for unlocked titles and one for
 * locked ones. Bind fills both and shows the card that fits the row. In choosing mode a tap sends
 * an AchieveEvent, which the open AchievementView answers by clearing the other marks and keeping
 * the ID, and the row then marks itself.
 */
namespace Quen;

/// <summary>A row of the title list: the title, how it is won and what it gives, and the mark of the chosen one.</summary>
public sealed class ItemAchievement : ListCell<AchieveData>
{
    private Node goActive = null!, goUnActive = null!, goSelect = null!;
    private Button select = null!;
    private Label activeName = null!, activeCondition = null!, activeEffect = null!, lockedName = null!, lockedCondition = null!, lockedEffect = null!;

    public void UpdateTitleByItemIndex(AchieveData data)
    {
        cfg.achievement.AchievementCfg row = data.achievementCfg;
        bool choosing = data.iType == AchievementViewParam.Choose;
        // In viewing mode the button is off, so a tap chooses nothing.
        select.Enabled = choosing;
        goActive.SetActive(row.IsUnlock);
        goUnActive.SetActive(!row.IsUnlock);
        activeName.Text = "<color=" + Theme.Quality(row.Quality).PaperHex + ">" + row.Name + "</color>";
        // Written to both cards, since only their visibility depends on the unlocked state.
        activeCondition.Text = lockedCondition.Text = "激活条件：" + row.DescConditon;
        activeEffect.Text = lockedEffect.Text = "效果：" + row.DescEffect;
        lockedName.Text = row.Name ?? "";
        // A row that comes into view marks the title chosen on the open list, not the saved one.
        goSelect.SetActive(choosing && row.ID == Tolva.UI.UIManager.Instance.GetSingletonView<AchievementView>()?.TempSelectId);
        // Set again at each bind, because the handler holds the row it was made for and a reused
        // cell would otherwise send the ID of an earlier one.
        select.SetListener(() =>
        {
            // The event has to go first: its handler clears every mark in the list, this row's
            // included, so a mark set before it would be lost.
            TypeEventSystem.Global.Send(new AchieveEvent { ID = row.ID });
            goSelect.SetActive(true);
        });
    }

    /// <summary>
    /// The button and the mark exist only on the unlocked card, so a locked title cannot be chosen.
    /// AchievementView finds the marks by the name "goSelect", so it must stay the same in both
    /// places.
    /// </summary>
    protected override Node Build() =>
        Kit.Group(
            Kit.Card(
                    Kit.Text(out activeName, Theme.TitleText, align: Align.Left).Named("TextAchive").Sized(600, 64).Pin(Align.TopLeft, Theme.Margin, 20),
                    Kit.Text(out activeCondition, Theme.SmallText, Theme.Ink, Align.Left).Named("TextCondition").Sized(760, 44).Pin(Align.TopLeft, Theme.Margin, 96),
                    Kit.Text(out activeEffect, Theme.SmallText, Theme.Gain.On(Ground.Paper), Align.Left).Named("TextEffect").Sized(720, 84).Pin(Align.TopLeft, Theme.Margin, 148),
                    Kit.Picture("Kit/chosen_mark").Named("goSelect").Pin(Align.Right, Theme.Margin).Hidden().Out(out goSelect))
                .Named("GoActive").Fill().Attach(new Button(), out select).Out(out goActive),
            Kit.Card(
                    Kit.Text(out lockedName, Theme.TitleText, Theme.Muted.On(Ground.Paper), Align.Left).Named("TextAchive").Sized(600, 64).Pin(Align.TopLeft, Theme.Margin, 20),
                    Kit.Text(out lockedCondition, Theme.SmallText, Theme.Muted.On(Ground.Paper), Align.Left).Named("TextCondition").Sized(760, 44).Pin(Align.TopLeft, Theme.Margin, 96),
                    Kit.Text(out lockedEffect, Theme.SmallText, Theme.Muted.On(Ground.Paper), Align.Left).Named("TextEffect").Sized(720, 84).Pin(Align.TopLeft, Theme.Margin, 148))
                .Named("GoUnActive").Fill().Set<Image>(card => card.Color = new Color(0.88f, 0.88f, 0.88f, 1)).Hidden().Out(out goUnActive));

    protected override void Bind(AchieveData data) => UpdateTitleByItemIndex(data);
}
