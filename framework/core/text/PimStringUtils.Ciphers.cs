/*
 * Encrypts and decrypts text as UTF-8 bytes with AES, in two pairs that differ in format.
 * AesEncrypt and AesDecrypt take the vector from the caller and use Base64; EncryptByAES and
 * DecryptByAES take it from the configuration and use hexadecimal. Both go through NewAes and
 * Transform, and to get a text back, key, vector, mode and padding must match those that encrypted
 * it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Postcard.Framework;

public static partial class PimStringUtils
{
    const int AesBlockBytes = 16;
    const int AesKeyLength = 32;

    /// <summary>The cipher text as Base64; null for an empty text.</summary>
    public static string? AesEncrypt(
        string? str, string key, string iv, CipherMode mode = CipherMode.CBC, PaddingMode padding = PaddingMode.PKCS7)
    {
        if (str.IsNullOrEmpty()) return null;
        using var aes = NewAes(key, Encoding.UTF8.GetBytes(iv), mode, padding);
        return Convert.ToBase64String(Transform(aes.CreateEncryptor(), Encoding.UTF8.GetBytes(str)));
    }

    /// <summary>Null for an empty text, and for one that does not decrypt.</summary>
    public static string? AesDecrypt(
        string? str, string key, string iv, CipherMode mode = CipherMode.CBC, PaddingMode padding = PaddingMode.PKCS7)
    {
        if (str.IsNullOrEmpty()) return null;
        try
        {
            // Inside the try, so a key or vector of the wrong length also gives null here, while
            // AesEncrypt throws.
            using var aes = NewAes(key, Encoding.UTF8.GetBytes(iv), mode, padding);
            return Encoding.UTF8.GetString(Transform(aes.CreateDecryptor(), Convert.FromBase64String(str)));
        }
        catch (Exception error) when (error is CryptographicException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The cipher text as hexadecimal pairs joined by "-", under the configured vector.</summary>
    public static string EncryptByAES(string input, string key)
    {
        // Cuts by characters, not bytes: a shorter key throws, and non-ASCII characters among the
        // first 32 make too many bytes for AES.
        using var aes = NewAes(key[..AesKeyLength], ConfiguredVector());
        return BitConverter.ToString(Transform(aes.CreateEncryptor(), Encoding.UTF8.GetBytes(input)));
    }

    public static string DecryptByAES(string input, string key)
    {
        using var aes = NewAes(key[..AesKeyLength], ConfiguredVector());
        // FromHexString takes no separators, so "0A-FF" becomes "0AFF" first.
        return Encoding.UTF8.GetString(Transform(aes.CreateDecryptor(), Convert.FromHexString(input.Replace("-", ""))));
    }

    /// <summary>Padded with zeros, since AES takes nothing but a whole block.</summary>
    static byte[] ConfiguredVector()
    {
        var vector = Encoding.UTF8.GetBytes(PimGameEntryBase.PimConfig.CustomStr(PimConstant.Config.AesIv));
        // Cuts as well as pads: 5 bytes gain 11 zeros, 20 lose their last 4.
        Array.Resize(ref vector, AesBlockBytes);
        return vector;
    }

    /// <summary>
    /// The key must come to 16, 24 or 32 bytes in UTF-8; the caller disposes the result.
    /// </summary>
    static Aes NewAes(string key, byte[] iv, CipherMode mode = CipherMode.CBC, PaddingMode padding = PaddingMode.PKCS7)
    {
        var aes = Aes.Create();
        (aes.Key, aes.IV, aes.Mode, aes.Padding) = (Encoding.UTF8.GetBytes(key), iv, mode, padding);
        return aes;
    }

    static byte[] Transform(ICryptoTransform transform, byte[] bytes)
    {
        using (transform) return transform.TransformFinalBlock(bytes, 0, bytes.Length);
    }
}
