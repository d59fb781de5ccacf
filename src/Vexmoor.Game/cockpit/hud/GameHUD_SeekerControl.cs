using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// What the two missile panels share: the seeker box that slews to the target the sensor picture offers, the
/// lock that builds while the box sits on it and drains when it does not, the outcome rolled at the press, the
/// re-arm time, and the lock and count tags.
/// </summary>
public abstract class GameHUD_SeekerControl : GameHUD_WeaponControl
{
    private readonly ReadoutText lockText = new();
    /// <summary>Seconds the button stays disabled after a press.</summary>
    public const float RearmDelay = 0.5f;

    /// <summary>Lock at which the missile is a sure kill.</summary>
    public const float FullLock = 0.99f;

    /// <summary>Lock at which the seeker counts as tracking.</summary>
    public const float TrackingLock = 0.01f;

    /// <summary>Lock lost per second off target.</summary>
    public const float DrainRate = 0.5f;

    /// <summary>Virtual units per second of slew per radian per second of the seeker's rate.</summary>
    public const float SlewScale = 160f;

    public MissileRecord? missile;
    public Rect lockTagRect;
    public Rect countTagRect;
    public Vector2 countTagOffset;
    public Vector2 lockTagOffset;
    public float textInset;
    public bool tracking;
    public bool hasMissileLeft;
    public float lockRate;
    public float @lock;
    public float seekerSize;
    public Point2F seekerPos;
    public Rect seekerRect;
    public Texture2D? seekerTexture;
    public bool onTarget;
    public float slewRate;
    public float rearmTime;

    protected GameHUD_SeekerControl(WeaponStation? station, Rect buttonPosition, Texture2D? iconTex, Texture2D? iconTexHi)
        : base(station, buttonPosition)
    {
        missile = station?.weapon as MissileRecord;
        if (missile == null)
        {
            return;
        }

        MakeRowButton(iconTex, iconTexHi);
        tracking = false;
        lockRate = 0;
        @lock = 0;
        lockTagOffset = new Vector2(0, ScreenLayout.ScaleY(h - TagHeight));
        countTagOffset = new Vector2(ScreenLayout.ScaleX(h - TagWidth), 0);
        seekerPos = centerPos;
        seekerSize = h * 0.5f;
        lockTagRect = ScreenLayout.ScaleRect(new Rect(0, 0, TagWidth, TagHeight));
        countTagRect = ScreenLayout.ScaleRect(new Rect(0, 0, TagWidth, TagHeight));
        hasMissileLeft = true;
        textInset = ScreenLayout.ScaleX(2);
        rearmTime = 0;
        slewRate = (float)(missile.seekerSlewRate * SlewScale);
    }

    /// <summary>Re-centres the seeker box on its position.</summary>
    protected void PlaceSeekerRect() =>
        seekerRect = new Rect(seekerPos.x - seekerSize / 2, seekerPos.y - seekerSize / 2, seekerSize, seekerSize);

    /// <summary>The panel has a target to work on.</summary>
    protected abstract bool HasTarget { get; }

    /// <summary>The target's scene position, when there is a target.</summary>
    protected abstract Vector3? TargetScenePosition();

    /// <summary>Missiles the tag shows and the panel may still fire; 0 or less hides the panel.</summary>
    protected abstract int CountLeft();

    /// <summary>After an accepted press (the air panel counts its own launches).</summary>
    protected virtual void OnPress() { }

    /// <summary>Drawn after the seeker box (whether or not the panel is on screen).</summary>
    protected virtual void DrawExtras() { }

    public override int GetMissileIndex() => MissileStationIndex();

    public override bool HasMissileLeft() => hasMissileLeft;

    /// <summary>The growl: the lock, but at least the quality (at least 0.25 once there is any).</summary>
    protected float SeekerVolume()
    {
        float r = lockRate > 0 && lockRate < 0.25f ? 0.25f : lockRate;
        return System.Math.Max(r, @lock);
    }

    public override void UpdatePhysics()
    {
        base.UpdatePhysics();
        if (MissionSession.paused || missile == null)
        {
            return;
        }

        float dt = Time.DeltaTime;
        var aim = centerPos;
        if (HasTarget && lockRate > 0 && TargetScenePosition() is { } scene && HudProjection.ToScreen(scene) is { } p)
        {
            aim = HudProjection.ToCanvas(p);
        }
        StepSeeker(aim, dt);
        StepLock(dt);
        tracking = @lock >= TrackingLock;
        if (rearmTime > 0)
        {
            rearmTime -= dt;
        }
    }

    /// <summary>Moves the box toward the aim point at the slew rate; on target when it gets there within the step.</summary>
    internal void StepSeeker(Point2F aim, float dt)
    {
        float dx = aim.x - seekerPos.x, dy = aim.y - seekerPos.y;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        float step = slewRate * dt;
        onTarget = d < step;
        if (step > d)
        {
            seekerPos = aim;
        }
        else
        {
            seekerPos = new Point2F(seekerPos.x + dx / d * step, seekerPos.y + dy / d * step);
        }

        PlaceSeekerRect();
    }

    /// <summary>Builds the lock on target (slower for a missile whose guidance starts late), else drains it.</summary>
    internal void StepLock(float dt)
    {
        if (!HasTarget)
        {
            @lock = 0;
            return;
        }
        if (onTarget && lockRate > 0)
        {
            float rate = lockRate;
            double delay = missile?.guidanceDelay ?? 0;
            if (delay > 1)
            {
                rate = (float)(rate / delay);
            }

            @lock = System.Math.Min(1f, @lock + rate * dt);
        }
        else
        {
            @lock = System.Math.Max(0f, @lock - DrainRate * dt);
        }
    }

    /// <summary>
    /// The outcome of a press: a dud without tracking; a sure kill at full lock; otherwise a hit with the lock's
    /// chance, else a miss with the quality's chance, else a dud.
    /// </summary>
    internal ResultCodeEnum RollOutcome()
    {
        if (!tracking)
        {
            return ResultCodeEnum.MissileFailed;
        }

        if (@lock >= FullLock)
        {
            return ResultCodeEnum.MissileFiredHit;
        }

        if (GameRandom.CheckChance(@lock * 100.0))
        {
            return ResultCodeEnum.MissileFiredHit;
        }

        if (GameRandom.CheckChance(lockRate * 100.0))
        {
            return ResultCodeEnum.MissileFiredMiss;
        }

        return ResultCodeEnum.MissileFailed;
    }

    /// <summary>Full lock and the HUD's blink is dark: the box and the button blink.</summary>
    protected bool FullLockBlink => tracking && @lock >= FullLock;

    public override ResultCodeEnum Draw()
    {
        var style = GameHUD.HUDStyle;
        if (style == null || station == null)
        {
            return ResultCodeEnum.NoChange;
        }

        if (station.count <= 0 || CountLeft() <= 0)
        {
            hasMissileLeft = false;
            return ResultCodeEnum.NoChange;
        }
        if (weaponButton == null)
        {
            return ResultCodeEnum.NoChange;
        }

        ButtonStyle(style, TextAnchor.MiddleRight);
        var saved = Gui.Color;
        if (FullLockBlink && GameHUD.flashTimer.IsFlashing())
        {
            Gui.Color = GameHUD.hudColor;
        }

        var result = ResultCodeEnum.NoChange;
        if (weaponButton.Draw(style, rearmTime <= 0, false))
        {
            result = RollOutcome();
            rearmTime = RearmDelay;
            OnPress();
        }
        style.ImagePosition = ImagePosition.ImageLeft;
        if (tracking)
        {
            DrawTag(AtButton(lockTagRect, lockTagOffset), @lock >= FullLock ? "99%" : lockText.Whole(System.Math.Floor(@lock * 100), "", "%"), GameHUD.hudColor, textInset);
        }
        else
        {
            DrawTag(AtButton(lockTagRect, lockTagOffset), "0%", armingTextColor, textInset);
        }
        DrawTag(AtButton(countTagRect, countTagOffset), countText.Whole(System.Math.Min(CountLeft(), station.count), "x"), GameHUD.hudColor, textInset);
        if (!offScreen)
        {
            if (seekerTexture != null && !(FullLockBlink && !GameHUD.flashTimer.IsFlashing()))
            {
                Gui.Color = GameHUD.hudColor;
                Gui.DrawTexture(ScreenLayout.ScaleRect(seekerRect), seekerTexture, ScaleMode.ScaleToFit);
            }
        }
        DrawExtras();
        Gui.Color = saved;
        return result;
    }
}
