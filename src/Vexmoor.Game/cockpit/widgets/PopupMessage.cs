using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Cockpit;

/// <summary>
/// A modal message box centred on the canvas. It fades in, stays for its time-out (counted on the
/// unclamped frame time from the update after the fade-in ended) or until any finger touches the
/// screen, then fades out. The menu input stays locked from the show until it is gone.
/// </summary>
public sealed class PopupMessage
{
    public Fader? fader;
    public float shownTime;
    public float timeout;
    public Rect boxRect;
    public Rect textRect;
    public string? text;
    public bool closing;
    public GuiStyle? textStyle;
    public Color textColor;
    public bool leftAligned;
    public bool active;
    public bool fullyShown;

    /// <summary>Shows the message at once; width and height in virtual units.</summary>
    public PopupMessage(string? text, float width, float height, float seconds, Color colour, bool leftAligned)
    {
        Show(text, width, height, seconds, colour, leftAligned);
    }

    public void Show(string? text, float width, float height, float seconds, Color colour, bool leftAligned)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        fader = new Fader();
        fader.FadeIn();
        closing = false;
        fullyShown = false;
        shownTime = 0;
        timeout = seconds;
        textColor = colour;
        this.text = text;
        boxRect = ScreenLayout.ScaleRect(new Rect(
            (ScreenLayout.VirtualWidth - width) / 2, (ScreenLayout.VirtualHeight - height) / 2, width, height));
        float margin = ScreenLayout.ScaleX(5);
        textRect = new Rect(boxRect.X + margin, boxRect.Y, boxRect.Width - 2 * margin, boxRect.Height);
        this.leftAligned = leftAligned;
        AppShell.LockMenuInput();
        active = true;
    }

    /// <summary>Once per frame; true once the message is gone (or was never shown).</summary>
    public bool Update()
    {
        if (!active || fader == null)
        {
            return true;
        }

        fader.Update();
        if (!closing && fullyShown)
        {
            shownTime += Time.DeltaTime;
            if (shownTime > timeout || Input.TouchCount > 0)
            {
                Close();
            }
        }
        if (fader.IsFullyIn())
        {
            fullyShown = true;
        }

        if (closing && fader.IsFullyOut())
        {
            textStyle = null;
            fader = null;
            text = null;
            active = false;
            AppShell.UnlockMenuInput();
            return true;
        }
        return false;
    }

    public void Close()
    {
        fader?.FadeOut();
        closing = true;
    }

    public bool IsFullyShown() => fullyShown;

    public bool IsClosing() => closing;

    public void Draw()
    {
        if (!active || fader == null || text == null)
        {
            return;
        }

        GuiAlphaStack.PushFaderAlpha(fader);
        textStyle ??= new GuiStyle
        {
            Font = AppShell.GetInfoFont(),
            Alignment = leftAligned ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter,
            TextColor = textColor,
            WordWrap = true,
        };
        var savedContent = Gui.ContentColor;
        Gui.ContentColor = textColor;
        Gui.Box(boxRect);
        Gui.Label(textRect, text, textStyle);
        Gui.ContentColor = savedContent;
        GuiAlphaStack.Pop();
    }
}
