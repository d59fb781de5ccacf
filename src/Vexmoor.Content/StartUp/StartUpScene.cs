/*
 * Registers the start-up scene by name together with its two generated clips, and supplies the
 * build callback that creates two sound objects and the screen object, loading their assets by
 * name.
 */
using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Content.StartUp;

/// <summary>The start-up scene: the start-up screen with its pictures, skin and the two scene sounds.</summary>
public static class StartUpScene
{
    public const string Name = "InitScreen";

    public static void Register()
    {
        // Build loads both clips by the names registered here; the MenuTextures names it also
        // loads are not registered by this method.
        StartSounds.Register();
        SceneManager.Register(Name, Build);
    }

    private static void Build()
    {
        new SceneObject(AppShell.LoadingSoundObject1).AddComponent<AudioSource>(s =>
        {
            s.Clip = Resources.Load<AudioClip>(StartSounds.FlybyClip);
            s.PlayOnStart = true;
        });
        new SceneObject(AppShell.LoadingSoundObject2).AddComponent<AudioSource>(s =>
        {
            s.Clip = Resources.Load<AudioClip>(StartSounds.StartClip);
            s.PlayOnStart = true;
        });
        // This literal equals Name but is not tied to it, so changing Name leaves the object's
        // name as it is.
        new SceneObject("InitScreen").AddComponent<InitScreen>(c =>
        {
            c.bg = Resources.Load<Texture2D>(MenuTextures.BackgroundName);
            c.title = Resources.Load<Texture2D>(MenuTextures.TitleName);
            c.title2 = Resources.Load<Texture2D>(MenuTextures.Title2Name);
            c.whiteTexture = Resources.Load<Texture2D>(MenuTextures.WhiteName);
            c.customSkin = new GuiSkin();
        });
    }
}
