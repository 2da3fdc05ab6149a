namespace Lifepath.Engine.Core;

/// <summary>
/// Everything one host keeps by type: engine modules (the UI's lists), services by interface (the
/// SDKs, replaceable by a device build or a test) and the behaviours the game reaches as the one
/// of their kind (managers, kept services). A new host starts empty and disposing it drops all.
/// Main thread only; a service handed to worker threads must be thread-safe itself.
/// </summary>
public sealed class HostRegistry
{
    private readonly Dictionary<Type, object> entries = [];
    private readonly GameHost host;

    internal HostRegistry(GameHost host) => this.host = host;

    /// <summary>The entry of type T, made with makeDefault on first use.</summary>
    public T Get<T>(Func<GameHost, T> makeDefault)
        where T : class
    {
        if (entries.TryGetValue(typeof(T), out var entry))
        {
            return (T)entry;
        }

        var made = makeDefault(host);
        entries[typeof(T)] = made;
        return made;
    }

    /// <summary>The entry of type T, made with its parameterless constructor on first use.</summary>
    public T Get<T>()
        where T : class, new() => Get(static _ => new T());

    /// <summary>The entry of type T if one is in place, without making one.</summary>
    public T? Find<T>()
        where T : class =>
        entries.TryGetValue(typeof(T), out var entry) ? (T)entry : null;

    /// <summary>Puts an entry in place of the one there (or of the default to come).</summary>
    public void Use<T>(T entry)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(entry);
        entries[typeof(T)] = entry;
    }

    /// <summary>Removes the entry of type T if it is that one.</summary>
    public void Remove<T>(T entry)
        where T : class
    {
        if (entries.TryGetValue(typeof(T), out var held) && ReferenceEquals(held, entry))
        {
            entries.Remove(typeof(T));
        }
    }

    /// <summary>
    /// Registers a behaviour as the one of its kind unless the duplicate rule keeps the one already
    /// there; true when the candidate holds the place afterwards. Call it from Awake and
    /// <see cref="Release{T}"/> from OnDestroy.
    /// </summary>
    public bool Claim<T>(T candidate, DuplicateRule rule, string? duplicateMessage = null)
        where T : Behaviour
    {
        var held = Find<T>();
        if (held is null || held == candidate || held.IsDestroyed)
        {
            entries[typeof(T)] = candidate;
            return true;
        }

        if (duplicateMessage is not null)
        {
            host.Log.Info(duplicateMessage);
        }

        switch (rule)
        {
            case DuplicateRule.LastWins:
                entries[typeof(T)] = candidate;
                return true;
            case DuplicateRule.DestroyNewcomer:
                GameObject.Destroy(candidate.GameObject);
                return false;
            default:
                return false;
        }
    }

    /// <summary>Gives up the place of the one of its kind if the behaviour holds it.</summary>
    public void Release<T>(T candidate)
        where T : Behaviour => Remove(candidate);

    internal void Clear() => entries.Clear();
}
