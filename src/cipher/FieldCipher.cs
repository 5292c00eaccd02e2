using System.Text;

namespace Vellmarch.Cipher;

/// <summary>
/// The cipher of the index server's form fields and of the preference store: a repeating XOR written as Base64. It
/// hides a text from a glance, and no more. The game and the index server share it, so it needs nothing but the runtime.
/// </summary>
public sealed class FieldCipher(byte[]? key)
{
    /// <summary>The key, in Base64, unless a setting names another.</summary>
    public const string DefaultKey =
        "mROK3StctnJ+PCUMzW7XaZcJW8bTBoRIdUy3hh3ZV23EoxinhjFTXotVtlEjXWcfEYdHTK/O+3ORLaPcL79fB"
        + "7d28klfcfCAfXzSVOvepfgjLmNyNCH+NSSAW0BD64ep2lAdy9bPHVEkbh31qXGdAa0hMKTWTSJgt84qPAj4sX"
        + "2hpLCMEK/TBaIkmE+BXjPPVgNG1CwMAPcBm6oqFmQpW5wxCtYPtSnd0kFFUui0ZaGxmEYbdDdizvCZ8NzGUTA"
        + "LUSMe07Kq86FhX+pH2Vt0Veo/d8FdKyORemNcFGnFUGaAvH6mZimCU9I2ihP8SVxTIoKKmy9vg212o2ySoLqT";

    /// <param name="key">The key in Base64.</param>
    public FieldCipher(string key)
        : this(Convert.FromBase64String(key)) { }

    public string Encrypt(string value) => Convert.ToBase64String(XOR(Encoding.UTF8.GetBytes(value)));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public string Decrypt(string value) => Encoding.UTF8.GetString(XOR(Convert.FromBase64String(value)));

    // From the second pass over the key on, each byte is also XORed with the key's byte of that pass.
    private byte[] XOR(byte[] bytes)
    {
        if (key is not { Length: > 0 })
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
