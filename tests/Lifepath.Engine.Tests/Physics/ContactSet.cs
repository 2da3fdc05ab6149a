/*
 * Follows enter and exit calls to know what its object touches now, so a test can compare that
 * state with an expected set after any step.
 */
using Lifepath.Engine.Core;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

/// <summary>Keeps the names of the colliders its object is touching, and notes any start or end that does not fit.</summary>
internal sealed class ContactSet : Behaviour
{
    /// <summary>
    /// Triggers and collisions share this set and are told apart by name alone, so two colliders
    /// with one name would be reported as a mistake.
    /// </summary>
    public HashSet<string> Touching { get; } = [];

    public List<string> Mistakes { get; } = [];

    protected internal override void OnTriggerEnter(Collider other) => Begin(other);

    protected internal override void OnTriggerExit(Collider other) => End(other);

    protected internal override void OnCollisionEnter(Collision collision) => Begin(collision.Collider);

    protected internal override void OnCollisionExit(Collision collision) => End(collision.Collider);

    private void Begin(Collider other)
    {
        if (!Touching.Add(other.Name))
        {
            Mistakes.Add($"second enter of {other.Name} on {Name}");
        }
    }

    private void End(Collider other)
    {
        // Remove returns false when the name was not there, which means an exit came without its
        // enter.
        if (!Touching.Remove(other.Name))
        {
            Mistakes.Add($"exit of {other.Name} on {Name} without an enter");
        }
    }
}
