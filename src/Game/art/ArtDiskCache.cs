using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Drawn pictures kept on disk between runs, so a start reads them instead of painting them again. The folder is
/// named after this build of the painters: any change to the code gives a new folder, and older ones are removed.
/// A file that is missing, torn or of the wrong size is simply painted again; a failed write only costs the next
/// start the painting.
/// </summary>
internal sealed class ArtDiskCache
{
    private const int HeaderBytes = 8;
    private readonly string folder;
    private int writeFailures;

    public ArtDiskCache(string root)
    {
        var version = typeof(ArtDiskCache).Assembly.ManifestModule.ModuleVersionId.ToString("N");
        folder = Path.Combine(root, version);
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var old in Directory.EnumerateDirectories(root))
                if (!string.Equals(Path.GetFileName(old), version, StringComparison.Ordinal)) Directory.Delete(old, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Picture cache {root} could not be prepared: {e.Message}");
        }
    }

    /// <summary>The picture stored for <paramref name="key"/>, or null when there is none that reads whole.</summary>
    public ImageData? TryRead(string key) => TryOpen(key, withPixels: true);

    /// <summary>The size of the picture stored for <paramref name="key"/>, its pixels left on disk.</summary>
    public ImageData? TryReadSize(string key) => TryOpen(key, withPixels: false);

    private ImageData? TryOpen(string key, bool withPixels)
    {
        var file = FileOf(key);
        try
        {
            if (!File.Exists(file)) return null;
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes) return null;
            var width = BinaryPrimitives.ReadInt32LittleEndian(header);
            var height = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
            if (width <= 0 || height <= 0 || stream.Length != HeaderBytes + (long)width * height * 4) return null;
            if (!withPixels) return ImageData.WithoutPixels(width, height);
            var image = new ImageData(width, height);
            stream.ReadExactly(image.Pixels);
            return image;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// Stores the picture in the background (through a temporary file and a rename, so a reader never sees half of
    /// one), then lets its pixels go; one that could not be stored keeps them.
    /// </summary>
    public Task WriteThenRelease(string key, ImageData image) => Task.Run(() =>
    {
        if (Write(key, image)) image.ReleasePixels();
    });

    private bool Write(string key, ImageData image)
    {
        var file = FileOf(key);
        var temp = file + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 1))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                BinaryPrimitives.WriteInt32LittleEndian(header, image.Width);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], image.Height);
                stream.Write(header);
                stream.Write(image.Pixels);
            }
            File.Move(temp, file, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A temp file that cannot be removed is overwritten by the next write of the same picture.
            try { File.Delete(temp); }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            if (Interlocked.Increment(ref writeFailures) == 1) Debug.LogWarning($"Picture cache {folder} could not be written: {e.Message}");
            return false;
        }
    }

    // Hashed, so a picture's path never becomes part of a file path.
    private string FileOf(string key) =>
        Path.Combine(folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key))) + ".rgba");
}
