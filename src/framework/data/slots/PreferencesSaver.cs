/*
 * Keeps a list of key and value pairs, both halves enciphered, as JSON under a single Prefs entry.
 * The first use of Entries loads the list through ReadStored; after that, getters and setters work
 * on the copy in memory. Setters raise isChanged, and nothing reaches Prefs until SaveAll is
 * called. Lookups encipher the plain key and compare it with the stored ones, so Encrypt must give
 * the same text for the same key each time.
 */
using System.Text.Json;

namespace Utilities;

/// <summary>Typed values kept, enciphered, in one preference entry. Only <see cref="SaveAll"/> writes them.</summary>
public static class PreferencesSaver
{
    public const string KEY = "jpmufffpq";

    private static ListKeyValue? listKeyValue;
    private static Encryption? mEncryption;
    private static bool isChanged;

    static PreferencesSaver() => Statics.OnRunEnd(() => (listKeyValue, mEncryption, isChanged) = (null, null, false));

    private static Encryption Cipher => mEncryption ??= new Encryption();

    private static List<KeyValue> Entries => (listKeyValue ??= ReadStored()).data;

    /// <summary>The position of the entry with a stored (that is, enciphered) key, or -1.</summary>
    public static int FindIndex(string key) => Entries.FindIndex(entry => entry.k == key);

    /// <summary>Stores a key and a value as they are given.</summary>
    public static void SetFinal(string finalKey, string finalValue)
    {
        if (FindIndex(finalKey) is >= 0 and var position)
            Entries[position].v = finalValue;
        else
            Entries.Add(new KeyValue(finalKey, finalValue));
        isChanged = true;
    }

    /// <summary>Stores a number, text, flag or vector.</summary>
    public static void Set<T>(string key, T value) => SetFinal(Cipher.Encrypt(key), Cipher.Encrypt(TextOf(value)));

    /// <summary>
    /// Keeps the stored key and replaces only the value; a position outside the list makes the
    /// indexer throw.
    /// </summary>
    public static void Set<T>(int position, T value) => SetFinal(Entries[position].k, Cipher.Encrypt(TextOf(value)));

    public static string GetString(string key, string fallback = "") => Read(key, text => text, fallback);

    public static float GetNumber(string key, float fallback = 0) => Read(key, float.Parse, fallback);

    public static bool GetBoolean(string key, bool fallback = false) => Read(key, bool.Parse, fallback);

    public static Vector3 GetVector3(string key, Vector3 fallback = default) =>
        Read(key, text => Json.Read<Vector3?>(text) ?? fallback, fallback);

    public static Vector2 GetVector2(string key, Vector2 fallback = default)
    {
        // The fallback is widened to (x, y, 0) and narrowed again, so (1, 2) comes back as (1, 2).
        var vector = GetVector3(key, new Vector3(fallback, 0));
        return new Vector2(vector.X, vector.Y);
    }

    public static void DeleteKey(string key)
    {
        string finalKey = Cipher.Encrypt(key);
        // The |= keeps an earlier unsaved change marked when this key matches no entry.
        isChanged |= Entries.RemoveAll(entry => entry.k == finalKey) > 0;
    }

    public static void SaveAll()
    {
        if (!isChanged)
            return;
        // A raised isChanged means the list was loaded, so listKeyValue is not null here.
        Prefs.SetString(KEY, Json.Write(listKeyValue));
        Prefs.Flush();
        isChanged = false;
    }

    public static void DeleteAll()
    {
        Prefs.Delete(KEY);
        // With the list dropped, the next use reads Prefs again; lowering the mark keeps SaveAll
        // from writing a null list.
        listKeyValue = null;
        isChanged = false;
    }

    /// <summary>
    /// A Vector2 gets a zero z, so (3, 4) is stored as (3, 4, 0) and both vector getters can read
    /// it.
    /// </summary>
    private static string TextOf<T>(T value) =>
        value switch
        {
            Vector2 vector => Json.Write(new Vector3(vector, 0)),
            Vector3 vector => Json.Write(vector),
            _ => $"{value}",
        };

    private static T Read<T>(string key, Func<string, T> parse, T fallback)
    {
        int position = FindIndex(Cipher.Encrypt(key));
        try
        {
            // Deciphering sits inside the try, so a FormatException from it also gives the
            // fallback; other exception types reach the caller.
            return position < 0 ? fallback : parse(Cipher.Decrypt(Entries[position].v));
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return fallback;
        }
    }

    private static ListKeyValue ReadStored()
    {
        if (Parse(Prefs.GetString(KEY)) is { } stored)
            return stored;
        Prefs.SetAside(KEY, Prefs.GetString(KEY));
        // As a damaged save slot is, the entry is read from the save before where that has it.
        if (Prefs.GetPrevious(KEY) is { } earlier && Parse(earlier) is { } kept)
        {
            Log.Error(
                $"Preference entry {KEY} is damaged; its text was set aside and it was read from the save before"
            );
            Prefs.KeepPrevious();
            // Marked so that the next SaveAll writes the recovered list to the entry.
            isChanged = true;
            return kept;
        }
        Log.Error($"Preference entry {KEY} is damaged; its text was set aside and it starts empty");
        return new();
    }

    private static ListKeyValue? Parse(string text)
    {
        try
        {
            // The JSON text null counts as an empty list, not as damage.
            return Json.Read<ListKeyValue>(text) ?? new();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class ListKeyValue
    {
        public List<KeyValue> data = [];
    }
}
