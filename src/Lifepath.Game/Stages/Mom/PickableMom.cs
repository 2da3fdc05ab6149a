namespace Lifepath.Game.Stages.Mom;

/// <summary>A pickup that vanishes as soon as anything touches it.</summary>
public sealed class PickableMom : Behaviour
{
    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other) => Destroy(GameObject);
}
