using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Game;

/// <summary>
/// A pin the player turns: a press on it (not over the interface) starts a quarter turn either way over
/// <see cref="rotationDuration"/>. The turn drives its kinematic body, so it strikes the balls it meets.
/// </summary>
public sealed class PachinPoint : Behaviour
{
    public float rotationDuration = 0.5f;
    public bool isRotating;
    public float currentRotationTime;
    public float startRotation, targetRotation;
    public Rigidbody2D? body;
    public Collider2D? shape;

    private Camera? camera;

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        if (!input.PointerPressedThisFrame || shape == null || EventSystem.current.IsPointerOverUI) return;
        camera ??= Camera.main;
        if (camera == null) return;
        var world = camera.CanvasToWorld(input.PointerPosition, Canvas.ReferenceSize);
        if (Physics2D.OverlapPoint(new Vector2(world.X, world.Y), 1 << PinballBoardKit.BoardLayer) == shape) StartTurn();
    }

    /// <summary>A quarter turn either way from where the pin stands now.</summary>
    public void StartTurn()
    {
        startRotation = body?.rotation ?? transform.rotation;
        targetRotation = startRotation + (Runtime.Current.Random.value < 0.5f ? 90f : -90f);
        currentRotationTime = 0;
        isRotating = true;
    }

    protected override void FixedUpdate()
    {
        if (body == null) return;
        if (!isRotating)
        {
            body.angularVelocity = 0;
            return;
        }
        currentRotationTime += Time.fixedDeltaTime;
        var ratio = Math.Clamp(currentRotationTime / rotationDuration, 0f, 1f);
        var wanted = startRotation + ratio * (targetRotation - startRotation);
        // Turned by velocity, not set, so the body sweeps into the balls in its way.
        body.angularVelocity = (wanted - body.rotation) / Time.fixedDeltaTime;
        if (ratio >= 1f) isRotating = false;
    }
}
