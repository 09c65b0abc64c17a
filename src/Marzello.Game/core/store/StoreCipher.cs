using System.Security.Cryptography;
using System.Text;

namespace Marzello.Game.Core;

/// <summary>
/// The stored form of a key and its value. It keeps a save from being read or edited by hand and nothing
/// more: the passwords ship with the game. Every choice here is part of the save format.
/// </summary>
internal sealed class StoreCipher
{
    private const int keySize = 256;
    private const int blockSize = 128;
    private const int _hashLen = 32;
    private const int Iterations = 1000;

    private readonly string _saltForKey;
    private readonly byte[] _keys;
    private readonly byte[] _iv;

    public StoreCipher(Settings settings)
    {
        var salt = Convert.FromHexString(settings.StoreSalt);
        _saltForKey = Convert.ToBase64String(Derive(settings.StoreKeyNamePassword, salt, blockSize));
        var secret = Derive(settings.StoreCipherPassword, salt, keySize + blockSize);
        _keys = secret[..(keySize / 8)];
        _iv = secret[(keySize / 8)..];
    }

    public string EntryName(string key) => MakeHash(key + _saltForKey);

    /// <summary>The value followed by its digest, encrypted.</summary>
    public string Seal(string value) => Encrypt(value + MakeHash(value));

    /// <summary>The value of a stored entry; null when the entry is damaged or was changed.</summary>
    public string? Open(string entry)
    {
        try
        {
            var plain = Decrypt(entry);
            if (plain.Length < _hashLen)
                return null;
            var value = plain[..^_hashLen];
            return MakeHash(value) == plain[^_hashLen..] ? value : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private string Encrypt(string text)
    {
        using var aes = Aes.Create();
        aes.Key = _keys;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), _iv));
    }

    private string Decrypt(string text)
    {
        using var aes = Aes.Create();
        aes.Key = _keys;
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), _iv));
    }

#pragma warning disable CA5351, CA5379 // MD5 and SHA-1 are fixed by the save format.
    private static string MakeHash(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static byte[] Derive(string password, byte[] salt, int bits) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, bits / 8);
#pragma warning restore CA5351, CA5379
}
