using System.Numerics;
using Vexmoor.Content.Meshes;
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Content.Munitions;

/// <summary>The gun-round template "GameObject_Bullet" (key "bBO"): a short tracer streak along the round's nose, carrying its round component.</summary>
public static class RoundTemplate
{
    public const string ResourceName = "GameObject_Bullet";
    public const string Key = "bBO";

    public static void Register()
    {
        Resources.Register(ResourceName, Make);
        Resources.Register(Key, Make);
    }

    public static Template Make()
    {
        Mesh streak = Streak();
        return new Template(ResourceName, root =>
        {
            root.AddComponent<MeshRenderer>(r =>
            {
                r.Mesh = streak;
                r.Material = new Material { Unlit = true, NoFog = true };
            });
            root.AddComponent<BulletObject>();
        });
    }

    /// <summary>Two crossed thin plates 1.2 units (12 m) long along +y, the model's nose.</summary>
    private static Mesh Streak()
    {
        var b = new MeshBuilder();
        var hot = new Color32(255, 230, 120);
        const float w = 0.04f, l = 1.2f;
        b.TwoSided(new Vector3(-w, 0f, 0f), new Vector3(w, 0f, 0f), new Vector3(0f, l, 0f), hot);
        b.TwoSided(new Vector3(0f, 0f, -w), new Vector3(0f, 0f, w), new Vector3(0f, l, 0f), hot);
        return b.Build("Tracer");
    }
}
