/*
 * Hands the resource registry a factory for each picture and font under its name, so nothing is
 * drawn here; a factory makes its texture or font when it is run.
 */
using Vexmoor.Engine;

namespace Vexmoor.Content.Cockpit;

/// <summary>Registers the widget toolkit's generated resources: stick pictures, spinner frames and screen fonts.</summary>
public static class WidgetContent
{
    public static void Register()
    {
        Resources.Register(StickTextures.RingName, () => StickTextures.MakeRing());
        Resources.Register(StickTextures.KnobName, () => StickTextures.MakeKnob());
        for (int frame = 1; frame <= SpinnerTextures.Frames; frame++)
        {
            // The lambda needs its own copy: a for loop has one shared variable, so a factory run
            // after the loop would ask for frame Frames + 1.
            int f = frame;
            Resources.Register(SpinnerTextures.NameOf(f), () => SpinnerTextures.Make(f));
        }
        foreach (var name in new[] { ScreenFonts.InfoFont, ScreenFonts.HudFont })
        {
            string n = name;
            for (int step = 1; step <= ScreenFonts.Steps; step++)
            {
                int s = step;
                Resources.Register(ScreenFonts.StepName(n, s), () => ScreenFonts.Make(n, s));
            }
            Resources.Register(n, () => ScreenFonts.MakePlain(n));
        }
    }
}
