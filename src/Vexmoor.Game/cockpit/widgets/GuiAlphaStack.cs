using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>A stack of GUI colours: push one with its alpha faded, pop to get the old one back.</summary>
public static class GuiAlphaStack
{
    private static Stack<Color>? colours;

    /// <summary>Pushes the GUI colour and multiplies its alpha by the fader's (by its own without a fader).</summary>
    public static void PushFaderAlpha(Fader? fader)
    {
        colours ??= new Stack<Color>();
        var current = Gui.Color;
        colours.Push(current);
        float factor = fader?.alpha ?? current.A;
        Gui.Color = current.WithAlpha(current.A * factor);
    }

    /// <summary>Back to the colour pushed last; nothing happens on an empty stack.</summary>
    public static void Pop()
    {
        if (colours != null && colours.Count > 0)
        {
            Gui.Color = colours.Pop();
        }
    }

    internal static void Reset() => colours = null;
}
