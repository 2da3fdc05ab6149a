using System.Collections;
using System.Globalization;
using Lifepath.Game.Audio;
using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Mom;

/// <summary>
/// The end screen's cash count: five ticks of 5, 10, 15, 20 and 25 (75 in all), 1.25 seconds of
/// real time apart, so the count runs on while the game clock is paused or slowed.
/// </summary>
public sealed partial class GameManager
{
    private static readonly int[] TickAmounts = [5, 10, 15, 20, 25];
    private static readonly WaitForSecondsRealtime TickWait = new(1.25f);

    /// <summary>Started by the complete screen's show animation after a good ending: counts the 75 in.</summary>
    public void CallInvoke2() => StartCoroutine(ShowPositveCash());

    /// <summary>Started by the complete screen's show animation after a bad ending: counts the 75 out.</summary>
    public void CallInvoke() => StartCoroutine(ShowNegativeCash());

    private IEnumerator ShowPositveCash() => CashTicks(PCash, 1);

    private IEnumerator ShowNegativeCash() => CashTicks(NCash, -1);

    private IEnumerator CashTicks(Prefab? popup, int sign)
    {
        for (var i = 0; i < TickAmounts.Length; i++)
        {
            Tick(popup, sign * TickAmounts[i]);
            if (i < TickAmounts.Length - 1)
            {
                yield return TickWait;
            }
        }
    }

    private void Tick(Prefab? popup, int amount)
    {
        if (popup is not null)
        {
            Temp = popup.Instantiate(Host, PHolder);
        }

        Host.Find<SoundManager>()?.PlayCashSound();
        Temp?.SetActive(true);
        var balance = Wallet.Of(Host).Deposit(amount);
        if (CashText is not null)
        {
            CashText.Value = balance.ToString(CultureInfo.InvariantCulture);
        }

        // The HUD's wallet shows through the screen's dimming: it counts along.
        Host.Find<GamePlayScript>()?.RefreshCash();
    }
}
