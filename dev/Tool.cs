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
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
            using Process process = Process.Start(start)!;
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new IOException($"{program} failed with {process.ExitCode}");
        }
        catch (Win32Exception error)
        {
            throw new IOException($"{program} is not installed", error);
        }
    }
}
