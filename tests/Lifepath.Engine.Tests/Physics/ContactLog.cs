/*
 * Writes down the contact calls its object receives, in order, so that tests can compare the whole
 * history, including calls that came twice.
 */
using Lifepath.Engine.Core;
using Lifepath.Engine.Physics;

namespace Lifepath.Engine.Tests.Physics;

/// <summary>Records every contact call its object receives, as "Kind Other" (collisions add "via Self").</summary>
internal sealed class ContactLog : Behaviour
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Holds the frame number of the call at the same index in Calls.
    /// </summary>
    public List<long> Frames { get; } = [];

    /// <summary>Runs after an enter is recorded.</summary>
    public Action<ContactLog, Collider>? Entered { get; set; }

    protected internal override void OnTriggerEnter(Collider other)
    {
        Record("TriggerEnter", other.Name);
        Entered?.Invoke(this, other);
    }

    protected internal override void OnTriggerExit(Collider other) => Record("TriggerExit", other.Name);

    /// <summary>
    /// The text names the other object and this side's own collider, while Entered is handed the
    /// other collider.
    /// </summary>
    protected internal override void OnCollisionEnter(Collision collision)
    {
        Record("CollisionEnter", $"{collision.GameObject.Name} via {collision.Self.Name}");
        Entered?.Invoke(this, collision.Collider);
    }

    protected internal override void OnCollisionExit(Collision collision) =>
        Record("CollisionExit", $"{collision.GameObject.Name} via {collision.Self.Name}");

    /// <summary>
    /// Both lists grow here together, which keeps their indexes matched.
    /// </summary>
    private void Record(string kind, string other)
    {
        Calls.Add($"{kind} {other}");
        Frames.Add(Time.FrameCount);
    }
}
