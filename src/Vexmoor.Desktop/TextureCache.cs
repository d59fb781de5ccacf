/*
 * Uploads an engine texture's pixels to the GPU and sets the copy's filter and wrap from it.
 * Upload makes a new GPU texture, Refresh overwrites an existing one in place, and both finish in
 * Sample, so a refresh applies the current settings along with the pixels.
 */
using Vexmoor.Engine;
using Rl = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Vexmoor.Desktop;

/// <summary>GPU copies of engine textures, freed as soon as the texture is unloaded through the resources.</summary>
internal sealed unsafe class TextureCache : GpuCache<Texture2D, RlTexture>
{
    protected override int VersionOf(Texture2D source) => source.Version;

    protected override bool IsGone(Texture2D source) => source.IsUnloaded;

    protected override RlTexture Upload(Texture2D t)
    {
        RlTexture gpu;
        fixed (Color32* p = t.Pixels)
        {
            // The image only borrows the pinned pixels, so it must be used inside the fixed block
            // and not be unloaded through raylib, which would try to free managed memory.
            var image = new Raylib_cs.Image
            {
                Data = p,
                Width = t.Width,
                Height = t.Height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Rl.LoadTextureFromImage(image);
        }
        return Sample(t, gpu);
    }

    protected override RlTexture Refresh(Texture2D source, RlTexture gpu)
    {
        fixed (Color32* p = source.Pixels)
        {
            // Replaces the pixels only; size and format stay those given at upload.
            Rl.UpdateTexture(gpu, p);
        }

        return Sample(source, gpu);
    }

    /// <summary>Applies the texture's filter and wrap settings to its copy.</summary>
    private static RlTexture Sample(Texture2D t, RlTexture gpu)
    {
        Rl.SetTextureFilter(gpu, t.Filter == TextureFilter.Point ? Raylib_cs.TextureFilter.Point : Raylib_cs.TextureFilter.Bilinear);
        Rl.SetTextureWrap(gpu, t.Repeat ? Raylib_cs.TextureWrap.Repeat : Raylib_cs.TextureWrap.Clamp);
        return gpu;
    }

    protected override void Unload(RlTexture gpu) => Rl.UnloadTexture(gpu);
}
