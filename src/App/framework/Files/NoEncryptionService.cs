/*
 * Satisfies IEncryptionService without a cipher, so its output stays readable.
 */
namespace LittleCity.Framework.Files;

/// <summary>Leaves texts as they are.</summary>
public sealed class NoEncryptionService : IEncryptionService
{
    public string EncryptString(string plainText) => plainText;

    /// <summary>
    /// Malformed input cannot make this throw.
    /// </summary>
    public string DecryptString(string cipherText) => cipherText;
}
