using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// Fits the camera into a centred 9:19 portrait area of the screen, black bars outside it. The engine's camera
/// always renders that frame and the window host letterboxes it; this keeps the fitted area for whoever asks.
/// </summary>
public partial class CameraFixed : Behaviour
{
    /// <summary>The single-precision values of 9/19 and 19/9.</summary>
    public const float PortraitWidth = 0.4736842f, PortraitHeight = 2.1111112f;

    public float screenWidth = Canvas.ReferenceWidth, screenHeight = Canvas.ReferenceHeight;
    /// <summary>The fitted area as fractions of the screen (x, y from the bottom-left, width, height).</summary>
    public Rect viewport = new(0f, 0f, 1f, 1f);

    protected override void Start() => viewport = Fit(screenWidth, screenHeight);

    /// <summary>The centred 9:19 area of a screen; the whole screen for a degenerate size.</summary>
    public static Rect Fit(float width, float height)
    {
        if (width <= 0f || height <= 0f) return new Rect(0f, 0f, 1f, 1f);
        var a = width / height;
        var w = Math.Min(1f, PortraitWidth / a);
        var h = Math.Min(1f, PortraitHeight * a);
        return new Rect((1f - w) / 2f, (1f - h) / 2f, w, h);
    }
}
