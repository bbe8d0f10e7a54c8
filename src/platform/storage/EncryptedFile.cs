using System.Security.Cryptography;
using System.Text;

namespace Silverdust.Platform;

/// <summary>Text under AES-GCM, so that a changed file is noticed: a nonce, a tag, then the ciphertext.</summary>
public static class EncryptedFile
{
    const int NonceSize = 12;
    const int TagSize = 16;
    const int KeySize = 32;
    const int HeaderSize = NonceSize + TagSize;

    /// <summary>The password in a file that only this user can read, made if there is none yet.</summary>
    public static string PasswordFrom(string path)
    {
        if (!File.Exists(path))
            SafeFile.Write(path, RandomNumberGenerator.GetHexString(2 * KeySize), ownerOnly: true);
        return File.ReadAllText(path);
    }

    public static void Write(string path, string text, string password)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var file = new byte[HeaderSize + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(file[..NonceSize]);
        using var cipher = Cipher(password);
        cipher.Encrypt(file[..NonceSize], plain, file[HeaderSize..], file[NonceSize..HeaderSize]);
        SafeFile.Write(path, file);
    }

    /// <exception cref="CryptographicException">The file was changed, or written with another password.</exception>
    public static string Read(string path, string password)
    {
        var file = File.ReadAllBytes(path).AsSpan();
        if (file.Length < HeaderSize)
            throw new CryptographicException("The file is cut short.");
        var plain = new byte[file.Length - HeaderSize];
        using var cipher = Cipher(password);
        cipher.Decrypt(file[..NonceSize], file[HeaderSize..], file[NonceSize..HeaderSize], plain);
        return Encoding.UTF8.GetString(plain);
    }

    // Not stretched: whoever can guess at the file can also read the password on the same disk.
    static AesGcm Cipher(string password) =>
        new(HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), KeySize), TagSize);
}
