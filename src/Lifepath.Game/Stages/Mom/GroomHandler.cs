using Lifepath.Game.Audio;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Mom;

/// <summary>A groom waiting by the track: once the mother has passed him he turns to the track and walks along with her.</summary>
public sealed class GroomHandler : Behaviour
{
    /// <inheritdoc />
    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag("Player"))
        {
            return;
        }

        Host.Find<SoundManager>()?.PlayBreezeSound();
        Transform.Rotation = Quaternion.Identity;
        Transform.SetParent(other.Transform, true);
        GetComponentInChildren<Animator>()?.SetBool(AnimParams.Walk, true);
    }
}
