/*
 * Holds the AES and hash helpers against published test vectors, then against round trips and bad
 * input. Keys, vectors and ciphertexts pass through the helpers as Base64, while the published
 * values are in hex, so Base64Of turns one into the other.
 */
using System.Security.Cryptography;
using static Tavrin.App.Server.TavrinEnigma;

namespace Tavrin.App.Tests.Server;

public sealed class TavrinEnigmaTests
{
    // RFC 3602, section 4, case 1.
    private static readonly string Key = Base64Of("06a9214036b8a15b512e03d534120006");
    private static readonly string Iv = Base64Of("3df276d838839c60462a31163cf8f7b7");

    // Cases 1 and 3. They are published without padding, which adds a block.
    [Theory]
    [InlineData("06a9214036b8a15b512e03d534120006", "3df276d838839c60462a31163cf8f7b7",
        "Single block msg", "e353779c1079aeb82708942dbe77181a")]
    [InlineData("6c3ea0477630ce21a2ce334aa746c2cd", "c7bef8034c0a9659ff45b315c60ac38a",
        "This is a 48-byte message (exactly 3 AES blocks)",
        "d0a02b3836451753d493665d33f0e8862dea54cdb293abc7506939276772f8d5021c19216bad525c8579695d83ba2684")]
    public void The_cipher_gives_the_published_blocks(string key, string iv, string text, string blocks)
    {
        var cipher = Base64ToBytes(AesEncrypt(Base64Of(key), Base64Of(iv), text));

        // The last 16 bytes are the added padding block: the 16-byte message gives 32 bytes and
        // the 48-byte one 64, of which the first 16 and 48 are compared.
        Assert.Equal(blocks, Convert.ToHexStringLower(cipher[..^16]));
    }

    /// <summary>
    /// Each letter takes three bytes in UTF-8, and padding fills up to the next multiple of 16,
    /// adding a whole block when the text already fits. So 0 bytes give 16, 15 give 16, and 3,300
    /// give 3,312.
    /// </summary>
    [Theory]
    [InlineData(0, 16)]
    [InlineData(5, 16)]
    [InlineData(1100, 3312)]
    public void A_text_comes_back_whatever_mode_the_instance_was_left_in(int threeByteLetters, int cipherBytes)
    {
        var text = new string('音', threeByteLetters);
        using var crypt = Aes.Create();
        // Padding with zeros would add nothing to an empty text, so the 16 bytes expected for it
        // show that this setting does not decide the result.
        crypt.Padding = PaddingMode.Zeros;
        var (key, iv) = GetAesKeyAndIV(crypt);

        var cipher = AesEncrypt(text, crypt);

        Assert.Equal(cipherBytes, Base64ToBytes(cipher).Length);
        Assert.Equal(text, AesDecrypt(key, iv, cipher));
    }

    [Fact]
    public void Bad_keys_and_ciphertexts_are_refused()
    {
        Assert.Throws<FormatException>(() => AesDecrypt(Key, Iv, "?"));
        // Two bytes are no AES key, which has 16, 24 or 32.
        Assert.Throws<CryptographicException>(() => AesEncrypt(Base64Of("0011"), Iv, "text"));

        // This block decrypts, but does not end in padding.
        Assert.Throws<CryptographicException>(() => AesDecrypt(Key, Iv, Base64Of("e353779c1079aeb82708942dbe77181a")));
    }

    // FIPS 180-2, appendix B.1.
    [Theory]
    [InlineData("abc", "")]
    [InlineData("a", "bc")]
    public void The_hash_is_the_published_digest_of_input_and_salt(string input, string salt) => Assert.Equal(
        "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad",
        Convert.ToHexStringLower(Hash(input, salt)));

    private static string Base64Of(string hex) => Convert.ToBase64String(Convert.FromHexString(hex));
}
