using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content.Hangar;
using Vexmoor.Content.StartUp;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Services;
using Vexmoor.Mission;
using Vexmoor.Tests.Career;
using Vexmoor.UI;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.UI;

/// <summary>
/// The hangar scene on the services stand-in with a headless host: a started campaign, the starters
/// owned, the start-up's settings read. Other scenes the hangar leaves for only count their loads.
/// Touches are given in top-left pixels of the 960 x 640 screen.
/// </summary>
public abstract class HangarTest : ServicesTest
{
    protected readonly HeadlessHost host;
    protected readonly Dictionary<string, int> loads = [];

    protected HangarTest()
    {
        host = new HeadlessHost();
        Clock.Current = new ManualClock(CareerCalendar.Epoch.AddDays(Today).AddHours(9));
        UseProfile(Alpha);
        PreferenceStore.Store = store;
        Offline();
        MenuTextures.Register();
        HangarContent.Register();
        foreach (var scene in new[] { AppShell.DetailScreenLevel, AppShell.OptionsScreenLevel, "Mission01", "Mission02", "Mission03", "Mission04", "Mission05" })
        {
            string s = scene;
            SceneManager.Register(s, () => loads[s] = loads.GetValueOrDefault(s) + 1);
        }
        PreferenceStore.LoadSettings();
        CampaignManager.SelectCampaign(null);
        CampaignManager.StartCampaign();
        EditionConfig.GrantStarterAircraft();
        PlayerCareer.RecomputeLevelThresholds();
        PlayerCareer.changed = false;
        UIViews.Init();
    }

    protected static MainScreen Screen => SceneObject.FindComponent<MainScreen>()!;

    protected void Enter() => Assert.True(host.LoadScene(AppShell.MainScreenLevel));

    /// <summary>Enters and runs until the screen is ready (buttons in, first settle done), closing any pop-up.</summary>
    protected void EnterReady()
    {
        Enter();
        host.RunFrame();
        Assert.True(host.RunUntil(() =>
        {
            if (Screen.popup != null)
            {
                Screen.popup.Close();
            }

            return Screen.ready && Screen.popup == null;
        }, 1200));
    }

    protected void Tap(float x, float y)
    {
        host.Input.Touch(0, TouchPhase.Began, x, 640 - y);
        host.RunFrame();
        host.Input.Touch(0, TouchPhase.Ended, x, 640 - y);
        host.RunFrame();
        host.RunFrame();   // a press seen in the GUI pass acts in the next frame step
    }

    protected void TapButton(FlyButton button) => Tap(button.GetRect().Center.X, button.GetRect().Center.Y);

    protected void Escape()
    {
        host.Input.ReleaseKey(Key.Escape);
        host.RunFrame();
    }

    protected int Loads(string scene) => loads.GetValueOrDefault(scene);
}
