using System.Numerics;
using IdleArcher.Desktop;

namespace IdleArcher.Desktop.Tests;

public class LetterboxTests
{
    private static readonly Vector2 Canvas = new(1080, 2280);

    // window size, screen point, expected canvas point (origin bottom-left, y up)
    [Theory]
    [InlineData(540, 1140, 0, 0, 0, 2280)]           // top-left of an exact-fit window
    [InlineData(540, 1140, 540, 1140, 1080, 0)]      // bottom-right
    [InlineData(540, 1140, 270, 570, 540, 1140)]     // centre
    [InlineData(1280, 1140, 370, 1140, 0, 0)]        // wide window: bars of 370 px left and right
    [InlineData(1280, 1140, 910, 0, 1080, 2280)]
    [InlineData(540, 1340, 0, 100, 0, 2280)]         // tall window: bars of 100 px above and below
    [InlineData(540, 1340, 540, 1240, 1080, 0)]
    [InlineData(1280, 1280, 640, 640, 540, 1140)]    // the CI screen, scale 1280/2280
    public void Maps_window_pixels_to_canvas_units(int w, int h, float sx, float sy, float cx, float cy)
    {
        var box = Letterbox.Fit(new Vector2(w, h), Canvas);
        var mapped = box.ToCanvas(new Vector2(sx, sy));
        Assert.Equal(cx, mapped.X, 2);
        Assert.Equal(cy, mapped.Y, 2);
    }

    [Theory]
    [InlineData(1280, 1140, 369, 500, false)]   // in the left bar
    [InlineData(1280, 1140, 371, 500, true)]
    [InlineData(1280, 1140, 911, 500, false)]   // in the right bar
    [InlineData(540, 1340, 270, 99, false)]     // in the top bar
    [InlineData(540, 1340, 270, 1241, false)]   // in the bottom bar
    [InlineData(540, 1340, 270, 101, true)]
    public void Knows_which_points_fall_on_the_bars(int w, int h, float sx, float sy, bool inside)
    {
        Assert.Equal(inside, Letterbox.Fit(new Vector2(w, h), Canvas).Contains(new Vector2(sx, sy)));
    }

    [Fact]
    public void A_minimised_window_of_zero_size_maps_nothing_and_contains_nothing()
    {
        var box = Letterbox.Fit(Vector2.Zero, Canvas);
        Assert.Equal(Vector2.Zero, box.ToCanvas(new Vector2(10, 10)));
        Assert.False(box.Contains(Vector2.Zero));
    }
}
