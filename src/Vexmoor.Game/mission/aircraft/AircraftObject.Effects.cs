/*
 * Builds, moves and removes the visual effects of one aircraft. Setup calls CreateEffects after
 * the gun stations exist, because their number sizes the flash and smoke arrays. StepFlight calls
 * UpdateEffects once the model is placed, so that effects land at the new position; flight state
 * and unit status switch them on or off. Explode stops the running effects, plays the explosion
 * and then releases the objects. In display-only mode no effect objects are made, and only the
 * marker and glow nodes are hidden.
 */
using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class AircraftObject
{
    public const string VapourTrailKey = "eAW";
    public const string AfterburnerKey = "eAB";
    public const string SmallAfterburnerKey = "eAB_S";
    public const string GunFlashKey = "eGF";
    public const string GunSmokeKey = "eGS";
    public const string SmokeTrailKey = "eAT";
    public const string ExplosionKey = "eEA";

    /// <summary>The two wingtip vapour trails; none until made.</summary>
    public EffectInstance[]? vapourTrails;

    /// <summary>One flame per exhaust position.</summary>
    public EffectInstance[]? afterburnerEffects;

    /// <summary>One muzzle flash per gun station.</summary>
    public EffectInstance?[]? gunFlashEffects;

    /// <summary>One gun smoke per gun station.</summary>
    public EffectInstance?[]? gunSmokeEffects;

    /// <summary>The smoke trail behind the aircraft.</summary>
    public EffectInstance? trailEffect;

    private EffectLibrary? Effects => flightEngine?.effectLibrary;

    /// <summary>
    /// Without a flight engine or effect library this is false, so CreateEffects makes no effects
    /// and PlayExplosion returns before it reads Effects.
    /// </summary>
    private bool HasEffect(string key) => Effects?.Has(key) ?? false;

    /// <summary>The type has an afterburner, its thrust table and exhaust positions.</summary>
    public bool HasAfterburnerEffects() =>
        aircraftType is { hasAfterburner: true, thrustABVsMach: not null, exhaustPositions: not null };

    /// <summary>
    /// In a mission the effects of the type: vapour trails, afterburner flames, muzzle flashes and gun smoke, the
    /// smoke trail. In both modes the wingtip markers are hidden and the afterburner glow is found and switched off.
    /// </summary>
    private void CreateEffects()
    {
        AircraftType t = aircraftType!;
        if (!displayOnly)
        {
            // Mode 1 places the trails from the type's wingtip position, mode 2 from the model's
            // wingtip nodes; zero or less means no trails.
            if (t.wingtipEmitterMode > 0 && HasEffect(VapourTrailKey))
            {
                vapourTrails = [new EffectInstance(VapourTrailKey, true), new EffectInstance(VapourTrailKey, true)];
            }
            if (HasAfterburnerEffects())
            {
                string key = t.exhaustFlag ? SmallAfterburnerKey : AfterburnerKey;
                if (HasEffect(key))
                {
                    afterburnerEffects = new EffectInstance[t.exhaustPositions!.Length];
                    for (int i = 0; i < afterburnerEffects.Length; i++)
                    {
                        afterburnerEffects[i] = new EffectInstance(key, false);
                        SetLooping(afterburnerEffects[i], true);
                    }
                }
            }
            if (gunStations != null)
            {
                // The arrays exist even when the library lacks an effect: null entries keep each
                // index equal to its gun station, and SetLooping and Place skip them.
                gunFlashEffects = new EffectInstance?[gunStations.Length];
                gunSmokeEffects = new EffectInstance?[gunStations.Length];
                for (int i = 0; i < gunStations.Length; i++)
                {
                    gunFlashEffects[i] = HasEffect(GunFlashKey) ? new EffectInstance(GunFlashKey, false) : null;
                    gunSmokeEffects[i] = HasEffect(GunSmokeKey) ? new EffectInstance(GunSmokeKey, false) : null;
                    SetLooping(gunFlashEffects[i], true);
                    SetLooping(gunSmokeEffects[i], true);
                }
            }
            if (t.exhaustPositions != null && HasEffect(SmokeTrailKey))
            {
                trailEffect = new EffectInstance(SmokeTrailKey, true);
                trailEffect.SetPosition(Transform.Position);
            }
        }
        // Node names count from 1, so k = 0 looks for the prefix followed by 1, and k = 1 for 2. A
        // node is kept only in mode 2 with trails made, which is why this loop must come after
        // their creation.
        for (int k = 0; k < 2; k++)
        {
            Transform? tip = SceneObjectUtil.FindChild(Transform, WingtipNodePrefix + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            SceneObjectUtil.SetRenderersEnabled(tip, false);
            wingtipNodes[k] = t.wingtipEmitterMode == 2 && vapourTrails != null ? tip : null;
        }
        // A model without this node leaves the field null, and UpdateAfterburnerEffects checks for
        // that.
        afterburnerGlow = SceneObjectUtil.FindChild(Transform, AfterburnerNodeName)?.SceneObject.GetComponent<MeshRenderer>();
        if (afterburnerGlow != null)
        {
            afterburnerGlow.Visible = false;
        }
    }

    private static void SetLooping(EffectInstance? effect, bool loop)
    {
        if (effect?.particles != null)
        {
            effect.particles.Loop = loop;
        }
    }

    /// <summary>Vapour trails, afterburner flames, gun flashes and the smoke trail follow the aircraft (mission only).</summary>
    private void UpdateEffects()
    {
        if (displayOnly)
        {
            return;
        }
        UpdateVapourTrails();
        UpdateAfterburnerEffects();
        UpdateGunEffects();
        UpdateTrail();
    }

    private void UpdateVapourTrails()
    {
        AircraftType t = aircraftType!;
        if (t.wingtipEmitterMode <= 0 || vapourTrails == null || body == null || flightState == null)
        {
            return;
        }
        // The limit itself is not enough: a load factor of 2.5 leaves the trails off, 2.6 turns
        // them on.
        bool on = flightState.loadFactor > VapourLoadFactor;
        for (int k = 0; k < 2; k++)
        {
            vapourTrails[k].SetActive(on);
            if (t.wingtipEmitterMode == 1)
            {
                Vector3D tip = t.wingtipPosition;
                // The type holds one wingtip only; the other is its mirror image across the body's
                // x axis, so (4, 0, -1) becomes (-4, 0, -1).
                if (k == 1)
                {
                    tip.x = -tip.x;
                }
                vapourTrails[k].SetPosition(Coordinates.VexmoorEngine.toEngine(body.GetWorldPosition(tip)));
            }
            else if (t.wingtipEmitterMode == 2 && wingtipNodes[k] is { } node)
            {
                // A node's position is already in engine coordinates, so unlike mode 1 it needs no
                // conversion.
                vapourTrails[k].SetPosition(node.Position);
            }
        }
    }

    /// <summary>Flames on while the afterburner burns, at the exhausts; vectored nozzles turn them with the pitch channel.</summary>
    private void UpdateAfterburnerEffects()
    {
        if (!HasAfterburnerEffects() || body == null || controls == null)
        {
            return;
        }
        AircraftType t = aircraftType!;
        // StepFlight writes this status after UpdateEffects, so the flames show what the step
        // before left there.
        bool on = unit?.status.afterburnerLit ?? false;
        if (afterburnerEffects != null)
        {
            Quaternion rotation = Transform.Rotation;
            if (t.nozzleAnimGain > 0.0)
            {
                Matrix3D m = body.orientation;
                // With a gain of 0.3 and the pitch channel at 0.5 the flames turn by 0.15 from the
                // body's attitude. The channel's current value is used, not its target, so they
                // follow the smoothed motion.
                m.RotatePitch(t.nozzleAnimGain * controls.pitch.current);
                rotation = Coordinates.VexmoorEngine.toEngine(m);
            }
            Vector3D[] exhausts = t.exhaustPositions!;
            for (int i = 0; i < afterburnerEffects.Length && i < exhausts.Length; i++)
            {
                afterburnerEffects[i].SetActive(on);
                afterburnerEffects[i].SetPositionAndRotation(Coordinates.VexmoorEngine.toEngine(body.GetWorldPosition(exhausts[i])), rotation);
            }
        }
        // Kept outside the flame check, so the glow works even when the library has no flame
        // effect.
        if (afterburnerGlow != null)
        {
            afterburnerGlow.Visible = on;
        }
    }

    /// <summary>Muzzle flashes and smoke at each gun while the guns fire.</summary>
    private void UpdateGunEffects()
    {
        if (gunStations == null || gunFlashEffects == null || gunSmokeEffects == null)
        {
            return;
        }
        // gunsFired tells of steps since the last frame; the status bridges the time after
        // FrameUpdate has copied and cleared it, so the flash does not flicker between frames. For
        // playback-only aircraft the status is itself the source of the trigger.
        bool on = gunsFired || (unit?.status.gunTrigger ?? false);
        Quaternion rotation = Transform.Rotation;
        for (int i = 0; i < gunStations.Length; i++)
        {
            Vector3 at = Coordinates.VexmoorEngine.toEngine(GetGunPosition(i));
            Place(gunFlashEffects[i], on, at, rotation);
            Place(gunSmokeEffects[i], on, at, rotation);
        }
    }

    private static void Place(EffectInstance? e, bool on, Vector3 at, Quaternion rotation)
    {
        e?.SetActive(on);
        e?.SetPositionAndRotation(at, rotation);
    }

    private void UpdateTrail()
    {
        // An effect without a trail component is not moved either.
        if (trailEffect?.trail == null)
        {
            return;
        }
        trailEffect.trail.Enabled = true;
        trailEffect.SetPosition(Transform.Position);
    }

    /// <summary>The trails go out; every playing flame, flash and smoke stops looping and dies away.</summary>
    private void StopEffects()
    {
        foreach (EffectInstance v in vapourTrails ?? [])
        {
            v.SetActive(false);
        }
        // Missing arrays count as empty, and the gun arrays can hold null entries, hence the null
        // test inside the loop.
        foreach (EffectInstance? e in (afterburnerEffects ?? []).Concat(gunFlashEffects ?? []).Concat(gunSmokeEffects ?? []))
        {
            if (e?.particles is { IsPlaying: true } p)
            {
                p.Loop = false;
                p.Stop();
            }
        }
    }

    /// <summary>Destroys every effect object and forgets them.</summary>
    private void ReleaseEffectObjects()
    {
        // Append adds trailEffect even when it is null, so the loop must accept null entries.
        foreach (EffectInstance? e in (vapourTrails ?? []).Concat(afterburnerEffects ?? []).Concat(gunFlashEffects ?? [])
            .Concat(gunSmokeEffects ?? []).Append(trailEffect))
        {
            e?.Destroy();
        }
        // With the fields null, the update methods return early or skip the effects, and a second
        // call finds nothing to destroy.
        vapourTrails = null;
        afterburnerEffects = null;
        gunFlashEffects = null;
        gunSmokeEffects = null;
        trailEffect = null;
    }

    /// <summary>The explosion at the aircraft, loud at the sound volume, or silenced when sound is off.</summary>
    private void PlayExplosion()
    {
        if (!HasEffect(ExplosionKey))
        {
            return;
        }
        SceneObject? blast = Effects!.InstantiateAt(ExplosionKey, Transform.Position, Transform.Rotation);
        // A blast without an audio source still shows; only the sound handling is skipped.
        if (blast?.GetComponentInChildren<AudioSource>() is not { } source)
        {
            return;
        }
        if (PreferenceStore.soundVolume > 0f)
        {
            source.Volume = PreferenceStore.soundVolume;
            source.Play();
        }
        else
        {
            source.Volume = 0f;
            // Turning off play-on-start as well as stopping keeps the source from starting by
            // itself later. Only the audio component is destroyed, so the visible blast stays.
            source.PlayOnStart = false;
            source.Stop();
            Component.Destroy(source);
        }
    }
}
