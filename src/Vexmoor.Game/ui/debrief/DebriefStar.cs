using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>One of the debriefing's five stars: empty until its delay has run, then full with a chime, if earned.</summary>
public sealed class DebriefStar
{
    public const string StarSoundObject = "StarSound";
    public const float SoundVolumeShare = 0.3f;

    /// <summary>The audio of the scene object "StarSound", found at the screen's start; null when absent.</summary>
    public static AudioSource? starSound;

    public Texture2D? fullImage;
    public Texture2D? emptyImage;
    public Rect rect;
    public float timer;
    public float delay;
    public bool soundPlayed;

    /// <summary>Rectangle in virtual units; an unearned star has no full image.</summary>
    public DebriefStar(Texture2D? full, Texture2D? empty, Rect virtualRect, float delay, bool earned)
    {
        rect = ScreenLayout.ScaleRect(virtualRect);
        fullImage = earned ? full : null;
        emptyImage = empty;
        this.delay = delay;
        timer = 0;
    }

    /// <summary>Finds the star sound of the scene and stops it.</summary>
    public static void FindStarSound()
    {
        starSound = SceneObject.Find(StarSoundObject)?.GetComponent<AudioSource>();
        starSound?.Stop();
    }

    public static void StopStarSound() => starSound?.Stop();

    internal static void ResetShared() => starSound = null;

    public void Tick(float dt)
    {
        if (fullImage == null)
        {
            return;
        }

        if (timer <= delay)
        {
            timer += dt;
            return;
        }
        if (soundPlayed)
        {
            return;
        }

        if (starSound != null)
        {
            starSound.Time = 0;
            starSound.Volume = PreferenceStore.soundVolume * SoundVolumeShare;
            starSound.Play();
        }
        soundPlayed = true;
    }

    /// <summary>Shows full at the next step, without the chime.</summary>
    public void Skip()
    {
        delay = 0;
        soundPlayed = true;
    }

    public bool IsFull => fullImage != null && timer > delay;

    public void Draw() => Gui.DrawTexture(rect, IsFull ? fullImage : emptyImage, ScaleMode.ScaleToFit, true);
}
