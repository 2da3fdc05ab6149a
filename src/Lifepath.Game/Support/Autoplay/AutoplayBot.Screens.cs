using Lifepath.Game.Monetization.Ads;
using Lifepath.Game.Shared;
using Lifepath.Game.Shared.Art;
using Lifepath.Game.Shared.Rewards;
using Lifepath.Sdk.Ads;

namespace Lifepath.Game.Support.Autoplay;

public sealed partial class AutoplayBot
{
    /// <summary>Seconds an end screen is left open before the bot goes on: its count and pop-ups have settled by then.</summary>
    public const float EndScreenSettle = 2.5f;

    /// <summary>Panels a player taps through on the way, in the order they are looked for: consent, the privacy policy, the rating prompt and the free end actions.</summary>
    private static readonly string[] WayOnButtons = ["AcceptButton", "NotNowButton", "KissButton", "DanceButton"];

    private int walletSeen;
    private double walletSteadySince;
    private IFullScreenAdView? adSeen;
    private bool adDeclined;
    private bool adAskedFor;
    private bool? wantsMultiplier;
    private bool? readsMeterRight;

    /// <summary>
    /// A full-screen ad covers everything. One the bot asked for (a card, the multiplier, the shop's
    /// cash) and every interstitial are watched to the end; a rewarded ad from the track is watched
    /// when the player went for its pickup (or, with no pickup judged, as its willingness says), and
    /// closed at once otherwise.
    /// </summary>
    private bool AdOnScreen()
    {
        if (EventSystem.FindButton(host, IFullScreenAdView.CloseButtonName) is not { } close)
        {
            adSeen = null;
            return false;
        }

        var view = close.Transform.Parent?.GameObject.GetComponent<IFullScreenAdView>();
        if (view is not null && !ReferenceEquals(view, adSeen))
        {
            adSeen = view;
            // An ad nobody tapped for came from the track: watched if the player went for its pickup.
            adDeclined = OffersReward() && !adAskedFor && !(lastPickupWanted ?? Chance(Profile.Ads.Pickups));
            adAskedFor = false;
        }

        var closeNow = view is null || view.Finished || adDeclined || (Profile.Wanders && random.Next(600) == 0);
        if (closeNow)
        {
            Tap(close);
        }

        return true;
    }

    /// <summary>True while the ad showing was asked for with a reward (a rewarded ad, or an interstitial standing in for one).</summary>
    private bool OffersReward() => host.Find<AdsManager>()?.OnRewardComplete is not null;

    /// <summary>True with the given chance, from the bot's seeded draws; a chance of 0 or 1 draws nothing.</summary>
    private bool Chance(double chance) => chance >= 1.0 || (chance > 0.0 && random.NextDouble() < chance);

    private void PlayStage(GameHost host)
    {
        // A prompt over the level (the rating panel over the first complete screen, say) is answered first.
        if (PressPanels())
        {
            finger.Lift();
            return;
        }

        if (Visible(EndScreenBuilder.ContinueButtonName) is { } next)
        {
            CompleteScreen(host, next);
            return;
        }

        if (Visible(EndScreenBuilder.RetryButtonName) is { } retry)
        {
            FailedScreen(host, retry);
            return;
        }

        Run(host);
    }

    private void CompleteScreen(GameHost host, Button next)
    {
        var now = host.Time.RealTime;
        if (outcome is null)
        {
            EndSeen(now, completed: true);
        }

        if (leaving)
        {
            return;
        }

        if (Visible(RewardMultiplierBuilder.ButtonName) is { } multiplierButton
            && multiplierButton.Transform.Parent?.GameObject.GetComponent<RewardManager>() is { } multiplier
            && WantsMultiplier(multiplier))
        {
            adAskedFor = true;
            Tap(multiplierButton);
            return;
        }

        // The wallet may still be counting up on screen; going on before it settles would cut it short.
        var wallet = host.Prefs.GetInt(StoredKeys.PlayerMoney);
        if (wallet != walletSeen)
        {
            walletSeen = wallet;
            walletSteadySince = now;
        }

        if (now - endSeenAt >= EndScreenSettle && now - walletSteadySince >= 1.0)
        {
            leaving = true;
            Tap(next);
        }
    }

    private void FailedScreen(GameHost host, Button retry)
    {
        var now = host.Time.RealTime;
        if (outcome is null)
        {
            EndSeen(now, completed: false);
        }

        if (!leaving && now - endSeenAt >= 1.0)
        {
            leaving = true;
            Tap(retry);
        }
    }

    private void EndSeen(double now, bool completed)
    {
        outcome = completed;
        endSeenAt = now;
        walletSeen = host.Prefs.GetInt(StoredKeys.PlayerMoney);
        walletSteadySince = now;
        finger.Lift();
    }

    /// <summary>A player who wants the multiplied reward (decided once per screen) waits for the x5 zone; a wandering one presses whenever it feels like it.</summary>
    private bool WantsMultiplier(RewardManager multiplier)
    {
        if (Profile.Wanders)
        {
            return random.Next(90) == 0;
        }

        wantsMultiplier ??= Chance(Profile.Ads.Multiplier);
        return wantsMultiplier.Value && multiplier.RandomValue == 3f;
    }

    /// <summary>Taps the first panel button on the way on that is showing; the needle meter's STOP is timed. True when it tapped or is waiting to.</summary>
    private bool PressPanels()
    {
        foreach (var name in WayOnButtons)
        {
            if (Visible(name) is { } button)
            {
                Tap(button);
                return true;
            }
        }

        if (Visible("StopButton") is { } stop)
        {
            if (StopNow(stop))
            {
                Tap(stop);
            }

            return true;
        }

        return false;
    }

    /// <summary>The needle meter: a player who reads it right (as often as its skill says, once per meter) stops it near the middle, otherwise near an end; a wandering one anywhere.</summary>
    private bool StopNow(Button stop)
    {
        var canvas = stop.Transform.Parent?.GameObject;
        var slider = canvas?.GetComponentInChildren<Slider>();
        if (slider is null)
        {
            return true;
        }

        if (Profile.Wanders)
        {
            return random.Next(30) == 0;
        }

        var offCentre = MathF.Abs((slider.NormalizedValue * 2f) - 1f);
        readsMeterRight ??= Chance(Profile.Skill);
        return readsMeterRight.Value ? offCentre < 0.15f : offCentre > 0.85f;
    }

    private Button? Visible(string name) =>
        EventSystem.FindButton(host, name) is { Interactable: true, IsActiveAndEnabled: true } button ? button : null;

    private void Tap(Button button)
    {
        if (button.GetComponent<UIRect>() is { } rect)
        {
            finger.Tap(rect.Rect.Center);
        }
    }
}
