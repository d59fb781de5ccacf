namespace Vexmoor.Engine;

/// <summary>A scene load under way; done once the new scene has replaced the old one.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName, int requestedFrame)
    {
        SceneName = sceneName;
        RequestedFrame = requestedFrame;
    }

    public string SceneName { get; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1f : 0.5f;
    internal int RequestedFrame { get; }
    internal bool Background { get; init; }
}
