namespace Lifepath.Engine.Core;

/// <summary>
/// The registration of a behaviour that the game reaches through a static instance. Declare one
/// per type as a static readonly field with the type's duplicate rule; call <see cref="Claim"/> in
/// Awake and <see cref="Release"/> in OnDestroy. The registration lives in the host, so disposing
/// a host clears it even when no OnDestroy ran.
/// </summary>
public sealed class SingletonSlot<T>
    where T : Behaviour
{
    private readonly HostSlot<T> slot = new();
    private readonly DuplicateRule rule;
    private readonly string? duplicateMessage;

    /// <summary>A slot with its duplicate rule and the line logged when a duplicate wakes (none when null).</summary>
    public SingletonSlot(DuplicateRule rule, string? duplicateMessage = null)
    {
        this.rule = rule;
        this.duplicateMessage = duplicateMessage;
    }

    /// <summary>The registered behaviour of the running host, or null.</summary>
    public T? Instance => slot.Value;

    /// <summary>Registers the candidate unless the duplicate rule keeps the one already there; true when the candidate is the instance afterwards.</summary>
    public bool Claim(T candidate)
    {
        var held = slot.Value;
        if (held is null || held == candidate || held.IsDestroyed)
        {
            slot.Value = candidate;
            return true;
        }

        if (duplicateMessage is not null)
        {
            Log.Info(duplicateMessage);
        }

        switch (rule)
        {
            case DuplicateRule.LastWins:
                slot.Value = candidate;
                return true;
            case DuplicateRule.DestroyNewcomer:
                GameObject.Destroy(candidate.GameObject);
                return false;
            default:
                return false;
        }
    }

    /// <summary>Clears the registration if the behaviour holds it.</summary>
    public void Release(T candidate)
    {
        if (slot.Value == candidate)
        {
            slot.Value = null;
        }
    }
}
