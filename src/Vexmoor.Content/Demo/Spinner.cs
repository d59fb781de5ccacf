using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Content.Demo;

/// <summary>Turns its object steadily about the scene's vertical axis.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; } = 20f;

    protected override void OnUpdate() =>
        Transform.Rotation = Rotations.AngleAxis(DegreesPerSecond * Time.DeltaTime, Vector3.UnitY) * Transform.Rotation;
}
