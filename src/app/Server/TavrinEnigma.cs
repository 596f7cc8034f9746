using System.Security.Cryptography;
using System.Text;
using Tavrin.Engine;

namespace Tavrin.App.Server;

/// <summary>
/// The ciphers that a server speaks. Keys, initialisation vectors and ciphertexts are Base64 texts. AES runs in CBC
/// mode with PKCS #7 padding, which hides a text but does not prove that nobody changed it.
/// </summary>
public static class TavrinEnigma
{
    private static readonly PerRun<string?> Orange = new();
    private static readonly PerRun<string?> White = new();

    public static string? LightOrangeA
    {
        get => Orange.Value;
        set => Orange.Value = value;
    }

    public static string? LightWhiteA
    {
        get => White.Value;
        set => White.Value = value;
    }

    public static string BytesToBase64(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] Base64ToBytes(string b64Str) => Convert.FromBase64String(b64Str);

    public static string AesEncrypt(string key, string iv, string data) => WithCipher(key, iv, data, AesEncrypt);

    public static string AesEncrypt(string data, Aes crypt) =>
        BytesToBase64(crypt.EncryptCbc(Encoding.UTF8.GetBytes(data), crypt.IV, PaddingMode.PKCS7));

    public static string AesDecrypt(string key, string iv, string data) => WithCipher(key, iv, data, AesDecrypt);

    public static string AesDecrypt(string data, Aes crypt) =>
        Encoding.UTF8.GetString(crypt.DecryptCbc(Base64ToBytes(data), crypt.IV, PaddingMode.PKCS7));

    public static (string Key, string IV) GetAesKeyAndIV(Aes crypt) =>
        (BytesToBase64(crypt.Key), BytesToBase64(crypt.IV));

    /// <summary>SHA-256 of the input with the salt directly after it.</summary>
    public static byte[] Hash(string input, string salt) => SHA256.HashData(Encoding.UTF8.GetBytes(input + salt));

    private static string WithCipher(string key, string iv, string data, Func<string, Aes, string> transform)
    {
        using var crypt = Aes.Create();
        (crypt.Key, crypt.IV) = (Base64ToBytes(key), Base64ToBytes(iv));
        return transform(data, crypt);
    }
}
