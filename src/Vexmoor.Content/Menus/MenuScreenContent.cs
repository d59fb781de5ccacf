/*
 * Connects the options, debriefing and detail scenes to their pictures, taking some from this
 * namespace's own icons and others from the hangar's. Register registers the local icons and
 * pictures and then one builder per scene; the builders create the scene objects and look every
 * picture up by name. The hangar pictures and the shared menu textures are not registered here, so
 * that has to happen elsewhere before a builder loads them. Each builder also gives its screen a
 * new skin from Skin.
 */
using Vexmoor.Content.Hangar;
using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Content.Menus;

/// <summary>Registers the detail, options and debriefing screens with their pictures, icons and sounds.</summary>
public static class MenuScreenContent
{
    public static void Register()
    {
        // Icons and pictures go in before the scenes, so their names are known by the time a scene
        // can be built.
        ScreenIcons.Register();
        ScreenPictures.Register();
        SceneManager.Register(AppShell.OptionsScreenLevel, BuildOptions);
        SceneManager.Register(AppShell.DebriefScreenLevel, BuildDebrief);
        SceneManager.Register(AppShell.DetailScreenLevel, BuildDetail);
    }

    private static Texture2D? Load(string name) => Resources.Load<Texture2D>(name);

    /// <summary>The built-in skin's translucent framed boxes and labels; buttons draw their pictures alone.</summary>
    public static GuiSkin Skin()
    {
        var skin = GuiSkin.CreateDefault();
        // Replaces the whole button style instead of editing the default one, so none of the
        // default button's settings carry over.
        skin.Button = new GuiStyle { Name = "button", ImagePosition = ImagePosition.ImageOnly };
        return skin;
    }

    /// <summary>
    /// Also used on names returned by Hangar, so a hangar icon's pressed picture must be registered
    /// under its normal name followed by "Hi".
    /// </summary>
    private static Texture2D? LoadHi(string name) => Resources.Load<Texture2D>(name + ScreenIcons.HiSuffix);

    /// <summary>The hangar's picture for one of its screen fields; the detail and debriefing screens share them.</summary>
    private static string Hangar(string field) => HangarIcons.NameOf(field);

    public static void BuildOptions() => new SceneObject("OptionsScreen").AddComponent<OptionsScreen>(c =>
    {
        c.customSkin = Skin();
        c.bg = Load(StartUp.MenuTextures.BackgroundName);
        c.acceptIcon = Load(ScreenIcons.Accept);
        c.acceptIconHi = LoadHi(ScreenIcons.Accept);
        c.cancelIcon = Load(ScreenIcons.Cancel);
        c.cancelIconHi = LoadHi(ScreenIcons.Cancel);
        // The thumb's pressed picture has a constant of its own, which already ends in the suffix;
        // passing it to LoadHi would add the suffix twice.
        c.sliderThumIcon = Load(ScreenIcons.SliderThumb);
        c.sliderThumIconHi = Load(ScreenIcons.SliderThumbHi);
        c.whiteTexture = Load(StartUp.MenuTextures.WhiteName);
        // Off and on states, not normal and pressed ones, which is why neither uses LoadHi.
        c.checkBoxIcon = Load(ScreenIcons.CheckBoxOff);
        c.checkBoxIconHi = Load(ScreenIcons.CheckBoxOn);
        c.privacyIcon = Load(ScreenIcons.Privacy);
        c.privacyIconHi = LoadHi(ScreenIcons.Privacy);
    });

    public static void BuildDebrief()
    {
        // The star sound gets its own object under the name DebriefStar declares, separate from
        // the screen object.
        new SceneObject(DebriefStar.StarSoundObject).AddComponent<AudioSource>(s => s.Clip = Resources.Load<AudioClip>(ScreenPictures.StarClip));
        new SceneObject("DebriefScreen").AddComponent<DebriefScreen>(c =>
        {
            c.customSkin = Skin();
            c.bg = Load(ScreenPictures.DebriefBackground);
            c.bg_red = Load(ScreenPictures.DebriefBackgroundRed);
            c.acceptIcon = Load(ScreenIcons.Accept);
            c.acceptIconHi = LoadHi(ScreenIcons.Accept);
            // The string is a hangar field name that NameOf turns into a resource name. It is
            // plain text, so renaming the field will not update it and the compiler will not
            // notice.
            c.detailIcon = Load(Hangar("detailIcon"));
            // Passes the normal field name, not "detailIconHi"; LoadHi adds the suffix after
            // NameOf has produced the resource name.
            c.detailIconHi = LoadHi(Hangar("detailIcon"));
            c.returnIcon = Load(ScreenIcons.Return);
            c.returnIconHi = LoadHi(ScreenIcons.Return);
            c.gcLeaderboardIcon = Load(Hangar("gcLeaderboardIcon"));
            c.gcLeaderboardIconHi = LoadHi(Hangar("gcLeaderboardIcon"));
            c.gcAchievementsIcon = Load(Hangar("gcAchievementsIcon"));
            c.gcAchievementsIconHi = LoadHi(Hangar("gcAchievementsIcon"));
            c.successTex = Load(ScreenPictures.ResultSuccess);
            c.failedTex = Load(ScreenPictures.ResultFailed);
            // The result stars are the hangar's own star icons, so a change to those shows on this
            // screen too.
            c.bigStarTex = Load(Hangar("starIcon"));
            c.bigStarEmptyTex = Load(Hangar("starEmptyIcon"));
            c.whiteTexture = Load(StartUp.MenuTextures.WhiteName);
        });
    }

    public static void BuildDetail() => new SceneObject("DetailScreen").AddComponent<DetailScreen>(c =>
    {
        c.customSkin = Skin();
        // The background comes from HangarPictures, while the options and debriefing backgrounds
        // come from MenuTextures and ScreenPictures.
        c.bg = Load(HangarPictures.Blueprint);
        c.startIcon = Load(Hangar("startIcon"));
        c.startIconHi = LoadHi(Hangar("startIcon"));
        // Back is the one button here drawn by ScreenIcons; the other icons go through Hangar.
        c.backIcon = Load(ScreenIcons.Back);
        c.backIconHi = LoadHi(ScreenIcons.Back);
        // The lock has a single picture, while unlock has a normal and a pressed one.
        c.lockIcon = Load(Hangar("lockIcon"));
        c.unlockIcon = Load(Hangar("unlockIcon"));
        c.unlockIconHi = LoadHi(Hangar("unlockIcon"));
        c.leftIcon = Load(Hangar("leftIcon"));
        c.leftIconHi = LoadHi(Hangar("leftIcon"));
        c.rightIcon = Load(Hangar("rightIcon"));
        c.rightIconHi = LoadHi(Hangar("rightIcon"));
        c.whiteTexture = Load(StartUp.MenuTextures.WhiteName);
        c.levelIcon = Load(Hangar("levelIcon"));
        c.keyIcon = Load(Hangar("keyIcon"));
    });
}
