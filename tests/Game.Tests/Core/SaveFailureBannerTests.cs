using IdleArcher.Engine;
using IdleArcher.Game;

namespace IdleArcher.Game.Tests.Core;

/// <summary>Saves that keep failing are shown to the player once per run, not only written to the log.</summary>
public class SaveFailureBannerTests : IDisposable
{
    private readonly GameFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData("en", "Progress is not being saved. The reason is in log.txt in the save folder.")]
    [InlineData("ko", "진행 상황이 저장되지 않고 있습니다. 원인은 저장 폴더의 log.txt에 있습니다.")]
    public void Saves_that_keep_failing_are_shown_once_per_run_in_the_current_language(string language, string text)
    {
        var gm = fixture.Game;
        var banner = fixture.Runtime.Scenes.FindObjectOfType<SaveFailureBanner>()!;
        LanguageManager.Instance!.currentLanguage = language;
        gm.stageInProgress = false;
        // A folder where the write's temporary file must go makes every write fail.
        var blocker = Directory.CreateDirectory(fixture.SaveFilePath + ".tmp");

        RunSettled(35);
        Assert.True(fixture.Logged("An error occurred: "));
        Assert.False(gm.savesKeepFailing);
        Assert.False(banner.banner!.activeSelf);

        RunSettled(2 * 30 + 5);
        Assert.True(gm.savesKeepFailing);
        Assert.True(banner.banner!.activeSelf);
        Assert.Equal(text, banner.label!.text);

        RunSettled((int)(SaveFailureBanner.ShowSeconds * 30) + 30);
        Assert.False(banner.banner!.activeSelf);
        Assert.True(gm.savesKeepFailing);

        blocker.Delete();
        RunSettled(40);
        Assert.False(gm.savesKeepFailing);
        Directory.CreateDirectory(fixture.SaveFilePath + ".tmp");
        RunSettled(5 * 30);
        Assert.True(gm.savesKeepFailing);
        Assert.False(banner.banner!.activeSelf);
    }

    // One frame at a time, each after the save it started has finished, so the count of failures is exact.
    private void RunSettled(int frames)
    {
        var gm = fixture.Game;
        for (var i = 0; i < frames; i++)
        {
            fixture.RunFrames(1);
            Assert.True(SpinWait.SpinUntil(() => !gm.isSaving, TimeSpan.FromSeconds(10)), "the save finished");
        }
    }
}
