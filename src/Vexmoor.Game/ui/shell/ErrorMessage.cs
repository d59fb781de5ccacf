using Vexmoor.Career;

namespace Vexmoor.UI;

/// <summary>A native one-button alert titled "Error" with the button "OK".</summary>
public sealed class ErrorMessage
{
    public const string Title = "Error";
    public const string Button = "OK";

    public ErrorMessage(string message) => UIViews.showMessage(Title, message, Button);

    public bool IsClosed() => UIViews.isAlertClosed();

    /// <summary>The alert is native: nothing to draw.</summary>
    public void Draw()
    {
    }
}
