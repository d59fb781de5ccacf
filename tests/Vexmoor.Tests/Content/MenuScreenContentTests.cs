/*
 * Checks the generated pictures and scenes of the options, detail and debrief screens. The
 * constructor starts a headless host and registers textures, icons, pictures and the screen
 * scenes, in that order; the tests then load pictures by name and judge them by their pixels, or
 * load a scene and look for texture fields left empty on its screen component.
 */
using Vexmoor.Content.Hangar;
using Vexmoor.Content.Menus;
using Vexmoor.Content.StartUp;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.UI;

namespace Vexmoor.Tests.Content;

[Collection(StaticStateCollection.Name)]
public sealed class MenuScreenContentTests
{
    public MenuScreenContentTests()
    {
        _ = new HeadlessHost();
        MenuTextures.Register();
        HangarIcons.Register();
        HangarPictures.Register();
        MenuScreenContent.Register();
    }

    /// <summary>
    /// A usable icon has both a nearly opaque pixel and a fully transparent one; a missing, blank
    /// or completely filled picture fails.
    /// </summary>
    private static bool Painted(Texture2D? t) => t != null && t.Pixels.Any(p => p.A > 200) && t.Pixels.Any(p => p.A == 0);

    [Fact]
    public void EveryIconHasAPictureOnATransparentGroundAndItsPressedFormDiffers()
    {
        foreach (var name in ScreenIcons.Glyphs.Keys)
        {
            var normal = Resources.Load<Texture2D>(name);
            var lit = Resources.Load<Texture2D>(name + ScreenIcons.HiSuffix);
            Assert.True(Painted(normal) && Painted(lit), name);
            // The arrays are compared element by element, so a single differing pixel is enough.
            Assert.NotEqual(normal!.Pixels, lit!.Pixels);
        }
        foreach (var name in new[] { ScreenIcons.CheckBoxOff, ScreenIcons.CheckBoxOn, ScreenIcons.SliderThumb, ScreenIcons.SliderThumbHi })
        {
            Assert.True(Painted(Resources.Load<Texture2D>(name)), name);
        }

        Assert.NotEqual(Resources.Load<Texture2D>(ScreenIcons.CheckBoxOff)!.Pixels, Resources.Load<Texture2D>(ScreenIcons.CheckBoxOn)!.Pixels);
    }

    [Fact]
    public void TheResultBannersAreGoldForSuccessAndRedForFailure()
    {
        var gold = Resources.Load<Texture2D>(ScreenPictures.ResultSuccess)!;
        var red = Resources.Load<Texture2D>(ScreenPictures.ResultFailed)!;
        Assert.True(Painted(gold) && Painted(red));
        Assert.Contains(gold.Pixels, p => p.A > 200 && p.R > 200 && p.G > 150 && p.B < 100);
        Assert.Contains(red.Pixels, p => p.A > 200 && p.R > 150 && p.G < 80);
        // This is the same test for gold as above, so the failure banner may not hold even one
        // gold pixel.
        Assert.DoesNotContain(red.Pixels, p => p.A > 200 && p.R > 200 && p.G > 150 && p.B < 100);
        Assert.NotNull(Resources.Load<AudioClip>(ScreenPictures.StarClip));
    }

    [Theory]
    [InlineData("OptionsScreen")]
    [InlineData("DetailScreen")]
    [InlineData("DebriefScreen")]
    public void EachScreenSceneIsBuiltWithEveryPictureItsComponentNames(string scene)
    {
        // The main screen's level gets an empty builder, so its name is known to the scene manager
        // without the hangar being built.
        SceneManager.Register(AppShell.MainScreenLevel, () => { });
        Assert.True(SceneManager.Load(scene));
        Component screen = scene switch
        {
            "OptionsScreen" => SceneObject.FindComponent<OptionsScreen>()!,
            "DetailScreen" => SceneObject.FindComponent<DetailScreen>()!,
            _ => SceneObject.FindComponent<DebriefScreen>()!,
        };
        // Only public fields declared by the screen class itself are examined, not inherited ones.
        // Collecting the names makes a failure list all the empty fields at once.
        var missing = screen.GetType().GetFields()
            .Where(f => f.FieldType == typeof(Texture2D) && f.DeclaringType == screen.GetType() && f.GetValue(screen) == null)
            .Select(f => f.Name).ToList();
        Assert.Empty(missing);
        if (scene == "DebriefScreen")
        {
            // A missing object, audio source or clip each turns the whole chain into null and
            // fails the check.
            Assert.NotNull(SceneObject.Find(DebriefStar.StarSoundObject)?.GetComponent<AudioSource>()?.Clip);
        }
    }
}
