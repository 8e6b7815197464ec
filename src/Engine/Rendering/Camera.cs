using System.Numerics;

namespace IdleArcher.Engine;

/// <summary>
/// Orthographic camera. Its viewport is the centred 9:19 portrait frame: <see cref="orthographicSize"/> is half the
/// frame's height in world units, and the width follows the 9:19 aspect.
/// </summary>
public sealed class Camera : Behaviour
{
    public const float FrameAspect = 9f / 19f;

    public float orthographicSize = 5f;
    public Color backgroundColor = new(0.1f, 0.12f, 0.16f);

    public static Camera? main => FindObjectOfType<Camera>();

    public float WorldHeight => orthographicSize * 2f;
    public float WorldWidth => WorldHeight * FrameAspect;

    /// <summary>World point to a point of the frame in canvas units (origin bottom-left, y up).</summary>
    public Vector2 WorldToCanvas(Vector3 world, Vector2 canvasSize)
    {
        var c = transform.position;
        var x = (world.X - c.X) / WorldWidth + 0.5f;
        var y = (world.Y - c.Y) / WorldHeight + 0.5f;
        return new Vector2(x * canvasSize.X, y * canvasSize.Y);
    }

    public Vector3 CanvasToWorld(Vector2 canvasPoint, Vector2 canvasSize)
    {
        var c = transform.position;
        return new Vector3(c.X + (canvasPoint.X / canvasSize.X - 0.5f) * WorldWidth,
            c.Y + (canvasPoint.Y / canvasSize.Y - 0.5f) * WorldHeight, 0);
    }
}
