using System.Globalization;
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Content.Terrain;
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Content.Missions;

/// <summary>
/// The mission scenes "Mission01" to "Mission05": each its own landscape under its sky and haze, a sun, the main
/// camera, and the sortie hub with its HUD textures. Loaded in the background, a scene makes its terrain meshes and
/// the assets the sortie's start asks for (see <see cref="Plan"/>) over the frames before the switch.
/// </summary>
public static class MissionScenes
{
    /// <summary>Far clip of the mission camera, scene units (30 km).</summary>
    public const float ViewDistance = 3000f;

    public static string SceneName(int number) => "Mission" + number.ToString("00", CultureInfo.InvariantCulture);

    public static void Register()
    {
        for (int n = 1; n <= Landscape.Missions.Length; n++)
        {
            Landscape land = Landscape.Missions[n - 1];
            SceneManager.Register(SceneName(n), () => Plan(land));
        }
    }

    /// <summary>The scene made at once: its terrain meshes, then its objects.</summary>
    public static void Build(Landscape land) => Build(land, LandscapeTerrain.MakeMeshes(land));

    /// <summary>
    /// The scene in two parts: the preparation makes the terrain meshes and loads the HUD textures the assembly gives the
    /// hub; loaded in the background, it also loads what the sortie's start asks for (the flight music, the sound bank's
    /// and the cockpit's clips and the selected aircraft's model). The assembly then makes the same objects as
    /// <see cref="Build(Landscape)"/>.
    /// </summary>
    public static SceneBuild Plan(Landscape land)
    {
        LandscapeTerrain.Meshes? meshes = null;
        var build = new SceneBuild(() => Build(land, meshes!));
        meshes = LandscapeTerrain.Prepare(build, land);
        build.Preload(FlightEngine.HudTextureNames);
        build.PreloadForStart(StartSounds());
        if (MissionSession.SelectedAircraftType() is { } type)
        {
            build.PrepareForStart(() => SceneObjectUtil.LoadTemplate(type.id, type.modelName));
        }
        return build;
    }

    /// <summary>The sound clips by name that the scene's hub loads as the sortie starts.</summary>
    public static IEnumerable<string> StartSounds()
    {
        yield return MusicPlayer.InFlightMusic;
        foreach (var (_, resource) in SoundBank.ClipTable)
        {
            yield return resource;
        }
        foreach (var (_, resource) in CockpitSounds.ClipTable)
        {
            yield return resource;
        }
    }

    private static void Build(Landscape land, LandscapeTerrain.Meshes meshes)
    {
        RenderSettings.FogEnabled = true;
        RenderSettings.FogColor = land.Haze;
        RenderSettings.FogStart = 400f;
        RenderSettings.FogEnd = ViewDistance * 0.8f;
        RenderSettings.AmbientColor = new Color(0.42f, 0.44f, 0.5f);

        var cam = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>(c =>
        {
            c.BackgroundColor = land.Sky;
            c.FieldOfView = 55f;
            c.NearClip = 0.3f;
            c.FarClip = ViewDistance;
        });
        cam.AddComponent<AircraftCamera>();
        cam.Transform.Position = new Vector3(0f, 320f, -30f);
        cam.Transform.LookAt(new Vector3(0f, 300f, 40f));

        var sun = new SceneObject("Sun");
        sun.AddComponent<DirectionalLight>(l => l.Color = new Color(1f, 0.96f, 0.88f));
        sun.Transform.Rotation = Rotations.LookRotation(new Vector3(0.35f, -0.75f, 0.5f));

        LandscapeTerrain.Build(land, meshes);

        var hub = new SceneObject("FlightEngine");
        hub.AddComponent<FlightEngine>(SetHudTextures);
    }

    /// <summary>Fills every HUD texture field that has a texture of its name; the fader's white texture is always there.</summary>
    public static void SetHudTextures(FlightEngine hub)
    {
        foreach (string name in FlightEngine.HudTextureNames)
        {
            if (Resources.Load<Texture2D>(name) is { } tex)
            {
                typeof(FlightEngine).GetField(name)?.SetValue(hub, tex);
            }
        }
        hub.HUD_WhiteTexture ??= Texture2D.Solid("HUD_WhiteTexture", 4, 4, new Color32(255, 255, 255, 255));
    }
}
