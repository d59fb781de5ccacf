using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>A boxed, word-wrapped text of the debriefing that slides in from the left after its start delay.</summary>
public sealed class MenuSlidingTextBox : MenuSlidingWidget
{
    public string textMsg;
    public GuiStyle? textStyle;
    public Color color;
    public bool leftAlign;

    public MenuSlidingTextBox(string message, Rect textRect, float startTime, Color textColor, bool leftAlign)
        : base(textRect, startTime)
    {
        textMsg = message;
        color = textColor;
        this.leftAlign = leftAlign;
    }

    /// <summary>A waiting box starts sliding on the next update.</summary>
    public void Skip() => startTime = 0;

    public void Draw()
    {
        textStyle ??= new GuiStyle
        {
            Font = AppShell.GetInfoFont(),
            Alignment = leftAlign ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter,
            TextColor = color,
            WordWrap = true,
        };
        if (!Started)
        {
            return;
        }

        var before = Gui.ContentColor;
        Gui.ContentColor = color;
        Gui.Box(displayRect, "");
        Gui.Label(displayRect, textMsg, textStyle);
        Gui.ContentColor = before;
    }
}
