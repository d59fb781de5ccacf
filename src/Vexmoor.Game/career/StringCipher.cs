using System.Security.Cryptography;
using System.Text;

namespace Vexmoor.Career;

/// <summary>
/// Enciphers the saved player strings: PBKDF2 (HMAC-SHA1, 1000 rounds) turns the pass phrase and the
/// shipped salt into a 16-byte key that is also the initialisation vector of AES-128 in CBC mode with
/// PKCS#7 padding; the cipher text travels as standard Base64.
/// </summary>
public static class StringCipher
{
    public const int Iterations = 1000;
    public const int KeyLength = 16;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Base64 of the enciphered UTF-8 bytes of <paramref name="plainText"/>; "" for a null or empty
    /// text or on any failure of the cipher. Missing cipher settings are not swallowed: they throw
    /// <see cref="CipherSettingsException"/>, since an empty result would be stored over good data.
    /// </summary>
    public static string Encrypt(string? plainText, string passPhrase)
    {
        if (string.IsNullOrEmpty(plainText))
        {
            return "";
        }

        var salt = CipherSettings.Current.Salt;
        try
        {
            var key = DeriveKey(passPhrase, salt);
            using var aes = Aes.Create();
            aes.Key = key;
            var cipher = aes.EncryptCbc(StrictUtf8.GetBytes(plainText), key, PaddingMode.PKCS7);
            return Convert.ToBase64String(cipher);
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException or EncoderFallbackException)
        {
            return "";
        }
    }

    /// <summary>
    /// The plain text of <paramref name="cipherText"/>; "" for a null or empty text, text that is not
    /// Base64, a length that is not whole blocks, padding that does not check under this pass phrase,
    /// or bytes that are not UTF-8.
    /// </summary>
    public static string Decrypt(string? cipherText, string passPhrase)
    {
        if (string.IsNullOrEmpty(cipherText))
        {
            return "";
        }

        var salt = CipherSettings.Current.Salt;
        try
        {
            var bytes = Convert.FromBase64String(cipherText);
            var key = DeriveKey(passPhrase, salt);
            using var aes = Aes.Create();
            aes.Key = key;
            var plain = aes.DecryptCbc(bytes, key, PaddingMode.PKCS7);
            return StrictUtf8.GetString(plain);
        }
        catch (Exception e) when (e is CryptographicException or FormatException or ArgumentException or DecoderFallbackException)
        {
            return "";
        }
    }

    private static byte[] DeriveKey(string passPhrase, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(passPhrase ?? ""), salt, Iterations, HashAlgorithmName.SHA1, KeyLength);
}
