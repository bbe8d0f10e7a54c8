using System.Security.Cryptography;
using System.Text;

namespace Silverdust.Game;

/// <summary>Decrypts a code package with the key and vector of the build's settings.</summary>
public static class DllDecryptor
{
    const int SecretLength = 16;

    public static byte[] DecryptDllToBytes(byte[] bytes)
    {
        using var aes = Aes.Create();
        aes.Key = Secret("codePackageKey");
        return aes.DecryptCbc(bytes, Secret("codePackageVector"));
    }

    static byte[] Secret(string setting) =>
        Encoding.UTF8.GetBytes(BuildSettings.GetString(setting)) is { Length: SecretLength } secret
            ? secret
            : throw new InvalidOperationException($"The setting {setting} must be {SecretLength} bytes of text.");
}
