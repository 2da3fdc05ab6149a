using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Lifepath.Engine.Core;

namespace Lifepath.Engine.Scheduling;

/// <summary>
/// Delayed calls by method name and timed routines of one host. Delayed calls follow game time;
/// routines wait frames, game time, real time or a condition. Both die with their behaviour.
/// </summary>
public sealed class Scheduler
{
    // One open delegate per behaviour type and method name, called with the behaviour: a call by
    // name on a behaviour just built binds nothing new.
    private static readonly ConcurrentDictionary<(Type, string), Action<Behaviour>?> CallCache = new();

    private static readonly MethodInfo OpenCallMethod =
        typeof(Scheduler).GetMethod(nameof(OpenCall), BindingFlags.NonPublic | BindingFlags.Static)!;

    private static readonly Action<Behaviour> Nothing = static _ => { };

    private readonly List<TimerHandle> timers = new(64);

    // Handles of destroyed behaviours, taken again by later calls (the next scene's), so a delayed
    // call in play makes no handle.
    private readonly Stack<TimerHandle> spareTimers = new(64);
    private readonly List<Coroutine> routines = [];
    private readonly TimeState time;
    private readonly LogWriter log;
    private bool walkingTimers;

    internal Scheduler(TimeState time, LogWriter log)
    {
        this.time = time;
        this.log = log;
    }

    /// <summary>Number of routines currently running (for tests and diagnostics).</summary>
    public int RunningRoutines => routines.Count;

    internal TimerHandle Invoke(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        var call = CallCache.GetOrAdd((owner.GetType(), methodName), static key => Resolve(key.Item1, key.Item2));
        var due = time.GameTime + Math.Max(0f, delay);
        // While due calls are being run, a re-armed call must not become due in the same walk, as
        // a new one appended past its end would not.
        if (call is not null && (delay > 0f || !walkingTimers) && Dormant(owner, methodName) is { } again)
        {
            again.Rearm(due, repeatRate);
            return again;
        }

        if (call is null)
        {
            log.Error($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            var unresolved = new TimerHandle(owner, methodName, Nothing, due, repeatRate) { Cancelled = true, Unresolved = true };
            timers.Add(unresolved);
            return unresolved;
        }

        TimerHandle handle;
        if (spareTimers.TryPop(out var spare))
        {
            spare.Reset(owner, methodName, call, due, repeatRate);
            handle = spare;
        }
        else
        {
            handle = new TimerHandle(owner, methodName, call, due, repeatRate);
        }

        timers.Add(handle);
        return handle;
    }

    internal void CancelInvoke(Behaviour owner, string? methodName)
    {
        foreach (var timer in timers)
        {
            if (timer.Owner == owner && (methodName is null || timer.MethodName == methodName))
            {
                timer.Cancelled = true;
            }
        }
    }

    private static Action<Behaviour>? Resolve(Type type, string name)
    {
        var method = FindMethod(type, name);
        if (method is null)
        {
            return null;
        }

        // A method declared above the behaviour types (none should be) is called by reflection.
        return method.DeclaringType is { } declaring && typeof(Behaviour).IsAssignableFrom(declaring)
            ? (Action<Behaviour>)OpenCallMethod.MakeGenericMethod(declaring).Invoke(null, [method])!
            : owner => method.Invoke(owner, null);
    }

    private static Action<Behaviour> OpenCall<T>(MethodInfo method)
        where T : Behaviour
    {
        if (method.ReturnType != typeof(void))
        {
            // A method with a result can't bind to Action; its result is dropped, as a call by name has nowhere to put it.
            return owner => method.Invoke(owner, null);
        }

        var call = method.CreateDelegate<Action<T>>();
        return owner => call((T)owner);
    }

    private TimerHandle? Dormant(Behaviour owner, string methodName)
    {
        for (var i = 0; i < timers.Count; i++)
        {
            var timer = timers[i];
            if (timer.Cancelled && timer.Owner == owner && !timer.Unresolved && timer.MethodName == methodName)
            {
                return timer;
            }
        }

        return null;
    }

    internal bool IsInvoking(Behaviour owner, string methodName)
    {
        foreach (var timer in timers)
        {
            if (timer.Owner == owner && timer.MethodName == methodName && timer.IsPending)
            {
                return true;
            }
        }

        return false;
    }

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            log.Error($"Coroutine couldn't be started because the game object '{owner.GameObject.Name}' is inactive!");
            coroutine.Stop();
            return coroutine;
        }

        routines.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    /// <summary>Runs the delayed calls that are due and resumes the routines whose wait is over.</summary>
    internal void Tick()
    {
        RunDueTimers();
        ResumeRoutines();
    }

    private void RunDueTimers()
    {
        if (walkingTimers)
        {
            return;
        }

        walkingTimers = true;
        try
        {
            // Calls scheduled by a call run here are appended and wait for their own time.
            var count = timers.Count;
            for (var i = 0; i < count; i++)
            {
                var timer = timers[i];
                if (!timer.IsPending || timer.Due > time.GameTime)
                {
                    continue;
                }

                if (timer.RepeatRate > 0f)
                {
                    timer.Due += timer.RepeatRate;
                }
                else
                {
                    timer.Cancelled = true;
                }

                try
                {
                    timer.Call(timer.Owner);
                }
                catch (Exception exception)
                {
                    log.Error($"{timer.Owner.GetType().Name}.{timer.MethodName} threw: {exception}");
                }
            }

            // Calls that ran or were cancelled stay, dormant, while their behaviour lives: the next
            // Invoke of the same name re-arms one instead of making a handle again.
            DropDeadTimers();
        }
        finally
        {
            walkingTimers = false;
        }
    }

    private void DropDeadTimers()
    {
        var kept = 0;
        for (var i = 0; i < timers.Count; i++)
        {
            var timer = timers[i];
            if (!timer.Owner.IsDestroyed && !timer.Unresolved)
            {
                timers[kept++] = timer;
            }
            else if (!timer.Unresolved)
            {
                spareTimers.Push(timer);
            }
        }

        timers.RemoveRange(kept, timers.Count - kept);
    }

    private void ResumeRoutines()
    {
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = routines[i];
            if (!routine.IsDone && IsReady(routine))
            {
                Advance(routine);
            }
        }

        routines.RemoveAll(static r => r.IsDone);
    }

    private bool IsReady(Coroutine routine)
    {
        if (routine.Owner.IsDestroyed)
        {
            routine.Stop();
            return false;
        }

        if (time.FrameCount < routine.ResumeFrame || time.GameTime < routine.ResumeGameTime || time.RealTime < routine.ResumeRealTime)
        {
            return false;
        }

        if (routine.WaitingOn is not { } wait)
        {
            return true;
        }

        try
        {
            return !wait.KeepWaiting;
        }
        catch (Exception exception)
        {
            // A broken wait condition ends its routine only; the frame and other routines go on.
            log.Error($"A routine of {routine.Owner.GetType().Name} on \"{routine.Owner.GameObject.Name}\" threw while waiting: {exception}");
            routine.Stop();
            return false;
        }
    }

    private void Advance(Coroutine routine)
    {
        routine.WaitingOn = null;
        routine.ResumeGameTime = double.NegativeInfinity;
        routine.ResumeRealTime = double.NegativeInfinity;
        while (routine.Stack.Count > 0)
        {
            var top = routine.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                log.Error($"A routine of {routine.Owner.GetType().Name} threw: {exception}");
                routine.Stop();
                return;
            }

            if (routine.IsDone)
            {
                return;
            }

            if (!moved)
            {
                routine.Stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case IEnumerator nested:
                    routine.Stack.Push(nested);
                    continue;
                case WaitForSeconds wait:
                    routine.ResumeGameTime = time.GameTime + wait.Seconds;
                    routine.ResumeFrame = time.FrameCount + 1;
                    return;
                case WaitForSecondsRealtime wait:
                    routine.ResumeRealTime = time.RealTime + wait.Seconds;
                    routine.ResumeFrame = time.FrameCount + 1;
                    return;
                case YieldInstruction instruction:
                    routine.WaitingOn = instruction;
                    routine.ResumeFrame = time.FrameCount + 1;
                    return;
                default:
                    routine.ResumeFrame = time.FrameCount + 1;
                    return;
            }
        }

        routine.Finish();
    }

    // Private methods are not inherited, so a base class's own are looked up on the base itself.
    private static MethodInfo? FindMethod(Type type, string name)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null)
            {
                return method;
            }
        }

        return null;
    }
}
