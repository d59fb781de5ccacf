namespace Vexmoor.Engine;

/// <summary>
/// A retained-mode UI element: a component placed in a scene that draws itself in every GUI pass while its
/// object is active. Its place is a rectangle in fractions of the screen (0..1, origin at the top left),
/// so it keeps its layout on any screen size.
/// </summary>
public abstract class UiElement : Component
{
    protected UiElement() => UseGuiLayout = false;

    /// <summary>The element's rectangle in fractions of the screen's width and height.</summary>
    public Rect Anchor { get; set; } = new(0, 0, 1, 1);

    public Rect PixelRect => new(Anchor.X * Screen.Width, Anchor.Y * Screen.Height, Anchor.Width * Screen.Width, Anchor.Height * Screen.Height);
}

/// <summary>A picture, tinted by <see cref="Tint"/>.</summary>
public sealed class UiImage : UiElement
{
    public Texture2D? Texture { get; set; }
    public Color Tint { get; set; } = Color.White;
    public ScaleMode ScaleMode { get; set; } = ScaleMode.StretchToFill;

    protected override void OnGui()
    {
        var before = Gui.Color;
        Gui.Color = Tint;
        if (Texture != null)
        {
            Gui.DrawTexture(PixelRect, Texture, ScaleMode);
        }
        else
        {
            Gui.Box(PixelRect);
        }

        Gui.Color = before;
    }
}

/// <summary>A text in a style.</summary>
public sealed class UiText : UiElement
{
    public string Text { get; set; } = "";
    public GuiStyle? Style { get; set; }

    protected override void OnGui()
    {
        if (Text.Length > 0)
        {
            Gui.Label(PixelRect, Text, Style);
        }
    }
}

/// <summary>A text button; <see cref="Clicked"/> is raised in the GUI pass of the frame it is released on.</summary>
public sealed class UiButton : UiElement
{
    public string Text { get; set; } = "";
    public GuiStyle? Style { get; set; }

    public event Action? Clicked;

    protected override void OnGui()
    {
        if (Gui.Button(PixelRect, Text, Style))
        {
            Clicked?.Invoke();
        }
    }
}
