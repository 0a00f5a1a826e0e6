/*
 * Tells the player of one unlocked achievement. OnShow looks the ID up in the achievement table
 * and writes the text, the confirm button closes the view, and OnClose reports each closing to
 * Announcements.
 */
namespace Quen;

/// <summary>Announces an unlocked achievement, and the title it brings. Several may be open at once.</summary>
[UIViewInfo("ActiveAchieveView")]
public sealed class ActiveAchieveView : UIView<ActiveAchieveViewController>
{
    public override bool IsSingleton => false;

    public override void OnShow()
    {
        base.OnShow();
        // With another kind of parameter, or an ID the table does not have, the text is left as
        // built.
        if (Param is not ActiveAchieveParam { achieveID: var id } || CfgHelper.GetTables().Achievement.GetOrDefault(id) is not { } row)
            return;
        string text = "恭喜获得<color=" + Theme.Quality(row.Quality).LacquerHex + ">" + row.AchievementName + "</color>成就\n";
        // The second sentence needs both the title flag and a name, so an achievement without a
        // title gets only the first.
        if (row.IsHave == 1 && !string.IsNullOrEmpty(row.Name))
            text += "该成就激活" + row.Name.Coloring(Theme.Quality(row.Quality).LacquerHex) + "称号";
        controller.textContent.Text = text;
    }

    protected override void OnClose()
    {
        base.OnClose();
        Announcements.Closed(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.buttonConfirm.SetListener(() =>
        {
            Close();
            StaticHelper.PlayClickSound();
        });
    }
}
