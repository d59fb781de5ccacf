using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// One fire control of the HUD: a fly-in button with the weapon's icon and small text tags, stepped by the HUD
/// root in the physics and late steps and drawn in the GUI pass, where it answers what the player did with it.
/// A station without the record the panel needs gives a panel without a button that draws nothing.
/// </summary>
public abstract class GameHUD_WeaponControl : ISeekerPanel
{
    public enum ResultCodeEnum
    {
        NoChange = 0,
        GunFired = 1,
        MissileFiredHit = 2,
        MissileFiredMiss = 3,
        MissileFailed = 4,
        DecoyReleased = 5,
    }

    /// <summary>Texts of a weapon that is not ready.</summary>
    public static readonly Color armingTextColor = new(1f, 0.6f, 0.1f, 1f);

    /// <summary>The grey behind tags.</summary>
    public static readonly Color textBackgroundColor = new(0.3f, 0.3f, 0.3f, 1f);

    /// <summary>The canvas centre: where every seeker box and pipper rests.</summary>
    public static readonly Point2F centerPos = new(240f, 160f);

    /// <summary>Width and height of the small tags, virtual units.</summary>
    public const float TagWidth = 24f;
    public const float TagHeight = 14f;

    public FlightEngine? flightEngine;
    public FlyButton? weaponButton;
    public WeaponStation? station;
    public bool offScreen;

    /// <summary>Height of the panel's row, virtual units: the button's side.</summary>
    protected readonly float h;

    /// <summary>The panel's row on the canvas, virtual units.</summary>
    protected readonly Rect buttonPosition;

    protected GameHUD_WeaponControl(WeaponStation? station, Rect buttonPosition)
    {
        flightEngine = MissionSession.currentFlightEngine;
        this.station = station;
        this.buttonPosition = buttonPosition;
        h = buttonPosition.Height;
    }

    public virtual int GetMissileIndex() => -1;

    public virtual AircraftObject? GetCurrentAirTarget() => null;

    public virtual void AircraftRemoved(AircraftObject? removedAircraft) { }

    public virtual GroundObject? GetCurrentGroundTarget() => null;

    public virtual void GroundObjectRemoved(GroundObject? removedGroundObject) { }

    public virtual bool HasMissileLeft() => false;

    public virtual bool isSeekerMissile() => false;

    public virtual float GetSeekerVolume() => 0f;

    public virtual void GotoNextTarget() { }

    public virtual void UpdatePhysics() => weaponButton?.Update();

    public virtual void UpdateLate() { }

    public virtual ResultCodeEnum Draw() => ResultCodeEnum.NoChange;

    public void FlyOffScreen()
    {
        if (weaponButton == null)
        {
            return;
        }

        weaponButton.FlyOffScreen();
        offScreen = true;
    }

    public void FlyOnScreen()
    {
        if (weaponButton == null)
        {
            return;
        }

        weaponButton.FlyOnScreen();
        offScreen = false;
    }

    /// <summary>The button of side h with its anchor on the given virtual point.</summary>
    protected void MakeButton(Texture2D? icon, Texture2D? iconHi, TextAnchor anchor, Point2F home) =>
        weaponButton = new FlyButton(icon, iconHi, h, h, anchor, home);

    /// <summary>The button at the right end of the panel's row: its lower-right corner on the row's.</summary>
    protected void MakeRowButton(Texture2D? icon, Texture2D? iconHi) =>
        MakeButton(icon, iconHi, TextAnchor.LowerRight,
            new Point2F(buttonPosition.X + buttonPosition.Width, buttonPosition.Y + buttonPosition.Height));

    /// <summary>Its station's index when it launches missiles, else −1.</summary>
    protected int MissileStationIndex() => station != null && station.IsMissileStation() ? station.stationIndex : -1;

    /// <summary>The sortie's white texture (tags, bars).</summary>
    protected Texture2D? WhiteTexture => flightEngine?.HUD_WhiteTexture;

    /// <summary>The HUD style prepared for the panel's button: image only, the given alignment.</summary>
    protected static GuiStyle ButtonStyle(GuiStyle style, TextAnchor alignment)
    {
        style.ImagePosition = ImagePosition.ImageOnly;
        style.Alignment = alignment;
        return style;
    }

    /// <summary>
    /// A tag: the grey backing stretched over the pixel rectangle, then the text in the colour, aligned middle
    /// right and moved the inset in from the right edge. The GUI colour is left at the text colour.
    /// </summary>
    protected void DrawTag(Rect tag, string text, Color colour, float inset)
    {
        var style = GameHUD.HUDStyle;
        if (style == null)
        {
            return;
        }

        Gui.Color = textBackgroundColor;
        Gui.DrawTexture(tag, WhiteTexture);
        var saved = (style.ImagePosition, style.Alignment);
        style.ImagePosition = ImagePosition.TextOnly;
        style.Alignment = TextAnchor.MiddleRight;
        Gui.Color = colour;
        Gui.Label(new Rect(tag.X, tag.Y, tag.Width - inset, tag.Height), text, style);
        (style.ImagePosition, style.Alignment) = saved;
    }

    /// <summary>A pixel rectangle moved so its corner lies at the button's corner plus an offset.</summary>
    protected Rect AtButton(Rect r, System.Numerics.Vector2 offset)
    {
        var b = weaponButton!.GetRect();
        return new Rect(b.X + offset.X, b.Y + offset.Y, r.Width, r.Height);
    }

    /// <summary>The count drawn on the panel's tag.</summary>
    protected readonly ReadoutText countText = new();

    /// <summary>The number as a whole number, culture-invariant.</summary>
    protected internal static string Whole(double v) =>
        ((long)System.Math.Round(v, MidpointRounding.AwayFromZero)).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
