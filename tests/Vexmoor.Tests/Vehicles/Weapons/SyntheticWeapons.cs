/*
 * Fills the static missile and gun registries with a small fixed set of weapons for as long as an
 * instance lives, so that tests do not depend on the registered data. The constructor builds the
 * records and hands them to both registries, and Dispose resets the game state. Since the
 * registries are shared by the whole process, tests using this must not run in parallel with
 * others that touch them.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

/// <summary>Puts a few made-up weapon records in place of the registered ones while a test runs.</summary>
internal sealed class SyntheticWeapons : IDisposable
{
    public const string RearIr = "T-IR-REAR";
    public const string AllAspectIr = "T-IR-ALL";
    public const string Radar = "T-RADAR";
    public const string LongRadar = "T-RADAR-LONG";
    public const string Rocket = "T-ROCKET";
    public const string AirToSurface = "T-AGM";
    public const string Cannon = "T-CANNON";
    public const string MachineGun = "T-MG";
    public const string Pod = "T-POD";

    public SyntheticWeapons()
    {
        MissileRecord[] missiles =
        [
            Missile(RearIr, MissileGuidanceKind.InfraredRearAspect, 9000, 85, 3, "Rear IR"),
            Missile(AllAspectIr, MissileGuidanceKind.InfraredAllAspect, 8000, 90, 8, "All IR"),
            Missile(Radar, MissileGuidanceKind.SemiActiveRadar, 30000, 230, 5, "Radar M"),
            Missile(LongRadar, MissileGuidanceKind.ActiveRadar, 150000, 450, 6, "Long M"),
            Missile(Rocket, MissileGuidanceKind.UnguidedRocket, 3000, 4, 1, "Test rocket"),
            Missile(AirToSurface, MissileGuidanceKind.HomingAirToSurface, 20000, 210, 2, "Test AGM"),
        ];
        GunRecord[] guns =
        [
            Gun(Cannon, 6000, 0.25, 0, "20mm test cannon"),
            Gun(MachineGun, 1200, 0.1, 0, "test machine gun"),
            Gun(Pod, 4000, 0.25, 700, "test gun pod"),
        ];
        // The arrays are built beforehand, so the registry gets the same record objects however
        // often it calls the delegate.
        MissileCatalog.Reset(() => missiles);
        GunCatalog.Reset(() => guns);
    }

    /// <summary>
    /// Derive is deliberately not called here, because it would replace the given rating with a
    /// computed one. Fields that only Derive fills therefore keep their initial values.
    /// </summary>
    public static MissileRecord Missile(string id, MissileGuidanceKind kind, double range, double mass, double rating, string name) =>
        new()
        {
            id = id,
            displayName = name,
            guidanceKind = kind,
            maxRange = range,
            mass = mass,
            rating = rating,
            guidanceDelay = 0.75,
        };

    /// <summary>
    /// A gun does need Derive: the station tests read its burstTime, which follows from the inputs
    /// set here.
    /// </summary>
    public static GunRecord Gun(string id, double rpm, double roundMass, double podMass, string name)
    {
        var gun = new GunRecord
        {
            id = id,
            displayName = name,
            rateOfFire = rpm,
            roundMass = roundMass,
            podMass = podMass,
        };
        gun.Derive();
        return gun;
    }

    public void Dispose()
    {
        GameState.Reset();
    }
}
