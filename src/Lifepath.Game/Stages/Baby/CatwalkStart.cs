using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The foot of the makeover catwalk, where the climb's walk to its end point hands over to the
/// walk-out: the stairs stop pulling the character, the baby struts, and the walk-out starts. The
/// finish line has already won the level (a quarter of the bar or more), so the girl is won over
/// whatever the look: a second rule here would fail a level whose complete interstitial was shown.
/// </summary>
public sealed class CatwalkStart : Behaviour
{
    /// <summary>The baby's animator, for the strut.</summary>
    public Animator? BabyAnim;

    private bool started;

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider other)
    {
        if (started || !other.CompareTag("Player") || Host.Find<MakeOverLevel>() is not { } walkOut)
        {
            return;
        }

        started = true;
        if (Host.Find<StairsManager>() is { } stairs)
        {
            stairs.IsEnd = false;
        }

        BabyAnim?.SetTrigger(AnimParams.CatWalk);
        BabyAnim?.SetBool(AnimParams.Walk, true);
        walkOut.BabyStatus = 1;
        walkOut.IsCleared = true;
    }
}
