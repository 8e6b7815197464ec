/*
 * Checks the software rasteriser by drawing shapes into small images and reading the bytes back.
 * Solid and empty pixels are compared exactly, while antialiased edges are checked by range or by
 * total coverage.
 */
using System.Numerics;

namespace IdleArcher.Engine.Tests;

public sealed class PixelCanvasTests
{
    [Fact]
    public void Circle_is_solid_inside_clear_outside_and_partial_on_the_edge()
    {
        var canvas = new PixelCanvas(new ImageData(32, 32));
        canvas.FillCircle(16, 16, 10, Color.white);

        Assert.Equal(255, Alpha(canvas, 16, 16));
        Assert.Equal(0, Alpha(canvas, 1, 1));
        Assert.InRange(Alpha(canvas, 25, 19), 60, 140); // centre 10.12 from the middle: about 0.38 covered
        // Summed alpha divided by 255 is the covered area in pixels, which should be near pi * 10
        // * 10, about 314.
        Assert.InRange(Coverage(canvas) / 255f, MathF.PI * 100 - 3, MathF.PI * 100 + 3);
    }

    [Fact]
    public void Half_alpha_blends_over_what_is_there()
    {
        var canvas = new PixelCanvas(new ImageData(4, 4));
        canvas.Clear(Color.black);
        canvas.FillRect(0, 0, 4, 4, new Color(1, 0, 0, 0.5f));
        var px = canvas.Image.Pixels;
        // Over opaque black, red becomes 0.5 * 255, rounded to 128, and the result stays opaque.
        Assert.Equal((128, 0, 0, 255), (px[0], px[1], px[2], px[3]));

        var clear = new PixelCanvas(new ImageData(4, 4));
        clear.FillRect(0, 0, 4, 4, new Color(1, 0, 0, 0.5f));
        // Over a clear pixel, red stays 255 and only alpha halves, so colours are stored without
        // being multiplied by alpha.
        Assert.Equal((255, 128), (clear.Image.Pixels[0], clear.Image.Pixels[3]));
    }

    [Fact]
    public void Polygon_stroke_and_gradient_cover_what_they_should()
    {
        var canvas = new PixelCanvas(new ImageData(40, 40));
        canvas.FillPolygon(new[] { new Vector2(0, 0), new Vector2(40, 0), new Vector2(0, 40) }, Paint.VerticalGradient(0, 40, Color.red, Color.blue));
        Assert.Equal(255, Alpha(canvas, 5, 5));
        Assert.Equal(0, Alpha(canvas, 35, 35));
        // Both pixels, (2, 2) and (2, 30), lie inside the triangle where x + y is below 40.
        Assert.True(canvas.Image.Pixels[(2 * 40 + 2) * 4] > canvas.Image.Pixels[(30 * 40 + 2) * 4]); // redder at the top

        var ring = new PixelCanvas(new ImageData(40, 40));
        ring.StrokeCircle(20, 20, 15, 2, Color.white);
        Assert.Equal(0, Alpha(ring, 20, 20));
        // Pixel (20, 5) lies about 14 to 15 from the centre, within the 14 to 16 band of a stroke
        // centred on the radius.
        Assert.Equal(255, Alpha(ring, 20, 5));
    }

    /// <summary>
    /// Pixels are rows of four bytes, with alpha last.
    /// </summary>
    private static int Alpha(PixelCanvas c, int x, int y) => c.Image.Pixels[(y * c.Width + x) * 4 + 3];

    private static float Coverage(PixelCanvas c)
    {
        float sum = 0;
        for (var i = 3; i < c.Image.Pixels.Length; i += 4) sum += c.Image.Pixels[i];
        return sum;
    }
}
