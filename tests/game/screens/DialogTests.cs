/*
 * Opens the shared dialogs over a running game: rewards, questions, messages, a simulated video,
 * the waiting block and the boot error. Most tests open a view through UIManager, wait for its
 * controller, tap or let time run, then compare callbacks, inventory or node positions. The game
 * is created for each test and disposed after it, so nothing carries over between them.
 */
using Quen.Services;
using Tolva.UI;

namespace Quen.Tests;

public sealed class DialogTests : IDisposable
{
    private const int LingYu = 10008;
    private const int NoSuchItem = -7;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_rewards_dialog_only_lists_what_was_given_and_confirms_once()
    {
        int before = ItemHelper.GetItem(LingYu)?.LeftNum ?? 0, confirmed = 0;
        // The items dictionary and the reward list both name goods, one with an unknown ID, yet
        // the held amount must end where it began: giving the items is left to the caller.
        UIManager.Instance.OpenView<GainsDialogView>(new GainsDialogViewParam
        {
            RewardList = [new() { itemID = NoSuchItem, itemCount = 1 }, new() { itemID = LingYu, itemCount = 2 }],
            items = new() { [NoSuchItem] = 1, [LingYu] = 30 },
            CallBack = () => confirmed++,
        }).Forget();
        var dialog = (GainsDialogViewController)_game.WaitFor<GainsDialogView>().Controller;

        _game.Tap(dialog.sureButton);
        // Taps again where the button was; a second confirmation would raise the count to 2.
        _game.TapAt(Input.Position);
        // Restarting before the count is read means the comparison is against what was saved, not
        // only what was in memory.
        _game.Reboot();
        Assert.Equal((before, 1), (ItemHelper.GetItem(LingYu)?.LeftNum ?? 0, confirmed));
    }

    [Theory]
    [InlineData(true, new[] { 4, 2, 1 })]
    [InlineData(false, new[] { 1, 4, 2 })]
    public void Rewards_are_listed_best_first_when_asked(bool sort, int[] order)
    {
        int before = ItemHelper.GetItem(LingYu)?.LeftNum ?? 0;
        List<ItemGainsData> rows = [.. new[] { 1, 4, 2 }.Select(quality => new ItemGainsData { itemID = LingYu, itemCount = quality, quality = quality })];
        UIManager.Instance.OpenView<GainsDialogView>(new GainsDialogViewParam { RewardList = rows, IsSort = sort }).Forget();
        _game.WaitFor<GainsDialogView>();

        // Reads the same list that was passed in, so the sorted case passes because the dialog
        // reorders that list itself: 1, 4, 2 becomes 4, 2, 1.
        Assert.Equal(order, rows.Select(row => row.quality));
        Assert.Equal(before, ItemHelper.GetItem(LingYu)?.LeftNum ?? 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_short_row_of_rewards_stands_in_the_middle_of_the_dialog(int count)
    {
        List<ItemGainsData> rows = [.. Enumerable.Range(1, count).Select(n => new ItemGainsData { itemID = LingYu, itemCount = n, quality = 1 })];
        UIManager.Instance.OpenView<GainsDialogView>(new GainsDialogViewParam { RewardList = rows }).Forget();
        var dialog = (GainsDialogViewController)_game.WaitFor<GainsDialogView>().Controller;
        _game.Run(0.5f);

        Node[] cells = [.. dialog.itemGainsScrollView.Cells.Select(cell => cell.Root)];
        // Halfway between the outermost cell centres: cells at 100, 200 and 300 give 200. This
        // works for one cell too, where both ends are the same.
        float middle = (cells.Min(cell => cell.ScreenCenter.X) + cells.Max(cell => cell.ScreenCenter.X)) / 2;
        Assert.Equal(count, cells.Length);
        Assert.InRange(middle - dialog.dialog.ScreenCenter.X, -2f, 2f);
    }

    [Fact]
    public void Each_of_two_questions_runs_its_own_action_and_the_mask_answers_neither()
    {
        List<string> answers = [];
        // The loop variable is new on each pass, so each pair of actions keeps its own question's
        // text.
        foreach (string question in (string[])["甲", "乙"])
        {
            UIManager.Instance.OpenView<CommonSelectView>(new CommonSelectViewParam
            {
                Content = question,
                ActionSure = () => answers.Add($"{question}是"),
                ActionCancel = () => answers.Add($"{question}否"),
            }).Forget();
            _game.Run(0.5f);
        }

        // A tap near the corner falls on the mask. If it answered a question, the list would hold
        // an extra entry.
        _game.TapAt(new Vector2(20, 20));
        // The second question lies on top and is answered first, which is why its "no" comes
        // before the first one's "yes".
        _game.Answer(sure: false);
        _game.Answer(sure: true);
        Assert.Equal(["乙否", "甲是"], answers);
    }

    [Fact]
    public void A_message_may_open_the_next_one()
    {
        // The second message opens from inside the first one's confirm action, while a view of the
        // same type is being closed. The wait below must then find the new one.
        Say("第一句", then: () => Say("第二句", then: null));
        _game.Tap(((CommonViewController)_game.WaitFor<CommonView>().Controller).btnSure);
        Assert.Equal("第二句", ((CommonViewController)_game.WaitFor<CommonView>().Controller).txtContent.Text);

        static void Say(string content, Action? then) =>
            UIManager.Instance.OpenView<CommonView>(new CommonViewParam { content = content, sureAction = then }).Forget();
    }

    [Fact]
    public void A_video_shows_that_it_is_simulated_and_rewards_without_a_tap()
    {
        List<bool> results = [];
        SDKHelper.WatchRewardAd(results.Add, 2, "广告点9");
        _game.RunUntil(() => Stage.Find("VideoNotice") != null);
        _game.Run(2);
        Assert.Equal([true], results);
        Assert.Null(Stage.Find("VideoNotice"));
        Assert.Null(TestGame.Open<BlockView>());
    }

    [Fact]
    public void A_wait_dims_the_screen_and_turns_its_spinner_clear_of_the_home_screens_words()
    {
        // With automatic hiding off, the block stays up while positions are measured, until the
        // call at the end takes it down.
        StaticHelper.ShowBlock(true, canAutoHide: false);
        var block = (BlockViewController)_game.WaitFor<BlockView>().Controller;
        _game.Step(2);
        Assert.True(block.Node.Children.Single().Get<Image>()!.Color.A >= 0.5f, "the screen under the wait is not dimmed");

        // The spinner turns, so its parent's corners are measured instead of its own.
        Vector3[] plate = block.turnSp.Parent!.WorldCorners();
        var home = TestGame.Open<VitalSpiritView>()!.Controller.Node;
        Assert.All(home.GetAllInChildren<Label>().Where(label => label.Node.ActiveInTree && label.Text != ""), label =>
        {
            Vector3[] words = label.Node.WorldCorners();
            // Two boxes are clear of each other when a gap exists on either axis. With a plate
            // from 300 to 420 across, a label ending at 290 passes whatever its height.
            bool apart = words.Max(c => c.X) <= plate.Min(c => c.X) || words.Min(c => c.X) >= plate.Max(c => c.X)
                || words.Max(c => c.Y) <= plate.Min(c => c.Y) || words.Min(c => c.Y) >= plate.Max(c => c.Y);
            Assert.True(apart, $"the spinner lies over {label.Text}");
        });
        StaticHelper.ShowBlock(false);
    }

    [Fact]
    public void An_unreadable_account_stops_the_boot_with_a_message_and_a_way_to_quit()
    {
        string account = Path.Combine(App.DataFolder, "Services", "account.json");
        // The file is damaged between shutdown and the next boot, so it is the boot that has to
        // read the broken text.
        _game.Restart(whileClosed: () => File.WriteAllText(account, "damaged"));
        _game.Run(1);
        Assert.NotEmpty(_game.TakeErrors());
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == Stage.FindAll<Loader>().Single().Error);

        _game.Tap(Stage.FindAll<Button>().Single());
        Assert.True(App.QuitRequested);
    }
}
