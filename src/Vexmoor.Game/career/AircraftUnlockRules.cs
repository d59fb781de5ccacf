using System.Globalization;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Vehicles;

namespace Vexmoor.Career;

/// <summary>Words the unlock panel of the main and detail screens.</summary>
public static class AircraftUnlockRules
{
    public const float PanelWidth = 307.5f;
    public const float PanelHeight = 80f;
    public const float PanelSeconds = 10f;

    /// <summary>1 when a key can be used, 0 when not.</summary>
    public static int state;

    /// <summary>Recomputes <see cref="state"/> for the aircraft shown; always false.</summary>
    public static bool UpdateState(AircraftType? type)
    {
        state = EditionConfig.HasLockedAircraft() && Career.keys >= 1 ? 1 : 0;
        return false;
    }

    /// <summary>The panel's text for the current state.</summary>
    public static string PanelText() =>
        state == 1
            ? "You can use 1 key to unlock this aircraft.\n(you have " + Career.keys.ToString(CultureInfo.InvariantCulture)
              + " key" + (Career.keys > 1 ? "s" : "") + ")"
            : "You have no keys left to unlock this aircraft.";

    /// <summary>The panel message: white while a key can be used, yellow otherwise; centred, 10 s.</summary>
    public static PopupMessage BuildPanelText(AircraftType? type) =>
        new(PanelText(), PanelWidth, PanelHeight, PanelSeconds, state == 1 ? Color.White : Color.Yellow, leftAligned: false);
}
