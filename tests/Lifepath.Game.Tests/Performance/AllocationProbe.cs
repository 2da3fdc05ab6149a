/*
 * Records how many bytes the current thread allocated between the last mark and each contact
 * callback of the object it sits on; the mark and the lines are static, so all probes share them.
 */
namespace Lifepath.Game.Tests.Performance;

public sealed class AllocationProbe : Behaviour
{
    public static readonly List<string> Lines = new(1000);
    public static long Last;

    public static void Mark() => Last = GC.GetAllocatedBytesForCurrentThread();

    protected override void OnTriggerEnter(Collider other) => Note("enter", other);

    protected override void OnTriggerExit(Collider other) => Note("exit", other);

    protected override void OnCollisionEnter(Collision collision) => Note("center", collision.Collider);

    protected override void OnCollisionExit(Collision collision) => Note("cexit", collision.Collider);

    private void Note(string what, Collider other)
    {
        var now = GC.GetAllocatedBytesForCurrentThread();
        var bytes = now - Last;
        Lines.Add($"    contact {what} on {GameObject.Name} (other {other.GameObject.Name}): {bytes}");

        // Marks again after the line was added, so the next contact is not charged for building
        // this text.
        Last = GC.GetAllocatedBytesForCurrentThread();
    }
}
