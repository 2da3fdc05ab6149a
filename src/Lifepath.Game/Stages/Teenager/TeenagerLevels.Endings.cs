using Lifepath.Game.Shared;

namespace Lifepath.Game.Stages.Teenager;

/// <summary>The end screens, their buttons and the outcome steps scene events can call.</summary>
public sealed partial class TeenagerLevels
{
    private const int CompletionBonus = 75;
    private const int CashPerBill = 20;

    private bool completed;

    /// <summary>
    /// Opens the complete screen with its reward: 75 plus 20 a bill. The bills are in the wallet
    /// already, so only the 75 is added. A level counts once: a second call (an end trigger
    /// walked into again, or two end triggers) opens nothing more and pays nothing more.
    /// </summary>
    public void LevelCompleteScreen()
    {
        if (completed)
        {
            Log.Info("Teenager level already completed; the complete screen opens once.");
            return;
        }

        completed = true;
        LevelFlow.Of(Host).CompleteWithBills(cash, CashPerBill, CompletionBonus, cashPrice, levelComplete);
    }

    /// <summary>Opens the failed screen; the level number stays as it is.</summary>
    public void LevelFailedScreen() => LevelFlow.Of(Host).Fail(levelFailed);

    /// <summary>Retry: brings back the music the end screen silenced, reloads the level and asks for the restart interstitial.</summary>
    public void Retry() => LevelFlow.Of(Host).Retry(Placements.TeenagerLevelRestartInterstitial);

    /// <summary>Continue: remembers the stage just played and goes to the shop.</summary>
    public void NextScene() => LevelFlow.Of(Host).ContinueToShop(SceneNames.Teenager);

    /// <summary>Opens the privacy-policy page in the browser.</summary>
    public void PrivacyPolicyLink() => LevelFlow.Of(Host).OpenPrivacyPolicy();

    /// <summary>A scene event's verdict on the career: none at all loses the girl.</summary>
    public void LevelCleared()
    {
        if (careerStatus <= 0)
        {
            KickGirl();
        }
    }

    /// <summary>The girl and the teenager kick; the failed screen follows a second later.</summary>
    public void KickGirl()
    {
        girlAnim?.SetTrigger("Kick");
        playerAnim?.SetTrigger("Kick");
        Invoke(nameof(LevelFailedScreen), 1f);
    }

    /// <summary>The girl turns to the front and walks along with the player.</summary>
    public void Success()
    {
        if (girlAnim is not null)
        {
            girlAnim.Transform.EulerAngles = Vector3.Zero;
            if (player is not null)
            {
                girlAnim.Transform.SetParent(player.Transform, true);
            }
        }

        playerAnim?.SetBool("Walk", true);
        girlAnim?.SetBool("Walk", true);
    }

    /// <summary>Opens the complete screen 4 seconds from now.</summary>
    public void CompleteDelay() => Invoke(nameof(LevelCompleteScreen), 4f);
}
