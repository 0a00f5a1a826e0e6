using System.Diagnostics;

namespace Tolva.Utils;

/// <summary>Runs a program to its end and hands over what it printed.</summary>
public static class ProcessUtil
{
    public static void RunShell(string arguments, string workingDirectory, Action<string>? outputCallback = null) =>
        RunProcess("bash", arguments, workingDirectory, outputCallback);

    public static void RunProcess(string fileName, string arguments, string workingDirectory, Action<string>? outputCallback = null)
    {
        using var process = new Process();
        process.StartInfo = new ProcessStartInfo(fileName, arguments)
        {
            WorkingDirectory = workingDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        process.Start();

        // Drained alongside the output, or a program that fills this pipe would never finish.
        process.BeginErrorReadLine();
        string output = process.StandardOutput.ReadToEnd();
        if (!string.IsNullOrWhiteSpace(output))
            outputCallback?.Invoke(output);
        process.WaitForExit();
    }
}
