/*
 * Runs the magazine and reload cycle behind the gun button and draws its round count and reload
 * bar. UpdatePhysics moves the state: while loaded is set, a held gunTrigger drains rounds, and
 * once they run out reloadTimer counts up until the magazine is refilled. Draw reads loaded,
 * rounds and reloadTimer without changing them, and returns GunFired for a press while loaded. The
 * draining follows the trigger in the aircraft's controls, not Draw's result.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// The gun panel: fires while held and loaded. The magazine lives only here: holding the trigger empties it at
/// the type's total fire rate, then the panel reloads for the mission's gun reload time with a bar.
/// </summary>
public sealed class GameHUD_GunControl : GameHUD_WeaponControl
{
    public const string ReloadingText = "Reloading";
    public const float CountTagWidth = 32f;

    public Rect reloadBarRect;
    public Rect reloadTextRect;
    public Rect countTagRect;
    public Vector2 countTagOffset;
    public Vector2 reloadBarOffset;
    public float textInset;
    public bool loaded;
    public float rounds;
    public float reloadTimer;
    public MenuBar? reloadBar;

    public GameHUD_GunControl(WeaponStation? station, Rect buttonPosition, Texture2D? iconTex, Texture2D? iconTexHi)
        : base(station, buttonPosition)
    {
        // Without a weapon loaded stays false and reloadBar stays null, and nothing below is set
        // up.
        if (station?.weapon == null)
        {
            return;
        }

        MakeRowButton(iconTex, iconTexHi);
        loaded = true;
        rounds = PlayerType?.gunAmmo ?? 0;
        reloadBarRect = new Rect(0, 0, ScreenLayout.ScaleX(h - 2), ScreenLayout.ScaleY(TagHeight));
        // Only the size of these rects matters; Draw works out their place from the button each
        // time.
        reloadTextRect = reloadBarRect;
        countTagRect = ScreenLayout.ScaleRect(new Rect(0, 0, CountTagWidth, TagHeight));
        countTagOffset = new Vector2(ScreenLayout.ScaleX(h - CountTagWidth), 0);
        reloadBarOffset = new Vector2(0, ScreenLayout.ScaleY(h - 24));
        textInset = ScreenLayout.ScaleX(2);
        var barRect = new Rect(0, 0, h - 2, TagHeight);
        reloadBar = new MenuBar(WhiteTexture, barRect, 0, 0, 1, new Color(1, 1, 1, 0.5f), textBackgroundColor,
            new Color(0, 0.6f, 0, 1), new Color(0, 1, 0, 1), barRect, TextAnchor.MiddleCenter, null, barRect, false);
    }

    private AircraftType? PlayerType => flightEngine?.playerAircraftType;

    private static double ReloadTime => MissionSession.currentMission?.gunReloadTime ?? 0;

    public override void UpdatePhysics()
    {
        base.UpdatePhysics();
        if (MissionSession.paused || weaponButton == null)
        {
            return;
        }

        float dt = Time.DeltaTime;
        if (!loaded)
        {
            reloadTimer += dt;
            // A reload time of 0, also used when there is no mission, refills on the first step
            // after the magazine empties.
            if (ReloadTime <= reloadTimer)
            {
                rounds = PlayerType?.gunAmmo ?? 0;
                loaded = true;
            }
        }
        else if (flightEngine?.playerAircraft?.controls is { gunTrigger: true })
        {
            // Rounds are a fraction, so slow rates still add up over short steps: at 50 rounds a
            // second, a 0.01 s step takes 0.5.
            rounds -= (float)((PlayerType?.gunFireRate ?? 0) * dt);
            // Less than one whole round counts as empty, and the remainder is dropped. The timer
            // must restart here, because finishing a reload leaves it at its old value.
            if (rounds < 1)
            {
                rounds = 0;
                loaded = false;
                reloadTimer = 0;
            }
        }
    }

    public override ResultCodeEnum Draw()
    {
        var style = GameHUD.HUDStyle;
        if (style == null || station == null || weaponButton == null)
        {
            return ResultCodeEnum.NoChange;
        }

        ButtonStyle(style, TextAnchor.MiddleRight);
        var saved = Gui.Color;
        bool pressed = weaponButton.Draw(style, loaded, true);
        var result = pressed && loaded ? ResultCodeEnum.GunFired : ResultCodeEnum.NoChange;
        var tag = AtButton(countTagRect, countTagOffset);
        if (loaded)
        {
            // Rounded down, so 7.5 rounds show as 7.
            DrawTag(tag, countText.Whole(System.Math.Floor(rounds)), GameHUD.hudColor, textInset);
        }
        else
        {
            DrawTag(tag, "0", armingTextColor, textInset);
        }

        if (!loaded && reloadBar != null)
        {
            var corner = AtButton(reloadBarRect, reloadBarOffset);
            reloadBar.SetOffsetPos(new Rect(corner.X, corner.Y, 0, 0));
            // The bar takes the share of the reload done: 1.5 s of 6 s gives 0.25. The test for 0
            // avoids a division by zero.
            reloadBar.SetValue(ReloadTime > 0 ? (float)(reloadTimer / ReloadTime) : 1f);
            reloadBar.Draw("");
            // The HUD style is shared, so the text-only, centred settings for the label are undone
            // right after it.
            var savedImage = (style.ImagePosition, style.Alignment);
            style.ImagePosition = ImagePosition.TextOnly;
            style.Alignment = TextAnchor.MiddleCenter;
            Gui.Color = armingTextColor;
            Gui.Label(new Rect(corner.X, corner.Y, reloadTextRect.Width, reloadTextRect.Height), ReloadingText, style);
            (style.ImagePosition, style.Alignment) = savedImage;
        }
        Gui.Color = saved;
        return result;
    }
}
