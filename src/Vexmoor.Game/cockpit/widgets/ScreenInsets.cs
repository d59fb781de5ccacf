namespace Vexmoor.Cockpit;

/// <summary>The parts of the screen reserved by the system: none on the desktop.</summary>
public static class ScreenInsets
{
    public static float GetRightInset() => 0;

    public static float GetUsableHeight() => ScreenLayout.screenHeight;
}
