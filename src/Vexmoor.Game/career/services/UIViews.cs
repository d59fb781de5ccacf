using Vexmoor.Engine.Dialogs;
using Vexmoor.Math;

namespace Vexmoor.Career;

/// <summary>
/// The game's side of the native alerts: shows them and keeps their outcome, which the screens poll
/// once per frame (<see cref="isAlertClosed"/>, then <see cref="getButtonPressed"/>). The dialog
/// stand-in answers through four events, delivered on the main thread between frames; each handler
/// runs under the class's lock, and no operation calls the dialogs while holding it.
/// </summary>
public static class UIViews
{
    private static readonly SpinLock Lock = new();

    private static bool alertClosed = true;
    private static int buttonPressed;
    private static string? textEntered;
    private static string? textButton0;
    private static bool attached;

    /// <summary>Registers the four answer handlers and clears the outcome (start-up screen).</summary>
    public static void Init()
    {
        Lock.Run(() =>
        {
            alertClosed = true;
            buttonPressed = 0;
            textEntered = null;
            textButton0 = null;
        });
        Detach();
        NativeDialogs.ButtonClicked += alertButtonClickedEvent;
        NativeDialogs.AlertCancelled += alertCancelledEvent;
        NativeDialogs.PromptFinished += promptFinishedWithTextEvent;
        NativeDialogs.PromptCancelled += promptCancelledEvent;
        attached = true;
    }

    /// <summary>Removes the four answer handlers (the shell's quit).</summary>
    public static void Exit() => Detach();

    private static void Detach()
    {
        if (!attached)
        {
            return;
        }

        NativeDialogs.ButtonClicked -= alertButtonClickedEvent;
        NativeDialogs.AlertCancelled -= alertCancelledEvent;
        NativeDialogs.PromptFinished -= promptFinishedWithTextEvent;
        NativeDialogs.PromptCancelled -= promptCancelledEvent;
        attached = false;
    }

    /// <summary>A one-button alert.</summary>
    public static void showMessage(string title, string message, string button0)
    {
        Lock.Run(() =>
        {
            alertClosed = false;
            buttonPressed = 0;
        });
        NativeDialogs.ShowAlert(title, message, button0);
    }

    /// <summary>A two-button alert: <paramref name="button1"/> is the positive (first) button, <paramref name="button0"/> the negative one.</summary>
    public static void showMessage(string title, string message, string button0, string button1)
    {
        Lock.Run(() =>
        {
            alertClosed = false;
            buttonPressed = 1;
            textButton0 = button1;
        });
        NativeDialogs.ShowAlert(title, message, button1, button0);
    }

    /// <summary>A text prompt; <paramref name="button1"/> confirms it.</summary>
    public static void showPrompt(string title, string message, string hint, string presetText, string button0, string button1)
    {
        Lock.Run(() =>
        {
            alertClosed = false;
            buttonPressed = 0;
        });
        NativeDialogs.ShowPrompt(title, message, hint, presetText, button1, button0);
    }

    public static bool isAlertClosed()
    {
        return Lock.Run(() => alertClosed);
    }

    public static int getButtonPressed()
    {
        return Lock.Run(() => buttonPressed);
    }

    /// <summary>The text of the last confirmed prompt.</summary>
    public static string? getText()
    {
        return Lock.Run(() => textEntered);
    }

    /// <summary>Asking for a store review is not offered on this platform.</summary>
    public static void promptForReview(bool DoItNow)
    {
    }

    internal static void alertButtonClickedEvent(string pressedButton)
    {
        Lock.Run(() =>
        {
            alertClosed = true;
            buttonPressed = StringUtil.Equal(pressedButton, textButton0, false) ? 1 : 0;
        });
    }

    internal static void alertCancelledEvent()
    {
        Lock.Run(() =>
        {
            alertClosed = true;
            buttonPressed = 0;
        });
    }

    internal static void promptFinishedWithTextEvent(string param)
    {
        Lock.Run(() =>
        {
            alertClosed = true;
            buttonPressed = 1;
            textEntered = param;
        });
    }

    internal static void promptCancelledEvent()
    {
        Lock.Run(() =>
        {
            alertClosed = true;
            buttonPressed = 0;
        });
    }

    /// <summary>Back to the state before <see cref="Init"/> (tests).</summary>
    public static void Reset()
    {
        Detach();
        alertClosed = true;
        buttonPressed = 0;
        textEntered = null;
        textButton0 = null;
    }
}
