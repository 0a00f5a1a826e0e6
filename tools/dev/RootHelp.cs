using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;

namespace Quen.Dev;

/// <summary>
/// The tool's own page of help, which lists each verb with its arguments as its own usage line writes them: an argument
/// that may be left out stands in brackets. The verbs' pages are the library's.
/// </summary>
internal sealed class RootHelp(RootCommand root, CommandLineAction standard) : SynchronousCommandLineAction
{
    public static RootCommand On(RootCommand root)
    {
        HelpOption help = root.Options.OfType<HelpOption>().Single();
        help.Action = new RootHelp(root, help.Action!);
        return root;
    }

    public override int Invoke(ParseResult result)
    {
        if (result.CommandResult.Command != root)
            return ((SynchronousCommandLineAction)standard).Invoke(result);
        TextWriter output = result.InvocationConfiguration.Output;
        output.WriteLine($"Description:\n  {root.Description}\n\nUsage:\n  {root.Name} [command] [options]\n");
        WriteRows(output, "Options:", root.Options.Where(option => !option.Hidden).Select(option =>
            (string.Join(", ", option.Aliases.Where(alias => alias[0] == '-').Order().Append(option.Name)), option.Description ?? "")));
        WriteRows(output, "Commands:", root.Subcommands.Where(command => !command.Hidden).Select(command =>
            (string.Join(" ", command.Arguments.Where(argument => !argument.Hidden).Select(Usage).Prepend(command.Name)), command.Description ?? "")));
        return 0;
    }

    /// <summary>As the usage line of a verb writes it: <c>&lt;one&gt;</c>, <c>[&lt;one&gt;]</c>, <c>&lt;some&gt;...</c> or <c>[&lt;some&gt;...]</c>.</summary>
    internal static string Usage(Argument argument)
    {
        string label = $"<{argument.HelpName ?? argument.Name}>" + (argument.Arity.MaximumNumberOfValues > 1 ? "..." : "");
        return argument.Arity.MinimumNumberOfValues == 0 ? $"[{label}]" : label;
    }

    private static void WriteRows(TextWriter output, string heading, IEnumerable<(string First, string Second)> rows)
    {
        var listed = rows.ToList();
        int width = listed.Max(row => row.First.Length) + 2;
        output.WriteLine(heading);
        foreach (var (first, second) in listed)
            output.WriteLine($"  {first.PadRight(width)}{second}");
        output.WriteLine();
    }
}
