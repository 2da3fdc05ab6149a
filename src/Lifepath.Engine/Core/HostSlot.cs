namespace Lifepath.Engine.Core;

/// <summary>
/// A value of type T kept in a host's registry, for code that reaches it through a static front
/// door: it reads and writes the registry of the host the calling thread drives (null, and writes
/// ignored, on a thread that drives none). Code with a host in hand uses its registry directly.
/// </summary>
public sealed class HostSlot<T>
    where T : class
{
    /// <summary>The value in the calling thread's host, or null.</summary>
    public T? Value
    {
        get => ThreadBinding.HostOrNull?.Registry.Find<Holder>()?.Value;
        set
        {
            if (ThreadBinding.HostOrNull is { } host)
            {
                host.Registry.Get<Holder>().Value = value;
            }
        }
    }

    // One holder type per T, so two slots of different types never share an entry.
    private sealed class Holder
    {
        public T? Value { get; set; }
    }
}
