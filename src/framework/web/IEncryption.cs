namespace Utilities;

/// <summary>A cipher from text to text.</summary>
public interface IEncryption
{
    string Encrypt(string value);

    /// <exception cref="FormatException">The text is not one that this cipher writes.</exception>
    string Decrypt(string value);
}
