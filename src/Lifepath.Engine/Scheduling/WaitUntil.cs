namespace Lifepath.Engine.Scheduling;

/// <summary>Waits until a condition holds; the condition is asked once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    /// <inheritdoc />
    public override bool KeepWaiting => !condition();
}
