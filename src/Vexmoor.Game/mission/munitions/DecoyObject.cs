using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.Mission;

/// <summary>
/// A visible flare falling from its dispenser. The sortie never creates one: a release acts on the missiles
/// at once and nothing is shown; the component is kept for content that wants to show flares.
/// </summary>
public sealed class DecoyObject : Component
{
    public DecoyBallistics? ballistics;
    public bool finished;
    public Transform? sceneTransform;

    protected override void OnCreate() => UseGuiLayout = false;

    /// <summary>Starts the flare at the position with the velocity (simulation frame).</summary>
    public void Init(Vector3D position, Vector3D velocity)
    {
        ballistics = new DecoyBallistics(position, velocity);
        sceneTransform = Transform;
    }

    protected override void OnPhysicsStep()
    {
        if (ballistics == null || finished || !MissionSession.inMission || MissionSession.paused)
        {
            return;
        }
        ballistics.Step(Time.FixedStep);
        if (sceneTransform != null)
        {
            sceneTransform.Position = Coordinates.VexmoorEngine.toEngine(ballistics.Position);
        }
        if (ballistics.expired)
        {
            finished = true;
            ballistics = null;
            sceneTransform = null;
            SceneObject.Destroy(SceneObject);
        }
    }
}
