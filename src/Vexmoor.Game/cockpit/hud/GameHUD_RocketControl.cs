/*
 * Paces rocket fire from a held button and keeps the impact marker placed. UpdatePhysics advances
 * fireTimer until it sets ready; Draw spends ready on a press, returns MissileFiredMiss and
 * restarts the timer. UpdateLate moves the marker to the predicted impact, and Draw paints it at
 * the place last worked out. The class reads station.count but does not lower it.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// The rocket panel: a held button fires one rocket each time 0.095 s of physics steps have been summed, with
/// the predicted impact point (the pipper) on screen. Rockets carry no target and always miss by the roll.
/// </summary>
public sealed class GameHUD_RocketControl : GameHUD_WeaponControl
{
    /// <summary>Least time between two rockets, s.</summary>
    public const double FireInterval = 0.095;

    public MissileRecord? missile;
    public Rect countTagRect;
    public Vector2 countTagOffset;
    public float textInset;
    public bool hasMissileLeft;
    public float pipperSize;
    public Point2F pipperPos;
    public Rect pipperRect;
    public Texture2D? pipperTexture;
    public IntervalTimer? fireTimer;
    public bool ready;

    public GameHUD_RocketControl(WeaponStation? station, Rect buttonPosition, Texture2D? iconTex, Texture2D? iconTexHi)
        : base(station, buttonPosition)
    {
        // A station without a missile record leaves fireTimer null too, so the physics and late
        // steps return early.
        missile = station?.weapon as MissileRecord;
        if (missile == null)
        {
            return;
        }

        MakeRowButton(iconTex, iconTexHi);
        countTagOffset = new Vector2(ScreenLayout.ScaleX(h - TagWidth), 0);
        pipperPos = centerPos;
        pipperSize = h * 0.5f;
        // Needs pipperPos and pipperSize set first, since the rect is built from both.
        PlacePipper();
        pipperTexture = flightEngine?.HUD_TargetRocketCCIPTex;
        hasMissileLeft = true;
        textInset = ScreenLayout.ScaleX(2);
        countTagRect = ScreenLayout.ScaleRect(new Rect(0, 0, TagWidth, TagHeight));
        fireTimer = new IntervalTimer(FireInterval);
    }

    private void PlacePipper() =>
        pipperRect = new Rect(pipperPos.x - pipperSize / 2, pipperPos.y - pipperSize / 2, pipperSize, pipperSize);

    public override int GetMissileIndex() => MissileStationIndex();

    public override bool HasMissileLeft() => hasMissileLeft;

    public override void UpdatePhysics()
    {
        base.UpdatePhysics();
        // Once ready is set the timer stands still until a shot, so waiting never saves up more
        // than one rocket.
        if (MissionSession.paused || ready || fireTimer == null)
        {
            return;
        }

        // With 0.02 s steps, four sum to 0.08 s and the fifth passes the 0.095 s interval.
        ready = fireTimer.Advance(Time.DeltaTime);
    }

    public override void UpdateLate()
    {
        if (MissionSession.paused || missile == null)
        {
            return;
        }

        // The impact goes from the simulation frame to the engine's, then to the screen, then to
        // canvas units. If there is no prediction or no screen point, the marker keeps its last
        // position.
        if (PredictedImpact() is { } impact && HudProjection.ToScreen(Coordinates.VexmoorEngine.toEngine(impact)) is { } p)
        {
            pipperPos = HudProjection.ToCanvas(p);
        }
        PlacePipper();
    }

    /// <summary>Where a rocket fired now would hit (simulation frame); none while the sortie cannot predict it.</summary>
    private Vector3D? PredictedImpact() => HudSortie.PredictRocketImpact(flightEngine, missile!);

    /// <summary>How sure that prediction is, 0..1.</summary>
    private float PipperAlpha() => HudSortie.RocketPipperAlpha(flightEngine);

    public override ResultCodeEnum Draw()
    {
        var style = GameHUD.HUDStyle;
        if (style == null || station == null)
        {
            return ResultCodeEnum.NoChange;
        }

        if (station.count <= 0)
        {
            // Nothing in this class sets this back to true, so a station refilled later still
            // reports none left. It changes only when Draw runs, not at the moment the count
            // reaches 0.
            hasMissileLeft = false;
            return ResultCodeEnum.NoChange;
        }
        if (weaponButton == null)
        {
            return ResultCodeEnum.NoChange;
        }

        ButtonStyle(style, TextAnchor.MiddleRight);
        var saved = Gui.Color;
        var result = ResultCodeEnum.NoChange;
        // The button's Draw comes first in the test so that it is drawn even while not ready.
        if (weaponButton.Draw(style, ready, true) && ready)
        {
            result = ResultCodeEnum.MissileFiredMiss;
            // Clearing ready lets UpdatePhysics advance the timer again, and the reset makes the
            // next rocket wait a whole interval.
            ready = false;
            fireTimer?.Reset();
        }
        DrawTag(AtButton(countTagRect, countTagOffset), countText.Whole(station.count, "x"), GameHUD.hudColor, textInset);
        // Going off screen hides only the marker; the button and count above are still drawn, and
        // presses still count.
        if (!offScreen && pipperTexture != null)
        {
            Gui.Color = GameHUD.hudColor.WithAlpha(PipperAlpha());
            // pipperRect is kept in canvas units and scaled here, unlike countTagRect, which the
            // constructor has already scaled.
            Gui.DrawTexture(ScreenLayout.ScaleRect(pipperRect), pipperTexture, ScaleMode.ScaleToFit);
        }
        Gui.Color = saved;
        return result;
    }
}
