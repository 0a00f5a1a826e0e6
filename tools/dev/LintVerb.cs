/*
 * Reads the table sources beside the packed content, runs the content rules over both, drops
 * findings of skipped rules and turns the rest into an exit code.
 */
using System.CommandLine;
using Quen.Lint;
using Quen.Packer.Tables;

namespace Quen.Dev;

/// <summary><c>./dev lint</c>: prints every finding and fails when there is one.</summary>
internal static class LintVerb
{
    public static Command Create()
    {
        var skip = new Option<string[]>("--skip") { Description = "Rules to leave out.", AllowMultipleArgumentsPerToken = true };
        skip.AcceptOnlyFromAmong([.. ContentLint.Rules]);
        var command = new Command("lint", "Checks the content.") { skip };
        command.SetAction(arguments => Run(arguments.GetValue(skip) ?? []));
        return command;
    }

    private static int Run(string[] skipped)
    {
        string packed = Content.Locate() ?? throw new DirectoryNotFoundException("The content is not packed: build first.");
        // Resolved against the packed folder, not the working directory: /a/b/c gives /a/content.
        TableSources sources = TableSources.Read(Path.GetFullPath("../../content", packed));
        Finding[] findings = [.. ContentLint.Run(sources, packed).Where(finding => !skipped.Contains(finding.Rule))];
        Array.ForEach(findings, Console.WriteLine);
        // Only findings that are not warnings fail the run: two errors and one warning print "2
        // findings, 1 warnings." and return 1, while warnings alone return 0.
        int errors = findings.Count(finding => !finding.IsWarning), warnings = findings.Length - errors;
        Console.WriteLine(findings.Length == 0 ? "The content is clean." : $"{errors} findings, {warnings} warnings.");
        return errors == 0 ? 0 : 1;
    }
}
