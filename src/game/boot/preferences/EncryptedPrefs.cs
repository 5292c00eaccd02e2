using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vellmarch;

/// <summary>
/// Preference entries whose names are a keyed hash and whose values are sealed with AES-GCM, as Base64 of nonce, tag and
/// cipher text. An entry that does not decrypt is read from the save before, and otherwise reads as missing.
/// </summary>
public static class EncryptedPrefs
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    public static string GetString(string name, string fallback = "") => Open(name) ?? fallback;

    public static int GetInt(string name, int fallback = 0) =>
        int.TryParse(Open(name), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(string name, int value) => SetString(name, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string name, string value)
    {
        byte[] plain = Encoding.UTF8.GetBytes(value);
        Span<byte> box = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using AesGcm cipher = NewCipher();
        // Sealing the name in keeps one entry's value from being passed off as another's.
        cipher.Encrypt(
            box[..NonceSize],
            plain,
            box[HeaderSize..],
            box[NonceSize..HeaderSize],
            Encoding.UTF8.GetBytes(name)
        );
        Prefs.SetString(StoredName(name), Convert.ToBase64String(box));
    }

    /// <summary>The plain entry that holds an encrypted one.</summary>
    public static string StoredName(string name) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(DeriveKey("names"u8), Encoding.UTF8.GetBytes(name)));

    private static string? Open(string name)
    {
        string entry = StoredName(name);
        string box = Prefs.GetString(entry, "");
        if (Unseal(name, box) is { } text)
            return text;
        // A written entry that does not open is damaged: the save before gives it where it can, and it is put back.
        if (
            box == ""
            || Prefs.GetPrevious(entry) is not { } earlier
            || earlier == box
            || Unseal(name, earlier) is not { } kept
        )
            return null;
        Log.Error($"Preference entry {entry} does not open; it was set aside, and the save before gives it");
        Prefs.SetAside(entry, box);
        Prefs.KeepPrevious();
        Prefs.SetString(entry, earlier);
        return kept;
    }

    private static string? Unseal(string name, string stored)
    {
        try
        {
            ReadOnlySpan<byte> box = Convert.FromBase64String(stored);
            if (box.Length < HeaderSize)
                return null;
            byte[] plain = new byte[box.Length - HeaderSize];
            using AesGcm cipher = NewCipher();
            cipher.Decrypt(
                box[..NonceSize],
                box[HeaderSize..],
                box[NonceSize..HeaderSize],
                plain,
                Encoding.UTF8.GetBytes(name)
            );
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static AesGcm NewCipher() => new(DeriveKey("values"u8), TagSize);

    private static byte[] DeriveKey(ReadOnlySpan<byte> purpose)
    {
        byte[] key = new byte[KeySize];
        byte[] secret = SHA256.HashData(Encoding.UTF8.GetBytes(AppSettings.Instance.preferenceKey));
        HKDF.Expand(HashAlgorithmName.SHA256, secret, key, purpose);
        return key;
    }
}
