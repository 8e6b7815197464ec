namespace IdleArcher.Game;

/// <summary>The cipher of the per-system files; the same form and key as <see cref="AESUtility"/>.</summary>
public static class EncryptionUtility
{
    public static string EncryptString(string plainText) => AESUtility.Encrypt(plainText);

    public static string DecryptString(string cipherText) => AESUtility.Decrypt(cipherText);
}
