using System.Numerics;
using IdleArcher.Engine;

namespace IdleArcher.Benchmarks;

/// <summary>A behaviour with the smallest useful Update: it turns its object a little every frame.</summary>
public sealed class BenchSpinner : Behaviour
{
    public float degreesPerSecond = 90f;

    protected override void Update()
    {
        transform.localRotation += degreesPerSecond * Time.deltaTime;
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, p.Y + 0.001f * Time.deltaTime, p.Z);
    }
}
