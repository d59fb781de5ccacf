using Vexmoor.Engine;

namespace Vexmoor.Mission;

/// <summary>The component on the gun-round template "bBO": one round in flight from a gun shot.</summary>
public sealed partial class BulletObject : Component
{
}
