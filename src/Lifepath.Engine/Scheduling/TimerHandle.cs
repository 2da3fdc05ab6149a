namespace Lifepath.Engine.Scheduling;

/// <summary>A delayed call by name; stopping it cancels the call (and its repeats).</summary>
public sealed class TimerHandle
{
    internal TimerHandle(Core.Behaviour owner, string methodName, Action call, double due, float repeatRate)
    {
        Owner = owner;
        MethodName = methodName;
        Call = call;
        Due = due;
        RepeatRate = repeatRate;
    }

    /// <summary>The method's name.</summary>
    public string MethodName { get; }

    /// <summary>True while the call is still to come.</summary>
    public bool IsPending => !Cancelled && !Owner.IsDestroyed;

    internal Core.Behaviour Owner { get; }

    internal Action Call { get; }

    internal double Due { get; set; }

    internal float RepeatRate { get; }

    internal bool Cancelled { get; set; }

    /// <summary>Cancels the call.</summary>
    public void Stop() => Cancelled = true;
}
