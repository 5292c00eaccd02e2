namespace Vellmarch.Tools;

/// <summary>A command cannot go on. The message names the file at fault and is all the designer sees of it.</summary>
public sealed class ToolFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Whether an exception is one that a file operation throws for a bad path, disk or permission.</summary>
    public static bool IsFileFault(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;
}
