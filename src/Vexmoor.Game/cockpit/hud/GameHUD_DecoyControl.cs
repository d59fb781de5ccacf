/*
 * Draws the decoy button with its count and reports an accepted press to the caller as
 * DecoyReleased; the station's own count is only read here. Draw starts releaseTimer on a press
 * and UpdatePhysics runs it down, so the wait passes in physics steps, not in drawn frames. The
 * constructor returns early for a station that is not a decoy dispenser, and Draw tests for a
 * missing button before it uses one.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// The decoy panel in the bottom-left corner: one release at most every 0.5 s; it blinks green while a missile
/// homes on the player, and vanishes after the last decoy.
/// </summary>
public sealed class GameHUD_DecoyControl : GameHUD_WeaponControl
{
    /// <summary>Least time between two presses, s.</summary>
    public const float ReleaseInterval = 0.5f;

    public Rect countTagRect;
    public Vector2 countTagOffset;
    public float textInset;
    public float releaseTimer;
    public int decoysLeft;

    public GameHUD_DecoyControl(WeaponStation? station, Rect buttonPosition, Texture2D? iconTex, Texture2D? iconTexHi)
        : base(station, buttonPosition)
    {
        if (station is not { isDecoyDispenser: true })
        {
            return;
        }

        MakeButton(iconTex, iconTexHi, TextAnchor.LowerLeft, new Point2F(buttonPosition.X, buttonPosition.Y + h));
        countTagOffset = new Vector2(0, ScreenLayout.ScaleY(h - TagHeight));
        textInset = ScreenLayout.ScaleX(2);
        countTagRect = ScreenLayout.ScaleRect(new Rect(0, 0, TagWidth, TagHeight));
        releaseTimer = 0;
        decoysLeft = station.count;
    }

    public override void UpdatePhysics()
    {
        base.UpdatePhysics();
        // The last step may carry the timer slightly below 0, so Draw tests for 0 or less.
        if (releaseTimer > 0)
        {
            releaseTimer -= Time.DeltaTime;
        }
    }

    public override ResultCodeEnum Draw()
    {
        var style = GameHUD.HUDStyle;
        // Either count at 0 hides the panel, the station's or the panel's own.
        if (style == null || station == null || weaponButton == null || station.count <= 0 || decoysLeft <= 0)
        {
            return ResultCodeEnum.NoChange;
        }
        ButtonStyle(style, TextAnchor.MiddleLeft);
        var saved = Gui.Color;
        if (HudSortie.MissileInbound(flightEngine) && GameHUD.flashTimer.IsFlashing())
        {
            Gui.Color = GameHUD.hudColor;
        }

        var result = ResultCodeEnum.NoChange;
        if (weaponButton.Draw(style, releaseTimer <= 0, false))
        {
            releaseTimer = ReleaseInterval;
            // Lowered at the press, so the tag drawn below already shows it: with 10 in both
            // counts it reads 9 while the station still holds 10.
            decoysLeft--;
            result = ResultCodeEnum.DecoyReleased;
        }
        DrawTag(AtButton(countTagRect, countTagOffset), countText.Whole(System.Math.Min(decoysLeft, station.count), "x"), GameHUD.hudColor, textInset);
        Gui.Color = saved;
        return result;
    }
}
