using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>The end screens, their buttons and the outcome steps scene events can call.</summary>
public sealed partial class TeenagerLevels
{
    private const int CompletionBonus = 75;
    private const int CashPerBill = 20;

    private readonly LevelEnding ending = LevelEnding.WithLine(nameof(TeenagerLevels), "Teenager level already completed; the complete screen opens once.");

    /// <summary>
    /// Opens the complete screen with its reward: 75 plus 20 a bill. The bills are in the wallet
    /// already, so only the 75 is added. A level counts once: a second call (an end trigger
    /// walked into again, or two end triggers) opens nothing more and pays nothing more.
    /// </summary>
    public void LevelCompleteScreen()
    {
        if (!ending.TryEnd(nameof(LevelCompleteScreen), Log))
        {
            return;
        }

        LevelFlow.Of(Host).CompleteWithBills(Cash, CashPerBill, CompletionBonus, CashPrice, LevelComplete);
    }

    /// <summary>Opens the failed screen; the level number stays as it is.</summary>
    public void LevelFailedScreen() => LevelFlow.Of(Host).Fail(LevelFailed);

    /// <inheritdoc />
    public void Win() => LevelCompleteScreen();

    /// <inheritdoc />
    public void Lose() => LevelFailedScreen();

    /// <summary>The teenager trips over a game console: a fifth off the career bar and a stumble.</summary>
    public void Stumble()
    {
        LerpBar(-0.2f);
        PlayerAnim?.SetTrigger(AnimParams.Stumble);
    }

    /// <summary>Retry: brings back the music the end screen silenced, reloads the level and asks for the restart interstitial.</summary>
    public void Retry() => LevelFlow.Of(Host).Retry(TeenagerScene.Name);

    /// <summary>Continue: remembers the stage just played and goes to the shop.</summary>
    public void Continue() => LevelFlow.Of(Host).ContinueToShop(TeenagerScene.Name);

    /// <summary>Opens the privacy-policy page in the browser.</summary>
    public void PrivacyPolicyLink() => LevelFlow.Of(Host).OpenPrivacyPolicy();

    /// <summary>A scene event's verdict on the career: none at all loses the girl.</summary>
    public void LevelCleared()
    {
        if (CareerStatus <= 0)
        {
            KickGirl();
        }
    }

    /// <summary>The girl and the teenager kick; the failed screen follows a second later.</summary>
    public void KickGirl()
    {
        Companion.Kick(GirlAnim, PlayerAnim);
        Invoke(nameof(LevelFailedScreen), 1f);
    }

    /// <summary>The girl turns to the front and walks along with the player.</summary>
    public void Success()
    {
        PlayerAnim?.SetBool(AnimParams.Walk, true);
        Companion.Join(GirlAnim, Player);
    }

    /// <summary>Opens the complete screen 4 seconds from now.</summary>
    public void CompleteDelay() => Invoke(nameof(LevelCompleteScreen), 4f);
}
