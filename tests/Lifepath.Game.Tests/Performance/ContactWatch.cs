namespace Lifepath.Game.Tests.Performance;

/// <summary>Put on the player: notes that one of its contacts began or ended (a pickup, a gate, a wall) since it was last cleared.</summary>
internal sealed class ContactWatch : Behaviour
{
    public bool ContactChanged;

    protected override void OnTriggerEnter(Collider other) => ContactChanged = true;

    protected override void OnTriggerExit(Collider other) => ContactChanged = true;

    protected override void OnCollisionEnter(Collision collision) => ContactChanged = true;

    protected override void OnCollisionExit(Collision collision) => ContactChanged = true;
}
