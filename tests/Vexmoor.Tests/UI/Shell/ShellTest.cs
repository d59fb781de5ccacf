/*
 * Sets up what the start-up screen tests share: a headless host, a fixed clock, a profile, the
 * registered scenes and a preference store that logs its writes. The constructor does this before
 * a test chooses its network and settings; the test then calls StartUp and runs frames. TearDown
 * resets the static toolkit and mission state for the next test.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content.StartUp;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;
using Vexmoor.Mission;
using Vexmoor.Tests.Career;

namespace Vexmoor.Tests.UI;

/// <summary>
/// The shell on the services stand-in with a headless host: the start-up scene registered, and a
/// "MainScreen" that only counts its builds. Every write to the preference store is logged.
/// </summary>
public abstract class ShellTest : ServicesTest
{
    protected readonly HeadlessHost host;
    protected readonly List<string> writes = [];
    protected int mainScreenBuilt;

    protected ShellTest()
    {
        host = new HeadlessHost();
        Clock.Current = new ManualClock(CareerCalendar.Epoch.AddDays(Today).AddHours(9));
        UseProfile(Alpha);
        // Wraps the store, so code that goes through PreferenceStore is logged while a test can
        // still seed store unseen.
        PreferenceStore.Store = new LoggingStore(store, writes);
        MenuTextures.Register();
        StartUpScene.Register();
        SceneManager.Register(Vexmoor.UI.AppShell.MainScreenLevel, () => mainScreenBuilt++);
    }

    protected override void TearDown()
    {
        ToolkitState.Reset();
        MissionSession.Reset();
    }

    /// <summary>
    /// Looked up anew at each use. Once the main screen has replaced the scene there may be no such
    /// component, so read it before that.
    /// </summary>
    protected static Vexmoor.UI.InitScreen Screen => SceneObject.FindComponent<Vexmoor.UI.InitScreen>()!;

    protected void StartUp() => Assert.True(host.LoadScene(StartUpScene.Name));

    /// <summary>Frames until the title has slid in (it settles within a few seconds).</summary>
    protected void RunUntilTitleSettled()
    {
        // Gives the screen a frame to start before the condition reads titleSlide.
        host.RunFrame();
        Assert.True(host.RunUntil(() => Screen.titleSlide!.IsSettled(), 600));
    }

    protected int WritesOf(string key) => writes.Count(w => w == key);

    /// <summary>
    /// Records the key of each set call and the word "save" for each Save in one list, so tests can
    /// check order as well as number. Reads and deletes pass through unlogged, and values are not
    /// recorded.
    /// </summary>
    private sealed class LoggingStore(IKeyValueStore inner, List<string> log) : IKeyValueStore
    {
        public bool HasKey(string key) => inner.HasKey(key);
        public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
        public float GetFloat(string key, float defaultValue = 0f) => inner.GetFloat(key, defaultValue);
        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);

        public void SetInt(string key, int value)
        {
            log.Add(key);
            inner.SetInt(key, value);
        }

        public void SetFloat(string key, float value)
        {
            log.Add(key);
            inner.SetFloat(key, value);
        }

        public void SetString(string key, string value)
        {
            log.Add(key);
            inner.SetString(key, value);
        }

        public void DeleteKey(string key) => inner.DeleteKey(key);
        public void DeleteAll() => inner.DeleteAll();

        public void Save()
        {
            log.Add("save");
            inner.Save();
        }
    }
}
