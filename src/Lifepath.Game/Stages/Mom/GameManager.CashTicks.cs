using System.Collections;
using Lifepath.Game.Audio;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// The end screen's cash count: five ticks (5, 10, 15, 20 and 25 make the 75), 1.25 seconds of
/// real time apart, so the count runs on while the game clock is paused or slowed. The count is
/// only the show: the ending's 75 went into the wallet with the win, so a player who goes on
/// before the last tick loses nothing, and the balances on screen read the wallet as it is.
/// </summary>
public sealed partial class GameManager
{
    private const int Ticks = 5;
    private static readonly WaitForSecondsRealtime TickWait = new(1.25f);

    /// <summary>Started by the complete screen's show animation after a good ending: counts the 75 in.</summary>
    public void CallInvoke2() => StartCoroutine(ShowPositveCash());

    /// <summary>Started by the complete screen's show animation after a bad ending: counts the 75 out.</summary>
    public void CallInvoke() => StartCoroutine(ShowNegativeCash());

    private IEnumerator ShowPositveCash() => CashTicks(PCash);

    private IEnumerator ShowNegativeCash() => CashTicks(NCash);

    private IEnumerator CashTicks(Prefab? popup)
    {
        for (var i = 0; i < Ticks; i++)
        {
            Tick(popup);
            if (i < Ticks - 1)
            {
                yield return TickWait;
            }
        }
    }

    private void Tick(Prefab? popup)
    {
        if (popup is not null)
        {
            Temp = popup.Instantiate(Host, PHolder);
        }

        Host.Find<SoundManager>()?.PlayCashSound();
        Temp?.SetActive(true);
    }
}
