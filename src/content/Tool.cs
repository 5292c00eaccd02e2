using System.ComponentModel;
using System.Diagnostics;

namespace Vellmarch.Dev;

/// <summary>Runs the other programs that some commands need.</summary>
public static class Tool
{
    /// <summary>Runs a program to its end and gives what it printed.</summary>
    /// <exception cref="IOException">It is not installed, or it failed; the message gives the command and its errors.</exception>
    public static string Run(string program, params IEnumerable<string> arguments)
    {
        string[] given = [.. arguments];
        using Process process = Start(
            new ProcessStartInfo(program, given) { RedirectStandardOutput = true, RedirectStandardError = true }
        );
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode == 0)
            return output;
        string said = errors.Result.Trim().ReplaceLineEndings(" ");
        throw new IOException(
            $"{string.Join(' ', [program, .. given])} failed with {process.ExitCode}"
                + (said.Length > 0 ? $": {said}" : "")
        );
    }

    /// <exception cref="IOException">The program is not installed.</exception>
    public static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            throw new IOException($"{start.FileName} is not installed", error);
        }
    }
}
