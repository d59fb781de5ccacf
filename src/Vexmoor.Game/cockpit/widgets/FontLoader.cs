using System.Globalization;
using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>Fonts sized by the screen: the content holds each font in size steps 1 to 9.</summary>
public static class FontLoader
{
    private static readonly int[] StepLimits = { 304, 456, 570, 684, 790, 912, 1026, 1140 };

    /// <summary>The size step (1 to 9) for the screen; a screen nearer 4:3 goes one step down from step 3 up.</summary>
    public static int GetSizeStep()
    {
        float h = ScreenLayout.screenHeight;
        float w = ScreenLayout.screenWidth;
        int step = StepLimits.Length + 1;
        for (int n = 0; n < StepLimits.Length; n++)
        {
            if (h < StepLimits[n])
            {
                step = n + 1;
                break;
            }
        }
        if (w / h < 1.4f && step > 2)
        {
            step--;
        }

        return step;
    }

    /// <summary>
    /// The font of that name at the screen's step, else at the nearest smaller step that exists,
    /// else under the plain name; none when that is missing too.
    /// </summary>
    public static Font? LoadScreenFont(string name)
    {
        for (int step = GetSizeStep(); step >= 1; step--)
        {
            var font = Resources.Load<Font>(name + step.ToString(CultureInfo.InvariantCulture));
            if (font != null)
            {
                return font;
            }
        }
        return Resources.Load<Font>(name);
    }
}
