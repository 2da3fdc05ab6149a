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
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> MethodCache = new();

    private readonly List<TimerHandle> timers = [];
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
        var method = MethodCache.GetOrAdd((owner.GetType(), methodName), static key => FindMethod(key.Item1, key.Item2));
        // While due calls are being run, a re-armed call must not become due in the same walk, as
        // a new one appended past its end would not.
        if (method is not null && (delay > 0f || !walkingTimers) && Dormant(owner, methodName) is { } again)
        {
            again.Rearm(time.GameTime + Math.Max(0f, delay), repeatRate);
            return again;
        }

        Action call;
        if (method is null)
        {
            log.Error($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            call = static () => { };
        }
        else if (method.ReturnType == typeof(void))
        {
            call = (Action)method.CreateDelegate(typeof(Action), owner);
        }
        else
        {
            // A method with a result can't bind to Action; its result is dropped, as a call by name has nowhere to put it.
            call = DroppingResult(method, owner);
        }

        var handle = new TimerHandle(owner, methodName, call, time.GameTime + Math.Max(0f, delay), repeatRate);
        if (method is null)
        {
            handle.Cancelled = true;
            handle.Unresolved = true;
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

    // A method of its own, so the closure's captures are made only here: had Invoke captured its
    // own parameters, their holder would be allocated on every call, re-armed ones included.
    private static Action DroppingResult(MethodInfo method, Behaviour owner) => () => method.Invoke(owner, null);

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
                    timer.Call();
                }
                catch (Exception exception)
                {
                    log.Error($"{timer.Owner.GetType().Name}.{timer.MethodName} threw: {exception}");
                }
            }

            // Calls that ran or were cancelled stay, dormant, while their behaviour lives: the next
            // Invoke of the same name re-arms one instead of making a handle and a delegate again.
            timers.RemoveAll(static t => t.Owner.IsDestroyed || t.Unresolved);
        }
        finally
        {
            walkingTimers = false;
        }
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
