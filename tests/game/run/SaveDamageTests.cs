/*
 * Harms the save files of a life in progress and checks what the game reads at its next start. The
 * first test plays part of a life with a Pilot, keeps the bytes of the whole save folder, and for
 * each record and kind of damage lets Start restore the folder, harm one main file and launch the
 * game. A ReadRecorder around the save utility notes in Reads what was loaded, which is compared
 * with the newest copy on disk. The second test removes or cuts short files outside the save
 * folder.
 */
using System.Text;
using System.Text.Json;
using Quen.Dev;
using Tolva.GameSave;
using Tolva.Architecture;

namespace Quen.Tests.Run;

/// <summary>Every save file of a game in the middle of a life, truncated, garbled and deleted in turn before a start.</summary>
public sealed class SaveDamageTests : IDisposable
{
    /// <summary>
    /// Static because the recorder is nested and made anew by the registration hook, while the test
    /// needs one list to look at. Start empties it before a launch.
    /// </summary>
    private static readonly List<(string File, string? Json)> Reads = [];

    /// <summary>
    /// Harm returns the new bytes of the file, or null for a file to be deleted. Truncated keeps
    /// the first half; garbled changes the bytes at 3, 10, 17 and so on and keeps the length. The
    /// test also picks garbled by its position.
    /// </summary>
    private static readonly (string Name, Func<byte[], byte[]?> Harm)[] Damages =
    [
        ("truncated", bytes => bytes[..(bytes.Length / 2)]),
        ("garbled", bytes => [.. bytes.Select((value, at) => at % 7 == 3 ? (byte)(value ^ 0x5A) : value)]),
        ("deleted", _ => null),
    ];

    /// <summary>
    /// The hook has to be in place before the launch, so that the game gets the recorder in place
    /// of its own save utility, which the recorder wraps.
    /// </summary>
    private readonly TestGame _game = new(beforeLaunch: () =>
        QuenArchitecture.OnRegisterPatch = architecture =>
            architecture.RegisterUtility<IGameSave>(new ReadRecorder(((IArchitecture)architecture).GetUtility<IGameSave>())));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_damaged_or_lost_main_file_falls_back_to_its_newest_whole_copy()
    {
        // The limit on steps is meant to leave the pilot in the middle of a life, so that there is
        // a run save to harm.
        var pilot = new Pilot(_game) { MostSteps = 40 };
        pilot.EnterLife(character: 0);
        pilot.Play();
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 3);
        string folder = Path.Combine(App.DataFolder, "UserData", StaticHelper.uid);
        // Everything must be on disk before the folder is read, since these bytes are the starting
        // point of each case.
        QuenArchitecture.Interface.GetUtility<IGameSave>().WriteToDisk();
        Dictionary<string, byte[]> saved = Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), path => File.ReadAllBytes(path));
        // The new and backup copies begin with an underscore, so this leaves the main files.
        string[] records = [.. saved.Keys.Where(name => !name.StartsWith('_')).Order()];
        Assert.Contains("GlobalStorageSaveData", records);
        Assert.Contains("ItemSaveData", records);

        foreach (string record in records)
        {
            // The files are put back one by one, so the new copy, which the save put in place first, is a file of its own.
            string? Copy(string name) => saved.TryGetValue(name, out byte[]? bytes) ? Decode(bytes) : null;
            // The new copy comes before the backup. A copy that is absent or cannot be opened
            // counts as null, and with neither the game is expected to read nothing.
            string? newest = Copy(UniversalSaveManager.GetNewFilename(record)) ?? Copy(UniversalSaveManager.GetBackupFilename(record));
            foreach ((string damage, Func<byte[], byte[]?> harm) in Damages)
            {
                Start(folder, saved, record, harm);
                string[] errors = _game.TakeErrors();
                string?[] read = [.. Reads.Where(entry => entry.File == record).Select(entry => entry.Json)];
                string where = $"{record} {damage}";
                // The run save is excused because a start may only need it when the life is
                // continued, which the end of the test covers.
                Assert.True(read.Length > 0 || record == "GlobalStorageSaveData", $"{where}: not read at the start");
                // Only the first read shows what came from disk; the game may have written the
                // record again before a later one.
                Assert.All(read.Take(1), json => Assert.Equal(newest, json));
                // A missing file is an ordinary case and must log nothing. A damaged one may log
                // errors, but only from the loading of saves.
                if (damage == "deleted")
                    Assert.Empty(errors);
                else
                    Assert.All(errors, error => Assert.Contains("UniversalSaveManager.LoadData", error));
            }
        }

        // The run save is read when the life is taken up again.
        Start(folder, saved, "GlobalStorageSaveData", Damages[1].Harm);
        StaticHelper.ContinueGame();
        _game.Answer(sure: true);
        Assert.True(_game.Dismiss<MainView, MainViewParam>().IsCache);
        // The main file is garbled, so a record that is not null must have come from one of its
        // copies.
        Assert.Contains(Reads, entry => entry is { File: "GlobalStorageSaveData", Json: not null });
        _game.TakeErrors();
    }

    [Fact]
    public void Without_the_account_store_or_the_preferences_the_game_starts_on_the_same_saves()
    {
        ItemHelper.AddItemByFlag(ItemFlag.JiFen, 5);
        // The files are deleted one after the other, with a start after each, and the saved items
        // must be the same every time.
        foreach (string file in new[] { "Services/account.json", "preferences.json" })
        {
            _game.Restart(crash: true, whileClosed: () => File.Delete(Path.Combine(App.DataFolder, file)));
            WaitForHome();
            Assert.Equal(5, ItemHelper.GetItemByFlag(ItemFlag.JiFen)?.LeftNum);
        }

        // This time the preferences exist but break off in the middle of a name, so they are not
        // valid JSON.
        _game.Restart(crash: true, whileClosed: () => File.WriteAllText(Path.Combine(App.DataFolder, "preferences.json"), "{\"Tolva.Lo"));
        WaitForHome();
        Assert.Equal(5, ItemHelper.GetItemByFlag(ItemFlag.JiFen)?.LeftNum);
    }

    /// <summary>Puts the saved files back as they were, harms one, and starts the game on them.</summary>
    private void Start(string folder, Dictionary<string, byte[]> saved, string record, Func<byte[], byte[]?> harm)
    {
        _game.Restart(crash: true, whileClosed: () =>
        {
            // The folder is emptied first, because the previous start may have written files that
            // are not among the saved ones.
            Array.ForEach(Directory.GetFiles(folder), File.Delete);
            foreach ((string name, byte[] bytes) in saved)
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            if (harm(saved[record]) is { } harmed)
                File.WriteAllBytes(Path.Combine(folder, record), harmed);
            else
                File.Delete(Path.Combine(folder, record));
            // Cleared while the game is closed: reads of the previous run are dropped and those of
            // the coming start are kept.
            Reads.Clear();
        });
        WaitForHome();
    }

    /// <summary>
    /// The home view alone is not enough: the loader's scene must be gone too before a test goes
    /// on.
    /// </summary>
    private void WaitForHome()
    {
        _game.WaitFor<VitalSpiritView>();
        _game.RunUntil(() => Stage.Scenes.All(scene => scene.Name != Services.Loader.SceneName));
    }

    /// <summary>
    /// Opens a save container as the game does and returns its JSON, or null when the decryption
    /// rejects the bytes.
    /// </summary>
    private static string? Decode(byte[] container)
    {
        try
        {
            return Encoding.UTF8.GetString(UniversalSaveManager.Open(container, UniversalSaveManager.PASSWORD));
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            return null;
        }
    }

    /// <summary>Notes each record that the game reads, as the JSON that it was read as.</summary>
    private sealed class ReadRecorder(IGameSave inner) : SavesBetween(inner)
    {
        public override T? Deserialize<T>(string filename) where T : default
        {
            T? record = base.Deserialize<T>(filename);
            // Written out at once, as text, because the game may change the record object after it
            // is returned. A failed read is noted as null, so it still counts as a read.
            Reads.Add((filename, record is null ? null : JsonSerializer.Serialize(record, Json.Options)));
            return record;
        }
    }
}
