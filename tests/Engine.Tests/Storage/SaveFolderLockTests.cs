namespace IdleArcher.Engine.Tests;

public sealed class SaveFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_held_folder_refuses_a_second_lock_until_the_first_is_released()
    {
        using (var first = SaveFolderLock.TryAcquire(folder.Path))
        {
            Assert.NotNull(first);
            Assert.True(first!.Held);
            // A second open file description, as another runtime would make: the system lock, not a flag, refuses it.
            Assert.Null(SaveFolderLock.TryAcquire(folder.Path));
            Assert.Null(SaveFolderLock.TryAcquire(folder.Path + "/."));
        }
        using var again = SaveFolderLock.TryAcquire(folder.Path);
        Assert.True(again!.Held);
        Assert.True(File.Exists(folder.File(SaveFolderLock.FileName)));
    }

    [Fact]
    public void A_folder_where_no_lock_file_can_be_made_gives_an_unheld_lock()
    {
        // Not even the superuser may create files in the kernel's folder, so the test holds when run as root.
        using var unheld = SaveFolderLock.TryAcquire("/sys/kernel");
        Assert.NotNull(unheld);
        Assert.False(unheld!.Held);
    }
}
