using System.Security.Cryptography;
using System.Text;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Enciphers text for files the game keeps on this device: AES-GCM under one random 256-bit key per install, made
/// at first use in the user data folder and never logged, with a fresh 96-bit nonce per message. The result is
/// Base64 of nonce, ciphertext and tag, so two encryptions of one text differ; foreign, truncated or altered text
/// fails with an exception to the caller.
/// </summary>
public static class AESUtility
{
    public const string KeyFileName = "cipher.key";
    public const int KeyBytes = 32;
    public const int NonceBytes = 12;
    public const int TagBytes = 16;

    private static readonly Dictionary<string, byte[]> Keys = new(StringComparer.Ordinal);

    public static string Encrypt(string plainText)
    {
        var plain = Encoding.UTF8.GetBytes(plainText);
        var sealedText = new byte[NonceBytes + plain.Length + TagBytes];
        var nonce = sealedText.AsSpan(0, NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var gcm = new AesGcm(Key(), TagBytes);
        gcm.Encrypt(nonce, plain, sealedText.AsSpan(NonceBytes, plain.Length), sealedText.AsSpan(NonceBytes + plain.Length));
        return Convert.ToBase64String(sealedText);
    }

    public static string Decrypt(string cipherText)
    {
        var sealedText = Convert.FromBase64String(cipherText);
        if (sealedText.Length < NonceBytes + TagBytes) throw new CryptographicException("The enciphered text is too short to be whole.");
        var length = sealedText.Length - NonceBytes - TagBytes;
        var plain = new byte[length];
        using var gcm = new AesGcm(Key(), TagBytes);
        gcm.Decrypt(sealedText.AsSpan(0, NonceBytes), sealedText.AsSpan(NonceBytes, length), sealedText.AsSpan(NonceBytes + length), plain);
        return Encoding.UTF8.GetString(plain);
    }

    /// <summary>Where this install's key lives: the running game's save folder, else the default user data folder.</summary>
    public static string KeyPath() =>
        Path.Combine(Runtime.HasCurrent ? Runtime.Current.Options.SaveDir : RuntimeOptions.DefaultSaveDir(), KeyFileName);

    private static byte[] Key()
    {
        var path = KeyPath();
        lock (Keys)
        {
            if (!Keys.TryGetValue(path, out var key)) Keys[path] = key = ReadOrMakeKey(path);
            return key;
        }
    }

    private static byte[] ReadOrMakeKey(string path)
    {
        if (!File.Exists(path)) MakeKey(path);
        var key = File.ReadAllBytes(path);
        // A damaged key is not replaced: whatever it enciphered would be lost with it.
        if (key.Length != KeyBytes) throw new CryptographicException("The cipher key file " + path + " is damaged.");
        return key;
    }

    private static void MakeKey(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(temporary, options))
        {
            file.Write(RandomNumberGenerator.GetBytes(KeyBytes));
            file.Flush(flushToDisk: true);
        }
        try
        {
            File.Move(temporary, path, overwrite: false);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another run made the key first; that one is the install's key.
            File.Delete(temporary);
        }
    }
}
