using System.Numerics;
using Vexmoor.Content.Meshes;
using Vexmoor.Content.StartUp;
using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Content.Hangar;

/// <summary>
/// The "MainScreen" scene: a hangar floor (in pieces under one follower) under a dim roof colour, the light the screen aims at the
/// model, the main camera with the hangar viewer, and the main screen with its pictures.
/// </summary>
public static class HangarScene
{
    public static readonly Color Roof = new(0.10f, 0.11f, 0.13f);

    /// <summary>Floor height below the models' origin, scene units.</summary>
    public const float FloorHeight = -0.8f;
    public const float FloorHalfSize = 40f;
    public const float TileSize = 2f;
    /// <summary>Tiles between painted lines; the floor moves by whole periods so its pattern stays put.</summary>
    public const int LinePeriod = 6;
    /// <summary>Tiles along each side of one floor piece: pieces out of the camera's view are not drawn.</summary>
    public const int PieceTiles = 10;

    public static void Register() => SceneManager.Register(AppShell.MainScreenLevel, Build);

    private static void Build()
    {
        RenderSettings.FogEnabled = true;
        RenderSettings.FogColor = Roof;
        RenderSettings.FogStart = 12f;
        RenderSettings.FogEnd = 36f;
        RenderSettings.AmbientColor = new Color(0.45f, 0.46f, 0.5f);

        new SceneObject(MainScreen.DirectionalLightName).AddComponent<DirectionalLight>(l => l.Color = new Color(1f, 0.97f, 0.9f));

        var floor = new SceneObject("Floor");
        foreach (var piece in FloorPieces())
        {
            new SceneObject("FloorPiece", floor.Transform).AddComponent<MeshRenderer>(r => r.Mesh = piece);
        }
        floor.AddComponent<FloorFollower>(f => f.period = TileSize * LinePeriod);

        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>(c =>
        {
            c.BackgroundColor = Roof;
            c.FieldOfView = 50f;
            c.NearClip = 0.05f;
            c.FarClip = 400f;
        });
        camera.AddComponent<ObjectViewerCamera>();
        camera.Transform.Position = new Vector3(-2f, 0.4f, 0f);

        new SceneObject("MainScreen").AddComponent<MainScreen>(Dress);
    }

    private static Texture2D? Load(string name) => Resources.Load<Texture2D>(name);

    private static Texture2D? Icon(string field) => Load(HangarIcons.NameOf(field));

    private static void Dress(MainScreen s)
    {
        var skin = GuiSkin.CreateDefault();
        // the icons carry their own tiles
        skin.Button = new GuiStyle(skin.Button) { Background = null, Border = RectOffset.None };
        s.customSkin = skin;
        s.ownedShadow = Load(HangarPictures.OwnedShadow);
        s.lockedShadow = Load(HangarPictures.LockedShadow);
        s.startIcon = Icon("startIcon");
        s.startIconHi = Icon("startIconHi");
        s.detailIcon = Icon("detailIcon");
        s.detailIconHi = Icon("detailIconHi");
        s.leftIcon = Icon("leftIcon");
        s.leftIconHi = Icon("leftIconHi");
        s.rightIcon = Icon("rightIcon");
        s.rightIconHi = Icon("rightIconHi");
        s.optionsIcon = Icon("optionsIcon");
        s.optionsIconHi = Icon("optionsIconHi");
        s.lockIcon = Icon("lockIcon");
        s.unlockIcon = Icon("unlockIcon");
        s.unlockIconHi = Icon("unlockIconHi");
        s.lockedIcon2 = Icon("lockedIcon2");
        s.levelIcon = Icon("levelIcon");
        s.keyIcon = Icon("keyIcon");
        s.starIcon = Icon("starIcon");
        s.starEmptyIcon = Icon("starEmptyIcon");
        s.gradient = Load(HangarPictures.Gradient);
        s.gcLeaderboardIcon = Icon("gcLeaderboardIcon");
        s.gcLeaderboardIconHi = Icon("gcLeaderboardIconHi");
        s.gcAchievementsIcon = Icon("gcAchievementsIcon");
        s.gcAchievementsIconHi = Icon("gcAchievementsIconHi");
        s.forwardCampIcon = Icon("forwardCampIcon");
        s.forwardCampIconHi = Icon("forwardCampIconHi");
        s.whiteTexture = Load(MenuTextures.WhiteName);
    }

    /// <summary>
    /// A large floor of alternating concrete tiles with painted lines every few tiles, in square pieces of
    /// <see cref="PieceTiles"/> tiles a side, each in the floor's own frame.
    /// </summary>
    public static List<Mesh> FloorPieces()
    {
        var light = new Color32(92, 94, 98);
        var dark = new Color32(78, 80, 84);
        var line = new Color32(150, 130, 60);
        int tiles = (int)(2 * FloorHalfSize / TileSize);
        var below = new Vector3(0, FloorHeight - 10, 0);
        var pieces = new List<Mesh>();
        for (int pi = 0; pi < tiles; pi += PieceTiles)
        {
            for (int pj = 0; pj < tiles; pj += PieceTiles)
            {
                var b = new MeshBuilder();
                for (int i = pi; i < System.Math.Min(pi + PieceTiles, tiles); i++)
                {
                    for (int j = pj; j < System.Math.Min(pj + PieceTiles, tiles); j++)
                    {
                        float x0 = -FloorHalfSize + i * TileSize, z0 = -FloorHalfSize + j * TileSize;
                        var colour = i % LinePeriod == 0 || j % LinePeriod == 0 ? line : (i + j) % 2 == 0 ? light : dark;
                        b.OutwardQuad(new Vector3(x0, FloorHeight, z0), new Vector3(x0 + TileSize, FloorHeight, z0),
                            new Vector3(x0 + TileSize, FloorHeight, z0 + TileSize), new Vector3(x0, FloorHeight, z0 + TileSize), below, colour);
                    }
                }
                pieces.Add(b.Build("HangarFloor"));
            }
        }
        return pieces;
    }
}
