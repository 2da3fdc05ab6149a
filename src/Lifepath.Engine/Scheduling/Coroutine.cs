using System.Collections;

namespace Lifepath.Engine.Scheduling;

/// <summary>A running timed routine. Another routine can yield it to wait for its end.</summary>
public sealed class Coroutine : YieldInstruction
{
    private readonly Stack<IEnumerator> stack = new();

    internal Coroutine(Core.Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <inheritdoc />
    public override bool KeepWaiting => !IsDone;

    internal Core.Behaviour Owner { get; }

    internal double ResumeGameTime { get; set; } = double.NegativeInfinity;

    internal double ResumeRealTime { get; set; } = double.NegativeInfinity;

    internal long ResumeFrame { get; set; }

    internal YieldInstruction? WaitingOn { get; set; }

    internal Stack<IEnumerator> Stack => stack;

    /// <summary>Stops the routine where it stands.</summary>
    public void Stop()
    {
        IsDone = true;
        stack.Clear();
        WaitingOn = null;
    }

    internal void Finish() => IsDone = true;
}
