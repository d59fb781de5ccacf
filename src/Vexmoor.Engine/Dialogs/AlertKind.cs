namespace Vexmoor.Engine.Dialogs;

/// <summary>What a native alert asks of the player.</summary>
public enum AlertKind
{
    /// <summary>A message with one (positive) button.</summary>
    OneButton,

    /// <summary>A question with a positive and a negative button.</summary>
    TwoButton,

    /// <summary>A line of text to type, confirmed by the positive button or dropped by the negative one.</summary>
    TextPrompt,
}
