/*
 * Builds the full gun registry as one array, where an entry's position in the list is its slot
 * number. Create runs each parameterless constructor from top to bottom and returns the finished
 * array, holding no state between calls.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Weapons;

/// <summary>The members of the gun registry, constructed in slot order.</summary>
internal static class RegisteredGuns
{
    /// <summary>
    /// Returns a new array of new GunRecord objects on each call, so two calls share no instances.
    /// The list fills slots 0 to 61. The trailing numbers are only notes and nothing checks them:
    /// inserting, removing or swapping a line shifts later slots, while appending after 61 leaves
    /// existing ones alone.
    /// </summary>
    public static GunRecord[] Create() =>
    [
        new Gun30CalM2(), // 0
        new Gun303CalBROWNING(), // 1
        new Gun762mmM134(), // 2
        new Gun12mmBREDA(), // 3
        new Gun50CalM2(), // 4
        new Gun50CalM3(), // 5
        new Gun13mmMG131(), // 6
        new Gun14mmKPV(), // 7
        new Gun20mmA50(), // 8
        new Gun20mmHS404(), // 9
        new Gun20mmHISPANO2(), // 10
        new Gun20mmHISPANO5(), // 11
        new Gun20mmM2(), // 12
        new Gun20mmM3(), // 13
        new Gun20mmM24(), // 14
        new Gun20mmM39(), // 15
        new Gun20mmM61A1(), // 16
        new Gun20mmM61A2(), // 17
        new Gun20mmM168(), // 18
        new Gun20mmMG151(), // 19
        new Gun20mmMK11(), // 20
        new Gun20mmMK12(), // 21
        new Gun20mmMK15(), // 22
        new Gun20mmMK16(), // 23
        new Gun20mmSHVAK(), // 24
        new Gun23mmAM23(), // 25
        new Gun23mmAZP23(), // 26
        new Gun23mmGSH23(), // 27
        new Gun23mmGSH623(), // 28
        new Gun23mmNR23(), // 29
        new Gun23mmNS23(), // 30
        new Gun23mmTYPE233(), // 31
        new Gun23mmZU23(), // 32
        new Gun25mmGAU12(), // 33
        new Gun25mmGAU22(), // 34
        new Gun27mmBK27(), // 35
        new Gun30mmADEN3M(), // 36
        new Gun30mmADEN4(), // 37
        new Gun30mmDEFA541(), // 38
        new Gun30mmDEFA552(), // 39
        new Gun30mmDEFA553(), // 40
        new Gun30mmDEFA554(), // 41
        new Gun30mmGAU8(), // 42
        new Gun30mmGAU13(), // 43
        new Gun30mmGIATM791(), // 44
        new Gun30mmGSH301(), // 45
        new Gun30mmGSH302(), // 46
        new Gun30mmGSH630(), // 47
        new Gun30mmKCA(), // 48
        new Gun30mmNR30(), // 49
        new Gun30mmTYPE301(), // 50
        new Gun37mmM4(), // 51
        new Gun37mmM10(), // 52
        new Gun37mmN37D(), // 53
        new Gun37mmNS37(), // 54
        new Gun57mmS68(), // 55
        new GunPodGP9(), // 56
        new GunPodMK4(), // 57
        new GunPodSUU16(), // 58
        new GunPodGAU22(), // 59
        new GunPodSUU23(), // 60
        new GunPodUPK23(), // 61
    ];
}
