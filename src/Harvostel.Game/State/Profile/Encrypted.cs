using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Harvostel.Game.State;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The cipher of stored values: AES-256 in CBC mode with zero padding, under a key derived from the settings.</summary>
public sealed class Encrypted(CipherSettings secrets)
{
    private const int Iterations = 1000;

    public string Encrypt(string plainText)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV, PaddingMode.Zeros));
    }

    public string DecryptToString(string encryptedText)
    {
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(encryptedText), aes.IV, PaddingMode.None)).TrimEnd('\0');
    }

    public int DecryptToInt(string encryptedText) => Numbers.Parse(DecryptToString(encryptedText));

    public bool DecryptToBool(string encryptedText) => bool.Parse(DecryptToString(encryptedText));

    public float DecryptToFloat(string encryptedText) => float.Parse(DecryptToString(encryptedText), CultureInfo.InvariantCulture);

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(
            secrets.PasswordHash, Encoding.ASCII.GetBytes(secrets.SaltKey), Iterations, HashAlgorithmName.SHA1, 32);
        aes.IV = Encoding.ASCII.GetBytes(secrets.VIKey);
        return aes;
    }
}
