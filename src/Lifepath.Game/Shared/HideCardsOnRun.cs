using Lifepath.Game.Runner;

namespace Lifepath.Game.Shared;

/// <summary>
/// Puts the upgrade cards away once the run starts (<see cref="GamePlayScript.DeactivateCharms"/>):
/// they are an offer for before the run, and during it they would cover the bottom of the track.
/// </summary>
public sealed class HideCardsOnRun : Behaviour
{
    /// <summary>The stage's runner; its first touch (or anything else that starts it) starts the run.</summary>
    public LeftRightMovement Runner = null!;

    /// <summary>The HUD whose cards go.</summary>
    public GamePlayScript Hud = null!;

    /// <inheritdoc />
    protected override void Update()
    {
        if (Runner is null || Hud is null || !Runner.IsPressed)
        {
            return;
        }

        Hud.DeactivateCharms();
        Enabled = false;
    }
}
