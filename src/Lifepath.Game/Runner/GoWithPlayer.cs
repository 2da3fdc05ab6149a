using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Runner;

/// <summary>A side character that joins the runner once the runner has passed it, and walks along from then on.</summary>
public sealed class GoWithPlayer : Behaviour
{
    /// <inheritdoc />
    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Log.Info("Exit trigger");
        Transform.Rotation = Quaternion.Identity;
        Transform.SetParent(other.Transform, true);
        GetComponentInChildren<Animator>()?.SetBool(AnimParams.Walk, true);
    }
}
