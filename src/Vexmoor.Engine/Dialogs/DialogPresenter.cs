using System.Numerics;

namespace Vexmoor.Engine.Dialogs;

/// <summary>
/// Shows the alert of <see cref="NativeDialogs"/> inside the window and answers it from the frame's
/// input, as a platform dialog would: a click or tap on a button, Enter for the positive answer and
/// Back/Escape to cancel; typing edits a prompt's text. While an alert is shown it takes the pointer
/// and the keys, so the game underneath sees none of them.
/// </summary>
internal static class DialogPresenter
{
    /// <summary>Space between the panel's parts, as a fraction of the screen height.</summary>
    private const float GapFraction = 1f / 40f;

    private static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    private static Texture2D? white;
    private static readonly Color HintColour = new(0.6f, 0.6f, 0.65f, 1f);

    /// <summary>Where the parts of an alert go on a screen of the given size (pixels, origin top left).</summary>
    internal readonly record struct Layout(Rect Panel, Rect Title, Rect Message, Rect? TextField, Rect Positive, Rect? Negative, int FontSize);

    internal static Layout LayoutFor(Alert alert, int screenWidth, int screenHeight, GuiStyle textStyle)
    {
        float w = System.Math.Max(1, screenWidth);
        float h = System.Math.Max(1, screenHeight);
        int fontSize = System.Math.Max(12, (int)(h / 30f));
        float gap = System.Math.Max(6f, h * GapFraction);
        float line = fontSize * 1.4f;
        float panelWidth = System.Math.Min(w - 2f * gap, System.Math.Max(w * 0.6f, 260f));
        float inner = panelWidth - 2f * gap;

        var style = new GuiStyle(textStyle) { FontSize = fontSize, WordWrap = true };
        float messageHeight = alert.Message.Length == 0 ? 0f : System.Math.Max(line, style.CalcHeight(alert.Message, inner));
        bool prompt = alert.Kind == AlertKind.TextPrompt;
        float buttonHeight = line + gap;

        float height = gap + line + gap + messageHeight + (prompt ? gap + line : 0f) + gap + buttonHeight + gap;
        height = System.Math.Min(height, h - 2f * gap);
        float x = (w - panelWidth) * 0.5f;
        float y = (h - height) * 0.5f;
        var panel = new Rect(x, y, panelWidth, height);

        float cy = y + gap;
        var title = new Rect(x + gap, cy, inner, line);
        cy += line + gap;
        float messageRoom = System.Math.Max(0f, panel.YMax - gap - buttonHeight - gap - (prompt ? line + gap : 0f) - cy);
        var message = new Rect(x + gap, cy, inner, System.Math.Min(messageHeight, messageRoom));
        cy += message.Height;
        Rect? field = null;
        if (prompt)
        {
            cy += gap;
            field = new Rect(x + gap, cy, inner, line);
        }

        float buttonsTop = panel.YMax - gap - buttonHeight;
        bool two = alert.Kind != AlertKind.OneButton;
        float buttonWidth = two ? (inner - gap) * 0.5f : System.Math.Min(inner, System.Math.Max(inner * 0.5f, 120f));
        Rect positive;
        Rect? negative = null;
        if (two)
        {
            // The negative answer on the left, the positive one on the right.
            negative = new Rect(x + gap, buttonsTop, buttonWidth, buttonHeight);
            positive = new Rect(x + gap + buttonWidth + gap, buttonsTop, buttonWidth, buttonHeight);
        }
        else
        {
            positive = new Rect(x + (panelWidth - buttonWidth) * 0.5f, buttonsTop, buttonWidth, buttonHeight);
        }
        return new Layout(panel, title, message, field, positive, negative, fontSize);
    }

    /// <summary>
    /// Answers the shown alert from this frame's input. Returns the input the game may see: the same
    /// snapshot when no alert is shown, otherwise a copy without pointer, touches and keys.
    /// </summary>
    internal static InputSnapshot Filter(InputSnapshot input, int screenWidth, int screenHeight, GuiStyle textStyle)
    {
        if (NativeDialogs.Current is not { } alert)
        {
            return input;
        }

        if (alert.Kind == AlertKind.TextPrompt && (input.TypedText.Length > 0 || input.BackspacePresses > 0))
        {
            NativeDialogs.EditPromptText(input.TypedText, input.BackspacePresses);
        }

        if (input.EscapePressed)
        {
            NativeDialogs.Cancel();
        }
        else if (input.EnterPressed)
        {
            NativeDialogs.AnswerPositive();
        }
        else if (ReleasedAt(input, screenHeight) is { } point)
        {
            var layout = LayoutFor(alert, screenWidth, screenHeight, textStyle);
            if (layout.Positive.Contains(point))
            {
                NativeDialogs.AnswerPositive();
            }
            else if (layout.Negative is { } negative && negative.Contains(point))
            {
                NativeDialogs.AnswerNegative();
            }
        }

        var held = new InputSnapshot();
        held.CopyFrom(input);
        held.ClearTransient();
        held.Touches.Clear();
        held.MouseHeld = false;
        held.EscapeHeld = false;
        held.MenuHeld = false;
        held.Axes.Clear();
        held.FocusChange = input.FocusChange;
        held.PauseChange = input.PauseChange;
        return held;
    }

    /// <summary>Where a finger or the mouse was let go this frame (top-left origin), if anywhere.</summary>
    private static Vector2? ReleasedAt(InputSnapshot input, int screenHeight)
    {
        foreach (var touch in input.Touches)
        {
            if (touch.Phase == TouchPhase.Ended)
            {
                return new Vector2(touch.Position.X, screenHeight - touch.Position.Y);
            }
        }
        if (input.Touches.Count == 0 && input.MouseReleased)
        {
            return new Vector2(input.MousePosition.X, screenHeight - input.MousePosition.Y);
        }

        return null;
    }

    /// <summary>Draws the shown alert over everything the game drew this frame.</summary>
    internal static void Draw(GuiContext gui, int screenWidth, int screenHeight)
    {
        if (NativeDialogs.Current is not { } alert)
        {
            return;
        }

        gui.ResetStateForComponent();
        var skin = gui.DefaultSkin;
        var layout = LayoutFor(alert, screenWidth, screenHeight, skin.Label);

        white ??= Texture2D.Solid("dialog-dim", 1, 1, new Color32(255, 255, 255, 255));
        gui.Color = Dim;
        Gui.DrawTexture(new Rect(0, 0, screenWidth, screenHeight), white);
        gui.Color = Color.White;
        Gui.Box(layout.Panel, "", skin.Box);

        var title = new GuiStyle(skin.Label) { FontSize = layout.FontSize, Alignment = TextAnchor.MiddleCenter, WordWrap = false };
        Gui.Label(layout.Title, alert.Title, title);
        var message = new GuiStyle(skin.Label) { FontSize = layout.FontSize, Alignment = TextAnchor.UpperCenter, WordWrap = true };
        Gui.Label(layout.Message, alert.Message, message);

        if (layout.TextField is { } field)
        {
            var box = new GuiStyle(skin.Box) { FontSize = layout.FontSize, Alignment = TextAnchor.MiddleLeft };
            bool empty = alert.Text.Length == 0;
            if (empty)
            {
                box.TextColor = HintColour;
            }

            Gui.Box(field, empty ? alert.Hint : alert.Text, box);
        }

        var button = new GuiStyle(skin.Button) { FontSize = layout.FontSize };
        if (layout.Negative is { } negative)
        {
            Gui.Box(negative, alert.NegativeButton ?? "", button);
        }

        Gui.Box(layout.Positive, alert.PositiveButton, button);
        // the keys that answer, on a host that has them
        if (KeyLegend.Names is { } keys)
        {
            if (layout.Negative is { } cancel)
            {
                KeyLegend.DrawLabel(cancel, keys.Back);
            }

            KeyLegend.DrawLabel(layout.Positive, keys.Accept);
        }
        gui.ResetStateForComponent();
    }
}
