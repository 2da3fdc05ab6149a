namespace Lifepath.Engine.Core;

/// <summary>
/// A value that lives in the running host rather than in a static field: declare the slot as a
/// static readonly field, keep the value in it, and a new host starts with the slot empty. Writes
/// are main-thread work (a read from another thread sees the value or one just replaced); with no
/// host running the slot reads as null and ignores writes.
/// </summary>
public sealed class HostSlot<T>
    where T : class
{
    private readonly int index = HostSlots.NextIndex();

    /// <summary>The running host's value, or null when it has none or no host runs.</summary>
    public T? Value
    {
        get => GameHost.CurrentOrNull?.Slots.Get(index) as T;
        set => GameHost.CurrentOrNull?.Slots.Set(index, value);
    }
}
