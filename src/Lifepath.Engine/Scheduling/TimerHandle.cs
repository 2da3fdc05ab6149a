namespace Lifepath.Engine.Scheduling;

/// <summary>
/// A delayed call by name; stopping it cancels the call (and its repeats). Once its call has run or
/// was cancelled, a later Invoke of the same method on the same behaviour may re-arm this handle, so
/// a handle stands for that behaviour's call by that name. Once that behaviour is destroyed the
/// handle may be taken for another behaviour's call, so keep a handle no longer than its behaviour.
/// </summary>
public sealed class TimerHandle
{
    internal TimerHandle(Core.Behaviour owner, string methodName, Action<Core.Behaviour> call, double due, float repeatRate) =>
        Reset(owner, methodName, call, due, repeatRate);

    /// <summary>The method's name.</summary>
    public string MethodName { get; private set; } = "";

    /// <summary>True while the call is still to come.</summary>
    public bool IsPending => !Cancelled && !Owner.IsDestroyed;

    internal Core.Behaviour Owner { get; private set; } = null!;

    /// <summary>The method, called with the owner: one delegate per behaviour type and name, shared by every instance.</summary>
    internal Action<Core.Behaviour> Call { get; private set; } = null!;

    internal double Due { get; set; }

    internal float RepeatRate { get; private set; }

    internal bool Cancelled { get; set; }

    /// <summary>True when the method was not found: such a handle never runs and is never re-armed.</summary>
    internal bool Unresolved { get; set; }

    /// <summary>Makes the handle stand for a new call (a fresh one, or a spare whose behaviour was destroyed).</summary>
    internal void Reset(Core.Behaviour owner, string methodName, Action<Core.Behaviour> call, double due, float repeatRate)
    {
        Owner = owner;
        MethodName = methodName;
        Call = call;
        Due = due;
        RepeatRate = repeatRate;
        Cancelled = false;
        Unresolved = false;
    }

    internal void Rearm(double due, float repeatRate)
    {
        Due = due;
        RepeatRate = repeatRate;
        Cancelled = false;
    }

    /// <summary>Cancels the call.</summary>
    public void Stop() => Cancelled = true;
}
