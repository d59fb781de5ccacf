/*
 * Connects the options and debriefing scenes to their pictures by resource name. Register first
 * registers the icon and picture factories, then gives SceneManager one builder for each scene. A
 * builder creates the scene's objects and fills the screen component's fields through Load and
 * LoadHi, so the names have to be registered before a builder runs. No state is held here.
 */
using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Content.MenuScreens;

/// <summary>Registers the detail, options and debriefing screens with their pictures, icons and sounds.</summary>
public static class MenuScreenContent
{
    public static void Register()
    {
        // Only names and factories are registered at this point; the Load calls sit in the scene
        // builders below.
        ScreenIcons.Register();
        ScreenPictures.Register();
        SceneManager.Register(AppShell.OptionsScreenLevel, BuildOptions);
        SceneManager.Register(AppShell.DebriefScreenLevel, BuildDebrief);
    }

    private static Texture2D? Load(string name) => Resources.Load<Texture2D>(name);

    /// <summary>
    /// The pressed picture is found by name alone: "IconAccept" becomes "IconAcceptHi", the same
    /// joining that ScreenIcons.Register uses.
    /// </summary>
    private static Texture2D? LoadHi(string name) => Resources.Load<Texture2D>(name + ScreenIcons.HiSuffix);

    public static void BuildOptions() => new SceneObject("OptionsScreen").AddComponent<OptionsScreen>(c =>
    {
        c.customSkin = new GuiSkin();
        c.bg = Load(Screens.MenuTextures.BackgroundName);
        c.acceptIcon = Load(ScreenIcons.Accept);
        c.acceptIconHi = LoadHi(ScreenIcons.Accept);
        c.cancelIcon = Load(ScreenIcons.Cancel);
        c.cancelIconHi = LoadHi(ScreenIcons.Cancel);
        c.sliderThumIcon = Load(ScreenIcons.SliderThumb);
        c.sliderThumIconHi = Load(ScreenIcons.SliderThumbHi);
        c.whiteTexture = Load(Screens.MenuTextures.WhiteName);
        // The check box pair means off and on rather than normal and pressed, so both names go
        // through Load without the suffix.
        c.checkBoxIcon = Load(ScreenIcons.CheckBoxOff);
        c.checkBoxIconHi = Load(ScreenIcons.CheckBoxOn);
        c.privacyIcon = Load(ScreenIcons.Privacy);
        c.privacyIconHi = LoadHi(ScreenIcons.Privacy);
    });

    public static void BuildDebrief()
    {
        // The sound sits on an object of its own, named by the constant in DebriefStar; keep using
        // that constant so both sides agree on the name.
        new SceneObject(DebriefStar.StarSoundObject).AddComponent<AudioSource>(s => s.Clip = Resources.Load<AudioClip>(ScreenPictures.StarClip));
        new SceneObject("DebriefScreen").AddComponent<DebriefScreen>(c =>
        {
            c.customSkin = new GuiSkin();
            c.bg = Load(ScreenPictures.DebriefBackground);
            // The blue and the red backdrop are both assigned, as are both result banners, because
            // the builder does not know how the mission ended.
            c.bg_red = Load(ScreenPictures.DebriefBackgroundRed);
            c.acceptIcon = Load(ScreenIcons.Accept);
            c.acceptIconHi = LoadHi(ScreenIcons.Accept);
            c.detailIcon = Load(ScreenIcons.Detail);
            c.detailIconHi = LoadHi(ScreenIcons.Detail);
            c.returnIcon = Load(ScreenIcons.Return);
            c.returnIconHi = LoadHi(ScreenIcons.Return);
            c.gcLeaderboardIcon = Load(ScreenIcons.Leaderboard);
            c.gcLeaderboardIconHi = LoadHi(ScreenIcons.Leaderboard);
            c.gcAchievementsIcon = Load(ScreenIcons.Achievements);
            c.gcAchievementsIconHi = LoadHi(ScreenIcons.Achievements);
            c.successTex = Load(ScreenPictures.ResultSuccess);
            c.failedTex = Load(ScreenPictures.ResultFailed);
            c.bigStarTex = Load(ScreenIcons.BigStar);
            c.bigStarEmptyTex = Load(ScreenIcons.BigStarEmpty);
            c.whiteTexture = Load(Screens.MenuTextures.WhiteName);
        });
    }
}
