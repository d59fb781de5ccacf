/*
 * Holds the scene's objects and components and drives their life through the loop. A new component
 * is numbered and queued, gets its creation callback at once or when the outermost creation batch
 * closes, and enters the sorted lists at the next Join, which also runs its start callback once it
 * is active. The Run methods then walk one list each and call the started, active components.
 * Destroy and park requests only queue work, and FlushDestroys carries it out and takes the
 * leavers out of the lists. The shared running place lets a component woken mid-step be inserted
 * without another being run twice or skipped.
 */
namespace Vexmoor.Engine;

/// <summary>
/// The running scene: every live object and component, the frame loop's bookkeeping, destroy queue,
/// creation batches, routines and pending scene switch.
/// </summary>
internal sealed partial class World
{
    private readonly List<SceneObject> _objects = new();
    private readonly List<Component> _components = new();   // taking part in the loop, sorted
    // the same order, each holding only the components whose type overrides that callback
    private readonly List<Component> _physicsStep = new();
    private readonly List<Component> _update = new();
    private readonly List<Component> _lateUpdate = new();
    private readonly List<Component> _gui = new();
    /// <summary>
    /// Also takes the components of a pooled object that is taken again, through Rejoin.
    /// </summary>
    private readonly List<Component> _joining = new();      // created, waiting to join at the next step
    private readonly List<Component> _joinScratch = new();
    private readonly List<Component> _unstarted = new();    // joined but not started (e.g. object inactive)
    private readonly List<Component> _startScratch = new();
    private readonly List<Component> _creationBatch = new();
    private readonly List<SceneObject> _destroyObjects = new();
    private readonly List<Component> _destroyComponents = new();
    private readonly List<SceneObject> _destroyScratch = new();
    private readonly List<Component> _destroyComponentScratch = new();
    private readonly List<SceneObject> _parking = new();
    private readonly Predicate<Component> _isDestroyedComponent = c => c.IsDestroyed;
    private readonly Predicate<Component> _leavesTheLoop = c => c.IsDestroyed || c.Parked;
    private readonly Predicate<SceneObject> _isDestroyedObject = o => o.IsDestroyed;
    /// <summary>
    /// One counter numbers objects and components alike. It only grows, so a larger Sequence means
    /// created, or taken from a pool, later.
    /// </summary>
    private long _sequence;
    /// <summary>
    /// Open batches; creation callbacks wait while this is above 0.
    /// </summary>
    private int _batchDepth;

    public readonly RoutineRunner Routines = new();

    public bool InFrame { get; private set; }
    public IReadOnlyList<SceneObject> Objects => _objects;
    public int ComponentCount => _components.Count + _joining.Count;

    // ---- objects and components ----

    public void AddObject(SceneObject o)
    {
        o.Sequence = ++_sequence;
        _objects.Add(o);
    }

    public void BeginCreationBatch() => _batchDepth++;

    public void EndCreationBatch()
    {
        // Batches nest: a template instantiated inside another's builder takes the depth from 2 to
        // 1 and returns here, and only the outer end, from 1 to 0, runs the callbacks for both.
        if (--_batchDepth > 0)
        {
            return;
        }
        // creation callbacks may add more components; those run immediately since the batch is closed
        _joinScratch.Clear();
        _joinScratch.AddRange(_creationBatch);
        _creationBatch.Clear();
        foreach (var c in _joinScratch)
        {
            RunCreate(c);
        }

        _joinScratch.Clear();
    }

    public void ComponentCreated(Component c)
    {
        // Numbering and queueing happen even inside a batch; only the creation callback is put
        // off.
        c.Sequence = ++_sequence;
        _joining.Add(c);
        if (_batchDepth > 0)
        {
            _creationBatch.Add(c);
        }
        else
        {
            RunCreate(c);
        }
    }

    private static void RunCreate(Component c)
    {
        // A component destroyed while its batch was still open never gets its creation callback.
        if (c.Created || c.IsDestroyed)
        {
            return;
        }

        // Set before the call, so that if the callback throws, the component still counts as
        // created and DestroyComponentCore gives it the destroyed callback later.
        c.Created = true;
        c.InvokeCreate();
    }

    /// <summary>Components created since the last step join the loop, sorted by order then creation; then pending starts run.</summary>
    public void Join()
    {
        // Done first, while no step list is being walked. A component that joins below already
        // asleep is queued by Insert, so it leaves at the next Join.
        LeaveOutSleepers();
        if (_joining.Count > 0)
        {
            _joinScratch.Clear();
            _joinScratch.AddRange(_joining);
            _joining.Clear();
            foreach (var c in _joinScratch)
            {
                if (c.IsDestroyed)
                {
                    continue;
                }

                Insert(c);
                c.Registered = true;
                // A component back from its pool passes through here too; if it started in an
                // earlier use, the Started check below drops it, so its start callback does not
                // run again.
                _unstarted.Add(c);
            }
            _joinScratch.Clear();
        }
        if (_unstarted.Count == 0)
        {
            return;
        }

        _startScratch.Clear();
        // Walks a copy because inactive components are put back into _unstarted during the loop.
        // Starts run in the order components entered that list, not by ExecutionOrder: one of
        // order 5 created before one of order 0 starts first, though it updates second.
        _startScratch.AddRange(_unstarted);
        _unstarted.Clear();
        foreach (var c in _startScratch)
        {
            if (c.IsDestroyed || c.Started)
            {
                continue;
            }

            // Looked at when its turn comes, so a component switched off by an earlier start
            // callback waits for a later Join.
            if (!c.IsActiveAndEnabled)
            {
                _unstarted.Add(c);
                continue;
            }
            c.Started = true;
            c.InvokeStart();
        }
        _startScratch.Clear();
    }

    private void Insert(Component c)
    {
        // The order is fixed at joining. The lists are sorted by this copy, so a later change of
        // ExecutionOrder cannot break the sorting and counts only when the component joins again.
        c.JoinedOrder = c.ExecutionOrder;
        c.Callbacks = ComponentCallbackTable.For(c.GetType());
        InsertSorted(_components, c);
        InsertInSteps(c);
        // Resting does not touch this list: LeaveOutSleepers removes only from the three step
        // lists, so a sleeping component still gets its gui callback.
        if ((c.Callbacks & ComponentCallbacks.Gui) != 0)
        {
            InsertSorted(_gui, c);
        }

        JoinedAsleepOrAwake(c);
    }

    /// <summary>Into the lists of the physics step, frame step and late step whose callbacks its type overrides.</summary>
    private void InsertInSteps(Component c)
    {
        // Set even when the type overrides none of the three callbacks; FellAsleep and
        // LeaveOutSleepers go by this flag, not by list membership.
        c.InSteps = true;
        if ((c.Callbacks & ComponentCallbacks.PhysicsStep) != 0)
        {
            InsertSorted(_physicsStep, c);
        }

        if ((c.Callbacks & ComponentCallbacks.Update) != 0)
        {
            InsertSorted(_update, c);
        }

        if ((c.Callbacks & ComponentCallbacks.LateUpdate) != 0)
        {
            InsertSorted(_lateUpdate, c);
        }
    }

    /// <summary>Ascending order, then creation; a newcomer usually goes at the end.</summary>
    private void InsertSorted(List<Component> list, Component c)
    {
        // Walks back from the end past everything that must run later. With (order, sequence)
        // entries (0,1), (0,4), (10,2), a woken (0,3) passes (10,2) and (0,4), stops at (0,1) and
        // goes in at index 1.
        int order = c.JoinedOrder;
        int i = list.Count;
        while (i > 0)
        {
            var prev = list[i - 1];
            int po = prev.JoinedOrder;
            if (po < order || (po == order && prev.Sequence < c.Sequence))
            {
                break;
            }

            i--;
        }
        list.Insert(i, c);
        // Matters only for the list being run: with _runAt 3 and _runEnd 5, an insertion at 2
        // gives 4 and 6, so the component now running is not run again.
        InsertedWhileRunning(list, i);
    }

    public SceneObject? Find(string name)
    {
        // Creation order decides between objects of the same name. One whose destroy is only asked
        // for is still found until FlushDestroys.
        foreach (var o in _objects)
        {
            if (!o.IsDestroyed && o.Name == name && o.ActiveInHierarchy)
            {
                return o;
            }
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in _objects)
        {
            if (!o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy)
            {
                return o;
            }
        }
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        // A new list, empty when nothing matches, so the caller may create objects while walking
        // it.
        var list = new List<SceneObject>();
        foreach (var o in _objects)
        {
            if (!o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy)
            {
                list.Add(o);
            }
        }
        return list;
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (var o in _objects)
        {
            // Only the object's activity is tested; a disabled component on an active object can
            // be returned.
            if (o.IsDestroyed || !o.ActiveInHierarchy)
            {
                continue;
            }

            var c = o.GetComponent<T>();
            if (c != null)
            {
                return c;
            }
        }
        return null;
    }

    public List<T> FindComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var o in _objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy)
            {
                continue;
            }

            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
            {
                // One object can give several matches. The destroyed test is needed because a
                // component is marked destroyed before it is taken off its object.
                if (components[i] is T t && !components[i].IsDestroyed)
                {
                    list.Add(t);
                }
            }
        }
        return list;
    }

    // ---- destroy ----

    public void RequestDestroy(SceneObject o)
    {
        // The flag makes TemplatePool refuse the object before the destroy is carried out. Asking
        // twice queues it twice, and DestroyNow skips the second.
        o.IsDestroyPending = true;
        _destroyObjects.Add(o);
    }

    public void RequestDestroy(Component c) => _destroyComponents.Add(c);

    // ---- pools ----

    /// <summary>The object (returned to its pool) and its descendants leave the loop at the end of the frame.</summary>
    public void RequestPark(SceneObject o) => _parking.Add(o);

    /// <summary>A pooled object taken again joins at the next step, after every component created before.</summary>
    public void Rejoin(SceneObject o)
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Fresh numbers put the instance behind older components of equal order: built as 5
            // and 6 and taken when the counter is at 40, its two components become 41 and 42. The
            // object must have been parked first, or its components would be in the lists twice.
            components[i].Sequence = ++_sequence;
            _joining.Add(components[i]);
        }
        for (int i = 0; i < o.Transform.ChildCount; i++)
        {
            Rejoin(o.Transform.GetChild(i).SceneObject);
        }
    }

    private void Park()
    {
        if (_parking.Count == 0)
        {
            return;
        }

        for (int i = 0; i < _parking.Count; i++)
        {
            // All returned objects are marked first, so one pass over each list removes the
            // components of every one of them.
            MarkParked(_parking[i], true);
        }

        _components.RemoveAll(_leavesTheLoop);
        _physicsStep.RemoveAll(_leavesTheLoop);
        _update.RemoveAll(_leavesTheLoop);
        _lateUpdate.RemoveAll(_leavesTheLoop);
        _gui.RemoveAll(_leavesTheLoop);
        _joining.RemoveAll(_leavesTheLoop);
        _unstarted.RemoveAll(_leavesTheLoop);
        for (int i = 0; i < _parking.Count; i++)
        {
            var o = _parking[i];
            // The mark must come off again, or the next removal would throw the components out
            // after they rejoin.
            MarkParked(o, false);
            if (!o.IsDestroyed && o.ParkedIn is { } pool)
            {
                // The pool gets the instance only now, so Take cannot hand it out while its
                // components are still in the lists. A destroyed one is not given back.
                pool.Parked(o);
            }
        }
        _parking.Clear();
    }

    private static void MarkParked(SceneObject o, bool parked)
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Parked = parked;
            // out of every list now: taken again, it joins anew
            components[i].InSteps = false;
            components[i].LeftOut = false;
        }
        for (int i = 0; i < o.Transform.ChildCount; i++)
        {
            MarkParked(o.Transform.GetChild(i).SceneObject, parked);
        }
    }

    /// <summary>Carries out every destroy asked for so far.</summary>
    public void FlushDestroys()
    {
        // Destroyed callbacks may ask for more destroys; those land in the emptied queues and are
        // handled in another round of this same call.
        while (_destroyObjects.Count > 0 || _destroyComponents.Count > 0)
        {
            _destroyScratch.Clear();
            _destroyScratch.AddRange(_destroyObjects);
            _destroyObjects.Clear();
            foreach (var o in _destroyScratch)
            {
                DestroyNow(o);
            }

            _destroyScratch.Clear();
            if (_destroyComponents.Count > 0)
            {
                _destroyComponentScratch.Clear();
                _destroyComponentScratch.AddRange(_destroyComponents);
                _destroyComponents.Clear();
                foreach (var c in _destroyComponentScratch)
                {
                    DestroyComponentNow(c);
                }

                _destroyComponentScratch.Clear();
            }
            Compact();
        }
        // Comes after the destroys, so a returned instance destroyed in the same flush is already
        // marked and does not reach its pool.
        Park();
    }

    private void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed)
        {
            return;
        }

        o.IsDestroyed = true;
        foreach (var c in o.Components)
        {
            // Leaves the component in the object's list, which is being walked here;
            // DestroyComponentNow is the one that removes it.
            DestroyComponentCore(c);
        }
        // children go with their parent
        for (int i = o.Transform.ChildCount - 1; i >= 0; i--)
        {
            // Each child detaches itself from this child list, hence the countdown: children 0, 1,
            // 2 go as 2, 1, 0, while counting up would skip the middle one.
            DestroyNow(o.Transform.GetChild(i).SceneObject);
        }

        o.Transform.DetachForDestroy();
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        DestroyComponentCore(c);
        c.SceneObject.RemoveComponent(c);
    }

    private void DestroyComponentCore(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        c.IsDestroyed = true;
        Routines.StopAll(c);
        // The destroyed callback is the counterpart of the creation callback, so a component that
        // never got the first does not get the second.
        if (c.Created)
        {
            c.InvokeDestroyed();
        }
    }

    private void Compact()
    {
        // RemoveAll keeps the order of what remains, so the lists stay sorted. Entries in
        // _sleepers and _creationBatch are not removed here; their readers skip destroyed
        // components.
        _components.RemoveAll(_isDestroyedComponent);
        _physicsStep.RemoveAll(_isDestroyedComponent);
        _update.RemoveAll(_isDestroyedComponent);
        _lateUpdate.RemoveAll(_isDestroyedComponent);
        _gui.RemoveAll(_isDestroyedComponent);
        _joining.RemoveAll(_isDestroyedComponent);
        _unstarted.RemoveAll(_isDestroyedComponent);
        _objects.RemoveAll(_isDestroyedObject);
    }

    /// <summary>Destroys every object not kept across scenes, at once (scene switch and reset).</summary>
    public void DestroyAllExceptKept()
    {
        foreach (var o in _objects)
        {
            // Only roots are queued, since children follow their parent: a kept flag on a child
            // does not save it, and a kept root keeps its whole subtree.
            if (!o.IsDestroyed && o.Transform.Parent == null && !o.KeptAcrossScenes)
            {
                _destroyObjects.Add(o);
            }
        }
        FlushDestroys();
    }

    // ---- the frame ----

    public void BroadcastFocus(bool hasFocus)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            // Started is not tested, so a component can hear of this before its start callback;
            // resting components hear it too, as they stay in _components.
            if (c.IsActiveAndEnabled)
            {
                c.InvokeFocusChanged(hasFocus);
            }
        }
    }

    public void BroadcastPause(bool paused)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c.IsActiveAndEnabled)
            {
                c.InvokePauseChanged(paused);
            }
        }
    }

    /// <summary>
    /// A plain flag without a count: one EndFrame clears it however often this was called.
    /// </summary>
    public void BeginFrame() => InFrame = true;

    public void EndFrame() => InFrame = false;

    // the step list being run and the place in it, so that a component woken meanwhile takes its turn as it would
    // have had it never left the list
    private List<Component>? _running;
    /// <summary>
    /// Fields rather than loop locals, because InsertedWhileRunning moves them from inside a
    /// callback.
    /// </summary>
    private int _runAt;
    private int _runEnd;

    public void RunPhysicsStep()
    {
        var list = _physicsStep;
        _running = list;
        try
        {
            for (_runAt = 0, _runEnd = list.Count; _runAt < _runEnd; _runAt++)
            {
                var c = list[_runAt];
                // Tested at each turn, so a component switched off by an earlier one in this step
                // is passed over.
                if (c.Started && c.IsActiveAndEnabled)
                {
                    c.InvokePhysicsStep();
                }
            }
        }
        finally
        {
            // Cleared even when a callback throws; otherwise a later insertion would shift the
            // places of a run that is over.
            _running = null;
        }
    }

    public void RunUpdate()
    {
        var list = _update;
        _running = list;
        try
        {
            // A component woken by a callback here goes into all its step lists, but only its
            // place in this list moves the run: behind the current place it still updates this
            // frame, before it it waits for the next.
            for (_runAt = 0, _runEnd = list.Count; _runAt < _runEnd; _runAt++)
            {
                var c = list[_runAt];
                if (c.Started && c.IsActiveAndEnabled)
                {
                    c.InvokeUpdate();
                }
            }
        }
        finally
        {
            _running = null;
        }
    }

    public void RunLateUpdate()
    {
        var list = _lateUpdate;
        _running = list;
        try
        {
            for (_runAt = 0, _runEnd = list.Count; _runAt < _runEnd; _runAt++)
            {
                var c = list[_runAt];
                if (c.Started && c.IsActiveAndEnabled)
                {
                    // A component woken during the update is already back in this list and gets
                    // its late call in the same frame.
                    c.InvokeLateUpdate();
                }
            }
        }
        finally
        {
            _running = null;
        }
    }

    public void RunGui(GuiContext gui)
    {
        int n = _gui.Count;
        for (int i = 0; i < n; i++)
        {
            var c = _gui[i];
            if (!c.Started || !c.IsActiveAndEnabled)
            {
                continue;
            }

            // State one component leaves in the shared context must not reach the next; the reset
            // after the loop does the same for whoever uses the context afterwards.
            gui.ResetStateForComponent();
            c.InvokeGui();
        }
        gui.ResetStateForComponent();
    }
}
