/*
 * Passes each call to the store of the current platform and keeps no state of its own. Sets and
 * deletes change only that store's memory, so they last beyond the run only after a successful
 * Flush.
 */
namespace Vellmarch.Engine;

/// <summary>The current run's <see cref="PrefStore"/>.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up at every call, so a change of platform takes effect at once.
    /// </summary>
    private static PrefStore Store => Platform.Current.Prefs;

    public static bool Has(string key) => Store.Has(key);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>
    /// Texts and ints are kept apart: a key that holds a text gives the fallback here, though Has
    /// is true.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>
    /// Drops a text under the same key.
    /// </summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PrefStore.Flush"/>
    public static void Flush() => Store.Flush();

    /// <inheritdoc cref="PrefStore.GetPrevious"/>
    public static string? GetPrevious(string key) => Store.GetPrevious(key);

    /// <inheritdoc cref="PrefStore.KeepPrevious"/>
    public static void KeepPrevious() => Store.KeepPrevious();

    /// <inheritdoc cref="PrefStore.WriteFailed"/>
    public static bool WriteFailed => Store.WriteFailed;

    /// <inheritdoc cref="PrefStore.SetAside"/>
    public static void SetAside(string name, string text) => Store.SetAside(name, text);
}
