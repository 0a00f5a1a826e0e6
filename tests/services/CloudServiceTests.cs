/*
 * Tests the cloud service against the local back end: switches, save copies, redeem codes, and how
 * failures are worded. Requests return tasks that finish while the game runs, so the tests pass
 * them to Game.Await instead of awaiting them directly. To provoke a failure, a test replaces
 * CloudService.BackEnd with a subclass that throws or alters one reply, or disturbs the files in
 * the data folder. Restart is used where a result has to come from what was stored.
 */
using Tolva.GameSave;
using Tolva.Utils.Security;

namespace Quen.Services.Tests;

public sealed class CloudServiceTests : ServicesTest
{
    private static GameSaveInfo[] Saves => [new() { filename = "Bag", data = new Dictionary<string, int> { ["灵玉"] = 7 } }];

    [Fact]
    public void SwitchesFollowTheSettingsAndAnswerOnALaterFrame()
    {
        Task<bool> canPay = CloudService.CanPay();
        // No frame has run since the call, so even a local answer must still be pending.
        Assert.False(canPay.IsCompleted);
        Assert.True(Game.Await(canPay));
        Assert.All(Enum.GetValues<GameFunction>(), function => Assert.True(Game.Await(CloudService.CanUnlockFunction(function))));
        Assert.False(Game.Await(CloudService.CanSkipAd($"{UserId}")));
        Assert.NotEmpty(Game.Await(CloudService.GetNotice(GameChannel.None)).info.content);

        // With no functions listed, payment is off too, and the new settings count without a
        // restart.
        Settings.Replace(CloudSettings.Name, CloudSettings.Current with { Functions = [], SkipAds = true });
        Assert.False(Game.Await(CloudService.CanPay()));
        Assert.True(Game.Await(CloudService.CanSkipAd($"{UserId}")));
    }

    [Fact]
    public void BreakdownIsAReplyThatDiffersFromHavingNoCopy()
    {
        GetGameSaveInfoResp none = Game.Await(CloudService.GetGameSaveInfo(UserId));
        // Having no copy is a success with progress 0, which callers can tell from the failure
        // below.
        Assert.Equal((ErrorCode.Success, 0), (none.errorCode, none.progress));

        CloudService.BackEnd = new BrokenBackEnd();
        GetGameSaveInfoResp failed = Game.Await(CloudService.GetGameSaveInfo(UserId));
        // The system's own words go to the log; the player reads the game's.
        Assert.Equal((-3, CloudService.BrokeDown), ((int)failed.errorCode, failed.errorMessage));
        Assert.Contains(Game.Host.Lines, line => line.Message.Contains("down", StringComparison.Ordinal));
        // The exception thrown by CanUnlockFunction reaches the caller as a plain false, so a
        // breakdown closes payment.
        Assert.False(Game.Await(CloudService.CanPay()));
    }

    [Fact]
    public void AStoreThatCannotBeWrittenSaysWhyInTheGamesWords()
    {
        // A folder where each file of the local back end but the account should be, then a full disk.
        Assert.True(Game.Await(CloudService.UploadGameSave(UserId, Saves, 1)).IsSuccess);
        // The upload above created these files, so the list follows what the back end really
        // writes. The account file is left out because the user must stay valid.
        string[] stored = [.. Directory.GetFiles(Path.Combine(App.DataFolder, "Services")).Where(path => Path.GetFileName(path) != "account.json")];
        foreach (string path in stored)
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        }

        string inTheWay = Game.Await(CloudService.UploadGameSave(UserId, Saves, 1)).errorMessage;
        // The folders go first, so that the next failure comes from the full disk alone.
        Array.ForEach(stored, path => Directory.Delete(path));
        AtomicFile.Hook.Full = _ => true;
        string full;
        try
        {
            full = Game.Await(CloudService.UploadGameSave(UserId, Saves, 1)).errorMessage;
        }
        finally
        {
            // The hook is static and would make writes fail in later tests if it stayed set.
            AtomicFile.Hook.Full = null;
        }

        Assert.Equal(
            [DiskTrouble.Sentence(new IOException("", 17)), DiskTrouble.Sentence(new IOException("No space left on device"))],
            new[] { inTheWay, full });
        // System messages are in Latin letters, so a single one would show that such a text had
        // leaked into the reply.
        Assert.All([inTheWay, full], said => Assert.DoesNotContain(said, letter => char.IsAsciiLetter(letter)));
    }

    [Fact]
    public void CloudCopyIsEncipheredAndComesBackWhateverItsAddressSays()
    {
        Assert.Equal("无效的用户 ID", Game.Await(CloudService.UploadGameSave(0, Saves, 1)).errorMessage);
        Assert.Equal("无效的存档数据", Game.Await(CloudService.UploadGameSave(UserId, [], 1)).errorMessage);
        Assert.True(Game.Await(CloudService.UploadGameSave(UserId, Saves, 1)).IsSuccess);
        // The item name is in the save as plain text, so finding it in the stored file would mean
        // that the payload was not enciphered.
        Assert.DoesNotContain("灵玉", File.ReadAllText(StorePath("cloud-save.json")));

        Restart();
        GetGameSaveInfoResp info = Game.Await(CloudService.GetGameSaveInfo(UserId));
        // The address now names another existing file. The download still returns the save, so the
        // result does not depend on this field.
        info.url = StorePath("account.json");
        var (reply, records) = Game.Await(CloudService.DownloadGameSave(info));
        Assert.Equal((true, 1), (reply.IsSuccess, info.progress));
        Assert.Equal(new Dictionary<string, string> { ["Bag"] = "{\"灵玉\":7}" }, records);
    }

    [Fact]
    public void CopyWithAWrongDigestGivesNoRecords()
    {
        // The payload is enciphered with the right password and holds valid saves; the digest is
        // of another text, so the mismatch is the one thing left to refuse.
        string payload = AES.Encrypt(Json.Write(Saves), UniversalSaveManager.PASSWORD);
        Game.Await(CloudService.BackEnd.UploadGameSave(UserId, new GameSaveCopy(payload, MD5.GetHash("other", false), 1)));

        var (reply, records) = Game.Await(CloudService.DownloadGameSave(Game.Await(CloudService.GetGameSaveInfo(UserId))));
        Assert.Equal(ErrorCode.InvalidData, reply.errorCode);
        Assert.Empty(records);
    }

    [Fact]
    public void CodeIsSpentByTheFirstOfTwoRequestsAndStaysSpent()
    {
        Settings.Replace(CloudSettings.Name, CloudSettings.Current with { RedeemCodes = [new RedeemCode("QINGYA", "礼", "1,5|2,3", 2001)] });
        // Both requests start before either is awaited, and they differ in case, so this covers
        // the race as well as the matching of "qingya" to "QINGYA".
        Task<ApplyRedeemCodeResp> first = Redeem("qingya"), second = Redeem("QINGYA");

        Assert.Equal(2001, Game.Await(first).privilegeId);
        // Bars part the rewards and a comma parts item from count: "1,5|2,3" gives (1, 5) and (2,
        // 3). A refused reply parses to null.
        Assert.Equal([(1, 5), (2, 3)], CloudService.ParseRedeemRewards(Game.Await(first))!.Select(reward => (reward.itemId, reward.itemCount)));
        Assert.Null(CloudService.ParseRedeemRewards(Game.Await(second)));
        Restart();
        Assert.Equal(ErrorCode.RedeemCodeUsed, Game.Await(Redeem("QINGYA")).errorCode);
        Assert.Equal(ErrorCode.UnknownRedeemCode, Game.Await(Redeem("NOTHING")).errorCode);
    }

    /// <summary>A device that lost the answer asks again under the same request and is given the code's goods again; no one else is.</summary>
    [Fact]
    public void SameRequestIsAnsweredAsAtFirstAfterARestart()
    {
        // Called again after the restart, so the test does not rely on replaced settings
        // outlasting it.
        void Offer() => Settings.Replace(CloudSettings.Name, CloudSettings.Current with { RedeemCodes = [new RedeemCode("QINGYA", "礼", "1,5", 0)] });
        Offer();
        Assert.Equal("1,5", Game.Await(CloudService.ApplyRedeemCode(UserId, "QINGYA", GameChannel.None, "code:a")).rewards);
        Restart();
        Offer();

        // The request id "code:a" is the same as before, so the stored answer is repeated, even
        // with the code in another case. A different id, or none, finds the code spent.
        Assert.Equal("1,5", Game.Await(CloudService.ApplyRedeemCode(UserId, "qingya", GameChannel.None, "code:a")).rewards);
        Assert.Equal(ErrorCode.RedeemCodeUsed, Game.Await(CloudService.ApplyRedeemCode(UserId, "QINGYA", GameChannel.None, "code:b")).errorCode);
        Assert.Equal(ErrorCode.RedeemCodeUsed, Game.Await(Redeem("QINGYA")).errorCode);
    }

    [Fact]
    public void AlteredRedeemReplyIsRefused()
    {
        CloudService.BackEnd = new ForgingBackEnd();
        ApplyRedeemCodeResp reply = Game.Await(Redeem(CloudSettings.Current.RedeemCodes[0].Code));
        // The forged privilege must not reach the caller either, so the refusal carries 0.
        Assert.Equal((-1, "校验失败", 0), ((int)reply.errorCode, reply.errorMessage, reply.privilegeId));
    }

    [Fact]
    public void ServicesUseNoNetworkLibrary() =>
        Assert.DoesNotContain(typeof(CloudService).Assembly.GetReferencedAssemblies(), library => library.Name!.StartsWith("System.Net"));

    private static Task<ApplyRedeemCodeResp> Redeem(string code) => CloudService.ApplyRedeemCode(UserId, code, GameChannel.None);

    private sealed class BrokenBackEnd : LocalBackEnd
    {
        /// <summary>
        /// Throws before a task exists, so the service has to catch failures of the call itself and
        /// not just of an awaited task.
        /// </summary>
        public override Task<GetGameSaveInfoResp> GetGameSaveInfo(int userId) => throw new IOException("down");
        public override Task<SwitchResp> CanUnlockFunction(GameFunction function) => throw new IOException("down");
    }

    private sealed class ForgingBackEnd : LocalBackEnd
    {
        public override async Task<string> ApplyRedeemCode(string request)
        {
            // The genuine reply is opened, changed and enciphered again with the proper key. It
            // therefore deciphers well, and a check of its contents has to find the change.
            var reply = RedeemCipher.Open<ApplyRedeemCodeResp>(await base.ApplyRedeemCode(request))!;
            reply.privilegeId = 2002;
            return AES.Encrypt(Json.Write(reply), CloudSettings.Current.RedeemKey, CloudSettings.Current.RedeemIV);
        }
    }
}
