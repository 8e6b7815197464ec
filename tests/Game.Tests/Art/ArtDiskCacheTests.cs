/*
 * Stores pictures through an ArtDiskCache in a temp folder and checks when their pixels leave
 * memory and what can be read back. xUnit builds a new instance per test, so the tests never share
 * a folder, and Dispose deletes it afterwards.
 */
using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Art;

/// <summary>A picture on disk leaves memory: its size is read back on its own, its pixels when they are uploaded.</summary>
public class ArtDiskCacheTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "idlearcher-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Also covers a test that stored nothing: a missing folder raises
        // DirectoryNotFoundException, which is an IOException.
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public async Task A_stored_picture_lets_its_pixels_go_and_reads_back_whole()
    {
        var cache = new ArtDiskCache(root);
        // Draw hands out a shared picture and the cache empties what it is given, so a copy is
        // stored and the original stays whole for the comparison.
        var image = ProceduralArt.Draw(ArtPaths.Hero)!;
        var copy = new ImageData(image.Width, image.Height);
        image.Pixels.CopyTo(copy.Pixels, 0);

        await cache.WriteThenRelease("Images/x", copy);

        Assert.True(copy.Released);
        var size = cache.TryReadSize("Images/x")!;
        Assert.True(size.Released);
        Assert.Equal((image.Width, image.Height), (size.Width, size.Height));
        Assert.Equal(image.Pixels, cache.TryRead("Images/x")!.Pixels);
        Assert.Null(new ArtDiskCache(root).TryReadSize("Images/y"));
    }

    [Fact]
    public async Task A_torn_file_reads_as_missing_and_a_failed_write_keeps_the_pixels()
    {
        var cache = new ArtDiskCache(root);
        await cache.WriteThenRelease("Images/x", new ImageData(4, 4));
        var file = Directory.GetFiles(root, "*.rgba", SearchOption.AllDirectories).Single();
        // A 4x4 picture has 64 bytes of pixels, so 20 bytes cannot hold it; even the size alone
        // must then be refused.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..20]);

        Assert.Null(cache.TryReadSize("Images/x"));
        Assert.Null(cache.TryRead("Images/x"));

        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        // With a plain file in the folder's place the write cannot succeed; it must not throw, and
        // the pixels must stay because no copy exists on disk.
        File.WriteAllText(Path.GetDirectoryName(file)!, "a file where the folder was");
        var kept = new ImageData(4, 4);
        await cache.WriteThenRelease("Images/z", kept);
        Assert.False(kept.Released);
    }
}
