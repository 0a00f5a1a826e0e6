/*
 * Kills and restarts the game around a grant to see what the journal and the ledger bring back.
 * GiveOnAFullDisk leaves a unit whose journal is on the disk while its records are not, by way of
 * a static hook on file writes; two tests build on that state. The ledger test saves normally and
 * harms the files while the game is closed. Results are read from the items held, Grants.IsGiven
 * and whether the journal file still exists.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quen.Services;
using Tolva.GameSave;

namespace Quen.Tests.Economy;

/// <summary>The journal of a grant on a full disk, damaged, or from elsewhere, and the ledger when one of its copies falls back.</summary>
public sealed class GrantJournalTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose()
    {
        // The hook is static and would outlive this test's game, so it is cleared here as well.
        AtomicFile.Hook.Full = null;
        _game.Dispose();
    }

    private static string Folder => Path.Combine(App.DataFolder, "UserData", StaticHelper.uid);
    private static string Journal => Path.Combine(Folder, GrantSaves.JournalName);

    [Fact]
    public void A_unit_whose_records_find_a_full_disk_keeps_its_journal_until_they_are_written()
    {
        int before = Loot.Held(ItemFlag.JiFen);
        GiveOnAFullDisk("code:full", 5);
        Assert.True(File.Exists(Journal));
        Assert.Equal(before + 5, Loot.Held(ItemFlag.JiFen));

        // Killed while the disk is full: the next start finishes the unit, once.
        for (int start = 0; start < 2; start++)
        {
            // The first start finishes the unit from the journal; the second shows that the points
            // are not added again.
            Restart();
            Assert.Equal(before + 5, Loot.Held(ItemFlag.JiFen));
            Assert.True(Grants.IsGiven("code:full"));
            Assert.False(File.Exists(Journal));
        }

        // With room again while the game runs, the next save of a record it holds finishes it, newest text and all.
        GiveOnAFullDisk("code:room", 2);
        // This point makes the item record save again; the total below is 5 + 2 + 1 = 8.
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 1);
        _game.Run(1);
        Assert.False(File.Exists(Journal));
        Restart();
        Assert.Equal(before + 8, Loot.Held(ItemFlag.JiFen));
        _game.TakeErrors();
    }

    [Theory]
    [InlineData("a bit flipped", "cannot be read whole")]
    [InlineData("another account's", "belongs to the account")]
    [InlineData("older than the ledger", "is older than the ledger")]
    public void A_journal_that_is_damaged_or_belongs_elsewhere_is_refused_with_a_log_line(string harm, string reason)
    {
        int before = Loot.Held(ItemFlag.JiFen);
        GiveOnAFullDisk("code:harmed", 5);
        _game.Restart(crash: true, whileClosed: () =>
        {
            byte[] file = File.ReadAllBytes(Journal);
            if (harm == "a bit flipped")
            {
                // A single flipped bit beyond the digest's length is enough for the whole file to
                // be refused.
                file[UniversalSaveManager.DigestLength + 100] ^= 4;
                File.WriteAllBytes(Journal, file);
                return;
            }

            // The journal is opened, given one wrong field and sealed again, so it still reads
            // whole and only the check of Account or Place can refuse it.
            var journal = JsonNode.Parse(UniversalSaveManager.Open(file, UniversalSaveManager.PASSWORD))!.AsObject();
            journal[harm == "another account's" ? "Account" : "Place"] = harm == "another account's" ? "100002" : 0;
            File.WriteAllBytes(Journal, UniversalSaveManager.Seal(JsonSerializer.SerializeToUtf8Bytes(journal), UniversalSaveManager.PASSWORD));
        });
        WaitForHome();

        // The five points had reached the disk only in the journal, so refusing it leaves the
        // count from before the grant.
        Assert.Equal(before, Loot.Held(ItemFlag.JiFen));
        Assert.False(Grants.IsGiven("code:harmed"));
        Assert.False(File.Exists(Journal));
        Assert.Contains(_game.Host.Lines, line => line.Message.Contains("journal", StringComparison.Ordinal) && line.Message.Contains(reason, StringComparison.Ordinal));
        _game.TakeErrors();
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("deleted")]
    [InlineData("put back to its previous save")]
    public void An_order_given_is_known_while_either_copy_of_the_ledger_holds_it(string harm)
    {
        // An earlier order, saved on its own, gives the ledger a previous save that does not know
        // order:paid.
        Grants.Give("order:earlier", () => ItemHelper.AddItemByFlag(ItemFlag.LingYu, 60));
        _game.Run(1);
        Assert.True(Grants.Deliveries.Give("order:paid", () => ItemHelper.AddItemByFlag(ItemFlag.LingYu, 420)));
        _game.Run(1);
        int held = Loot.Held(ItemFlag.LingYu);
        _game.Restart(crash: true, whileClosed: () =>
        {
            // The ledger's current file and the one under its new-file name are both harmed, while
            // its other copy is left alone and has to supply the order.
            foreach (string name in new[] { GrantSaves.LedgerName, UniversalSaveManager.GetNewFilename(GrantSaves.LedgerName) })
            {
                string path = Path.Combine(Folder, name);
                if (harm == "cut short")
                    File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
                else if (harm == "deleted")
                    File.Delete(path);
                else
                    File.Copy(Path.Combine(Folder, UniversalSaveManager.GetBackupFilename(GrantSaves.LedgerName)), path, overwrite: true);
            }
        });
        WaitForHome();

        Assert.True(Grants.IsGiven("order:paid"));
        // Giving the same id again returns false without running the action, so no second 420 is
        // added.
        Assert.False(Grants.Deliveries.Give("order:paid", () => ItemHelper.AddItemByFlag(ItemFlag.LingYu, 420)));
        Assert.Equal(held, Loot.Held(ItemFlag.LingYu));
        _game.TakeErrors();
    }

    /// <summary>Gives inside a unit while every record file finds the disk full, though the journal still finds room.</summary>
    private void GiveOnAFullDisk(string id, int points)
    {
        // Writes under the account's folder find no room, except that of the journal.
        AtomicFile.Hook.Full = path => path.StartsWith(Folder, StringComparison.Ordinal) && path != Journal;
        try
        {
            Assert.True(Grants.Give(id, () => ItemHelper.AddItemByFlag(ItemFlag.JiFen, points)));
            _game.Run(1);
        }
        finally
        {
            AtomicFile.Hook.Full = null;
        }

        // Proves that a write did meet the full disk; otherwise the journal would not have been
        // needed.
        Assert.Contains(_game.TakeErrors(), error => error.Contains("No space left on device", StringComparison.Ordinal));
    }

    private void Restart()
    {
        _game.Restart(crash: true);
        WaitForHome();
    }

    private void WaitForHome()
    {
        _game.WaitFor<VitalSpiritView>();
        _game.RunUntil(() => Stage.Scenes.All(scene => scene.Name != Loader.SceneName));
    }
}
