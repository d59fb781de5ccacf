namespace Vexmoor.Engine.Dialogs;

/// <summary>One alert as shown: its texts and, for a prompt, the text typed so far.</summary>
public sealed class Alert
{
    internal Alert(AlertKind kind, string title, string message, string positiveButton, string? negativeButton, string hint, string text)
    {
        Kind = kind;
        Title = title ?? "";
        Message = message ?? "";
        PositiveButton = positiveButton ?? "";
        NegativeButton = negativeButton;
        Hint = hint ?? "";
        Text = text ?? "";
    }

    public AlertKind Kind { get; }
    public string Title { get; }
    public string Message { get; }
    public string PositiveButton { get; }

    /// <summary>The negative button's text; null for a one-button alert.</summary>
    public string? NegativeButton { get; }

    /// <summary>A prompt's greyed hint, shown while its text is empty.</summary>
    public string Hint { get; }

    /// <summary>A prompt's text as typed so far.</summary>
    public string Text { get; internal set; }
}
