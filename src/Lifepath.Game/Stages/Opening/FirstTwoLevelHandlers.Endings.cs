using System.Globalization;
using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Monetization.Rating;
using Lifepath.Game.Runner;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;

namespace Lifepath.Game.Stages.Opening;

/// <summary>The three endings, the finales, the end screens, the reward and the ways out of the scene.</summary>
public sealed partial class FirstTwoLevelHandlers
{
    private const int CompletionBonus = 75;
    private const int CashPerPickup = 5;
    private const float FinaleSeconds = 3.5f;

    // How long the finale choices stay offered once the rating prompt is answered, before the free kiss plays.
    private const float ChoiceAfterPromptSeconds = 3f;

    private bool finaleStarted;
    private bool brideReady;
    private Action? heldFinale;

    /// <summary>A finale (kiss or dance) is under way; the choice panel can start no other.</summary>
    public bool FinaleStarted => finaleStarted;

    /// <summary>Layout 0 at the finish: the bride walks on to the stop point, happily.</summary>
    public void Level1Cleared()
    {
        if (MovementScript is not null)
        {
            MovementScript.IsPressed = false;
        }

        NewMom?.SetBool(AnimParams.Sad, false);
        NewMom?.SetBool(AnimParams.Happy, false);
        IsFirstCleared = true;
        NewMom?.SetBool(AnimParams.Happy, true);

        // Only a bride on her way to the kiss is offered the finale choices, and never under the
        // rating prompt of the very first level: that offer waits for the prompt's answer.
        if (Happiness > 0.5f && !RatingPromptComing())
        {
            OfferFinales();
        }
    }

    /// <summary>Layout 1 at the finish: a second's pause before the decision.</summary>
    public void Level2Cleared()
    {
        NewMom?.SetBool(AnimParams.Sad, false);
        NewMom?.SetBool(AnimParams.Happy, false);
        if (MovementScript is not null)
        {
            MovementScript.IsPressed = false;
        }

        Invoke(nameof(Delay), 1f);
    }

    /// <summary>Layout 1 at the end of its waypoints: the finale chosen on the way, or the kiss.</summary>
    public void Level2Ended()
    {
        NewMom?.SetBool(AnimParams.Happy, false);
        BrideReady(KissNow);
    }

    /// <summary>Layout 0 at its stop point: the rating prompt on the very first level, otherwise the decision at once.</summary>
    public void StopCharacter()
    {
        NewMom?.SetBool(AnimParams.Happy, false);
        FaceTheGroom();
        if (!RatingPromptComing() || Host.Find<RatingManager>() is not { } rating)
        {
            DelayAfterRating();
            return;
        }

        rating.PromptClosed -= AfterRating;
        rating.PromptClosed += AfterRating;
        rating.ShowFakeRating();
        Prefs.SetInt(StoredKeys.Rate, 1);
    }

    /// <summary>
    /// The rating prompt is done: a winning bride is offered the finale choices now, with a few
    /// seconds to pick before the free kiss plays; a losing one goes on to the kick a second later.
    /// </summary>
    public void AfterRating()
    {
        // One decision per level, however often the prompt reports back.
        CancelInvoke(nameof(DelayAfterRating));

        // The bride has stopped and the prompt is answered: a finale picked from now on plays at once.
        brideReady = true;
        var choosing = Happiness > 0.5f && !finaleStarted && heldFinale is null;
        if (choosing)
        {
            OfferFinales();
        }

        Invoke(nameof(DelayAfterRating), choosing ? ChoiceAfterPromptSeconds : 1f);
    }

    /// <summary>Layout 0's decision, once the bride has stopped and the prompt is answered: the finale chosen on the way or a kiss above half the bar, otherwise the kick and the failed screen.</summary>
    public void DelayAfterRating()
    {
        if (finaleStarted)
        {
            return;
        }

        if (Happiness > 0.5f)
        {
            BrideReady(KissNow);
            return;
        }

        WeddingGroomAnim?.SetTrigger(AnimParams.Kick);
        NewMom?.SetTrigger(AnimParams.KickLower);
        failedBelow = 0.5f;
        Invoke(nameof(LevelFailedScreen), 1f);
    }

    /// <summary>Layout 2 at its stop point: the family stops and the complete screen follows.</summary>
    public void Level3Cleared()
    {
        Mom?.GetComponent<Animator>()?.SetBool(AnimParams.Walk, false);
        Dad?.GetComponent<Animator>()?.SetBool(AnimParams.Walk, false);
        Twoyearanim?.SetBool(AnimParams.Walk, false);
        Sevenyearanim?.SetBool(AnimParams.Walk, false);
        Invoke(nameof(LevelCompleteScreen), 1f);
    }

    /// <summary>The free finale: the kiss (the venue's also sets the camera circling); chosen before the bride has stopped, it waits for her.</summary>
    public void Kiss() => Choose(KissNow);

    private void KissNow()
    {
        if (!BeginFinale())
        {
            return;
        }

        if (Prefs.GetInt(StoredKeys.PlayedFirst) != 0)
        {
            WinVenue();
            GroomAnim?.SetTrigger(AnimParams.Kiss);
            Hearts?.SetActive(true);
            CameraOrbit();
        }
        else
        {
            Prefs.SetInt(StoredKeys.Crown, 1);
            WeddingGroomAnim?.SetTrigger(AnimParams.Kiss);
            Hearts1?.Play();
        }

        NewMom?.SetTrigger(AnimParams.Kiss);
        Invoke(nameof(LevelCompleteScreen), FinaleSeconds);
    }

    /// <summary>Asks for the rewarded booty dance.</summary>
    public void BootyDance() => Host.Find<AdsManager>()?.ShowRewarded(RewardBootyDance, Placements.BrideSceneBootyDance);

    /// <summary>Asks for the rewarded second dance.</summary>
    public void Dance2() => Host.Find<AdsManager>()?.ShowRewarded(RewardDance2, Placements.BrideSceneDance2);

    /// <summary>The reward of the booty dance; granted before the bride has stopped, it waits for her.</summary>
    public void RewardBootyDance() => Choose(BootyDanceNow);

    /// <summary>The reward of the second dance; granted before the bride has stopped, it waits for her.</summary>
    public void RewardDance2() => Choose(Dance2Now);

    /// <summary>Pays the reward (5 a pickup plus 75), shows it and counts the level.</summary>
    public void LevelCompleteScreen()
    {
        LevelFlow.Of(Host).CompleteWithBills(Cash, CashPerPickup, CompletionBonus, RewardAmout, LevelComplete);
    }

    /// <summary>Opens the failed screen, saying how full the bar was and how full it had to be; nothing is stored, so a retry plays the same layout.</summary>
    public void LevelFailedScreen()
    {
        if (FailedReason is not null && failedBelow > 0f)
        {
            var had = (int)MathF.Round(Math.Clamp(Happiness, 0f, 1f) * 100f);
            var needed = (int)MathF.Round(failedBelow * 100f);
            FailedReason.Value = $"Your bar ended at {had.ToString(CultureInfo.InvariantCulture)}%.\nMore than {needed.ToString(CultureInfo.InvariantCulture)}% wins.";
        }

        LevelFlow.Of(Host).Fail(LevelFailed);
    }

    /// <summary>
    /// Continue: records the route and goes to the shop. After the first wedding the stage recorded
    /// is the one the table puts before this scene, so the shop comes back here for the venue; after
    /// the venue it is this scene, so the shop goes on to the babies.
    /// </summary>
    public void Continue()
    {
        var venuePlayed = Prefs.GetInt(StoredKeys.PlayedFirst) != 0;
        Prefs.SetInt(StoredKeys.PlayedFirst, venuePlayed ? 0 : 1);
        LevelFlow.Of(Host).ContinueToShop(venuePlayed ? FirstTwoScene.Name : StageDirectory.Of(Host).LeadingTo(FirstTwoScene.Name));
    }

    /// <inheritdoc />
    public void CountBill() => Cash++;

    /// <inheritdoc />
    public void Win() => LevelCompleteScreen();

    /// <inheritdoc />
    public void Lose() => LevelFailedScreen();

    /// <summary>The bride walks into the dumpster: a fifth off the bar, a stumble, and her mood follows the bar.</summary>
    public void Stumble()
    {
        LerpBar(-0.2f);
        NewMom?.SetTrigger(AnimParams.Stumble);
        AnimationTransition();
    }

    /// <summary>Retry: brings the music back (the end screen muted it), reloads the level and asks for the restart interstitial.</summary>
    public void Retry() => LevelFlow.Of(Host).Retry(FirstTwoScene.Name);

    /// <summary>Opens the privacy-policy page in the browser.</summary>
    public void PrivacyPolicyLink() => LevelFlow.Of(Host).OpenPrivacyPolicy();

    private void OfferFinales() => ChooseAction?.SetActive(true);

    // A finale plays where the walk ends: chosen on the way, it is held until the bride has stopped
    // (and, on the very first level, the rating prompt is answered). Played at once, a quick KISS
    // would kiss short of the groom and open the complete screen before the prompt, which is asked
    // once per install and would then never come.
    private void Choose(Action finale)
    {
        if (finaleStarted)
        {
            Log.Info("A finale is already under way; this one is not played.");
            return;
        }

        if (brideReady)
        {
            finale();
            return;
        }

        heldFinale ??= finale;
        ChooseAction?.SetActive(false);
    }

    private void BrideReady(Action otherwise)
    {
        brideReady = true;
        (heldFinale ?? otherwise)();
    }

    private void BootyDanceNow() => Dance(AnimParams.Booty);

    private void Dance2Now() => Dance(AnimParams.Dance2Lower);

    // The very first level asks for a rating when the bride stops (once per install).
    private bool RatingPromptComing() =>
        Prefs.GetInt(StoredKeys.LevelNumber) == 0 && Prefs.GetInt(StoredKeys.Rate) == 0 && Host.Find<RatingManager>() is not null;

    // At the stop the camera holds where it is and the couple turn to each other: seen side by
    // side, a kiss and a kick both read, where a camera swinging round behind her would hide him.
    private void FaceTheGroom()
    {
        if (Cam?.GetComponent<ThirdPersonFollowCamera>() is { } follow)
        {
            follow.Target = null;
        }

        if (Player is null || WeddingGroomAnim is null)
        {
            return;
        }

        var bride = Player.Transform;
        var groom = WeddingGroomAnim.Transform;
        var across = groom.Position - bride.Position;
        across.Y = 0f;
        if (across.LengthSquared() < 1e-4f)
        {
            return;
        }

        bride.Rotation = MathUtil.LookRotation(across, Vector3.UnitY);
        groom.Rotation = MathUtil.LookRotation(-across, Vector3.UnitY);
    }

    private void Delay()
    {
        if (Happiness > 0.3f)
        {
            IsLevelCleared = true;
            NewMom?.SetBool(AnimParams.Happy, true);
            OfferFinales();
        }
        else
        {
            failedBelow = 0.3f;
            LevelFailedScreen();
        }
    }

    private void Dance(string move)
    {
        if (!BeginFinale())
        {
            return;
        }

        if (Prefs.GetInt(StoredKeys.PlayedFirst) != 0)
        {
            WinVenue();
            GroomAnim?.SetTrigger(move);
            Hearts?.SetActive(true);
        }
        else
        {
            Prefs.SetInt(StoredKeys.Crown, 1);
            WeddingGroomAnim?.SetTrigger(move);
            Hearts1?.Play();
        }

        NewMom?.SetTrigger(move);
        CameraOrbit();
        Invoke(nameof(LevelCompleteScreen), FinaleSeconds);
    }

    // The first finale wins: a dance rewarded after the kiss has begun (or a second press) would
    // otherwise open a second complete screen and count the level twice.
    private bool BeginFinale()
    {
        if (finaleStarted)
        {
            Log.Info("A finale is already under way; this one is not played.");
            return false;
        }

        finaleStarted = true;
        ChooseAction?.SetActive(false);
        return true;
    }

    private void WinVenue()
    {
        Prefs.SetInt(StoredKeys.OrangeChairs, 1);
        KeepVenueChoices();
    }

    private void CameraOrbit()
    {
        if (Cam is null || Sphere is null)
        {
            return;
        }

        if (Cam.GetComponent<ThirdPersonFollowCamera>() is { } follow)
        {
            follow.Target = null;
        }

        Cam.Transform.SetParent(Sphere.Transform, true);
        // With reduced motion the camera takes the wide view but does not circle the couple.
        if (Sphere.GetComponent<AutoRotator>() is { } rotator && !DisplayOptions.Of(Host).ReducedMotion)
        {
            rotator.Enabled = true;
        }
    }
}
