using Vexmoor.Content.Aircraft;
using Vexmoor.Content.Cockpit;
using Vexmoor.Content.Demo;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Ground;
using Vexmoor.Content.Hangar;
using Vexmoor.Content.Menus;
using Vexmoor.Content.Missions;
using Vexmoor.Content.Munitions;
using Vexmoor.Content.Sounds;
using Vexmoor.Content.StartUp;
using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Content;

/// <summary>Everything the content supplies by name: scenes, templates, textures, fonts, sounds.</summary>
public static class GameContent
{
    /// <summary>The scene the application starts in.</summary>
    public static string FirstScene => ExpansionScene.Name;

    /// <summary>Registers every scene and resource with the engine (after each engine reset).</summary>
    public static void Register()
    {
        Application.CloseHandler = AppShell.SaveOnWindowClose;
        StandInSortie.Register();
        WidgetContent.Register();
        HudTextures.Register();
        DemoScene.Register();
        ScreenContent.Register();
        HangarContent.Register();
        MenuScreenContent.Register();
        AircraftTemplates.Register();
        RoundTemplate.Register();
        MissileTemplates.Register();
        GroundUnitTemplates.Register();
        MissionScenes.Register();
        SoundContent.Register();
        EffectContent.Register();
    }
}
