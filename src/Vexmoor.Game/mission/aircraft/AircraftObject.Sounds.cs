using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class AircraftObject
{
    /// <summary>Gun sound name whose guns play the bank's Vulcan clip.</summary>
    public const string VulcanSoundName = "Vulcan";

    /// <summary>
    /// An audio source of the model stays silent until wanted. In a mission the engine sound is that source, else
    /// one from the sound bank (the player's own heard flat, without Doppler shift); the player's aircraft, when it
    /// has guns, gets a gun sound (the Vulcan clip for guns of that sound name).
    /// </summary>
    private void SetUpSounds()
    {
        AudioSource? own = GetComponent<AudioSource>();
        if (own != null)
        {
            own.PlayOnStart = false;
            own.Stop();
        }
        if (displayOnly)
        {
            return;
        }
        SoundBank? bank = flightEngine?.soundBank;
        engineSound = own ?? bank?.GetAudioSource(SoundBank.EngineSource);
        if (engineSound != null)
        {
            if (IsPlayer())
            {
                engineSound.Spatial = false;
                engineSound.DopplerLevel = 0f;
            }
            engineSoundTransform = engineSound.Transform;
        }
        if (IsPlayer() && !IsPlaybackOnly() && gunStations is { Length: > 0 } && gunStations[0].weapon is GunRecord gun)
        {
            gunSound = bank?.GetAudioSource(SoundBank.GunSource);
            if (gunSound != null && string.Equals(gun.soundName, VulcanSoundName, StringComparison.OrdinalIgnoreCase))
            {
                gunSound.Clip = bank!.GetClip(SoundBank.Vulcan);
            }
        }
    }

    // the bank's entry last found for the engine clip, with its key and the list it was found in
    private string? engineClipKey;
    private ItemList? engineClipList;
    private ItemList.I? engineClipEntry;

    /// <summary>
    /// The bank's clip for the key, as <see cref="SoundBank.GetClip"/> finds it. The entry found is kept: a bank's list
    /// is only ever added to at its end and clearing it takes its entries' names, so while the bank holds the same
    /// list and the entry its name, it is still the first of that name.
    /// </summary>
    private AudioClip? EngineClip(SoundBank bank, string key)
    {
        if (!ReferenceEquals(key, engineClipKey) || !ReferenceEquals(bank.clips, engineClipList) || engineClipEntry?.GetTypeName() == null)
        {
            engineClipKey = key;
            engineClipList = bank.clips;
            engineClipEntry = bank.clips?.Find(key);
        }
        return (engineClipEntry as ClipEntry)?.clip;
    }

    /// <summary>Engine tone by throttle and afterburner; the gun sound while the guns fire; all silent while paused.</summary>
    private void UpdateSounds()
    {
        if (displayOnly || (flightState?.destroyed ?? true))
        {
            return;
        }
        float volume = PreferenceStore.soundVolume;
        SoundBank? bank = flightEngine?.soundBank;
        if (engineSound != null && bank != null && controls != null)
        {
            if (MissionSession.paused)
            {
                engineSound.Volume = 0f;
            }
            else
            {
                string wanted = aircraftType!.propeller != null ? SoundBank.PropellerEngine
                    : unit?.status.afterburnerLit == true ? SoundBank.JetBurner : SoundBank.JetEngine;
                AudioClip? clip = EngineClip(bank, wanted);
                if (engineSound.Clip != clip || !engineSound.IsPlaying)
                {
                    engineSound.Clip = clip;
                    engineSound.Loop = true;
                    engineSound.Enabled = true;
                    engineSound.Volume = 0f;
                    engineSound.Play();
                }
                else
                {
                    double level = System.Math.Max(controls.throttle.current, controls.vtol.current) * 0.5 + 0.5;
                    engineSound.Volume = (float)System.Math.Min(1.0, level * volume);
                }
            }
        }
        if (gunSound != null)
        {
            bool firing = gunsFired || (unit?.status.gunTrigger ?? false);
            if (MissionSession.paused)
            {
                gunSound.Volume = 0f;
            }
            else if (firing)
            {
                if (gunSound.IsPlaying)
                {
                    gunSound.Volume = volume;
                }
                else
                {
                    gunSound.Loop = true;
                    gunSound.Enabled = true;
                    gunSound.Volume = 0f;
                    gunSound.Play();
                }
            }
            else if (gunSound.IsPlaying)
            {
                gunSound.Volume = 0f;
                gunSound.Pause();
            }
        }
    }
}
