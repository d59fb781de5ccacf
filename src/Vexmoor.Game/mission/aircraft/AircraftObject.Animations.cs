using System.Globalization;
using Vexmoor.Engine;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class AircraftObject
{
    /// <summary>The smallest positive single-precision number: a value above it counts as moving.</summary>
    public const float AnimationEpsilon = float.Epsilon;

    public const string PitchControlSuffix = "_PitchControl";
    public const string RollControlSuffix = "_RollControl";
    public const string AirbrakesSuffix = "_Airbrakes";
    public const string AlphaSuffix = "_Alpha";
    public const string MachSuffix = "_Mach";
    public const string GunSuffix = "_Gun";
    public const string WeaponBaySuffix = "_Weapon";
    public const string VtolSuffix = "_VTOL";

    public AnimationState? pitchControlAnim;
    public AnimationState? rollControlAnim;
    public AnimationState? airbrakeAnim;
    public AnimationState? vtolAnim;
    public AnimationState? alphaAnim;
    public AnimationState? machAnim;
    public AnimationState? gunAnim;
    public AnimationState?[]? bayDoorAnims;

    /// <summary>
    /// The model's animation states for the moving parts, under the model's (else the type's) base name; each is
    /// driven by normalized time only. A state the model lacks stays empty.
    /// </summary>
    private void SetUpAnimationStates()
    {
        Animation? animation = GetComponent<Animation>();
        if (animation == null)
        {
            return;
        }
        animation.PlayAutomatically = false;
        animation.Clip = null;
        AircraftType t = aircraftType!;
        string baseName = string.IsNullOrEmpty(t.modelName) ? typeId ?? t.id : t.modelName!;
        pitchControlAnim = SetUpAnimationState(animation[baseName + PitchControlSuffix]);
        rollControlAnim = SetUpAnimationState(animation[baseName + RollControlSuffix]);
        airbrakeAnim = SetUpAnimationState(animation[baseName + AirbrakesSuffix]);
        if (t.alphaAnimTable != null)
        {
            alphaAnim = SetUpAnimationState(animation[baseName + AlphaSuffix]);
        }
        if (t.machAnimTable != null)
        {
            machAnim = SetUpAnimationState(animation[baseName + MachSuffix]);
        }
        if (t.gunAnimValue > 0f)
        {
            gunAnim = SetUpAnimationState(animation[baseName + GunSuffix]);
        }
        if (t.bayDoorTime > 0f && t.weaponBayCount > 0)
        {
            bayDoorAnims = new AnimationState?[t.weaponBayCount];
            for (int d = 0; d < bayDoorAnims.Length; d++)
            {
                bayDoorAnims[d] = SetUpAnimationState(animation[baseName + WeaponBaySuffix + (d + 1).ToString(CultureInfo.InvariantCulture)]);
            }
        }
        if (t.isVtol)
        {
            vtolAnim = SetUpAnimationState(animation[baseName + VtolSuffix]);
        }
    }

    /// <summary>A layer of its own, blended, held at its ends, enabled, still, at full weight.</summary>
    private AnimationState? SetUpAnimationState(AnimationState? state) =>
        state == null ? null : StillAnimationLayer.SetUpOnLayer(state, nextAnimLayer++);

    /// <summary>Normalized time = the value clamped to 0..1.</summary>
    public static void SetAnimationTime(AnimationState? state, float value)
    {
        if (state != null)
        {
            state.NormalizedTime = System.Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>
    /// As <see cref="SetAnimationTime"/> for a value above zero, else time 0; the state is switched off in the call
    /// where the value falls to zero and on again from the next.
    /// </summary>
    public static void SetAnimationTimeOrOff(AnimationState? state, float value)
    {
        if (state == null)
        {
            return;
        }
        bool wasOff = !(state.NormalizedTime > AnimationEpsilon);
        state.NormalizedTime = value > AnimationEpsilon ? System.Math.Clamp(value, 0f, 1f) : 0f;
        state.Enabled = value > AnimationEpsilon || wasOff;
    }

    /// <summary>Each frame: the moving parts follow the channels in a mission, and rest at mid-travel in the hangar.</summary>
    private void UpdateAnimations()
    {
        SetAnimationTime(alphaAnim, (float)alphaAnimChannel.current);
        SetAnimationTime(machAnim, (float)machAnimChannel.current);
        AircraftType? t = aircraftType;
        if (displayOnly || controls == null || t == null)
        {
            SetAnimationTimeOrOff(airbrakeAnim, 0f);
            SetAnimationTime(pitchControlAnim, 0.5f);
            SetAnimationTime(rollControlAnim, 0.5f);
            SetAnimationTimeOrOff(vtolAnim, 0f);
            return;
        }
        SetAnimationTimeOrOff(airbrakeAnim, (float)controls.airbrake.current);
        SetAnimationTime(pitchControlAnim, (float)((t.pitchAnimGain * controls.pitch.current + 1.0) * 0.5));
        SetAnimationTime(rollControlAnim, (float)((t.rollAnimGain * controls.roll.current + 1.0) * 0.5));
        SetAnimationTime(gunAnim, gunAnimTime);
        if (bayDoorAnims != null && bayDoorValues != null)
        {
            for (int d = 0; d < bayDoorAnims.Length && d < bayDoorValues.Length; d++)
            {
                SetAnimationTime(bayDoorAnims[d], bayDoorValues[d]);
            }
        }
        SetAnimationTimeOrOff(vtolAnim, (float)controls.vtol.current);
    }

    /// <summary>The control surfaces, airbrakes, nozzles and wing sweep keep their last pose.</summary>
    private void DropAnimationStates()
    {
        pitchControlAnim = null;
        rollControlAnim = null;
        airbrakeAnim = null;
        vtolAnim = null;
        alphaAnim = null;
        machAnim = null;
    }
}
