using System.Security.Cryptography;
using System.Text;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Files;

/// <summary>
/// AES in CBC mode with PKCS#7 padding under the key of <see cref="GetPublicKey"/>. Every message gets a fresh random
/// initialisation vector, written before its cipher bytes: the cipher text is Base64 of (vector, cipher bytes).
/// </summary>
/// <remarks>
/// Texts are UTF-8. A cipher text that is not Base64, too short, or does not decrypt under the key gives an empty
/// text. The key must be 16, 24 or 32 bytes; a subclass supplies it, and the app ships none.
/// </remarks>
public abstract class AESEncryptionService : IEncryptionService
{
    private const int VectorLength = 16;

    /// <summary>The AES key.</summary>
    protected abstract byte[] GetPublicKey();

    public virtual string EncryptString(string plainText)
    {
        using var aes = Create();
        aes.GenerateIV();
        var cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText ?? ""), aes.IV, PaddingMode.PKCS7);
        return Convert.ToBase64String([.. aes.IV, .. cipher]);
    }

    public virtual string DecryptString(string cipherText)
    {
        try
        {
            var data = Convert.FromBase64String(cipherText ?? "");
            if (data.Length < VectorLength * 2) return "";
            using var aes = Create();
            var plain = aes.DecryptCbc(data.AsSpan(VectorLength), data.AsSpan(0, VectorLength), PaddingMode.PKCS7);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            return "";
        }
    }

    private Aes Create()
    {
        var aes = Aes.Create();
        aes.Key = GetPublicKey();
        return aes;
    }
}
