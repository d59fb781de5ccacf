using System.Collections;

namespace Vexmoor.Engine;

/// <summary>
/// Behaviour attached to a scene object. Override the callbacks you need:
/// <see cref="OnCreate"/> when added, <see cref="OnStart"/> before the first step it takes part in,
/// then every frame <see cref="OnPhysicsStep"/> (zero or more fixed steps), <see cref="OnUpdate"/>,
/// <see cref="OnLateUpdate"/> and <see cref="OnGui"/>; <see cref="OnFocusChanged"/> and <see cref="OnPauseChanged"/>
/// when the application gains or loses focus or is paused; <see cref="OnDestroyed"/> at the end of the frame it
/// was destroyed in. Callbacks run only while the component is enabled and its object active.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    // the object's transform (which an object keeps for life), one step nearer
    private Transform? _transform;
    // the object's active state in the hierarchy, kept here as it changes, so that the loop asks the component alone
    private bool _objectActive;

    internal SceneObject? SceneObjectOrNull => _sceneObject;
    internal long Sequence { get; set; }
    internal bool Started { get; set; }
    internal bool Registered { get; set; }
    internal bool Created { get; set; }

    /// <summary>Its object went back to a pool: it leaves the loop at the end of the frame.</summary>
    internal bool Parked { get; set; }

    /// <summary>Asked to rest (see <see cref="Sleep"/>).</summary>
    internal bool Asleep { get; private set; }

    /// <summary>In the lists of the physics, frame and late steps its type takes part in.</summary>
    internal bool InSteps { get; set; }

    /// <summary>Out of those lists for resting, until woken.</summary>
    internal bool LeftOut { get; set; }

    /// <summary>The execution order read when the component joined the loop.</summary>
    internal int JoinedOrder { get; set; }

    /// <summary>The frame callbacks its type overrides, set when it joins the loop.</summary>
    internal ComponentCallbacks Callbacks { get; set; }

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException("The component is not attached.");
    public Transform Transform => _transform ?? throw new InvalidOperationException("The component is not attached.");
    public string Name => SceneObject.Name;

    public bool Enabled { get; set; } = true;

    /// <summary>Whether the GUI pass may lay out automatically for this component; kept for components that switch it off.</summary>
    public bool UseGuiLayout { get; set; } = true;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Enabled, not destroyed and on an active object.</summary>
    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && _objectActive;

    /// <summary>
    /// Components run in ascending order of this value within each step, and in creation order among equals.
    /// Read once when the component joins the loop.
    /// </summary>
    public virtual int ExecutionOrder => 0;

    internal void Bind(SceneObject owner)
    {
        _sceneObject = owner;
        _transform = owner.Transform;
        _objectActive = owner.ActiveInHierarchy;
    }

    /// <summary>Its object became active or inactive in the hierarchy.</summary>
    internal void ObjectActiveChanged(bool active) => _objectActive = active;

    protected virtual void OnCreate() { }
    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnGui() { }
    protected virtual void OnFocusChanged(bool hasFocus) { }
    protected virtual void OnPauseChanged(bool paused) { }
    protected virtual void OnDestroyed() { }

    internal void InvokeCreate() => OnCreate();
    internal void InvokeStart() => OnStart();
    internal void InvokeUpdate() => OnUpdate();
    internal void InvokePhysicsStep() => OnPhysicsStep();
    internal void InvokeLateUpdate() => OnLateUpdate();
    internal void InvokeGui() => OnGui();
    internal void InvokeFocusChanged(bool hasFocus) => OnFocusChanged(hasFocus);
    internal void InvokePauseChanged(bool paused) => OnPauseChanged(paused);
    internal void InvokeDestroyed() => OnDestroyed();

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>
    /// Tells the loop that the physics, frame and late steps of this component would do nothing until
    /// <see cref="Wake"/> is called, so it may leave them out meanwhile. Only for a component whose steps are then
    /// truly idle: its other callbacks and the order of every call made are unchanged.
    /// </summary>
    protected void Sleep()
    {
        if (Asleep)
        {
            return;
        }

        Asleep = true;
        _sceneObject?.World.FellAsleep(this);
    }

    /// <summary>The steps may do something again: the component takes its turns from now on.</summary>
    protected void Wake()
    {
        if (!Asleep)
        {
            return;
        }

        Asleep = false;
        _sceneObject?.World.Woke(this);
    }

    /// <summary>Starts a routine: it runs at once to its first yield and is then resumed once per frame.</summary>
    public Routine StartRoutine(IEnumerator routine) => EngineRuntime.World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => EngineRuntime.World.Routines.StopAll(this);

    /// <summary>Removes one component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed || component._sceneObject == null)
        {
            return;
        }

        component._sceneObject.World.RequestDestroy(component);
    }
}
