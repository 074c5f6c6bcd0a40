namespace LittleCity.Framework.Files;

/// <summary>Turns a text into a cipher text and back.</summary>
public interface IEncryptionService
{
    string EncryptString(string plainText);

    string DecryptString(string cipherText);
}
