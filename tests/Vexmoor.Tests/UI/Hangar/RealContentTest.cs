using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;
using Vexmoor.Tests.Career;
using Vexmoor.UI;

namespace Vexmoor.Tests.UI;

/// <summary>The game's whole generated content under the headless host, offline, with a fresh player "alpha".</summary>
public abstract class RealContentTest : ServicesTest
{
    protected readonly HeadlessHost host;

    protected RealContentTest()
    {
        host = new HeadlessHost();
        GameState.Reset();   // the real registry, not the player-state tests' plain types
        UseProfile(Alpha);
        PreferenceStore.Store = store;
        Offline();
        Vexmoor.Content.GameContent.Register();
    }

    protected static MainScreen? Hangar => SceneObject.FindComponent<MainScreen>();
}
