namespace Lifepath.Engine.Core;

/// <summary>
/// The registration of a behaviour that the game reaches as the one of its kind, kept in its
/// host's <see cref="HostRegistry"/>. Declare one per type as a static readonly field with the
/// type's duplicate rule; call <see cref="Claim"/> in Awake and <see cref="Release"/> in OnDestroy.
/// Disposing a host drops it even when no OnDestroy ran. Code with a host in hand reads
/// <see cref="In"/>; <see cref="Instance"/> reads the host the calling thread drives.
/// </summary>
public sealed class SingletonSlot<T>
    where T : Behaviour
{
    private readonly DuplicateRule rule;
    private readonly string? duplicateMessage;

    /// <summary>A slot with its duplicate rule and the line logged when a duplicate wakes (none when null).</summary>
    public SingletonSlot(DuplicateRule rule, string? duplicateMessage = null)
    {
        this.rule = rule;
        this.duplicateMessage = duplicateMessage;
    }

    /// <summary>The registered behaviour of the calling thread's host, or null.</summary>
    public T? Instance => ThreadBinding.HostOrNull?.Registry.Find<T>();

    /// <summary>The registered behaviour of a host, or null.</summary>
    public T? In(GameHost host) => host.Registry.Find<T>();

    /// <summary>Registers the candidate in its own host unless the duplicate rule keeps the one already there; true when the candidate is the instance afterwards.</summary>
    public bool Claim(T candidate) => candidate.Host.Registry.Claim(candidate, rule, duplicateMessage);

    /// <summary>Clears the registration if the behaviour holds it.</summary>
    public void Release(T candidate) => candidate.Host.Registry.Release(candidate);
}
