using System.Security.Cryptography;
using System.Text;
using Game.Platform;

namespace Game.State;

// The cipher of the server's replies: AES in CBC mode with PKCS7 padding, keyed by the settings.
public partial class Utils
{
    /// <summary>The cipher key, from the settings ("encryptKey"); empty while not configured.</summary>
    public static string encryptKey => PlatformServices.Current.Settings.Get("encryptKey");

    /// <summary>The initialisation vector, from the settings ("ivKey").</summary>
    public static string ivKey => PlatformServices.Current.Settings.Get("ivKey");

    /// <summary>
    /// The plain bytes of a reply; null when the keys are missing or of a wrong length (16, 24 or 32
    /// bytes of key, 16 of vector, as UTF-8) or when the cipher text is damaged.
    /// </summary>
    public static byte[]? DecryptBytes(byte[] cipherText)
    {
        using var aes = CreateCipher();
        if (aes == null) return null;
        try
        {
            return aes.DecryptCbc(cipherText, aes.IV, PaddingMode.PKCS7);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    /// <summary>The reverse of <see cref="DecryptBytes"/>; null when the keys are not usable.</summary>
    public static byte[]? EncryptBytes(byte[] plainText)
    {
        using var aes = CreateCipher();
        return aes?.EncryptCbc(plainText, aes.IV, PaddingMode.PKCS7);
    }

    private static Aes? CreateCipher()
    {
        var key = Encoding.UTF8.GetBytes(encryptKey);
        var iv = Encoding.UTF8.GetBytes(ivKey);
        if (key.Length is not (16 or 24 or 32) || iv.Length != 16) return null;
        var aes = Aes.Create();
        aes.Key = key;
        aes.IV = iv;
        return aes;
    }
}
