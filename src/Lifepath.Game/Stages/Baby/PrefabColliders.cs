namespace Lifepath.Game.Stages.Baby;

/// <summary>A pickup that just disappears when the player touches it (the manager counts it by its tag).</summary>
public sealed class PrefabColliders : Behaviour
{
    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            GameObject.SetActive(false);
        }
    }
}
