using System.Security.Cryptography;
using System.Text;

namespace Veltria.Game;

/// <summary>The AES-256-CBC layer of a save file.</summary>
public static class Cryptor
{
    const int KeySize = 256;
    const int BlockSize = 128;

    static string EncryptionKey = "";
    static string EncryptionIV = "";

    /// <exception cref="StartupException">The key or the IV is missing or has the wrong length.</exception>
    public static void Configure(Settings settings)
    {
        EncryptionKey = Checked(nameof(settings.SaveKey), settings.SaveKey, KeySize / 8);
        EncryptionIV = Checked(nameof(settings.SaveIv), settings.SaveIv, BlockSize / 8);
    }

    public static byte[] Encrypt(byte[] data) => Encrypt(data, EncryptionKey, EncryptionIV);

    public static byte[] Decrypt(byte[] data) => Decrypt(data, EncryptionKey, EncryptionIV);

    public static byte[] Encrypt(byte[] data, string key, string iv)
    {
        using var aes = Aes.Create();
        SetAesParams(aes, key, iv);
        return aes.EncryptCbc(data, aes.IV, PaddingMode.PKCS7);
    }

    public static byte[] Decrypt(byte[] data, string key, string iv)
    {
        using var aes = Aes.Create();
        SetAesParams(aes, key, iv);
        return aes.DecryptCbc(data, aes.IV, PaddingMode.PKCS7);
    }

    public static void SetAesParams(Aes aes, string key, string iv)
    {
        (aes.KeySize, aes.BlockSize, aes.Mode, aes.Padding) = (KeySize, BlockSize, CipherMode.CBC, PaddingMode.PKCS7);
        aes.Key = Encoding.UTF8.GetBytes(CreateKeyFromString(key));
        aes.IV = Encoding.UTF8.GetBytes(CreateIVFromString(iv));
    }

    public static string CreateKeyFromString(string text) => PaddingString(text, KeySize / 8);

    public static string CreateIVFromString(string text) => PaddingString(text, BlockSize / 8);

    /// <summary>Pads the text with "." or cuts it, to exactly that many characters.</summary>
    public static string PaddingString(string text, int length) => text.PadRight(length, '.')[..length];

    // An empty text would pad to a valid key, under which every existing save would look damaged.
    static string Checked(string setting, string? text, int length) =>
        !string.IsNullOrEmpty(text) && Encoding.UTF8.GetByteCount(PaddingString(text, length)) == length
            ? text
            : throw new StartupException($"The {setting} in settings.json must not be empty, and its first {length} characters must be plain ASCII letters, digits or signs.");
}
