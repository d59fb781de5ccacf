using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content.Menus;
using Vexmoor.Engine;

namespace Vexmoor.Tests.UI;

/// <summary>The shell's fixture with the detail, options and debriefing scenes registered and taps on their buttons.</summary>
public abstract class ScreenTest : ShellTest
{
    protected readonly List<string> loadedScenes = [];

    protected ScreenTest()
    {
        Vexmoor.Content.Hangar.HangarIcons.Register();
        Vexmoor.Content.Hangar.HangarPictures.Register();
        MenuScreenContent.Register();
        // the painted result banners take a while to make; the screens' tests need only some picture
        foreach (var name in new[] { ScreenPictures.ResultSuccess, ScreenPictures.ResultFailed })
        {
            Resources.Register(name, () => new Texture2D(name, 8, 8));
        }

        Vexmoor.Content.StartUp.PrivacyScene.Register();
        SceneManager.SceneLoaded += loadedScenes.Add;
        PreferenceStore.LoadSettings();
    }

    /// <summary>A finger down on the middle of a pixel rectangle in one frame and up in the next.</summary>
    protected void Tap(Rect rect)
    {
        var p = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        host.Input.Touch(0, TouchPhase.Began, p.X, ScreenLayout.screenHeight - p.Y);
        host.RunFrame();
        host.Input.Touch(0, TouchPhase.Ended, p.X, ScreenLayout.screenHeight - p.Y);
        host.RunFrame();
        host.RunFrame();
    }

    protected void Escape()
    {
        host.Input.TapKey(Key.Escape);
        host.RunFrame();
        host.RunFrame();   // the key comes up in the second frame
    }

    protected void RunUntilSettled(FlyButton button) => Assert.True(host.RunUntil(button.IsSettled, 600), "the button never settled");

    protected bool RunUntilLoaded(string scene, int frames = 600) => host.RunUntil(() => loadedScenes.Contains(scene), frames);
}
