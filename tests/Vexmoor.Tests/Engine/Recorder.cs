/*
 * Logs engine callbacks as "Label:callback" text, so a test can compare whole sequences. Recorders
 * given the same Log list write into one timeline, which shows the order across components as well
 * as within one.
 */
using Vexmoor.Engine;

namespace Vexmoor.Tests.Engine;

/// <summary>A component that writes each callback it gets, with its name, into a shared log.</summary>
internal sealed class Recorder : Component
{
    /// <summary>
    /// Set this and Label in the AddComponent initializer: it runs before OnCreate, whose entry
    /// would otherwise miss the shared list.
    /// </summary>
    public List<string> Log { get; set; } = new();
    public string Label { get; set; } = "";
    public int Order { get; set; }
    public override int ExecutionOrder => Order;

    protected override void OnCreate() => Log.Add(Label + ":create");
    protected override void OnStart() => Log.Add(Label + ":start");
    protected override void OnPhysicsStep() => Log.Add(Label + ":physics");
    protected override void OnUpdate() => Log.Add(Label + ":update");
    protected override void OnLateUpdate() => Log.Add(Label + ":late");
    protected override void OnGui() => Log.Add(Label + ":gui");
    protected override void OnDestroyed() => Log.Add(Label + ":destroyed");
    protected override void OnFocusChanged(bool hasFocus) => Log.Add(Label + ":focus " + (hasFocus ? "on" : "off"));
    protected override void OnPauseChanged(bool paused) => Log.Add(Label + ":pause " + (paused ? "on" : "off"));
}
