using IdleArcher.Engine;

namespace IdleArcher.Game.Tests.Art;

/// <summary>Pixel measures for judging drawn pictures without comparing them to stored images.</summary>
internal static class ArtFixtures
{
    /// <summary>Share of pixels that are clearly visible (alpha above an eighth).</summary>
    public static double VisibleShare(ImageData image)
    {
        var visible = 0;
        for (var i = 3; i < image.Pixels.Length; i += 4)
            if (image.Pixels[i] > 32) visible++;
        return visible / (double)(image.Width * image.Height);
    }

    /// <summary>Distinct colours among the visible pixels, coarsened to 4 bits a channel.</summary>
    public static int DistinctColours(ImageData image)
    {
        var seen = new HashSet<int>();
        var p = image.Pixels;
        for (var i = 0; i < p.Length; i += 4)
            if (p[i + 3] > 32) seen.Add((p[i] >> 4) << 8 | (p[i + 1] >> 4) << 4 | p[i + 2] >> 4);
        return seen.Count;
    }

    /// <summary>Mean colour of the visible pixels, each channel 0..1.</summary>
    public static (double R, double G, double B) MeanColour(ImageData image)
    {
        double r = 0, g = 0, b = 0, n = 0;
        var p = image.Pixels;
        for (var i = 0; i < p.Length; i += 4)
        {
            var a = p[i + 3] / 255.0;
            r += p[i] * a; g += p[i + 1] * a; b += p[i + 2] * a; n += a;
        }
        return (r / n / 255, g / n / 255, b / n / 255);
    }

    /// <summary>Mean absolute difference per channel (0..255) between column <paramref name="a"/> and column <paramref name="b"/>.</summary>
    public static double ColumnDifference(ImageData image, int a, int b)
    {
        double sum = 0;
        for (var y = 0; y < image.Height; y++)
            for (var c = 0; c < 4; c++)
                sum += Math.Abs(image.Pixels[(y * image.Width + a) * 4 + c] - image.Pixels[(y * image.Width + b) * 4 + c]);
        return sum / (image.Height * 4);
    }

    public static void AssertLooksDrawn(ImageData? image, string path)
    {
        Assert.True(image != null, path + " drew nothing");
        Assert.True(image!.Width > 0 && image.Height > 0, path + " is empty");
        Assert.True(VisibleShare(image) > 0.05, $"{path} is nearly transparent ({VisibleShare(image):P1} visible)");
        // A flat box or a plain tile has one or two colours; a drawing has shading, outline and highlights.
        Assert.True(DistinctColours(image) >= 6, $"{path} has only {DistinctColours(image)} colours");
    }
}
