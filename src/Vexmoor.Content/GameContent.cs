using Vexmoor.Content.Aircraft;
using Vexmoor.Content.Cockpit;
using Vexmoor.Content.Missions;
using Vexmoor.Content.Scenes;

namespace Vexmoor.Content;

/// <summary>Everything the content supplies by name: scenes, templates, textures, fonts, sounds.</summary>
public static class GameContent
{
    /// <summary>The scene the application starts in.</summary>
    public static string FirstScene => StandInSortie.Enabled ? StandInSortie.StartScene : DemoScene.Name;

    /// <summary>Registers every scene and resource with the engine (after each engine reset).</summary>
    public static void Register()
    {
        StandInSortie.Register();
        WidgetContent.Register();
        DemoScene.Register();
        AircraftTemplates.Register();
        RoundTemplate.Register();
        MissionScenes.Register();
    }
}
