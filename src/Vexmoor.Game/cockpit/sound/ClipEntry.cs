using Vexmoor.Engine;
using Vexmoor.Math;

namespace Vexmoor.Cockpit;

/// <summary>A keyed sound clip, loaded by resource name when made and unloaded when the list is cleared.</summary>
public sealed class ClipEntry : ItemList.I
{
    public AudioClip? clip;

    public ClipEntry(string key, string resource) : base(key)
    {
        clip = Resources.Load<AudioClip>(resource);
    }

    public override void Delete()
    {
        Resources.Unload(clip);
        clip = null;
        base.Delete();
    }
}
