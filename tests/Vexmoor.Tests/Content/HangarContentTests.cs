/*
 * Checks the generated content of the hangar: the scene with its floor and main screen, the named
 * pictures, the loading pictures of the registered aircraft types, the shadows and the button
 * icons. The constructor starts a headless host and registers the menu textures and hangar
 * content, after which the tests fetch things by name through Resources or by loading the scene.
 * Dispose resets the engine, since all of this lives in static state.
 */
using Vexmoor.Content.Hangar;
using Vexmoor.Content.StartUp;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.UI;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Content;

[Collection(StaticStateCollection.Name)]
public sealed class HangarContentTests : IDisposable
{
    public HangarContentTests()
    {
        // The host is made only for its effect on the engine's static state, so no reference is
        // kept.
        _ = new HeadlessHost();
        MenuTextures.Register();
        HangarContent.Register();
    }

    public void Dispose() => EngineRuntime.Reset();

    [Fact]
    public void TheHangarSceneHasItsLightFloorViewerAndEveryPictureOfTheScreen()
    {
        Assert.True(SceneManager.Load(AppShell.MainScreenLevel));
        Assert.NotNull(SceneObject.Find(MainScreen.DirectionalLightName)!.GetComponent<DirectionalLight>());
        // the floor's pieces hold every tile of the floor, two triangles each
        int tilesPerSide = (int)(2 * HangarScene.FloorHalfSize / HangarScene.TileSize);
        // The floor may be split into any number of pieces; only the sum of their triangles has to
        // match the tile count.
        Assert.Equal(tilesPerSide * tilesPerSide * 2,
            SceneObject.Find("Floor")!.GetComponentsInChildren<MeshRenderer>().Sum(r => r.Mesh!.TriangleCount));
        Assert.NotNull(Camera.Main!.GetComponent<ObjectViewerCamera>());
        var screen = SceneObject.FindComponent<MainScreen>()!;
        // Reflection collects the screen's public Texture2D fields, leaving out four that are not
        // checked here. A field added later is therefore covered without a change to the loop.
        var pictures = typeof(MainScreen).GetFields()
            .Where(f => f.FieldType == typeof(Texture2D) && f.Name != nameof(MainScreen.blueprintTexture)
                && f.Name != nameof(MainScreen.titleTex) && f.Name != nameof(MainScreen.titleTex2) && f.Name != nameof(MainScreen.loadingPicture))
            .ToList();
        // The fixed count also catches a changed set of fields: adding or removing a picture on
        // MainScreen means updating this number.
        Assert.Equal(28, pictures.Count);
        foreach (var f in pictures)
        {
            Assert.True(f.GetValue(screen) != null, f.Name);
        }

        Assert.NotNull(screen.customSkin);
    }

    [Theory]
    [InlineData("blueprint", 480, 320)]
    [InlineData("initscreen_mobile", 480, 320)]
    [InlineData("AndroidInit", 480, 320)]
    [InlineData("AndroidInit2", 480, 320)]
    [InlineData("loading50", 480, 320)]
    [InlineData("loading60", 480, 320)]
    [InlineData("loading70", 480, 320)]
    [InlineData("loading80", 480, 320)]
    [InlineData("loading_f4e", 480, 320)]
    [InlineData("blank_black", 4, 4)]
    public void TheScreenPicturesAreGeneratedUnderTheirNames(string name, int width, int height)
    {
        var t = Resources.Load<Texture2D>(name)!;
        Assert.Equal((name, width, height), (t.Name, t.Width, t.Height));
    }

    /// <summary>Every loading picture a registered type names is generated, its own ones unlike its era's.</summary>
    [Fact]
    public void EveryLoadingPictureThatATypeNamesIsGenerated()
    {
        foreach (AircraftType type in AircraftRegistry.GetAll().Where(t => !string.IsNullOrEmpty(t.loadingImage)))
        {
            Texture2D? own = Resources.Load<Texture2D>(type.loadingImage!);
            Assert.True(own != null, $"{type.id}: {type.loadingImage}");
            // The loading screen must hand out the very same texture object that Resources returns
            // for the name.
            Assert.Same(own, LoadingScreen.GetLoadingScreenTexture(type));
            string era = LoadingScreen._GetDefaultLoadingScreenTexName(type);
            // A type may name its era's default picture as its own; then there is nothing to tell
            // apart and the comparison is skipped.
            if (era != type.loadingImage)
            {
                Assert.NotEqual(Resources.Load<Texture2D>(era)!.Pixels, own.Pixels);
            }
        }
        Assert.Contains(HangarPictures.OwnLoadingPictures(), p => p.Name == "loading_f4e");
    }

    [Fact]
    public void TheLockedShadowLetsThroughWhatTheEdgeShadowAndTheDimmingTogetherWould()
    {
        var shadow = Resources.Load<Texture2D>(HangarPictures.OwnedShadow)!;
        var locked = Resources.Load<Texture2D>(HangarPictures.LockedShadow)!;
        // Equal sizes make index i the same pixel in both pictures and keep it in range for the
        // second.
        Assert.Equal((shadow.Width, shadow.Height), (locked.Width, locked.Height));
        for (int i = 0; i < shadow.Pixels.Length; i++)
        {
            // What two layers let through is the product of what each lets through. With an alpha
            // of 51 and, say, a dimming of 0.5, that is 0.8 x 0.5 = 0.4, which asks for a locked
            // alpha of 153.
            float through = (1f - shadow.Pixels[i].A / 255f) * (1f - MainScreen.LockedDimming);
            // Alpha is stored in steps of 1/255, so rounding may be off by half a step either way.
            Assert.InRange(1f - locked.Pixels[i].A / 255f, through - 0.5f / 255f, through + 0.5f / 255f);
            Assert.Equal((0, 0, 0), (locked.Pixels[i].R, locked.Pixels[i].G, locked.Pixels[i].B));
        }
    }

    [Fact]
    public void PressedButtonImagesDifferFromTheirNormalOnes()
    {
        foreach (var field in HangarIcons.ButtonNames)
        {
            var normal = Resources.Load<Texture2D>(HangarIcons.NameOf(field))!;
            // The suffix is added to the field name before NameOf turns it into a picture name.
            var lit = Resources.Load<Texture2D>(HangarIcons.NameOf(field + "Hi"))!;
            Assert.NotEqual(normal.Pixels, lit.Pixels);
            // At least one nearly opaque pixel shows that the normal image is not blank.
            Assert.Contains(normal.Pixels, p => p.A > 200);
        }
    }
}
