using System.Numerics;
using IdleArcher.Desktop;

namespace IdleArcher.Desktop.Tests;

public class WindowSizeTests
{
    private static readonly Vector2 Canvas = new(1080, 2280);
    private static readonly (int, int) Fallback = (540, 1140);

    [Theory]
    // monitor, expected window
    [InlineData(1366, 768, 327, 691)]
    [InlineData(1920, 1080, 460, 972)]
    [InlineData(1280, 1280, 546, 1152)]
    [InlineData(2560, 1440, 614, 1296)]
    [InlineData(768, 1366, 582, 1229)]       // a portrait monitor
    [InlineData(400, 1400, 360, 760)]        // too narrow: the width decides
    [InlineData(0, 0, 540, 1140)]            // unknown monitor
    public void The_window_opens_nine_by_nineteen_within_nine_tenths_of_the_monitor(int mw, int mh, int w, int h)
    {
        var (width, height) = Letterbox.WindowFor(mw, mh, Canvas, Fallback);
        Assert.Equal((w, h), (width, height));
        if (mw <= 0) return;
        Assert.True(height <= mh * Letterbox.MonitorShare && width <= mw * Letterbox.MonitorShare);
        // The shape stays the canvas's, within a pixel of rounding.
        Assert.InRange(width * 19.0 / 9.0, height - 2.2, height + 2.2);
    }
}
