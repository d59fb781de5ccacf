using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>A picture of the debriefing that slides in from the left after its start delay.</summary>
public sealed class MenuSlidingImage : MenuSlidingWidget
{
    public Texture2D? imageTex;

    public MenuSlidingImage(Texture2D? imageTex, Rect imageRect, float startTime) : base(imageRect, startTime)
    {
        this.imageTex = imageTex;
    }

    public void Draw()
    {
        if (!Started)
        {
            return;
        }

        Gui.DrawTexture(displayRect, imageTex, ScaleMode.ScaleToFit, true);
    }
}
