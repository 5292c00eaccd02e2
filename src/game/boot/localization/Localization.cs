using System.Text.Json;

namespace Vellmarch;

/// <summary>
/// The numbered text table of the current language. The keys themselves are generated at build time from
/// content/Texts/KeyOrder.txt; callers hold their positions, so that list is never added to or reordered.
/// </summary>
public static partial class Localization
{
    public const string English = "english";

    // Stored in players' preferences with this spelling.
    public const string Vietnamese = "vietnamease";
    public const string defaultLanguage = English;

    private const string LanguageEntry = "currentLanguage";

    public static readonly IReadOnlyDictionary<string, string> languageDict = new Dictionary<string, string>
    {
        [English] = "Localization_english",
        [Vietnamese] = "Localization_vietnamease",
        ["korean"] = "Localization_korean",
    };

    private static readonly Dictionary<string, int> positions;
    private static string[]? texts;
    private static string? loadedLanguage;
    private static bool showsVietnamese;

    static Localization()
    {
        positions = idString.Index().ToDictionary(key => key.Item, key => key.Index);
        Statics.OnRunEnd(() => (texts, loadedLanguage, tableWords) = (null, null, null));
    }

    public static string currentLanguage
    {
        get => Prefs.GetString(LanguageEntry, defaultLanguage);
        set
        {
            if (value == currentLanguage)
                return;
            Prefs.SetString(LanguageEntry, value);
            Init();
        }
    }

    /// <summary>Takes the system's language, unless the player has a language already, which is kept.</summary>
    public static void UseSystemLanguage()
    {
        if (!Prefs.Has(LanguageEntry))
            currentLanguage = Device.Language == "vi" ? Vietnamese : English;
    }

    /// <summary>Loads the current language unless it is loaded. One that cannot be loaded shows as English.</summary>
    public static void Init()
    {
        string language = currentLanguage;
        if (language == loadedLanguage)
            return;
        loadedLanguage = language;
        texts = Load(language);
        showsVietnamese = texts != null && language == Vietnamese;
        if (language != defaultLanguage)
            texts ??= Load(defaultLanguage);
        texts ??= [];
    }

    public static string[] GetTexts()
    {
        if (texts == null)
            Init();
        return texts!;
    }

    public static string Get(ID pId) => Get((int)pId);

    public static string Get(int pId)
    {
        string[] table = GetTexts();
        if (pId >= 0 && pId < table.Length)
            return table[pId];
        Log.Error($"Not found id {pId}");
        return "";
    }

    public static string Get(string pIdString) => Get(pIdString, out int _);

    /// <param name="pIndex">The key's position, or -1.</param>
    public static string Get(string pIdString, out int pIndex)
    {
        pIndex = positions.GetValueOrDefault(pIdString, -1);
        if (pIndex >= 0)
            return Get(pIndex);
        Log.Error($"Not found idString {pIdString}");
        return "";
    }

    /// <param name="pId">Set only when the key exists.</param>
    public static string Get(string pIdString, ref ID pId)
    {
        string text = Get(pIdString, out int index);
        if (index >= 0)
            pId = (ID)index;
        return text;
    }

    /// <summary>The wording of a <see cref="Text"/> caption in the language that the table shows.</summary>
    internal static string Pick(string english, string vietnamese)
    {
        GetTexts();
        return showsVietnamese ? vietnamese : english;
    }

    private static string[]? Load(string language)
    {
        if (!languageDict.TryGetValue(language, out string? file))
        {
            Log.Error($"Unknown language {language}");
            return null;
        }

        string path = $"Data/{file}";
        try
        {
            string json = Resources.ReadText(path) ?? throw new FileNotFoundException("it is missing");
            string[]? table = JsonSerializer.Deserialize<string[]>(json);
            if (table?.Length == idString.Length && !table.Contains(null))
                return table;
            throw new JsonException($"it must hold {idString.Length} texts");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read the language file {path}: {error.Message}");
            return null;
        }
    }
}
