using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class GroundObject
{
    /// <summary>One launcher station holding a missile per launcher position.</summary>
    private void CreateLauncher()
    {
        int rails = type!.launcherPositions?.Length ?? 0;
        if (rails == 0)
        {
            return;
        }
        launcherStations = [new WeaponStation(rails, type.launcherMissileId, 0)];
        CreateRailMissiles();
    }

    /// <summary>
    /// For each loaded launcher station: its timer counts down; at 0, when the mount asks for a launch, the first
    /// ready rail missile is fired at the target and the battery counts one more missile in flight.
    /// </summary>
    private void FireMissiles(double dt)
    {
        if (launcherStations == null)
        {
            return;
        }
        foreach (WeaponStation s in launcherStations)
        {
            if (s.weapon == null || s.count <= 0)
            {
                continue;
            }
            if (s.cooldown > 0.0)
            {
                s.cooldown -= dt;
                if (s.cooldown > 0.0)
                {
                    continue;
                }
            }
            s.cooldown = 0.0;
            if (!state!.missileLaunch)
            {
                continue;
            }
            if (LaunchRailMissile(s))
            {
                s.OnMissileFired();
            }
            state.missileLaunch = false;
            state.missilesInFlight++;
            if (leaderState != null)
            {
                leaderState.missilesInFlight++;
            }
        }
    }

    partial void CreateRailMissiles();

    private bool LaunchRailMissile(WeaponStation station)
    {
        bool launched = false;
        LaunchFirstReadyRail(station, ref launched);
        return launched;
    }

    partial void LaunchFirstReadyRail(WeaponStation station, ref bool launched);

    partial void ReleaseRailMissiles();
}
