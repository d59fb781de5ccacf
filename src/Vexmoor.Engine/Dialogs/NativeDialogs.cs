namespace Vexmoor.Engine.Dialogs;

/// <summary>
/// The stand-in for the platform's native dialogs: one- and two-button alerts and a text prompt,
/// shown modally inside the window. One alert at a time: showing a new one dismisses the one on screen
/// without any event, so an answer never reaches the wrong alert. The player's answer comes back as
/// one of four events, never inside the call that showed or answered the alert: they are queued and
/// raised by <see cref="DeliverPending()"/>, which the frame loop calls on the main thread between frames.
/// While an alert is shown the application has lost the focus; it gets it back with the answer.
/// </summary>
public static class NativeDialogs
{
    private static readonly Lock Gate = new();
    private static readonly List<(PendingKind Kind, Action Raise)> Pending = [];
    private static Alert? current;
    private static bool focusTaken;

    /// <summary>The player pressed a button of an alert (the button's text).</summary>
    public static event Action<string>? ButtonClicked;

    /// <summary>The player dismissed an alert with Back/Escape.</summary>
    public static event Action? AlertCancelled;

    /// <summary>The player confirmed a prompt (its text).</summary>
    public static event Action<string>? PromptFinished;

    /// <summary>The player dropped a prompt.</summary>
    public static event Action? PromptCancelled;

    /// <summary>The application lost (false) or regained (true) the focus to an alert.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>The alert on screen, or null.</summary>
    /// <remarks>Asked several times a frame: a reference is read whole, and it is only written under the gate.</remarks>
    public static Alert? Current => Volatile.Read(ref current);

    /// <summary>An alert is on screen: the game's own input is held back.</summary>
    public static bool IsOpen => Current != null;

    public static void ShowAlert(string title, string message, string positiveButton) =>
        Show(new Alert(AlertKind.OneButton, title, message, positiveButton, null, "", ""));

    public static void ShowAlert(string title, string message, string positiveButton, string negativeButton) =>
        Show(new Alert(AlertKind.TwoButton, title, message, positiveButton, negativeButton ?? "", "", ""));

    public static void ShowPrompt(string title, string message, string hint, string presetText, string positiveButton, string negativeButton) =>
        Show(new Alert(AlertKind.TextPrompt, title, message, positiveButton, negativeButton ?? "", hint, presetText));

    private enum PendingKind
    {
        Answer,
        FocusLost,
        FocusGained,
    }

    private static void Show(Alert alert)
    {
        lock (Gate)
        {
            current = alert;
            // An answer to an earlier alert that the game has not yet been told of would be taken
            // as the answer to this one: it goes, and so does the focus it would have given back.
            Pending.RemoveAll(p => p.Kind == PendingKind.Answer);
            if (Pending.RemoveAll(p => p.Kind == PendingKind.FocusGained) > 0)
            {
                focusTaken = true;
            }

            if (!focusTaken)
            {
                focusTaken = true;
                Pending.Add((PendingKind.FocusLost, () => FocusChanged?.Invoke(false)));
            }
        }
    }

    /// <summary>The positive button (or Enter): the button's event, or the prompt's text.</summary>
    public static void AnswerPositive()
    {
        lock (Gate)
        {
            if (current is not { } alert)
            {
                return;
            }

            if (alert.Kind == AlertKind.TextPrompt)
            {
                var text = alert.Text;
                Close(() => PromptFinished?.Invoke(text));
            }
            else
            {
                var button = alert.PositiveButton;
                Close(() => ButtonClicked?.Invoke(button));
            }
        }
    }

    /// <summary>The negative button: its click for an alert, a cancel for a prompt. A one-button alert has none.</summary>
    public static void AnswerNegative()
    {
        lock (Gate)
        {
            if (current is not { } alert || alert.Kind == AlertKind.OneButton)
            {
                return;
            }

            if (alert.Kind == AlertKind.TextPrompt)
            {
                Close(() => PromptCancelled?.Invoke());
            }
            else
            {
                var button = alert.NegativeButton ?? "";
                Close(() => ButtonClicked?.Invoke(button));
            }
        }
    }

    /// <summary>Back/Escape: cancels whatever is shown.</summary>
    public static void Cancel()
    {
        lock (Gate)
        {
            if (current is not { } alert)
            {
                return;
            }

            if (alert.Kind == AlertKind.TextPrompt)
            {
                Close(() => PromptCancelled?.Invoke());
            }
            else
            {
                Close(() => AlertCancelled?.Invoke());
            }
        }
    }

    /// <summary>Edits the shown prompt's text: appends typed characters, then removes <paramref name="backspaces"/> from the end first.</summary>
    public static void EditPromptText(string typed, int backspaces)
    {
        lock (Gate)
        {
            if (current is not { Kind: AlertKind.TextPrompt } alert)
            {
                return;
            }

            var text = alert.Text;
            if (backspaces > 0)
            {
                text = text[..System.Math.Max(0, text.Length - backspaces)];
            }

            foreach (var c in typed ?? "")
            {
                if (!char.IsControl(c))
                {
                    text += c;
                }
            }
            alert.Text = text;
        }
    }

    private static void Close(Action answer)
    {
        current = null;
        Pending.Add((PendingKind.Answer, answer));
        if (focusTaken)
        {
            focusTaken = false;
            Pending.Add((PendingKind.FocusGained, () => FocusChanged?.Invoke(true)));
        }
    }

    /// <summary>Raises the queued events in order; the frame loop calls it on the main thread between frames.</summary>
    public static void DeliverPending() => DeliverPending(null);

    /// <summary>
    /// Raises the queued events in order, and tells <paramref name="applyFocus"/> of every focus change
    /// (the engine passes its own, so the application loses and regains the focus with the alert).
    /// </summary>
    internal static void DeliverPending(Action<bool>? applyFocus)
    {
        while (true)
        {
            (PendingKind Kind, Action Raise) next;
            lock (Gate)
            {
                if (Pending.Count == 0)
                {
                    return;
                }

                next = Pending[0];
                Pending.RemoveAt(0);
            }
            if (next.Kind != PendingKind.Answer)
            {
                applyFocus?.Invoke(next.Kind == PendingKind.FocusGained);
            }

            next.Raise();
        }
    }

    /// <summary>Closes any alert, drops queued events and removes every handler (tests).</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            current = null;
            focusTaken = false;
            Pending.Clear();
        }
        ButtonClicked = null;
        AlertCancelled = null;
        PromptFinished = null;
        PromptCancelled = null;
        FocusChanged = null;
    }
}
