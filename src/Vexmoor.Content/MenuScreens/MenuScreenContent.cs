using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Content.MenuScreens;

/// <summary>Registers the detail, options and debriefing screens with their pictures, icons and sounds.</summary>
public static class MenuScreenContent
{
    public static void Register()
    {
        ScreenIcons.Register();
        ScreenPictures.Register();
        SceneManager.Register(AppShell.OptionsScreenLevel, BuildOptions);
    }

    private static Texture2D? Load(string name) => Resources.Load<Texture2D>(name);

    public static void BuildOptions() => new SceneObject("OptionsScreen").AddComponent<OptionsScreen>(c =>
    {
        c.customSkin = new GuiSkin();
        c.bg = Load(Screens.MenuTextures.BackgroundName);
        c.acceptIcon = Load(ScreenIcons.Accept);
        c.acceptIconHi = Load(ScreenIcons.Accept + ScreenIcons.HiSuffix);
        c.cancelIcon = Load(ScreenIcons.Cancel);
        c.cancelIconHi = Load(ScreenIcons.Cancel + ScreenIcons.HiSuffix);
        c.sliderThumIcon = Load(ScreenIcons.SliderThumb);
        c.sliderThumIconHi = Load(ScreenIcons.SliderThumbHi);
        c.whiteTexture = Load(Screens.MenuTextures.WhiteName);
        c.checkBoxIcon = Load(ScreenIcons.CheckBoxOff);
        c.checkBoxIconHi = Load(ScreenIcons.CheckBoxOn);
        c.privacyIcon = Load(ScreenIcons.Privacy);
        c.privacyIconHi = Load(ScreenIcons.Privacy + ScreenIcons.HiSuffix);
    });
}
