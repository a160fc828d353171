/*
 * Decrypts bytes through ResourceCipher. The calls without a key use whichever cipher MediaCourier
 * holds at that moment, so SetEncryptionKey has to come first; the overload with a key and vector
 * depends on its arguments alone.
 */
namespace Postcard.Framework;

/// <summary>Decrypts remote files with the key material of <see cref="MediaCourier"/>.</summary>
public static class EncryptionUtils
{
    const int VectorBytes = 16;

    public static byte[] Decrypt(byte[] bytes) => MediaCourier.Cipher.Decrypt(bytes);

    public static byte[] Decrypt(byte[] bytes, byte[] key, byte[] iv)
    {
        // Wrong lengths end here with an ArgumentException that names the cause, before the cipher
        // is involved.
        ValidateKeyAndIV(key, iv);
        return ResourceCipher.Decrypt(bytes, key, iv);
    }

    public static byte[] DecryptFile(string path) =>
        File.Exists(path) ? Decrypt(File.ReadAllBytes(path)) : throw new FileNotFoundException("no filepath: " + path);

    public static void ValidateKeyAndIV(byte[] key, byte[] iv)
    {
        if (!IsValidKeySize(key.Length)) throw new ArgumentException("Key length should be 16/24/32 bytes");
        if (iv.Length != VectorBytes) throw new ArgumentException("IV length must be 16 bytes");
    }

    public static bool IsValidKeySize(int length) => length is 16 or 24 or 32;
}
