using Quen.Harness;
using Quen.Services;
using Tolva.UI;

namespace Quen.Dev;

/// <summary>
/// Takes grants on a headless game and copies the data folder at every file write that they make: each copy is what a kill at
/// that instant leaves. The game is then started on each copy and must show the grant either whole, exactly once, or not at
/// all, with no record older than it was before the grant. The grant is then taken again with the disk filling at each of its
/// writes in turn: the game goes on, quits or is killed, and starts once the disk has room again, with the same judgement.
/// </summary>
public sealed class CrashPoints(HeadlessGame game)
{
    /// <summary>What a kill at one point came to.</summary>
    public enum Verdict { Whole, None, Doubled, Lost, Reset, Error }

    /// <summary>How the points of one grant came out, with a line for each point that went wrong.</summary>
    public sealed record Outcome(string Action, int Points, int FullDiskPoints, Dictionary<Verdict, int> Counts, List<string> Faults)
    {
        public int Of(Verdict verdict) => Counts.GetValueOrDefault(verdict);
    }

    private const string FullDiskMessage = "No space left on device";

    /// <summary>How long recoveries get after a start before the records are read.</summary>
    private const float SettleSeconds = 1;

    private string DataFolder { get; } = App.DataFolder;

    /// <summary>
    /// Takes the grant, then tries every point of it. Afterwards the game runs on the folder that the whole grant left, so that
    /// the next grant starts where a player would be.
    /// </summary>
    public Outcome Try(GrantAction action)
    {
        action.Prepare?.Invoke(game);
        // What the preparation saved behind the game is on the disk before the grant's first point.
        AtomicFile.Settle();
        string before = Copy("before");
        List<string> points = [before];
        void Take(string _)
        {
            // The writer behind the game may be putting a record in place on its own thread: the copy waits for that step.
            lock (AtomicFile.Hook.Gate)
                points.Add(Copy($"point{points.Count}"));
        }

        // A record handed to the writer is on the disk before its point, so that a save of the game's thread shows at the
        // point where it was made, whatever the writer's speed.
        void TakeWritten(string path)
        {
            AtomicFile.Settle();
            Take(path);
        }

        int writes = 0;
        AtomicFile.Hook.Changed += Take;
        GrantSaves.Hook.Written += TakeWritten;
        AtomicFile.Hook.Full = _ =>
        {
            Interlocked.Increment(ref writes);
            return false;
        };
        try
        {
            action.Take(game);
            // What the grant handed to the writer behind the game is still steps of the grant.
            AtomicFile.Settle();
        }
        finally
        {
            AtomicFile.Hook.Changed -= Take;
            GrantSaves.Hook.Written -= TakeWritten;
            AtomicFile.Hook.Full = null;
        }

        AtomicFile.Settle();
        string whole = Copy("whole");
        Dictionary<string, long> start = StartOn(before, action, out string[] startErrors);
        Dictionary<string, long> end = StartOn(whole, action, out string[] endErrors);
        var counts = new Dictionary<Verdict, int>();
        var faults = new List<string>();
        foreach (string error in startErrors.Concat(endErrors))
            faults.Add($"{action.Name}: {error}");
        foreach (var (index, point) in points.Index())
        {
            Dictionary<string, long> held;
            string[] errors;
            try
            {
                held = StartOn(point, action, out errors);
            }
            catch (TimeoutException error)
            {
                held = [];
                errors = [error.Message.Split('\n')[0]];
            }

            string why = errors.FirstOrDefault() ?? "";
            Verdict verdict = errors.Length > 0 ? Verdict.Error : Judge(start, end, held, out why);
            counts[verdict] = counts.GetValueOrDefault(verdict) + 1;
            if (verdict is not (Verdict.Whole or Verdict.None))
                faults.Add($"{action.Name}, kill at write {index} of {points.Count - 1}: {verdict} {why}");
        }

        for (int fullAt = 1; fullAt <= writes; fullAt++)
        {
            bool quits = fullAt % 2 == 0;
            Dictionary<string, long> held = FillOn(before, action, fullAt, quits, out Dictionary<string, long> meant, out string[] errors);
            string why = errors.FirstOrDefault() ?? "";
            // A grant that the full disk kept from its end, as a code whose reply could not be kept, is finished by the start.
            Verdict verdict = errors.Length > 0 ? Verdict.Error : Judge(start, meant, held, out why);
            if (verdict is not (Verdict.Whole or Verdict.None or Verdict.Error) && Judge(start, end, held, out _) is Verdict.Whole)
                verdict = Verdict.Whole;
            counts[verdict] = counts.GetValueOrDefault(verdict) + 1;
            if (verdict is not (Verdict.Whole or Verdict.None))
                faults.Add($"{action.Name}, disk full at write {fullAt} of {writes}, then {(quits ? "quit" : "killed")}: {verdict} {why}");
        }

        StartOn(whole, action, out _);
        points.Concat([whole]).ToList().ForEach(copy => Directory.Delete(copy, recursive: true));
        if (counts.GetValueOrDefault(Verdict.Whole) == 0)
            faults.Add($"{action.Name}: no point came out whole, so the grant itself gave nothing");
        return new Outcome(action.Name, points.Count, writes, counts, faults);
    }

    /// <summary>
    /// Takes the grant on a copy of the folder before it, with the disk full from its write <paramref name="fullAt"/> on; the
    /// game goes on to its end, quits or is killed, and is started on what the disk holds once it has room again. The grant
    /// is taken anew, and its draws may fall otherwise: what it gave is read from the game before it ends, in
    /// <paramref name="meant"/>, and the start must find all of that or none of it.
    /// </summary>
    private Dictionary<string, long> FillOn(string before, GrantAction action, int fullAt, bool quits, out Dictionary<string, long> meant, out string[] errors)
    {
        meant = [];
        game.Restart(crash: true, whileClosed: () => Put(before, DataFolder));
        Pilot.WaitForHome(game);
        game.TakeErrors();
        int writes = 0;
        string[] whileFull;
        AtomicFile.Hook.Full = _ => Interlocked.Increment(ref writes) >= fullAt;
        try
        {
            try
            {
                action.Take(game);
                game.Run(SettleSeconds);
            }
            catch (Exception error)
            {
                // A grant that waits for what the full disk refused, as a reply of the local back end, goes no further.
                Console.Error.WriteLine($"{action.Name}, disk full at write {fullAt}: the grant stopped: {error.Message.Split('\n')[0]}");
            }

            meant = action.Read();
            // What the full disk made the game log is the disk's; anything else is a fault of its own.
            whileFull = [.. game.TakeErrors().Where(error => !IsTheFullDisk(error))];
            game.Restart(crash: !quits, whileClosed: () => AtomicFile.Hook.Full = null);
        }
        finally
        {
            AtomicFile.Hook.Full = null;
        }

        try
        {
            Dictionary<string, long> figures = Read(action, out errors);
            // The quit's own complaints of the full disk come before the start's lines.
            errors = [.. whileFull, .. errors.Where(error => !IsTheFullDisk(error))];
            return figures;
        }
        catch (TimeoutException error)
        {
            errors = [error.Message.Split('\n')[0]];
            return [];
        }
    }

    private static bool IsTheFullDisk(string error) =>
        error.Contains(FullDiskMessage, StringComparison.Ordinal) || error.Contains(DiskTrouble.Words(DiskTrouble.Kind.Full), StringComparison.Ordinal);

    private Dictionary<string, long> Read(GrantAction action, out string[] errors)
    {
        Pilot.WaitForHome(game);
        game.Run(SettleSeconds);
        Dictionary<string, long> figures = action.Read();
        errors = game.TakeErrors();
        return figures;
    }

    /// <summary>
    /// Each figure that the grant changed must stand where it stood before, or where the whole grant left it, and all of them
    /// on the same side; a figure that it left alone must not go down.
    /// </summary>
    public static Verdict Judge(Dictionary<string, long> before, Dictionary<string, long> whole, Dictionary<string, long> held, out string why)
    {
        bool anyBefore = false, anyWhole = false;
        List<string> early = [], late = [];
        foreach (var (key, was) in before)
        {
            long now = held.GetValueOrDefault(key), end = whole.GetValueOrDefault(key);
            if (was == end)
            {
                if (now < was)
                {
                    why = $"{key} went from {was} down to {now}";
                    return Verdict.Reset;
                }

                if (now > was)
                {
                    why = $"{key} went from {was} up to {now} though the grant leaves it alone";
                    return Verdict.Doubled;
                }

                continue;
            }

            if (now == was)
            {
                anyBefore = true;
                early.Add(key);
            }
            else if (now == end)
            {
                anyWhole = true;
                late.Add(key);
            }
            else
            {
                bool beyond = end > was ? now > end : now < end;
                why = $"{key} is {now}, the grant takes it from {was} to {end}";
                return beyond && key.StartsWith(GrantAction.ItemPrefix, StringComparison.Ordinal) ? Verdict.Doubled : Verdict.Lost;
            }
        }

        if (anyBefore && anyWhole)
        {
            // Goods without the payment, or the payment without the goods.
            bool goodsArrived = late.Exists(key => key.StartsWith(GrantAction.ItemPrefix, StringComparison.Ordinal));
            why = $"{string.Join(", ", late)} as after the grant but {string.Join(", ", early)} as before it";
            return goodsArrived ? Verdict.Doubled : Verdict.Lost;
        }

        why = "";
        return anyWhole ? Verdict.Whole : Verdict.None;
    }

    /// <summary>Starts the game on a copy of the data folder, lets it recover, and reads the figures.</summary>
    private Dictionary<string, long> StartOn(string copy, GrantAction action, out string[] errors)
    {
        game.Restart(crash: true, whileClosed: () => Put(copy, DataFolder));
        Pilot.WaitForHome(game);
        game.Run(SettleSeconds);
        Dictionary<string, long> figures = action.Read();
        errors = game.TakeErrors();
        return figures;
    }

    private string Copy(string name) => CopyBeside(DataFolder, name);

    /// <summary>A copy of the folder beside it, named after it and <paramref name="name"/>.</summary>
    internal static string CopyBeside(string folder, string name)
    {
        string target = Path.Combine(Path.GetDirectoryName(folder)!, $"{Path.GetFileName(folder)}-{name}");
        Put(folder, target);
        return target;
    }

    /// <summary>Makes the target hold exactly what the source holds.</summary>
    internal static void Put(string source, string target)
    {
        if (Directory.Exists(target))
            Directory.Delete(target, recursive: true);
        Directory.CreateDirectory(target);
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
    }
}
