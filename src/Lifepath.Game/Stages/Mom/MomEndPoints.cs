using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Mom;

/// <summary>A point of the ending path: reaching it sends the mother on to the next one, or stops her at the last.</summary>
public sealed class MomEndPoints : Behaviour
{
    /// <summary>This is where the ending walk ends.</summary>
    public bool IsLastPoint;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        var manager = Host.Find<GameManager>();
        if (!other.CompareTag("Player") || manager is null)
        {
            return;
        }

        if (IsLastPoint)
        {
            manager.GoodMomCleared = false;
            other.GameObject.GetComponentInChildren<Animator>()?.SetBool(AnimParams.Walk, false);
        }
        else
        {
            manager.ActivePoint++;
        }
    }
}
