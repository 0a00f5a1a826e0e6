/*
 * Tests the cloud save against a local back end whose failures a test switches on and off. The
 * constructor signs a player in, uploads a copy with 7 points and sets the upload count back to 0,
 * so the points tell which copy the device is using and the count tells what was sent. A test sets
 * the flags of the shared Weather, starts a download by a reboot or a refresh event, requests
 * uploads and lets the game run. The rule behind most cases is that no upload goes out while a
 * download is failed or pending, since it could overwrite the good copy.
 */
using Quen.Services;
using Tolva.Event;

namespace Quen.Tests.Run;

public sealed class CloudArchiveTests : IDisposable
{
    /// <summary>
    /// Names a record's file together with its backup: with only one of them gone the device could
    /// still recover the record by itself and would ask nothing of the cloud.
    /// </summary>
    private static readonly string[] NewDevice = ["CloudGameSaveData", "_Backup_CloudGameSaveData", "ItemSaveData", "_Backup_ItemSaveData"];

    private readonly TestGame _game;
    private readonly Weather _cloud = new();

    /// <summary>A signed-in player whose cloud copy holds 7 points.</summary>
    public CloudArchiveTests()
    {
        // The back end is set before launch so that the game's very first cloud call already goes
        // through the switchable one.
        _game = new TestGame(beforeLaunch: () => CloudService.BackEnd = new MoodyBackEnd(_cloud));
        _game.Await(CloudService.BindUserAuthSource(StaticHelper.UserId, AuthSource.WeChat, "someone"));
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 7);
        Assert.True(_game.Await(Archive.UploadGameSave()));
        _cloud.Uploads = 0;
    }

    private static CloudGameSaveManager Archive => CloudGameSaveManager.Instance;
    private static int Points => Loot.Held(ItemFlag.JiFen);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_device_takes_from_the_cloud_only_the_records_it_lost_or_all_when_it_has_none()
    {
        // The extra point makes the device hold 8 against the cloud's 7, so each total below shows
        // where the items came from.
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 1);
        _game.Reboot();
        Assert.Equal(8, Points);
        _game.Reboot("ItemSaveData", "_Backup_ItemSaveData");
        Assert.Equal(7, Points);

        // Another record lost beyond its backup costs the items nothing that was earned since the upload.
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 1);
        _game.Reboot("MysteryData", "_Backup_MysteryData");
        Assert.Equal(8, Points);

        // Naming each file in the user's folder leaves the device with no record at all, the case
        // in which the whole cloud copy is taken.
        string folder = Path.Combine(App.DataFolder, "UserData", StaticHelper.uid);
        _game.Reboot([.. Directory.GetFiles(folder).Select(path => Path.GetFileName(path))]);
        Assert.Equal(7, Points);
        _game.TakeErrors();
    }

    [Fact]
    public void Nothing_is_uploaded_until_a_failed_download_has_been_made_good()
    {
        _cloud.IsDown = true;
        _game.Reboot(NewDevice);
        // The day's sleep lets the lazy upload interval run out, so that only the failed download
        // can hold the requests back.
        _game.Sleep(TimeSpan.FromDays(1));
        RequestUpload(now: false);
        RequestUpload(now: true);
        Assert.Equal((0, 0), (Points, _cloud.Uploads));

        _cloud.IsDown = false;
        // Agreeing to the retry repeats the download first, which restores the 7 points. Only then
        // does the explicit request go out, as the single upload counted; the lazy one was
        // dropped.
        Assert.StartsWith("下载云存档失败", _game.Answer(sure: true));
        Assert.Equal((7, 1), (Points, _cloud.Uploads));
    }

    [Fact]
    public void An_upload_waits_for_a_slow_download()
    {
        _game.Reboot();
        _cloud.IsSlow = true;
        // The refresh event starts a download that hangs in GetGameSaveInfo for as long as IsSlow
        // is set.
        TypeEventSystem.Global.Send<CloudGameSaveRefreshEvent>();
        RequestUpload(now: true);
        Assert.Equal(0, _cloud.Uploads);

        _cloud.IsSlow = false;
        _game.Run(1);
        Assert.Equal(1, _cloud.Uploads);
    }

    [Fact]
    public void The_cloud_copy_outlives_a_new_device_whose_downloads_fail_and_then_lag()
    {
        // Only the question for the stored copy fails: an upload now would go through and overwrite it.
        _cloud.CannotDescribe = true;
        _game.Reboot(NewDevice);
        _game.Sleep(TimeSpan.FromDays(1));
        RequestUpload(now: false);
        RequestUpload(now: true);

        _cloud.CannotDescribe = false;
        _cloud.IsSlow = true;
        Assert.StartsWith("下载云存档失败", _game.Answer(sure: true));
        RequestUpload(now: true);
        _game.Run(2);
        // The retried download is still waiting, so the device holds no points yet and both
        // explicit requests stay queued.
        Assert.Equal((0, 0), (Points, _cloud.Uploads));

        _cloud.IsSlow = false;
        _game.Run(2);
        // Two uploads for the two explicit requests; the lazy request made during the failure adds
        // none.
        Assert.Equal((7, 2), (Points, _cloud.Uploads));
        // Starting from nothing once more proves what the cloud holds: 7 means that the empty
        // device's 0 points never replaced the copy.
        _game.Reboot(NewDevice);
        Assert.Equal(7, Points);
    }

    [Fact]
    public void A_download_that_stops_half_way_is_made_again_at_the_next_start()
    {
        _game.Reboot();
        // This participant throws while it takes its records, so the download ends unfinished and
        // the game asks the player what to do.
        Archive.Register(new BrokenParticipant());
        TypeEventSystem.Global.Send<CloudGameSaveRefreshEvent>();
        _game.WaitFor<CommonSelectView>();
        Assert.Single(_game.TakeErrors());
        _game.Sleep(TimeSpan.FromDays(1));
        RequestUpload(now: false);
        RequestUpload(now: true);
        Assert.Equal(0, _cloud.Uploads);

        // The items go without a trace of damage, which by itself would ask for no download: the unfinished one brings them back.
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 1);
        string folder = Path.Combine(App.DataFolder, "UserData", StaticHelper.uid);
        // Each name the record may be stored under is removed while the game is closed.
        // File.Delete ignores a missing file, so it doesn't matter which of the three exist.
        _game.Restart(crash: true, whileClosed: () => Array.ForEach(["ItemSaveData", "_New_ItemSaveData", "_Backup_ItemSaveData"], name => File.Delete(Path.Combine(folder, name))));
        _game.WaitFor<VitalSpiritView>();
        _game.RunUntil(() => Stage.Scenes.All(scene => scene.Name != Loader.SceneName));
        // The device had earned an eighth point, so 7 can only have come from the cloud copy.
        Assert.Equal(7, Points);
    }

    [Fact]
    public void Lazy_uploads_wait_for_the_interval_and_explicit_ones_queue_behind_a_failure()
    {
        _game.Reboot();
        // Too soon after the start for a lazy upload, so the request is passed over without an
        // error.
        RequestUpload(now: false);
        Assert.Equal(0, _cloud.Uploads);

        _game.Sleep(TimeSpan.FromSeconds(CfgHelper.GetVertical().CloudGameSaveTime));
        _cloud.IsDown = true;
        // With the interval over, the lazy upload is really tried and fails; the explicit request
        // then queues behind it. Agreeing to the retry sends both, which makes 2.
        RequestUpload(now: false);
        RequestUpload(now: true);
        _cloud.IsDown = false;
        _game.Answer(sure: true);
        Assert.Equal(2, _cloud.Uploads);
        Assert.Null(TestGame.Open<BlockView>());
    }

    [Fact]
    public void A_retried_upload_waits_for_a_download_that_began_meanwhile()
    {
        _game.Reboot();
        _cloud.IsDown = true;
        RequestUpload(now: true);
        _cloud.IsDown = false;
        _cloud.IsSlow = true;
        // A download now hangs while the failed upload still waits for the player's answer. The
        // retry must check for that download again instead of going straight out.
        TypeEventSystem.Global.Send<CloudGameSaveRefreshEvent>();
        _game.Answer(sure: true);
        Assert.Equal(0, _cloud.Uploads);

        _cloud.IsSlow = false;
        _game.Run(2);
        _game.Sleep(TimeSpan.FromSeconds(CfgHelper.GetVertical().CloudGameSaveTime));
        RequestUpload(now: false);
        // One upload is the retried one, released when the download ended; the other is the lazy
        // one, due again after the interval.
        Assert.Equal((7, 2), (Points, _cloud.Uploads));
    }

    /// <summary>
    /// An order whose completion the back end never took is still open when the cloud copy that holds its goods comes to a new
    /// device, which then only completes it.
    /// </summary>
    [Fact]
    public void A_paid_order_in_the_cloud_copy_is_not_given_again_on_a_device_that_restores_the_copy()
    {
        _game.Reboot();
        // The goods are handed out and uploaded, but the order stays open at the back end because
        // its completion throws.
        _cloud.RefusesCompletion = true;
        RechargeItemData package = QuenArchitecture.Interface.GetSystem<MallSystem>().GetRechageItemDatas()[0];
        int before = Loot.Held(ItemFlag.LingYu);
        QuenArchitecture.Interface.GetSystem<MallSystem>().BuyLingYuByRMB(package.Id, package.Price, package.ProductId);
        _game.Dismiss<PaySelectView, PaySelectViewParam>().CallBack!();
        _game.Run(2);
        int bought = Loot.Held(ItemFlag.LingYu) - before;
        // Guards the final comparison: if nothing had been bought, goods given twice would look
        // the same as goods given once.
        Assert.True(bought > 0);
        Assert.True(_cloud.Uploads > 0);

        _cloud.RefusesCompletion = false;
        string folder = Path.Combine(App.DataFolder, "UserData", StaticHelper.uid);
        _game.Reboot([.. Directory.GetFiles(folder).Select(path => Path.GetFileName(path))]);
        _game.Run(2);
        // Giving the order again would show here as before plus twice the bought amount.
        Assert.Equal((before + bought, 7), (Loot.Held(ItemFlag.LingYu), Points));
        GetTransactionsResp orders = _game.Await(CloudService.BackEnd.GetTransactions(StaticHelper.UserId));
        Assert.Equal([TransactionStatus.Complete], orders.transactions.Select(order => order.status));
        _game.TakeErrors();
    }

    /// <summary>
    /// Sends an upload request, explicit when now is true and lazy otherwise, then runs the game so
    /// that the asynchronous work it starts can move on.
    /// </summary>
    private void RequestUpload(bool now)
    {
        TypeEventSystem.Global.Send(new CloudGameSaveEvent { bUpLoad = now });
        _game.Run(1);
    }

    /// <summary>
    /// Shared by a test and its back end, which reads the flags at each call, so a change takes
    /// effect without a restart.
    /// </summary>
    private sealed class Weather
    {
        public bool IsDown;
        public bool CannotDescribe;
        public bool IsSlow;
        public bool RefusesCompletion;
        public int Uploads;
    }

    private sealed class MoodyBackEnd(Weather cloud) : LocalBackEnd
    {
        public override async Task<GetGameSaveInfoResp> GetGameSaveInfo(int userId)
        {
            // The wait comes before the failure check, so the flags as they stand when the wait
            // ends decide the outcome.
            await Wait.Until(() => !cloud.IsSlow);
            return cloud.IsDown || cloud.CannotDescribe ? throw new IOException() : await base.GetGameSaveInfo(userId);
        }

        /// <summary>
        /// Not async, so the exception leaves the call itself and not the returned task.
        /// </summary>
        public override Task<TransactionResp> CompleteOrder(int orderId) =>
            cloud.RefusesCompletion ? throw new IOException("timed out") : base.CompleteOrder(orderId);

        public override Task<ResponseBase> UploadGameSave(int userId, GameSaveCopy copy)
        {
            // The throw happens before the addition is stored, so a failed attempt is not counted
            // and the stored copy stays untouched.
            cloud.Uploads += cloud.IsDown ? throw new IOException() : 1;
            return base.UploadGameSave(userId, copy);
        }
    }

    [Fact]
    public void A_download_passes_over_a_record_that_is_whole_on_the_device_though_no_one_has_read_it_yet()
    {
        var saves = QuenArchitecture.Interface.GetUtility<Tolva.GameSave.IGameSave>();
        // The device holds 1696 plots and the cloud copy below only 1476, so taking the cloud's
        // record would lose progress.
        saves.Serialize("UnreadRecord", new Dictionary<string, int> { ["plots"] = 1696 });
        saves.Serialize("DamagedRecord", new Dictionary<string, int> { ["plots"] = 3 });
        saves.WriteToDisk();
        string folder = Path.Combine(App.DataFolder, "UserData", StaticHelper.uid);
        _game.Reboot("DamagedRecord", "_New_DamagedRecord");

        var taker = new Taker();
        Archive.Register(taker);
        // Both records are offered, but only the one that cannot be read on the device may be
        // passed on to the participants.
        _game.Await(Archive.AnalysisJosnData(new() { ["UnreadRecord"] = "{\"plots\":1476}", ["DamagedRecord"] = "{\"plots\":2}" }));
        Assert.Equal(["DamagedRecord"], taker.Taken);
        Assert.Contains(_game.Host.Lines, line => line.Message.Contains("DamagedRecord cannot be read whole on this device", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(folder, "UnreadRecord")));
        _game.TakeErrors();
    }

    /// <summary>
    /// Notes the names of the records a download hands over, so a test can see which ones were
    /// passed on.
    /// </summary>
    private sealed class Taker : ICloudSave
    {
        public List<string> Taken { get; } = [];

        public void UploadCloudGameSave(List<Tolva.GameSave.GameSaveInfo> gameSaveInfos) { }

        public void DownloadCloudGameSave(Dictionary<string, string> jsonDict) => Taken.AddRange(jsonDict.Keys);
    }

    private sealed class BrokenParticipant : ICloudSave
    {
        public void UploadCloudGameSave(List<Tolva.GameSave.GameSaveInfo> gameSaveInfos) { }

        public void DownloadCloudGameSave(Dictionary<string, string> jsonDict) => throw new FormatException();
    }
}
