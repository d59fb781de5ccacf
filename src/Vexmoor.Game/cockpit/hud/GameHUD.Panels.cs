/*
 * Turns an aircraft's stations into the HUD's weapon panels. SetPlayerObject calls
 * BuildWeaponControls, which lays out the gun, the stores and the decoys in that order and gives
 * each panel its station, its row in virtual units and two icons from the flight engine. Unless
 * the aircraft is air-to-air only, StorePanel picks the panel by guidance kind and leaves the
 * air-to-surface kinds to GroundPanel. BindPanelKeys then hands out the store keys by place in the
 * array, so a change of order here also moves keys 1 and 2.
 */
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

public sealed partial class GameHUD
{
    /// <summary>Width of a panel's row, virtual units; its button sits at the row's right end.</summary>
    public const float PanelWidth = 200f;

    /// <summary>
    /// The panels of an aircraft, in drawing order: the gun, up to two store panels stacked down from the middle
    /// of the right edge, the decoys in the bottom-left corner; none for an aircraft with none of these.
    /// </summary>
    private GameHUD_WeaponControl[]? BuildWeaponControls(AircraftObject aircraft)
    {
        var fe = flightEngine;
        var type = aircraft.aircraftType;
        var panels = new List<GameHUD_WeaponControl>();
        float s = ButtonSide();
        float x0 = ScreenLayout.GetRightEdge() - PanelWidth;
        float y = (ScreenLayout.VirtualHeight - s) * 0.5f;

        if (aircraft.gunStations is { Length: > 0 } guns)
        {
            panels.Add(new GameHUD_GunControl(guns[0], new Rect(x0, y, PanelWidth, s), fe?.HUD_WeaponGunTex, fe?.HUD_WeaponGunTexHi));
            // The stores start one row below the gun; without a gun the first store takes the
            // middle row itself.
            y += s;
        }

        var stores = aircraft.storeStations;
        if (stores is { Length: > 0 } && type != null)
        {
            if (AircraftArmamentInfo.IsAirToAirOnly(type))
            {
                var first = stores[0];
                bool infrared = first?.weapon is MissileRecord m && MissileGuidance.IsInfrared(m);
                panels.Add(new GameHUD_AirMissileControl(first, new Rect(x0, y, PanelWidth, s),
                    infrared ? fe?.HUD_WeaponSRMTex : fe?.HUD_WeaponMRMTex, infrared ? fe?.HUD_WeaponSRMTexHi : fe?.HUD_WeaponMRMTexHi));
                if (stores.Length >= 2)
                {
                    panels.Add(new GameHUD_AirMissileControl(stores[1], new Rect(x0, y + s, PanelWidth, s), fe?.HUD_WeaponMRMTex, fe?.HUD_WeaponMRMTexHi));
                }
            }
            else
            {
                // At most two store panels are made, and the rocket panel uses up one of them.
                // With rocket pods and three stations, the last station gets the first row,
                // station 0 the second and station 1 none; with a single station the loop below
                // runs zero times, so that station is not shown twice.
                int n = System.Math.Clamp(stores.Length, 1, 2);
                int remaining = n;
                if (type.rocketPods is { Length: > 0 })
                {
                    // the aircraft object lists its built-in rocket station last
                    panels.Add(new GameHUD_RocketControl(stores[^1], new Rect(x0, y, PanelWidth, s), fe?.HUD_WeaponRocketTex, fe?.HUD_WeaponRocketTexHi));
                    y += s;
                    remaining--;
                }
                for (int i = 0; i < remaining; i++)
                {
                    var panel = StorePanel(stores[i], new Rect(x0, y + i * s, PanelWidth, s));
                    if (panel != null)
                    {
                        panels.Add(panel);
                    }
                }
            }
        }

        if (type is { decoys: > 0 })
        {
            panels.Add(new GameHUD_DecoyControl(aircraft.decoyDispenser, new Rect(0, ScreenLayout.VirtualHeight - s, PanelWidth, s),
                fe?.HUD_WeaponDecoyTex, fe?.HUD_WeaponDecoyTexHi));
        }
        // Null stands for no panels: UpdatePhysics, UpdateLate and the removal handlers test for
        // it before they loop.
        return panels.Count > 0 ? panels.ToArray() : null;
    }

    /// <summary>The panel a store station gets by its guidance kind.</summary>
    private GameHUD_WeaponControl? StorePanel(WeaponStation? station, Rect row)
    {
        var fe = flightEngine;
        // Null when the station is missing or its weapon is no missile; the default case takes it,
        // the range test there fails on null, and the result is an air missile panel with the MRM
        // icon.
        var kind = (station?.weapon as MissileRecord)?.guidanceKind;
        switch (kind)
        {
            case MissileGuidanceKind.UnguidedRocket:
                return new GameHUD_RocketControl(station, row, fe?.HUD_WeaponRocketTex, fe?.HUD_WeaponRocketTexHi);
            case MissileGuidanceKind.CommandGuided:
            case MissileGuidanceKind.HomingAirToSurface:
            case MissileGuidanceKind.AntiRadiation:
                return GroundPanel(station, row, kind.Value);
            default:
                // This is a range over the enum's order, so a kind inserted between these two
                // members would count as infrared here.
                bool infrared = kind is >= MissileGuidanceKind.InfraredRearAspectEarly and <= MissileGuidanceKind.InfraredAllAspect;
                return new GameHUD_AirMissileControl(station, row,
                    infrared ? fe?.HUD_WeaponSRMTex : fe?.HUD_WeaponMRMTex, infrared ? fe?.HUD_WeaponSRMTexHi : fe?.HUD_WeaponMRMTexHi);
        }
    }

    /// <summary>An air-to-surface panel, iconed by its kind: command-guided, homing or anti-radiation.</summary>
    private GameHUD_GroundMissileControl GroundPanel(WeaponStation? station, Rect row, MissileGuidanceKind kind)
    {
        var fe = flightEngine;
        // Of the kinds StorePanel sends here, command-guided is the one left to the default arm.
        return kind switch
        {
            MissileGuidanceKind.HomingAirToSurface => new GameHUD_GroundMissileControl(station, row, fe?.HUD_WeaponEOTex, fe?.HUD_WeaponEOTexHi),
            MissileGuidanceKind.AntiRadiation => new GameHUD_GroundMissileControl(station, row, fe?.HUD_WeaponAntiRadarTex, fe?.HUD_WeaponAntiRadarTexHi),
            _ => new GameHUD_GroundMissileControl(station, row, fe?.HUD_WeaponMRMTex, fe?.HUD_WeaponMRMTexHi),
        };
    }
}
