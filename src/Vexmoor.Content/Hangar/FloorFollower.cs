using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Content.Hangar;

/// <summary>
/// Keeps the hangar floor under the camera as the viewer glides from model to model, moving it only
/// by whole periods of its pattern so the tiles never appear to slide.
/// </summary>
public sealed class FloorFollower : Component
{
    public float period = 12f;

    protected override void OnLateUpdate()
    {
        var camera = Camera.Main;
        if (camera == null || period <= 0)
        {
            return;
        }

        var p = camera.Transform.Position;
        Transform.Position = new Vector3(MathF.Round(p.X / period) * period, 0, MathF.Round(p.Z / period) * period);
    }
}
