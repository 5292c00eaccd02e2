using System.Globalization;
using System.Text;

namespace Vellmarch.Services;

/// <summary>
/// Where the stand-ins write what a real service would have been sent: a file in the data folder that is started afresh
/// at each launch and cut back to its latest lines whenever it fills up.
/// </summary>
public static class ServiceLog
{
    public const string FileName = "services.log";
    public const int KeptLines = 500;
    public const int MaxLineLength = 2000;

    // A line may have been cut in the middle of an emoji, which the default encoding refuses to write.
    private static readonly UTF8Encoding lenientUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: false
    );
    private static readonly Queue<string> latest = [];
    private static int linesInFile;

    static ServiceLog() =>
        Statics.OnRunEnd(() =>
        {
            latest.Clear();
            linesInFile = 0;
        });

    /// <summary>The last <see cref="KeptLines"/> lines, oldest first.</summary>
    public static IReadOnlyCollection<string> Latest => latest;

    public static void Write(string service, string text, params EventParameter[] parameters)
    {
        string time = Clock.Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        string line = $"{time} {service}: {text} {string.Join(' ', parameters)}".TrimEnd().ReplaceLineEndings(" | ");
        line = line[..Math.Min(line.Length, MaxLineLength)];
        latest.Enqueue(line);
        if (latest.Count > KeptLines)
            latest.Dequeue();
        Store(Path.Combine(Device.DataFolder, FileName), line);
    }

    private static void Store(string file, string line)
    {
        try
        {
            bool rewrite = linesInFile is 0 or >= 2 * KeptLines;
            // A pipe or a device in its place would hold the game at the opening.
            DataFile.IsFile(file);
            using StreamWriter writer = new(file, append: !rewrite, lenientUtf8);
            foreach (string each in rewrite ? latest : (IEnumerable<string>)[line])
                writer.WriteLine(each);
            linesInFile = rewrite ? latest.Count : linesInFile + 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DataFolderException)
        {
            // The game must not suffer for its log. The next line tries to write the whole file again.
            linesInFile = 0;
        }
    }
}
