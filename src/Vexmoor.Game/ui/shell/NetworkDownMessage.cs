namespace Vexmoor.UI;

/// <summary>An error alert that reports, once and for good, that it was closed.</summary>
public sealed class NetworkDownMessage
{
    public bool done;
    public ErrorMessage? messageBox;

    public NetworkDownMessage(string text) => messageBox = new ErrorMessage(text);

    /// <summary>True once the alert has been closed, and from then on.</summary>
    public bool Poll()
    {
        if (done)
        {
            return true;
        }

        if (messageBox == null)
        {
            done = true;
            return true;
        }
        if (!messageBox.IsClosed())
        {
            return false;
        }

        messageBox = null;
        done = true;
        return true;
    }

    public void Draw() => messageBox?.Draw();
}
