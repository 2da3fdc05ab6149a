using Lifepath.Game.Audio;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Mom;

/// <summary>The endings, the end screens and their buttons.</summary>
public sealed partial class GameManager
{
    private const int CompletionBonus = 75;
    private const int CashPerPickup = 5;

    /// <summary>The positive end gate: the walk stops, the level counts and the complete screen follows in 2 seconds.</summary>
    public void GoodMomReached()
    {
        GoodMomCleared = false;
        var reward = (Cash * CashPerPickup) + CompletionBonus;
        LevelFlow.Of(Host).Complete(reward, CompletionBonus);
        PlayerAnim?.SetBool(AnimParams.Walk, false);
        SetRewardLabel(reward, CompletionBonus);
        Host.Find<SoundManager>()?.CheerClap();
        Invoke(nameof(FadeOut), 2f);
    }

    /// <summary>The negative end gate: the level still counts, with 75 taken off the reward; the screen follows in 4 seconds.</summary>
    public void BadMomReached()
    {
        var reward = (Cash * CashPerPickup) - CompletionBonus;
        LevelFlow.Of(Host).Complete(reward, -CompletionBonus);
        PlayerAnim?.SetInteger(AnimParams.Dance, Rand.Range(1, 4));
        SetRewardLabel(reward, -CompletionBonus);
        Invoke(nameof(FadeOut), 4f);
    }

    /// <summary>Opens the level-complete screen over the victory jingle; its cash count shows the ending's 75 that the win has already paid.</summary>
    public void FadeOut() => LevelFlow.Of(Host).ShowCompleteScreen(LevelCompleteScreen);

    /// <summary>Opens the level-failed screen, saying which status the mother finished with; the level number stays as it is.</summary>
    public void LevelFailedScreen()
    {
        if (FailedReason is not null)
        {
            var status = IsKnownStatus(MomStatus) ? StatusLabels[MomStatus + 3] : "no status";
            FailedReason.Value = $"You finished as {status}.\nOnly a Nice Mom or better wins.";
        }

        LevelFlow.Of(Host).Fail(LevelFailed);
    }

    /// <inheritdoc />
    public void CountBill() => Cash++;

    /// <summary>The good end gate's ending: the reward with the bonus, the cheer and the complete screen.</summary>
    public void Win() => GoodMomReached();

    /// <inheritdoc />
    public void Lose() => LevelFailedScreen();

    /// <summary>The mother trips over the toys: a stumble, nothing more.</summary>
    public void Stumble() => PlayerAnim?.SetTrigger(AnimParams.Stumble);

    /// <summary>Retry: the music back, the level reloaded, the restart interstitial asked for.</summary>
    public void Retry() => LevelFlow.Of(Host).Retry(MomScene.Name);

    /// <summary>Continue: remembers the stage just played and goes to the shop.</summary>
    public void Continue() => LevelFlow.Of(Host).ContinueToShop(MomScene.Name);

    /// <summary>Opens the privacy-policy page in the browser.</summary>
    public void PrivacyPolicyLink() => LevelFlow.Of(Host).OpenPrivacyPolicy();

    /// <summary>
    /// The reward and its caption. The pickups were paid into the wallet during the run and the
    /// ending's 75 is added or taken with the win, so the caption shows both parts: the player can
    /// see how the wallet's moves make the total, and a negative total is called a loss.
    /// </summary>
    private void SetRewardLabel(int reward, int ending)
    {
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (CashReward is not null)
        {
            CashReward.Value = reward.ToString(culture);
        }

        if (RewardCaption is not null)
        {
            var run = Cash * CashPerPickup;
            var kind = reward < 0 ? "Loss" : "Reward";
            var part = ending >= 0 ? $"+ bonus {ending.ToString(culture)}" : $"- ending {(-ending).ToString(culture)}";
            RewardCaption.Value = $"{kind}: run {run.ToString(culture)} {part}";
        }
    }
}
