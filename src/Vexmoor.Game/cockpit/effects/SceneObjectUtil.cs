using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Cockpit;

/// <summary>Placing templates, searching node trees, switching renderers and pause-aware particle playback.</summary>
public static class SceneObjectUtil
{
    /// <summary>A clone of the template named <paramref name="resourceName"/>, else of <paramref name="fallbackName"/>; null when neither loads.</summary>
    public static SceneObject? LoadAndInstantiate(string? resourceName, string? fallbackName, Vector3 position, Quaternion rotation) =>
        Instantiate(LoadTemplate(resourceName, fallbackName), position, rotation);

    /// <summary>The template named <paramref name="resourceName"/>, else <paramref name="fallbackName"/>; null when neither loads.</summary>
    public static Template? LoadTemplate(string? resourceName, string? fallbackName)
    {
        var template = string.IsNullOrEmpty(resourceName) ? null : Resources.Load<Template>(resourceName);
        if (template == null && !string.IsNullOrEmpty(fallbackName))
        {
            template = Resources.Load<Template>(fallbackName);
        }

        return template;
    }

    /// <summary>A clone placed at the position and rotation; null without a template.</summary>
    public static SceneObject? Instantiate(Template? template, Vector3 position, Quaternion rotation) =>
        template == null ? null : SceneObject.Instantiate(template, position, rotation);

    /// <summary>
    /// The node's direct child (or path of children) of that name; failing that, each child in order is searched
    /// the same way, depth first. Null when the tree holds no such node.
    /// </summary>
    public static Transform? FindChild(Transform? node, string? name)
    {
        if (node == null || string.IsNullOrEmpty(name))
        {
            return null;
        }

        var own = node.FindPath(name);
        if (own != null)
        {
            return own;
        }

        foreach (var child in node.Children)
        {
            var found = FindChild(child, name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Shows or hides every mesh, particle and trail renderer of a node tree.</summary>
    public static void SetRenderersEnabled(Transform? node, bool enabled)
    {
        if (node == null)
        {
            return;
        }

        foreach (var c in node.SceneObject.Components)
        {
            switch (c)
            {
                case MeshRenderer mesh: mesh.Visible = enabled; break;
                case ParticleSystem particles: particles.Enabled = enabled; break;
                case TrailRenderer trail: trail.Enabled = enabled; break;
            }
        }
        foreach (var child in node.Children)
        {
            SetRenderersEnabled(child, enabled);
        }
    }

    /// <summary>
    /// Switches a particle effect with regard to the sortie's pause: on while paused pauses it; on otherwise plays
    /// it unless it already runs; off stops a playing effect and sets its time back to 0.
    /// </summary>
    public static void SetParticlesPlaying(ParticleSystem? effect, bool on)
    {
        if (effect == null)
        {
            return;
        }

        if (on)
        {
            if (MissionSession.paused)
            {
                if (!effect.IsPaused)
                {
                    effect.Pause();
                }
            }
            else if (!effect.IsPlaying)
            {
                effect.Play();
            }
        }
        else if (effect.IsPlaying)
        {
            effect.Stop();
            effect.Time = 0f;
        }
    }
}
