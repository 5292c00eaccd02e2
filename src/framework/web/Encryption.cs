using System.Text;

namespace Utilities;

/// <summary>The field cipher: a repeating XOR written as Base64. It hides a text from a glance, and no more.</summary>
public sealed class Encryption(byte[]? encryptKey) : IEncryption
{
    /// <summary>What <see cref="KeySetting"/> holds unless the settings name another key.</summary>
    public const string DefaultKey =
        "mROK3StctnJ+PCUMzW7XaZcJW8bTBoRIdUy3hh3ZV23EoxinhjFTXotVtlEjXWcfEYdHTK/O+3ORLaPcL79fB"
        + "7d28klfcfCAfXzSVOvepfgjLmNyNCH+NSSAW0BD64ep2lAdy9bPHVEkbh31qXGdAa0hMKTWTSJgt84qPAj4sX"
        + "2hpLCMEK/TBaIkmE+BXjPPVgNG1CwMAPcBm6oqFmQpW5wxCtYPtSnd0kFFUui0ZaGxmEYbdDdizvCZ8NzGUTA"
        + "LUSMe07Kq86FhX+pH2Vt0Veo/d8FdKyORemNcFGnFUGaAvH6mZimCU9I2ihP8SVxTIoKKmy9vg212o2ySoLqT";

    static Encryption() => Statics.OnRunEnd(() => KeySetting = DefaultKey);

    public Encryption()
        : this(Convert.FromBase64String(KeySetting)) { }

    /// <summary>The key, in Base64, of ciphers made without one. An index server must use the same.</summary>
    public static string KeySetting { get; set; } = DefaultKey;

    public string Encrypt(string value) => Convert.ToBase64String(XOR(Encoding.UTF8.GetBytes(value)));

    public string Decrypt(string value) => Encoding.UTF8.GetString(XOR(Convert.FromBase64String(value)));

    private byte[] XOR(byte[] bytes)
    {
        if (encryptKey is not { Length: > 0 } key)
            return bytes;
        for (int i = 0; i < bytes.Length; i++)
        {
            var (pass, position) = Math.DivRem(i, key.Length);
            bytes[i] ^= key[position];
            if (pass > 0)
                bytes[i] ^= key[pass % key.Length];
        }
        return bytes;
    }
}
