using System.ComponentModel;
using System.Diagnostics;

namespace Vellmarch.Dev;

/// <summary>Runs the other programs that some commands need.</summary>
public static class Tool
{
    /// <summary>Runs a program to its end and gives what it printed.</summary>
    /// <exception cref="IOException">It is not installed, or it failed.</exception>
    public static string Run(string program, params IEnumerable<string> arguments)
    {
        using Process process = Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true });
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new IOException($"{program} failed with {process.ExitCode}");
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
