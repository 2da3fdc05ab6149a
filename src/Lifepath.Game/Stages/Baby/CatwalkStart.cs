using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Baby;

/// <summary>
/// The foot of the makeover catwalk, where the climb's walk to its end point hands over to the
/// walk-out: the stairs stop pulling the character, the baby struts, and the walk-out starts
/// with the look judged from the bar, half full or better winning the girl over.
/// </summary>
public sealed class CatwalkStart : Behaviour
{
    private const float WinningLook = 0.5f;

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
        walkOut.BabyStatus = Host.Find<BabyManager>() is { } manager && manager.Happiness >= WinningLook ? 1 : 0;
        walkOut.IsCleared = true;
    }
}
