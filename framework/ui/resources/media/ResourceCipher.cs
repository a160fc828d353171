using System.Security.Cryptography;
using System.Text;

namespace Postcard.Framework;

/// <summary>
/// The encryption of remote files: AES-256-CBC, with key and vector drawn in that order from one PBKDF2 stream.
/// </summary>
public sealed class ResourceCipher(string password, string salt)
{
    const int KeyBytes = 32;
    const int VectorBytes = 16;
    const int Iterations = 1000;
    const int ShortestSalt = 8;

    readonly Lazy<byte[]> keyStream = new(() => Derive(password, Encoding.UTF8.GetBytes(salt)));

    public byte[] Encrypt(byte[] plain)
    {
        using var aes = Aes.Create();
        aes.Key = keyStream.Value[..KeyBytes];
        return aes.EncryptCbc(plain, keyStream.Value[KeyBytes..]);
    }

    public byte[] Decrypt(byte[] encrypted) => Decrypt(encrypted, keyStream.Value[..KeyBytes], keyStream.Value[KeyBytes..]);

    internal static byte[] Decrypt(byte[] encrypted, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptCbc(encrypted, iv);
    }

    static byte[] Derive(string password, byte[] salt) => salt.Length < ShortestSalt
        ? throw new CryptographicException($"The salt must have at least {ShortestSalt} bytes.")
        : Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
}
