using Lifepath.Game.Runner.Stairs;
using Lifepath.Game.Stages.Baby;

namespace Lifepath.Game.Stages.Makeover;

/// <summary>
/// The foot of the makeover catwalk, where the climb's walk to its end point hands over to the
/// walk-out: the stairs stop pulling the character, the baby struts, and the walk-out starts
/// with the look judged from the bar, half full or better winning the girl over.
/// </summary>
public sealed class CatwalkStart : Behaviour
{
    private const float WinningLook = 0.5f;

    /// <summary>The baby's animator, for the strut.</summary>
    public Animator? babyAnim;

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

        babyAnim?.SetTrigger("CatWalk");
        babyAnim?.SetBool("Walk", true);
        walkOut.babyStatus = Host.Find<babyManager>() is { } manager && manager.oldtarget >= WinningLook ? 1 : 0;
        walkOut.IsCleared = true;
    }
}
