using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>The GUI's state during a pass and the draw list it records.</summary>
internal sealed class GuiContext
{
    public const int DefaultFontSize = 16;

    public readonly GuiDrawList DrawList = new();
    public Color Color = Color.White;
    public Color ContentColor = Color.White;
    public Color BackgroundColor = Color.White;
    public Matrix3x2 Matrix = Matrix3x2.Identity;
    public bool Enabled = true;
    public GuiSkin? SkinOverride;
    public ITextMeasurer TextMeasurer = new EstimatingTextMeasurer();
    private GuiSkin? _defaultSkin;

    public bool InPass { get; private set; }

    public GuiSkin DefaultSkin => _defaultSkin ??= GuiSkin.CreateDefault();
    public GuiSkin Skin => SkinOverride ?? DefaultSkin;

    public void BeginPass()
    {
        DrawList.Restart();
        InPass = true;
    }

    public void EndPass()
    {
        DrawList.ReleaseUnused();
        InPass = false;
    }

    /// <summary>Every component's GUI pass starts from white colours, the identity matrix and the default skin.</summary>
    public void ResetStateForComponent()
    {
        Color = Color.White;
        ContentColor = Color.White;
        BackgroundColor = Color.White;
        Matrix = Matrix3x2.Identity;
        Enabled = true;
        SkinOverride = null;
    }
}
