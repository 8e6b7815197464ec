/*
 * Checks the two text encryption utilities against each other and against damaged input, and
 * follows the key file through its life. The key lives in the folder of the current runtime, so
 * each test creates a BareRuntime before its first encryption, and a second runtime on another
 * folder means another key. Failures are expected to reach the caller as exceptions.
 */
using System.Security.Cryptography;

namespace IdleArcher.Game.Tests.Settings;

public class CipherTests
{
    /// <summary>
    /// Covers JSON, characters of several UTF-8 bytes including an emoji, the empty text and a text
    /// of 1,048,576 characters.
    /// </summary>
    public static TheoryData<string> Texts => new()
    {
        "{\"runes\":[1,2,3]}",
        "한국어 텍스트 🏹",
        "",
        new string('x', 1 << 20),
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Both_utilities_round_trip_any_text_and_read_each_other(string text)
    {
        using var rig = new BareRuntime();
        Assert.Equal(text, AESUtility.Decrypt(AESUtility.Encrypt(text)));
        Assert.Equal(text, EncryptionUtility.DecryptString(EncryptionUtility.EncryptString(text)));
        // Crossing the two utilities shows that they share one key and one format.
        Assert.Equal(text, EncryptionUtility.DecryptString(AESUtility.Encrypt(text)));
    }

    [Fact]
    public void Every_encryption_differs_and_carries_nonce_and_tag()
    {
        using var rig = new BareRuntime();
        var first = AESUtility.Encrypt("same");
        var second = AESUtility.Encrypt("same");
        // Equal input must give different output, which a fixed nonce would not.
        Assert.NotEqual(first, second);
        Assert.NotEqual(first, EncryptionUtility.EncryptString("same"));
        // An empty text leaves just the nonce and the tag, so the cipher adds no padding or
        // header.
        Assert.Equal(AESUtility.NonceBytes + AESUtility.TagBytes, Convert.FromBase64String(AESUtility.Encrypt("")).Length);
    }

    [Fact]
    public void Altered_truncated_foreign_or_non_Base64_text_throws_to_the_caller()
    {
        using var rig = new BareRuntime();
        var bytes = Convert.FromBase64String(AESUtility.Encrypt("gold 1000"));
        var altered = (byte[])bytes.Clone();
        // Flips a single bit of the first byte after the leading NonceBytes, enough for
        // authentication to fail.
        altered[AESUtility.NonceBytes] ^= 1;
        Assert.ThrowsAny<CryptographicException>(() => AESUtility.Decrypt(Convert.ToBase64String(altered)));
        Assert.ThrowsAny<CryptographicException>(() => AESUtility.Decrypt(Convert.ToBase64String(bytes[..^1])));
        Assert.ThrowsAny<CryptographicException>(() => AESUtility.Decrypt(Convert.ToBase64String(bytes[..10])));
        // Base64 decoding comes before any cryptography, so this input raises a different
        // exception type.
        Assert.Throws<FormatException>(() => EncryptionUtility.DecryptString("not base64!"));

        // The newer runtime has its own folder and so its own key; the intact text from the first
        // one must fail under it.
        using var other = new BareRuntime();
        Assert.ThrowsAny<CryptographicException>(() => AESUtility.Decrypt(Convert.ToBase64String(bytes)));
    }

    [Fact]
    public void The_key_is_made_once_per_install_survives_a_restart_and_stays_with_its_owner()
    {
        var folder = Path.Combine(Path.GetTempPath(), "idlearcher-tests-" + Guid.NewGuid().ToString("N"));
        string sealedText;
        using (new BareRuntime(folder))
        {
            // The key file is created by the first encryption, not by starting the runtime.
            Assert.False(File.Exists(AESUtility.KeyPath()));
            sealedText = EncryptionUtility.EncryptString("kept");
            Assert.Equal(AESUtility.KeyBytes, new FileInfo(AESUtility.KeyPath()).Length);
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(AESUtility.KeyPath()));
            // The copy has to be made inside this block, because disposing the runtime deletes the
            // folder. Only the key moves, so reading the text later proves that the key file alone
            // is enough.
            Directory.CreateDirectory(folder + "-copy");
            File.Copy(AESUtility.KeyPath(), Path.Combine(folder + "-copy", AESUtility.KeyFileName));
        }
        // A new run on the same install, keys read afresh from the file.
        try
        {
            using var restarted = new BareRuntime(folder + "-copy");
            Assert.Equal("kept", AESUtility.Decrypt(sealedText));
            // The key must not show up in the log in Base64 form.
            Assert.DoesNotContain(restarted.Lines, l => l.Message.Contains(Convert.ToBase64String(File.ReadAllBytes(AESUtility.KeyPath()))));
        }
        finally
        {
            if (Directory.Exists(folder + "-copy")) Directory.Delete(folder + "-copy", recursive: true);
        }
    }

    [Fact]
    public void A_damaged_key_file_is_refused_and_left_alone()
    {
        using var rig = new BareRuntime();
        File.WriteAllBytes(AESUtility.KeyPath(), new byte[5]);
        Assert.ThrowsAny<CryptographicException>(() => AESUtility.Encrypt("x"));
        // The file keeps its five bytes: replacing it with a new key would make texts sealed under
        // the old one unreadable.
        Assert.Equal(5, new FileInfo(AESUtility.KeyPath()).Length);
    }
}
