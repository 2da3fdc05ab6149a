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

    /// <summary>A full-screen ad covers everything: watched to the end and then closed, as a player wanting the reward does.</summary>
    private bool AdOnScreen()
    {
        if (EventSystem.FindButton(host, IFullScreenAdView.CloseButtonName) is not { } close)
        {
            return false;
        }

        var view = close.Transform.Parent?.GameObject.GetComponent<IFullScreenAdView>();
        var closeNow = view is null || view.Finished || (Style == AutoplayStyle.Random && random.Next(600) == 0);
        if (closeNow)
        {
            Tap(close);
        }

        return true;
    }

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

    /// <summary>Good play waits for the x5 zone; bad play never watches; random play presses whenever it feels like it.</summary>
    private bool WantsMultiplier(RewardManager multiplier) => Style switch
    {
        AutoplayStyle.Good => multiplier.RandomValue == 3f,
        AutoplayStyle.Random => random.Next(90) == 0,
        _ => false,
    };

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

    /// <summary>The needle meter: good play stops it near the middle, bad play near an end, random play anywhere.</summary>
    private bool StopNow(Button stop)
    {
        var canvas = stop.Transform.Parent?.GameObject;
        var slider = canvas?.GetComponentInChildren<Slider>();
        if (slider is null)
        {
            return true;
        }

        var offCentre = MathF.Abs((slider.NormalizedValue * 2f) - 1f);
        return Style switch
        {
            AutoplayStyle.Good => offCentre < 0.15f,
            AutoplayStyle.Bad => offCentre > 0.85f,
            _ => random.Next(30) == 0,
        };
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
