/*
 * Turns active flags, enabled flags and destroy requests into the callbacks a behaviour receives,
 * from Awake to OnDestroy. Refresh is the centre: component adds, activation changes and the end
 * of a build lead to it, and it compares the wanted state with EnabledState and calls only the
 * difference. A newly enabled behaviour waits in the start queue, and the phase walks skip it
 * until RunStarts has started it. Suspend and Resume bracket a build and must be paired, since
 * waking waits for the outermost Resume. Destroy requests wait for ApplyDestroys, which marks the
 * targets and then compacts the phase lists.
 */
namespace Lifepath.Engine.Core;

/// <summary>
/// Drives the behaviour lifecycle of one host: wakes, enables and starts behaviours, runs the
/// per-frame calls, and applies queued destroys between steps so no list changes while walked.
/// </summary>
internal sealed class Lifecycle
{
    private static readonly Predicate<Behaviour> IsGone = b => b.IsDestroyed;

    private readonly List<Behaviour> updates = [];
    private readonly List<Behaviour> fixedUpdates = [];
    private readonly List<Behaviour> lateUpdates = [];
    private readonly List<Rendering.Camera> cameras = [];
    private readonly List<Behaviour> startQueue = [];
    private readonly List<Behaviour> startBatch = [];
    private readonly List<Component> suspendedAdds = [];
    /// <summary>
    /// Index in suspendedAdds where each open batch begins. If a batch of 3 is being woken and an
    /// Awake starts a build, that build pushes 3, wakes entries from 3 on and trims back to 3, so
    /// the outer walk keeps its indexes.
    /// </summary>
    private readonly Stack<int> batchStarts = new();
    private readonly List<GameObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    private readonly List<(GameObject Target, double Due)> delayedDestroys = [];
    private readonly GameHost host;
    private int suspendDepth;
    /// <summary>
    /// Set by each destroy and cleared by Compact, so a frame without destroys skips scanning the
    /// lists.
    /// </summary>
    private bool anyDestroyed;

    public Lifecycle(GameHost host) => this.host = host;

    /// <summary>Cameras that have woken and are not destroyed, in waking order.</summary>
    public List<Rendering.Camera> Cameras => cameras;

    public void Suspend()
    {
        // Only the outermost Suspend opens a batch; nested ones just deepen the count and share
        // it.
        if (suspendDepth++ == 0)
        {
            batchStarts.Push(suspendedAdds.Count);
        }
    }

    public void Resume()
    {
        if (--suspendDepth > 0)
        {
            return;
        }

        // An Awake woken here may instantiate a prefab: that build wakes only its own batch, past
        // this one's end, and leaves the rest of this batch (its caller's OnEnable included) to us.
        var start = batchStarts.Pop();
        for (var i = start; i < suspendedAdds.Count; i++)
        {
            if (suspendedAdds[i] is Behaviour behaviour)
            {
                Refresh(behaviour);
            }
        }

        suspendedAdds.RemoveRange(start, suspendedAdds.Count - start);
    }

    public void OnComponentAdded(Component component)
    {
        if (suspendDepth > 0)
        {
            suspendedAdds.Add(component);
            return;
        }

        if (component is Behaviour behaviour)
        {
            Refresh(behaviour);
        }
    }

    public void Refresh(Behaviour behaviour)
    {
        if (behaviour.IsDestroyed)
        {
            return;
        }

        // A behaviour may enter the batch twice, once when added and again when its state changes;
        // the second Refresh finds nothing left to change.
        if (suspendDepth > 0)
        {
            // Settled when the build ends, so a running object switched off by a builder stops then.
            suspendedAdds.Add(behaviour);
            return;
        }

        var active = behaviour.GameObject.ActiveInHierarchy;
        if (active && !behaviour.Awoken)
        {
            // Set before the call, so an Awake that toggles its own object re-enters Refresh
            // without waking twice. Tracking also comes first, which puts this behaviour ahead of
            // those its Awake creates.
            behaviour.Awoken = true;
            Track(behaviour);
            Call(behaviour, static b => b.Awake());
            if (behaviour.IsDestroyed)
            {
                return;
            }

            // Awake may hide its own object (a panel that starts closed); it must not be enabled then.
            active = behaviour.GameObject.ActiveInHierarchy;
        }

        var shouldBeEnabled = active && behaviour.Enabled && !behaviour.IsDestroyed;
        if (shouldBeEnabled && !behaviour.EnabledState)
        {
            // Recorded before OnEnable runs: if OnEnable deactivates its object, the nested
            // Refresh sees true here and pairs it with OnDisable.
            behaviour.EnabledState = true;
            Call(behaviour, static b => b.OnEnable());
            if (!behaviour.Started)
            {
                startQueue.Add(behaviour);
            }
        }
        else if (!shouldBeEnabled && behaviour.EnabledState)
        {
            behaviour.EnabledState = false;
            Call(behaviour, static b => b.OnDisable());
        }

        // Read afresh because the callbacks above may have changed it. The test is on the object,
        // so a behaviour disabled only by its own flag does not have its routines stopped here.
        if (!behaviour.GameObject.ActiveInHierarchy)
        {
            host.Scheduler.StopAll(behaviour);
        }
    }

    /// <summary>
    /// Visits inactive children too, as Refresh works out each one's state from its ancestors.
    /// Indexing with a live count tolerates callbacks that add components or children, where a
    /// foreach would throw.
    /// </summary>
    public void RefreshTree(GameObject gameObject)
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour)
            {
                Refresh(behaviour);
            }
        }

        var children = gameObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            RefreshTree(children[i].GameObject);
        }
    }

    public void RunStarts()
    {
        // Repeats until the queue is empty, so behaviours enabled by a Start get their own Start
        // in the same pass. Each round walks a copy because those callbacks append to startQueue.
        while (startQueue.Count > 0)
        {
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            foreach (var behaviour in startBatch)
            {
                // A behaviour toggled before its Start can be queued twice, and Started makes the
                // second entry a no-op. One that is disabled at its turn is dropped, and enabling
                // it later queues it again.
                if (!behaviour.Started && behaviour.EnabledState && !behaviour.IsDestroyed)
                {
                    behaviour.Started = true;
                    Call(behaviour, static b => b.Start());
                }
            }

            startBatch.Clear();
        }
    }

    public void RunUpdates() => Run(updates, static b => b.Update());

    public void RunFixedUpdates() => Run(fixedUpdates, static b => b.FixedUpdate());

    public void RunLateUpdates() => Run(lateUpdates, static b => b.LateUpdate());

    /// <summary>
    /// The due time is in game time: a delay of 2.5 asked for at 10 falls due at the first
    /// ApplyDestroys where GameTime has reached 12.5. Zero or negative delays join the current
    /// queue.
    /// </summary>
    public void QueueDestroy(GameObject target, float delay)
    {
        if (delay > 0f)
        {
            delayedDestroys.Add((target, host.Time.GameTime + delay));
        }
        else
        {
            destroyQueue.Add(target);
        }
    }

    public void QueueDestroy(Component target) => componentDestroyQueue.Add(target);

    public void ApplyDestroys()
    {
        // Walked backwards so RemoveAt does not shift unvisited entries; targets due together are
        // therefore queued in reverse order of their requests.
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].Due <= host.Time.GameTime)
            {
                destroyQueue.Add(delayedDestroys[i].Target);
                delayedDestroys.RemoveAt(i);
            }
        }

        // The count is read each turn, so component destroys requested by these callbacks are
        // handled in this same walk.
        for (var i = 0; i < componentDestroyQueue.Count; i++)
        {
            DestroyComponentNow(componentDestroyQueue[i]);
        }

        // Cleared before objects are destroyed, so a component queued by an object's OnDestroy
        // stays for the next call.
        componentDestroyQueue.Clear();
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            DestroyNow(destroyQueue[i]);
        }

        destroyQueue.Clear();
        Compact();
    }

    public void DestroyScene(Scene scene)
    {
        // Takes the last root afresh each turn because callbacks may add or remove roots; an
        // object created here during teardown is destroyed too.
        while (scene.Roots.Count > 0)
        {
            DestroyNow(scene.Roots[^1]);
        }

        Compact();
    }

    /// <summary>
    /// Children go first, then components in reverse, which leaves the transform for last. The
    /// object is marked and detached only afterwards, so its OnDisable and OnDestroy still run with
    /// its transform and scene in place.
    /// </summary>
    public void DestroyNow(GameObject gameObject)
    {
        if (gameObject.IsDestroyed)
        {
            return;
        }

        var children = gameObject.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            DestroyNow(children[i].GameObject);
        }

        var components = gameObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            ReleaseComponent(components[i]);
        }

        gameObject.IsDestroyed = true;
        gameObject.Transform.DetachFromParentForDestroy();
        gameObject.DetachFromScene();
        anyDestroyed = true;
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        ReleaseComponent(component);
        component.GameObject.RemoveComponent(component);
        anyDestroyed = true;
    }

    private void ReleaseComponent(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        if (component is Behaviour behaviour)
        {
            if (behaviour.EnabledState)
            {
                behaviour.EnabledState = false;
                Call(behaviour, static b => b.OnDisable());
            }

            // A behaviour that never woke gets no OnDestroy, so cleanup there can count on Awake
            // having been called.
            if (behaviour.Awoken)
            {
                Call(behaviour, static b => b.OnDestroy());
            }

            host.Scheduler.StopAll(behaviour);
            host.Scheduler.CancelInvoke(behaviour, null);
        }

        component.IsDestroyed = true;
        component.OnDetached();
    }

    private void Compact()
    {
        if (!anyDestroyed)
        {
            return;
        }

        anyDestroyed = false;
        updates.RemoveAll(IsGone);
        fixedUpdates.RemoveAll(IsGone);
        lateUpdates.RemoveAll(IsGone);
        cameras.RemoveAll(IsGone);
        startQueue.RemoveAll(IsGone);
    }

    // Each phase list keeps waking order and holds disabled behaviours too: one enabled again
    // takes its old place rather than moving to the end.
    private static void Run(List<Behaviour> list, Action<Behaviour> phase)
    {
        // Behaviours added during the walk are appended and get their Start first, next frame.
        for (var i = 0; i < list.Count; i++)
        {
            // State is checked at each behaviour's turn, so one disabled by an earlier behaviour
            // is skipped within the same phase.
            var behaviour = list[i];
            if (behaviour.EnabledState && behaviour.Started && !behaviour.IsDestroyed)
            {
                Call(behaviour, phase);
            }
        }
    }

    /// <summary>
    /// Runs once per behaviour, guarded by Awoken. A type whose phases are Update and LateUpdate
    /// joins those two lists and costs nothing in the fixed steps.
    /// </summary>
    private void Track(Behaviour behaviour)
    {
        var phases = UpdatePhaseCache.Of(behaviour.GetType());
        if ((phases & UpdatePhases.Update) != 0)
        {
            updates.Add(behaviour);
        }

        if ((phases & UpdatePhases.FixedUpdate) != 0)
        {
            fixedUpdates.Add(behaviour);
        }

        if ((phases & UpdatePhases.LateUpdate) != 0)
        {
            lateUpdates.Add(behaviour);
        }

        if (behaviour is Rendering.Camera camera)
        {
            cameras.Add(camera);
        }
    }

    /// <summary>
    /// Logs an exception instead of passing it on, so one failing behaviour does not stop the walk.
    /// Callers set their flags beforehand, so an Awake or Start that throws is not retried, while a
    /// throwing Update runs again next frame.
    /// </summary>
    private static void Call(Behaviour behaviour, Action<Behaviour> phase)
    {
        try
        {
            phase(behaviour);
        }
        catch (Exception exception)
        {
            behaviour.Host.Log.Error($"{behaviour.GetType().Name} on \"{behaviour.GameObject.Name}\" threw: {exception}");
        }
    }
}
