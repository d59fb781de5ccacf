namespace Vexmoor.Engine;

/// <summary>A scene load under way; done once the new scene has replaced the old one.</summary>
public sealed class SceneLoad
{
    /// <summary>How far <see cref="Progress"/> rises while the scene is prepared; the rest is the switch.</summary>
    public const float PreparedProgress = 0.9f;

    internal SceneLoad(string sceneName, int requestedFrame, SceneBuild build)
    {
        SceneName = sceneName;
        RequestedFrame = requestedFrame;
        Build = build;
    }

    public string SceneName { get; }
    public bool IsDone { get; internal set; }

    /// <summary>
    /// 0 when asked for, rising with the share of the scene's preparation done to <see cref="PreparedProgress"/>,
    /// 1 once the scene is on screen; it never falls.
    /// </summary>
    public float Progress => IsDone ? 1f : PreparedProgress * Build.Progress;

    internal int RequestedFrame { get; }
    internal bool Background { get; init; }
    internal SceneBuild Build { get; }
}
