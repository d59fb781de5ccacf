/*
 * Walks the draw list in order, so later commands cover earlier ones, and sends each visible one
 * to DrawTexture or DrawText under its own matrix. The texture cache supplies the GPU texture, the
 * font cache the font, and the text blocks the laid-out lines. Draw changes depth, culling and
 * blend state that applies to a whole batch, so the batch is flushed around those changes.
 */
using System.Numerics;
using Vexmoor.Engine;
using Rl = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using RlColor = Raylib_cs.Color;

namespace Vexmoor.Desktop;

/// <summary>
/// Draws the GUI pass's draw list: textures (plain or nine-sliced) and text, each through its GUI matrix; the lines
/// of each text are laid out once while it stays on screen.
/// </summary>
internal sealed unsafe class GuiRenderer
{
    private readonly TextureCache _textures;
    private readonly FontCache _fonts;
    private readonly TextBlocks _blocks = new();

    public GuiRenderer(TextureCache textures, FontCache fonts)
    {
        _textures = textures;
        _fonts = fonts;
    }

    public void Draw(GuiDrawList list)
    {
        // The batch is flushed on both sides so the GUI never meets the scene's depth buffer: without it,
        // quads still batched when the depth test comes back on are hidden behind near scene geometry.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        // A matrix that mirrors, such as one with M11 = -1, reverses a quad's winding, and culling
        // would then drop the quad.
        Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < list.Count; i++)
        {
            var cmd = list[i];
            // each picture drawn costs the software renderer a draw call, even one flown off the screen
            if (cmd.DrawsNothingOn(Screen.Width, Screen.Height))
            {
                // Skipping before the push keeps pushes and pops paired.
                continue;
            }

            bool transformed = !cmd.Matrix.IsIdentity;
            if (transformed)
            {
                Rlgl.PushMatrix();
                // Widens the 2D affine matrix to 4x4, leaving z alone. rlgl reads sixteen floats
                // in memory order and expects the translation at indexes 12 and 13, which is where
                // M31 and M32 land.
                var m = new Matrix4x4(
                    cmd.Matrix.M11, cmd.Matrix.M12, 0, 0,
                    cmd.Matrix.M21, cmd.Matrix.M22, 0, 0,
                    0, 0, 1, 0,
                    cmd.Matrix.M31, cmd.Matrix.M32, 0, 1);
                Rlgl.MultMatrixf(&m.M11);
            }
            if (cmd.Kind == GuiCommandKind.Texture)
            {
                DrawTexture(cmd);
            }
            else
            {
                DrawText(cmd);
            }

            // rlgl transforms vertices as they are batched, so popping before the batch is drawn
            // is harmless to them.
            if (transformed)
            {
                Rlgl.PopMatrix();
            }
        }
        Rlgl.DrawRenderBatchActive();
        // Culling and depth testing are left on whatever their state before the call.
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthTest();
        // Ends the text blocks' frame, so Draw belongs once in each frame.
        _blocks.EndFrame();
    }

    private static RlColor ToRl(Color c) { var b = c.ToColor32(); return new RlColor(b.R, b.G, b.B, b.A); }

    private void DrawTexture(in GuiCommand cmd)
    {
        var t = cmd.Texture!;
        var gpu = _textures.Get(t);
        var tint = ToRl(cmd.Color);
        var dest = new Raylib_cs.Rectangle(cmd.Rect.X, cmd.Rect.Y, cmd.Rect.Width, cmd.Rect.Height);
        // Blending applies when a batch is drawn, not when a quad is added. Earlier quads are
        // flushed while it is still on, and this quad is flushed alone before it comes back.
        if (!cmd.AlphaBlend)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            tint.A = 255;
        }
        if (!cmd.Border.IsZero)
        {
            // The nine-slice always takes the whole texture and ignores Uv. Borders are in texture
            // pixels.
            var info = new Raylib_cs.NPatchInfo
            {
                Source = new Raylib_cs.Rectangle(0, 0, t.Width, t.Height),
                Left = cmd.Border.Left,
                Right = cmd.Border.Right,
                Top = cmd.Border.Top,
                Bottom = cmd.Border.Bottom,
                Layout = Raylib_cs.NPatchLayout.NinePatch,
            };
            Rl.DrawTextureNPatch(gpu, info, dest, Vector2.Zero, 0f, tint);
        }
        else
        {
            // Uv holds fractions of the texture: X 0.5 and Width 0.5 on a 256-pixel width select
            // pixels 128 to 256.
            var src = new Raylib_cs.Rectangle(cmd.Uv.X * t.Width, cmd.Uv.Y * t.Height, cmd.Uv.Width * t.Width, cmd.Uv.Height * t.Height);
            Rl.DrawTexturePro(gpu, src, dest, Vector2.Zero, 0f, tint);
        }
        if (!cmd.AlphaBlend)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
    }

    private void DrawText(in GuiCommand cmd)
    {
        string text = cmd.Text ?? "";
        if (text.Length == 0 || cmd.Color.A <= 0f)
        {
            return;
        }

        int size = System.Math.Max(1, cmd.FontSize);
        var font = _fonts.Get(cmd.Font, size);
        float spacing = FontCache.Spacing(size);
        var lines = _blocks.Get(text, cmd.Font, font, size, cmd.WordWrap, cmd.Rect.Width);
        float lineHeight = TextLayout.LineHeight(size);
        float blockHeight = lines.Length * lineHeight;
        // Alignment counts row by row, three to a row: 5 gives column 2 and row 1, which is
        // right-aligned and vertically centred.
        int col = (int)cmd.Alignment % 3, row = (int)cmd.Alignment / 3;
        // Text taller than its rectangle is not clipped here. A 50-high block centred in a height
        // of 20 starts 15 above the top.
        float y = row switch
        {
            0 => cmd.Rect.Y,
            1 => cmd.Rect.Y + (cmd.Rect.Height - blockHeight) * 0.5f,
            _ => cmd.Rect.YMax - blockHeight,
        };
        var tint = ToRl(cmd.Color);
        foreach (var line in lines)
        {
            float w = line.Width;
            float x = col switch
            {
                0 => cmd.Rect.X,
                1 => cmd.Rect.X + (cmd.Rect.Width - w) * 0.5f,
                _ => cmd.Rect.XMax - w,
            };
            // DrawTextEx reads up to a zero byte, so Utf8 must end with one.
            fixed (byte* utf8 = line.Utf8)
            {
                // Half the gap between line height and font size goes above the glyphs. Rounding
                // puts them on whole pixels before the command's matrix applies, which avoids blur
                // when there is none.
                Rl.DrawTextEx(font, (sbyte*)utf8, new Vector2(MathF.Round(x), MathF.Round(y + (lineHeight - size) * 0.5f)), size, spacing, tint);
            }

            y += lineHeight;
        }
    }
}
