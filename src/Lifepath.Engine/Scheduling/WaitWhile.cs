namespace Lifepath.Engine.Scheduling;

/// <summary>Waits while a condition holds; the condition is asked once per frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    /// <inheritdoc />
    public override bool KeepWaiting => condition();
}
