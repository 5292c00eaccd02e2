namespace Vellmarch;

/// <summary>A table or level file that the game cannot run on. The message names the file.</summary>
public sealed class ContentException(string path, string fault, Exception? cause = null)
    : Exception($"The game file {path} is damaged: {fault}", cause);
