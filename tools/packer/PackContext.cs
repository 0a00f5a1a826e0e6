using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Quen.Packer;

/// <summary>One run of the packer: where sources and outputs are, and which outputs are already up to date.</summary>
public sealed class PackContext
{
    private const string StampFile = ".stamps";

    private readonly Dictionary<string, string> _previous = [];
    private readonly ConcurrentDictionary<string, string> _current = [];
    private readonly ConcurrentQueue<string> _errors = [];
    private int _made;

    public PackContext(string sourceFolder, string outputFolder)
    {
        SourceFolder = Path.GetFullPath(sourceFolder);
        OutputFolder = Directory.CreateDirectory(outputFolder).FullName;
        string stamps = Path.Combine(OutputFolder, StampFile);
        foreach (string[] entry in (File.Exists(stamps) ? File.ReadAllLines(stamps) : []).Select(line => line.Split('\t')))
            _previous[entry[0]] = entry[^1];
    }

    public string SourceFolder { get; }
    public string OutputFolder { get; }
    public IReadOnlyCollection<string> Errors => _errors;
    public int MadeCount => _made;

    /// <summary>The source files below a folder of <c>content/</c>, in the same order on every machine.</summary>
    public string[] Sources(string folder, string pattern = "*")
    {
        string path = Path.Combine(SourceFolder, folder);
        return Directory.Exists(path) ? [.. Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)] : [];
    }

    /// <summary>A source's path below <c>content/</c>, with forward slashes.</summary>
    public string Relative(string source) => Path.GetRelativePath(SourceFolder, source).Replace('\\', '/');

    /// <summary>
    /// Writes <paramref name="output"/> unless it was already made from the same <paramref name="inputs"/>: the texts of the
    /// sources, and a version of the step whenever its code decides the result. Safe to call from several threads.
    /// </summary>
    public void Make(string output, IEnumerable<string> inputs, Func<byte[]> make)
    {
        string path = Path.Combine(OutputFolder, output);
        string stamp = Digest(inputs);
        if (_previous.GetValueOrDefault(output) == stamp && File.Exists(path))
        {
            _current[output] = stamp;
            return;
        }

        Attempt(() =>
        {
            byte[] bytes = make();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
            _current[output] = stamp;
            Interlocked.Increment(ref _made);
        });
    }

    /// <summary>Records a fault in the sources and goes on, so that one run reports them all.</summary>
    public void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException error)
        {
            _errors.Enqueue(error.Message);
        }
    }

    /// <summary>Removes outputs whose source is gone and remembers what was made.</summary>
    public void Finish()
    {
        foreach (string stale in _previous.Keys.Except(_current.Keys).Select(output => Path.Combine(OutputFolder, output)).Where(File.Exists))
            File.Delete(stale);
        File.WriteAllLines(Path.Combine(OutputFolder, StampFile), _current.Select(entry => $"{entry.Key}\t{entry.Value}").Order());
    }

    private static string Digest(IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string input in inputs)
            hash.AppendData(Encoding.UTF8.GetBytes(input + '\0'));
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
