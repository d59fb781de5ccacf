using Vexmoor.Engine;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class TargetScanner
{
    /// <summary>
    /// Once per late step: clears the missile warnings; in a mission with the player's aircraft, rewrites the
    /// status of every set-up aircraft but the player and of every initialised ground unit, marks the nearest
    /// of them and raises the warnings of the missiles flying at the player.
    /// </summary>
    public void Scan() => Scan(ScreenProjection.OfMainCamera());

    /// <summary>As <see cref="Scan()"/>, seen through the view (none: nothing is on screen).</summary>
    public void Scan(ScreenProjection? view)
    {
        radarMissileWarning = false;
        irMissileWarning = false;
        if (!MissionSession.inMission || player == null || ((Component)player).IsDestroyed)
        {
            return;
        }

        BeginScan(view, player.Transform.Position, flightEngine?.terrainProbe);

        UnitStatus? nearest = null;
        double nearestDistance = double.MaxValue;
        if (flightEngine?.aircraftList is { } aircraft)
        {
            foreach (AircraftObject a in aircraft)
            {
                if (!a.isSetUp || a.IsPlayer() || a.unit == null)
                {
                    continue;
                }
                UpdateUnit(a.unit, a.Transform.Position);
                Closer(a.unit.status, ref nearest, ref nearestDistance);
            }
        }
        if (flightEngine?.groundObjectList is { } ground)
        {
            foreach (GroundObject g in ground)
            {
                if (!g.initialised || g.unit == null)
                {
                    continue;
                }
                UpdateUnit(g.unit, g.Transform.Position);
                Closer(g.unit.status, ref nearest, ref nearestDistance);
            }
        }
        if (nearest != null)
        {
            nearest.isNearest = true;
        }

        ScanMissileWarnings();
    }

    private static void Closer(UnitStatus s, ref UnitStatus? nearest, ref double nearestDistance)
    {
        if (s.distanceToPlayer < nearestDistance)
        {
            nearest = s;
            nearestDistance = s.distanceToPlayer;
        }
    }
}
