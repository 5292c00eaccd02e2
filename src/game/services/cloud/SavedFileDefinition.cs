/*
 * Builds a cloud file's path on request, and its metadata text once, at construction.
 */
namespace Vellmarch.Services;

/// <summary>Where a cloud file lies, and the pairs that describe it.</summary>
public sealed class SavedFileDefinition(
    string pRootFolder,
    string pFileName,
    IEnumerable<KeyValuePair<string, string?>> metaDataDict
)
{
    public string rootFolder => pRootFolder;
    public string fileName => pFileName;

    /// <summary>
    /// Later changes to the pairs do not show here. Pairs (a, 1), (b, null), (c, 3) give a=1\c=3.
    /// </summary>
    public string metaData { get; } =
        string.Join(
            '\\',
            metaDataDict
                .Where(pair => !string.IsNullOrEmpty(pair.Key) && !string.IsNullOrEmpty(pair.Value))
                .Select(pair => $"{pair.Key}={pair.Value}")
        );

    public string GetStorageLocation(string pStorageBucket) => $"{pStorageBucket}/{rootFolder}/{fileName}";
}
