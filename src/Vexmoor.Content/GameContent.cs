using Vexmoor.Engine;
using Vexmoor.UI;
using Vexmoor.Content.Aircraft;
using Vexmoor.Content.Ground;
using Vexmoor.Content.Cockpit;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Hangar;
using Vexmoor.Content.MenuScreens;
using Vexmoor.Content.Missions;
using Vexmoor.Content.Scenes;
using Vexmoor.Content.Screens;
using Vexmoor.Content.Sounds;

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
