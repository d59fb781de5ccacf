using Vexmoor.Career;

namespace Vexmoor.UI;

/// <summary>The native quit confirmation: "Cancel" or "Quit".</summary>
public sealed class DialogBoxConfirmQuit
{
    public const string Message = "Are you sure you want to quit?";
    public const string CancelButton = "Cancel";
    public const string QuitButton = "Quit";

    public DialogBoxConfirmQuit() => UIViews.showMessage("", Message, CancelButton, QuitButton);

    /// <summary>-1 while the alert is open; then 1 for "Quit", 0 for "Cancel" or a cancelled alert.</summary>
    public int Poll() => UIViews.isAlertClosed() ? UIViews.getButtonPressed() : -1;
}
