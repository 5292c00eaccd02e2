using Vellmarch.Cipher;

namespace Utilities;

/// <summary>The field cipher of the web requests and the preference store, over the cipher that the index server shares.</summary>
public sealed class Encryption(byte[]? encryptKey) : IEncryption
{
    /// <summary>What <see cref="KeySetting"/> holds unless the settings name another key.</summary>
    public const string DefaultKey = FieldCipher.DefaultKey;

    private readonly FieldCipher cipher = new(encryptKey);

    static Encryption() => Statics.OnRunEnd(() => KeySetting = DefaultKey);

    public Encryption()
        : this(Convert.FromBase64String(KeySetting)) { }

    /// <summary>The key, in Base64, of ciphers made without one. An index server must use the same.</summary>
    public static string KeySetting { get; set; } = DefaultKey;

    public string Encrypt(string value) => cipher.Encrypt(value);

    public string Decrypt(string value) => cipher.Decrypt(value);
}
